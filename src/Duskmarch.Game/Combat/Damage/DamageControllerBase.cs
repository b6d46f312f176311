namespace Duskmarch.Game.Combat.Damage;

/// <summary>A hitbox: whoever it touches asks it for a hit.</summary>
public abstract class DamageControllerBase : Component
{
    public TypeCharacter typeChar;

    /// <summary>The owner, whose state at the moment of contact makes the hit.</summary>
    public BaseCharacterController? characterController;
    public IDamage? damage;

    public abstract DamageAttack GetDamage();
}
