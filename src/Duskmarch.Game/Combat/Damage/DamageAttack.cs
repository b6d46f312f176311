namespace Duskmarch.Game.Combat.Damage;

/// <summary>One hit. It is built afresh for each contact, so the victim may change it.</summary>
public sealed class DamageAttack
{
    public float damage;

    /// <summary>Heroes and bosses ignore a hit without this.</summary>
    public bool canHurt;
    public bool isSkill;
    public bool isCrit;

    /// <summary>The victim is knocked down.</summary>
    public bool isFall;
    public bool isPushBack;

    /// <summary>The attacker steals life.</summary>
    public bool isAddBlood;
    public bool isDecreaseSpeed;
    public bool isDecreaseJump;

    /// <summary>The victim is stunned for <see cref="timeShock"/> seconds.</summary>
    public bool isShock;
    public float timeShock;

    /// <summary>The attacker credited with the hit.</summary>
    public BaseCharacterController? characterController;
}
