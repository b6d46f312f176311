/*
 * Picks the fourth boss's moves by distance and cooldown and carries them out. ChooseMove begins
 * an animation, whose event reaches OnMoveEvent to throw, slam or start a coroutine;
 * OnMoveComplete then ends the move and restarts most cooldowns. The split differs, running as the
 * coroutine Skill2 without such an animation event. Hits taken arm the shield, and while isReflect
 * is up OnTakeDamage softens them and AttackTrigger returns a share. Clones run this same class
 * with isEnemyChild set, which keeps them from the skills.
 */
namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>
/// The djinn of volcanic glass. It throws, slams, sweeps the ground with spikes, shields itself behind mirrors and
/// splits into two clones, which only throw and slam.
/// </summary>
public sealed partial class Boss4 : BossControl
{
    /// <summary>How far along their cooldowns the sweep and the shield are when it appears.</summary>
    private const float HeadStart = 10;
    private const int Sweeps = 2;
    private const float ShortestStrikeGap = 0.1f;
    private const float LongestStrikeGap = 0.2f;
    private const int HitsPerShield = 3;
    private const float ShieldedShare = 0.75f;
    /// <summary>
    /// Works out at 0.0375 of the damage before the shield's reduction: a hit of 100 costs the
    /// boss's side 75 and returns 3.75.
    /// </summary>
    private const float ReturnedShare = ShieldedShare * 0.05f;

    public bool isEnemyChild;

    // The throw.
    public Template effectAtk1 = null!;
    public Node posEffectAtk1 = null!;

    // The slam.
    public string aniAtk2 = "slam";
    public float cooldownAttack2;
    public ParticleEmitter effectDark = null!;

    /// <summary>It does not attack a hero who is nearer than this.</summary>
    public float ofssetAtk2 = 1.5f;

    // The sweep.
    public string aniSkill1 = "sweep";
    public float attackSkill1;
    public float cooldownSkill1;
    public List<Node> posSkill = [];
    public Template effectSkill1 = null!;

    /// <summary>It runs at a hero who is this far away.</summary>
    public float offsetSkill1 = 4;

    // The shield.
    public string aniSkill3 = "shield";
    public float cooldownSkill3;
    public float durationSkill3 = 10;
    public Node? effectSkill3;
    public bool canUsingSkill3;

    private float atkSkillLevel;
    private double timerAttack2;
    private double timerSkill1;
    private double timerSkill3;

    public override void Init(int level, EnemyType type, float attack1, float hp1, bool isMiniboss)
    {
        base.Init(level, type, attack1, hp1, isMiniboss);
        atkSkillLevel = GameManager.GetDamage(level, attackSkill1);
    }

    public override void AttackTrigger(Collider other)
    {
        if (HitboxOf(other) is not { } hitbox)
            return;

        var hit = hitbox.GetDamage();
        // Kept before TakeDamage, because OnTakeDamage lowers hit.damage while the shield is up,
        // and ReturnedShare already includes that reduction.
        var dealt = hit.damage;
        TakeDamage(hit);
        if (!isReflect)
            return;
        hit.damage = dealt * ReturnedShare;
        hitbox.characterController?.TakeDamage(hit);
    }

    public override void EnemyDie()
    {
        PlaySound(TypeClip.boss4Die);
        base.EnemyDie();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Hide(false);
        boss4Enemy.Clear();
        // With the template's cooldowns of 6 and 11 seconds, the sweep is ready on arrival and the
        // shield one second later, though the shield also needs canUsingSkill3. The split gets no
        // such start and waits its full cooldown.
        timerSkill1 = timerSkill3 = Now - HeadStart;
        (timerSkill2, canUsingSkill2) = (Now, true);
        isReflect = canUsingSkill3 = false;
    }

    /// <summary>
    /// With the template's distances it chases from 4 units outwards, throws from 2.6 up to 4,
    /// slams from 1.5 up to 2.6, and idles when nearer or when the fitting attack is not ready.
    /// Inside 4 units, a skill that is due goes before both attacks.
    /// </summary>
    protected override void ChooseMove()
    {
        var distance = DistanceX;
        if (distance >= offsetSkill1)
        {
            Chase();
            return;
        }

        FaceHero();
        if (!isEnemyChild && TryBeginSkill())
            return;
        if (distance >= offsetXAtt && IsAttackReady)
            BeginMove(aniAtt, TypeClip.boss4Atk1);
        else if (distance < offsetXAtt && distance >= ofssetAtk2 && IsOver(timerAttack2, cooldownAttack2))
            BeginMove(aniAtk2, TypeClip.boss4Atk2);
        else
            PlayIdle();
    }

    protected override void OnMoveEvent(string animation, string eventName)
    {
        if (eventName != eventAtt1)
            return;

        if (animation == aniAtt)
            Throw();
        else if (animation == aniAtk2)
            Slam();
        else if (animation == aniSkill1)
            Run(Skill1());
        else if (animation == aniSkill3)
            Run(Skill3());
    }

    protected override void OnMoveComplete(string animation)
    {
        if (animation == aniAtt)
            timerAttack = Now;
        else if (animation == aniAtk2)
            timerAttack2 = Now;
        else if (animation == aniSkill1)
            timerSkill1 = Now;
        else if (animation != aniSkill3)
            return;

        // Slam shows a hitbox that must not outlast the move.
        CloseHitboxes();
        EndMove();
    }

    protected override void OnTakeDamage(DamageAttack hit)
    {
        // A hero's reflection needs no contact, and so finds it even where it is not.
        if (isHide)
            return;

        // Only hits that are not skills count. The third sets the count back to 0 and allows a
        // shield; counting goes on while one is up, so the next may already be earned when it
        // drops.
        if (!hit.isSkill && ++countHit >= HitsPerShield)
            (countHit, canUsingSkill3) = (0, true);
        if (isReflect)
            hit.damage *= ShieldedShare;
        base.OnTakeDamage(hit);
    }

    protected override void Die()
    {
        PlaySound(TypeClip.boss4Die);
        effectSkill3?.Hide();
        base.Die();
    }

    private bool TryBeginSkill()
    {
        if (IsOver(timerSkill1, cooldownSkill1))
        {
            BeginMove(aniSkill1, TypeClip.boss4Skill1);
        }
        else if (canUsingSkill2 && IsOver(timerSkill2, cooldownSkill2))
        {
            // Stays false until CheckSkill2 has merged the clones, so a second split cannot begin
            // during the first.
            canUsingSkill2 = false;
            Run(Skill2());
        }
        else if (canUsingSkill3 && IsOver(timerSkill3, cooldownSkill3))
        {
            (timerSkill3, canUsingSkill3) = (Now, false);
            BeginMove(aniSkill3, TypeClip.boss4Skill3);
        }

        // Relies on the chosen skill having raised isAttacking; for the split, BeginWarp does so.
        return isAttacking;
    }

    private void Throw()
    {
        attack = attackLevel;
        effectAtk1.Spawn(posEffectAtk1.Position, Node.Rotation).OwnedBy(this);
    }

    /// <remarks>It hits as hard as the move before it.</remarks>
    private void Slam()
    {
        triggerAtt[0].Show();
        View.SmallShake();
        effectDark.Play();
    }

    private IEnumerator<Wait> Skill1()
    {
        attack = atkSkillLevel;
        // Goes through the anchors in order, twice over: four anchors give eight strikes, spread
        // over 0.8 to 1.6 seconds. Without anchors nothing is spawned.
        for (var i = 0; i < Sweeps * posSkill.Count; i++)
        {
            effectSkill1.Spawn(posSkill[i % posSkill.Count].Position, Node.Rotation).OwnedBy(this);
            yield return Wait.Seconds(App.Random.Range(ShortestStrikeGap, LongestStrikeGap));
        }
        timerSkill1 = Now;
    }

    private IEnumerator<Wait> Skill3()
    {
        isReflect = true;
        effectSkill3?.Show();
        yield return Wait.Seconds(durationSkill3);
        isReflect = false;
        effectSkill3?.Hide();
        // The sweep's cooldown restarts too, so it cannot follow straight after the shield drops.
        timerSkill1 = timerSkill3 = Now;
    }
}
