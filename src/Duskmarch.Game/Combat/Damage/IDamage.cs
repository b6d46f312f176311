namespace Duskmarch.Game.Combat.Damage;

/// <summary>A hitbox's way of making hits.</summary>
public interface IDamage
{
    DamageAttack GetDamage();
}

/// <summary>Has each hit built for the side that the hitbox is on at that moment.</summary>
public sealed class NormalDamage(DamageController controller) : IDamage
{
    public DamageAttack GetDamage() =>
        (controller.typeChar == TypeCharacter.Actor ? ActorGetDamage.Builder : EnemyGetDamage.Builder).GetDamage(
            controller
        );
}
