namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>
/// The warlord of the caves: a heavy blow up close and, from further off, a charge, a war cry and a ring of shards. Its
/// animations open and close its hitboxes.
/// </summary>
public sealed partial class Boss3 : BossControl
{
    /// <summary>How long ago the charge and the ring count as last used when it arrives.</summary>
    private const float HeadStart = 10;

    /// <summary>Below this share of its HP, every wound allows the ring.</summary>
    private const float DesperateShare = 0.35f;

    public string aniAtk2 = "smash";

    /// <summary>The charge from afar, and from near by.</summary>
    public string[] aniSkill1 = ["charge", "gore"];
    public string aniSkill2 = "warCry";
    public string aniSkill3 = "shatter";

    /// <summary>The dust of the heavy blow.</summary>
    public ParticleEmitter effectDark = null!;

    /// <summary>The damage of the charge and of a shard: before scaling, and at this level.</summary>
    public float attackSkill1;
    public float attackSkill3;
    public float atkSkill1Level;
    public float atkSkill3Level;

    /// <summary>The outer distances of the far charge, the near one and the war cry.</summary>
    public float offsetSkill11 = 4;
    public float offsetSkill12 = 2;
    public float offsetSkill2 = 4;

    /// <summary>The units a second at which a charge carries it, from its animation's move event until that ends.</summary>
    public float chargeSpeed = 11;

    public float cooldownSkill1;
    public float cooldownSkill2;
    public float cooldownSkill3;
    public double timerSkill1;
    public double timerSkill2;
    public double timerSkill3;
    public bool canUsingSkill3;

    public override void Init(int level, EnemyType type, float attack1, float hp1, bool isMiniboss)
    {
        base.Init(level, type, attack1, hp1, false);
        atkSkill1Level = GameManager.GetDamage(level, attackSkill1);
        atkSkill3Level = GameManager.GetDamage(level, attackSkill3);
    }

    public override void Hide(bool hide)
    {
        base.Hide(hide);
        parentHeal.IsActive = !hide;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Hide(false);
        (timerSkill1, timerSkill2, timerSkill3) = (Now - HeadStart, Now, Now - HeadStart);
        canUsingSkill3 = false;
    }

    protected override void ChooseMove()
    {
        var distance = DistanceX;
        if (distance < offsetXAtt)
        {
            Attack();
        }
        else if (distance <= offsetSkill2 && IsOver(timerSkill2, cooldownSkill2))
        {
            (timerSkill2, attack) = (Now, 0);
            BeginMove(aniSkill2, TypeClip.boss3Skill2);
        }
        else if (distance <= offsetSkill11 && IsOver(timerSkill1, cooldownSkill1))
        {
            (timerSkill1, attack) = (Now, atkSkill1Level);
            BeginMove(aniSkill1[distance <= offsetSkill12 ? 1 : 0], TypeClip.boss3Skill1);
        }
        else if (canUsingSkill3 && IsOver(timerSkill3, cooldownSkill3))
        {
            (timerSkill3, attack, canUsingSkill3) = (Now, atkSkill3Level, false);
            BeginMove(aniSkill3, TypeClip.boss3Skill3);
        }
        else
        {
            Chase();
        }
    }

    protected override void BeginAttack()
    {
        timerAttack = Now;
        BeginMove(aniAtk2);
    }

    protected override void OnMoveEvent(string animation, string eventName)
    {
        if (eventName == eventMove)
            rib.MoveXBy(Facing * chargeSpeed, 1).Eased(Ease.Linear);
        else if (eventName != eventAtt1)
            return;
        else if (animation == aniAtk2)
            Strike();
        else if (animation == aniSkill2)
            WarCry();
        else if (animation == aniSkill3)
            Throw();
    }

    protected override void Strike()
    {
        attack = attackLevel;
        PlaySound(TypeClip.boss3Atk);
        View.SmallShake();
        effectDark.Play();
    }

    protected override void OnMoveComplete(string animation)
    {
        if (aniSkill1.Contains(animation))
            timerSkill1 = Now;
        else if (animation == aniSkill2)
            (timerSkill2, isShock, canUsingSkill3) = (Now, false, true);
        else if (animation == aniSkill3)
            timerSkill3 = Now;
        else if (animation != aniAtk2)
            return;
        EndMove();
    }

    protected override void OnWounded(DamageAttack hit) => canUsingSkill3 |= currentHP < DesperateShare * hp;

    protected override void Die()
    {
        PlaySound(TypeClip.boss3Die);
        base.Die();
    }
}
