/*
 * Chooses in MovementAndAttack between goring, rolling and chasing. A roll runs as a chain: Skill
 * curls it up, State_Complete starts the looping wind-up and a delay, Roll opens the hitbox and
 * starts the movement, and Uncurl ends it when the movement is over. isAttacking holds back the
 * next choice meanwhile, and canRandom asks for a new draw after an attack or a roll.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The thornback: gores a near hero and, once it has, may curl up and roll through a distant one.</summary>
public sealed class Enemy4 : EnemyCloseFight
{
    private const float MiniBossGain = 1.1f;
    private const float RollThreshold = 0.5f;
    private static readonly Vector2 SignOffset = new(0, 0.37f);

    public string aniSkill1 = "curl";
    public string aniSkill2 = "windUp";
    public string aniSkill3 = "launch";
    public string aniSkill4 = "roll";

    /// <summary>The sign over its head that warns of the roll.</summary>
    public Template txtSkill = null!;

    /// <summary>Seconds of winding up.</summary>
    public float timeSkill2 = 2;

    /// <summary>The roll's length, time and base damage.</summary>
    public float offsetScroll = 9;
    public float timeScroll = 5;
    public float attackSkill;
    public float cooldownSkill = 3;

    private float attackSkillLevel;
    private double timerSkill;

    // Whether to roll is drawn once after each attack or roll, not on every frame of the chase.
    private bool canRandom;
    private float randValue;

    /// <summary>
    /// The index follows the order of the names given to WithTriggers in Enemy4Template: atk is 0,
    /// roll is 1.
    /// </summary>
    private Node RollHitbox => triggerAtt[1];

    public override void Init(int level, EnemyType type, float attack1, float hp1, bool isMiniboss)
    {
        base.Init(level, type, attack1, hp1, isMiniboss);
        attackSkillLevel = GameManager.GetDamage(level, attackSkill);
        if (!isMiniboss)
            return;
        attackSkillLevel *= MiniBossGain;
        // Raises the full health and then fills it up, so an hp of 600 becomes 660 in both. The
        // base class must have set hp before this.
        currentHP = hp *= MiniBossGain;
    }

    public override void MovementAndAttack()
    {
        if (currentAnimation == aniNormal)
        {
            // An action that was broken off may leave these set, and isAttacking would then stop
            // each later choice at the check below.
            isAttacking = isHiting = false;
            CloseHitboxes();
        }

        if (isDamage || isShocked || isDead || isAttacking || isFall)
            return;

        if (DistanceX < offsetXAtt)
            Attack();
        else if (WantsToRoll())
            Skill();
        else
            Chase();
    }

    public void Skill()
    {
        timerSkill = Now;
        FaceHero();
        txtSkill.Spawn(posShowLostHp.Position + SignOffset);
        // BeginAttack puts attackLevel back, so the roll's damage does not carry over to the next
        // goring.
        attack = attackSkillLevel;
        PlayAnimation(aniSkill1);
        notTakeHit = isAttacking = true;
    }

    protected override void State_Complete(string animation)
    {
        if (animation == aniAtt)
        {
            CloseHitboxes();
            EndAttack();
        }
        else if (animation == aniSkill1)
        {
            PlayAnimation(aniSkill2, loop: true);
            Delay(timeSkill2, Roll);
        }
        else if (animation == aniSkill3)
        {
            PlayAnimation(aniSkill4, loop: true);
        }
        else
        {
            base.State_Complete(animation);
        }
    }

    protected override void BeginAttack()
    {
        attack = attackLevel;
        canRandom = isAttacking = true;
        PlayAnimation(aniAtt);
    }

    private bool WantsToRoll()
    {
        if (canRandom)
            (randValue, canRandom) = (App.Random.Value, false);
        // A draw of 0.3 keeps it chasing until an attack brings a new one; 0.7 lets it roll once
        // the cooldown is over. randValue starts at 0, so a new thornback cannot roll before its
        // first attack.
        return randValue >= RollThreshold && Now >= timerSkill + cooldownSkill;
    }

    private void Roll()
    {
        // It may die while the wind-up delay is running, and must not open its hitbox and roll off
        // dead.
        if (isDead)
            return;
        RollHitbox.Show();
        PlayAnimation(aniSkill3);
        PlaySound(TypeClip.enemy4);
        // The roll clip loops, so the end of this movement is what ends the roll. Its direction
        // was settled by FaceHero in Skill, before the wind-up.
        rib.MoveXBy(Facing * offsetScroll, timeScroll).Eased(Ease.Linear).Then(Uncurl);
    }

    private void Uncurl()
    {
        RollHitbox.Hide();
        (canRandom, notTakeHit) = (true, false);
        EndAttack();
    }
}
