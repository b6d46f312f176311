namespace Duskmarch.Game.Combat.Fighter;

/// <summary>What heroes, pets and enemies share: a side, HP, the strength of the present blow, facing and a rig.</summary>
public abstract class BaseCharacterController : OverridableBehaviour
{
    public TypeCharacter typeCharacter;
    public float timeShock;
    public float moveSpeed;

    /// <summary>Despite its name, the percentage that a hero's working speed adds to <see cref="moveSpeed"/>.</summary>
    public int decreaseSpeed = 20;

    /// <summary>A hero's EXP towards its next level, or what an enemy's death is worth.</summary>
    public float exp;
    public float expTournament;
    public float scoreTournament = 1;

    /// <summary>The last input given to <see cref="MoveHorizontal"/>.</summary>
    public float speed;

    /// <summary>The walking input, which each frame's move turns into that frame's step.</summary>
    public Vector2 MoveDir;
    public string? currentAnimation;
    public string? currentSkin;

    public Rig ani { get; set; } = null!;

    public Body rib { get; set; } = null!;

    /// <summary>The maximum HP.</summary>
    public float hp { get; set; }

    public float currentHP { get; set; }

    /// <summary>The damage of the present normal hit, its crit included.</summary>
    public float attack { get; set; }

    /// <summary>The damage of the present skill.</summary>
    public float attackMagic { get; set; }

    /// <summary>The chance of a crit, in percent.</summary>
    public float critRate { get; set; }

    /// <summary>What a crit adds, in percent.</summary>
    public float critHit { get; set; }

    public bool isDamage { get; set; }

    public bool isDead { get; set; }

    /// <summary>Turned about: a hero then faces left and an enemy right.</summary>
    public bool isFlipChar { get; set; }

    public bool isAttacking { get; set; }

    public bool isSkill { get; set; }

    // What the fighter's hits do to their victims.
    public bool isCrit { get; set; }

    public bool isDamageFall { get; set; }

    public bool isDamagePush { get; set; }

    public bool isAddBlood { get; set; }

    public bool isShock { get; set; }

    /// <summary>The side that the fighter's attacks are on.</summary>
    public virtual TypeCharacter Side => typeCharacter;

    public virtual void MoveHorizontal(float x) => (speed, MoveDir) = (x, new Vector2(x, 0));

    public virtual void FlipCharacter(bool isFlip)
    {
        if (isFlip == isFlipChar)
            return;
        isFlipChar = isFlip;
        Node.LocalRotation = isFlip ? Config.flipCharacter : Rotation.None;
    }

    /// <summary>The hit that the fighter deals right now. The bonus never adds to a skill.</summary>
    public virtual DamageAttack GetDamageAttack(float bonusDamage) =>
        new()
        {
            damage = isSkill ? attackMagic : attack + bonusDamage,
            isSkill = isSkill,
            isCrit = isCrit,
            isFall = isDamageFall,
            isPushBack = isDamagePush,
            isAddBlood = isAddBlood,
            isShock = isShock,
            timeShock = timeShock,
        };

    public virtual void TakeDamage(DamageAttack damageValue)
    {
        currentHP = MathF.Max(0, currentHP - damageValue.damage);
        isDead |= currentHP <= 0;
    }

    /// <summary>Starts an animation unless it is the current one, even a finished one.</summary>
    public virtual void SetAnimation(string? nameAni, bool loop, bool isMix = false, float timeMix = 0.1f)
    {
        if (nameAni != currentAnimation)
            Play(nameAni, loop, isMix ? timeMix : 0);
    }

    /// <summary>Plays an animation once, from its beginning.</summary>
    public virtual void SetAnimation(string? nameAni) => Play(nameAni, loop: false, mix: 0);

    public virtual void SetSkin(string? skin)
    {
        if (skin is not null && skin != currentSkin)
            ani.Skin = currentSkin = skin;
    }

    /// <summary>The share of HP left, raised to the next whole percent.</summary>
    public float GetPercentHp() => MathF.Ceiling(currentHP / hp * 100) / 100;

    /// <summary>Moves the body and its hitboxes to the enemy's side. The caller sets <see cref="typeCharacter"/>.</summary>
    public void SetupEnemy() => Sides.MoveTree(Node, TypeCharacter.Enemy);

    protected virtual void State_Start(string animation) { }

    protected virtual void State_Event(string animation, string eventName) { }

    protected virtual void State_Complete(string animation) { }

    protected override void OnCreate()
    {
        ani.Started += State_Start;
        ani.EventFired += State_Event;
        ani.Completed += State_Complete;
    }

    protected override void OnEnable()
    {
        isFlipChar = false;
        currentHP = hp;

        // Hiding stopped the rig, so whatever is asked for next has to start.
        currentAnimation = null;
    }

    protected void Play(string? animation, bool loop, float mix)
    {
        if (animation is null)
            return;
        currentAnimation = animation;
        ani.Play(animation, loop, mix);
    }
}
