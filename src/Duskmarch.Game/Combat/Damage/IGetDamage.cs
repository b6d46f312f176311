namespace Duskmarch.Game.Combat.Damage;

/// <summary>Builds the hit of one side's hitboxes. A hitbox with no owner gives an empty, harmless hit.</summary>
public interface IGetDamage
{
    DamageAttack GetDamage(DamageController control);
}

/// <summary>A hit from the hero's side is credited to the hitbox's owner.</summary>
public sealed class ActorGetDamage : IGetDamage
{
    public static readonly IGetDamage Builder = new ActorGetDamage();

    public DamageAttack GetDamage(DamageController control)
    {
        var hit = control.characterController?.GetDamageAttack(0) ?? new DamageAttack();
        hit.characterController = control.characterController;
        return hit;
    }
}

/// <summary>A hit from the enemy's side can always hurt.</summary>
public sealed class EnemyGetDamage : IGetDamage
{
    public static readonly IGetDamage Builder = new EnemyGetDamage();

    public DamageAttack GetDamage(DamageController control)
    {
        var hit = control.characterController?.GetDamageAttack(0) ?? new DamageAttack();
        hit.canHurt = control.characterController is not null;
        return hit;
    }
}
