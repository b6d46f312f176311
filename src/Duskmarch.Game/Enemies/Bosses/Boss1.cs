/*
 * Runs the boss from animation to animation: ChooseMove picks a move by distance, events in its
 * animation release the damage, and its completion ends the move or leads to a skill's next stage.
 * countDead tells the two lives apart: the first Die starts the death animation, EnemyDie puts two
 * halves in the boss's place, and each half's own Die throws the coins and recycles it. The skills
 * run as routines, which StopSkills ends on death and on disabling.
 */
using Microsoft.Extensions.Logging;

namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>The horror of the pine wood. Its first death splits it into two halves, which know none of its skills.</summary>
public sealed partial class Boss1 : BossControl
{
    private const float ShotSpeed = 20;
    private const float ShotRange = 6;
    private const float HalfShare = 0.5f;
    private const float HalfOffset = 2;
    private const string WholeSkin = "whole";
    private const string HalfSkin = "half";

    private static readonly Vector2 AimOffset = new(0, 1);
    private static readonly Vector2 DeathBurstOffset = new(0, 2);

    public string aniAtk2 = "rake";

    /// <summary>The shot and the close attack, and where each appears.</summary>
    public Template bulletAkt1 = null!;
    public Template bulletAkt2 = null!;
    public Node posAtk1 = null!;
    public Node posAtk2 = null!;
    public Template effectDie = null!;

    /// <summary>Nearer than this, the close attack replaces the shot.</summary>
    public float offsetAtk2 = 4;
    public float scaleChild = 0.7f;

    /// <summary>0 for the whole boss, 1 once it has fallen and for a half, 2 for a dead half.</summary>
    public int countDead;

    private bool IsWhole => countDead == 0;

    public override void Init(int level, EnemyType type, float attack1, float hp1, bool isMiniboss)
    {
        // Zeros and false go to the base, so the caller's attack1, hp1 and isMiniboss have no
        // effect.
        base.Init(level, type, 0, 0, false);
        App.Log.LogDebug("{Boss} has {Hp} HP", nameEnemy, hp);
        attackSkill1Level = GameManager.GetDamage(level, attackSkill1);
        attackSkill2Level = GameManager.GetDamage(level, attackSkill2);
        notTakeHit = isCanUsingSkill2 = false;
        SetSkin(WholeSkin);
    }

    /// <summary>Turns a boss that has just had its <see cref="Init"/> into a half.</summary>
    public void SetupChild()
    {
        // At 1 the half uses no skills, and its next Die counts to 2, the final death.
        countDead = 1;
        Node.LocalScale = new Vector2(scaleChild);
        // Halves hp and currentHP together, so 4000 becomes 2000 with a full bar.
        currentHP = hp *= HalfShare;
        attackLevel *= HalfShare;
        attack *= HalfShare;
        SetSkin(HalfSkin);
        UpdateBarHeal();
    }

    public void Attack2()
    {
        FaceHero();
        if (IsAttackReady)
            BeginMove(aniAtk2, TypeClip.boss1Atk2);
        else
            PlayIdle();
    }

    /// <summary>The end of the whole boss's death: two halves take its one place in the director's count.</summary>
    public override void EnemyDie()
    {
        Burst();
        Spawner.countEnemy++;
        var template = GameManager.Ins.enemyPrefab.GetEnemy(EnemyType.boss1)!;
        foreach (var offset in (ReadOnlySpan<float>)[-HalfOffset, HalfOffset])
        {
            var half = template.Spawn<Boss1>(Node.Position with { X = WithinWalls(Node.X + offset) });
            // Init comes first, since SetupChild halves the values and replaces the skin that it
            // sets.
            half.Init(level, EnemyType.boss1, 0, 0, false);
            half.SetupChild();
        }
        this.Recycle();
    }

    protected override void ChooseMove()
    {
        // Range is tested before skills, so a hero out of reach leaves the wound flag pending. A
        // try that starts no skill falls through to the plain attacks.
        if (DistanceX >= offsetXAtt)
            Chase();
        else if (IsWhole && TryBeginSkill())
            return;
        else if (DistanceX >= offsetAtk2)
            Attack();
        else
            Attack2();
    }

    protected override void BeginAttack() => BeginMove(aniAtt, TypeClip.boss1Atk1);

    protected override void OnMoveEvent(string animation, string eventName)
    {
        if (eventName != eventAtt1)
            return;
        if (animation == aniAtt)
            Shoot();
        else if (animation == aniAtk2)
            Rake();
        else if (animation == aniSkill13)
            _strikes = Run(Skill1());
    }

    protected override void OnMoveComplete(string animation)
    {
        // The skills chain here: aniSkill11 leads to the channel loop, whose timer starts
        // aniSkill13, and aniSkill21 leads to the waves, which finish by setting aniSkill22. The
        // looping aniSkill12 needs no branch because the timer ends it.
        if (animation == aniAtt || animation == aniAtk2)
            EndAttack();
        else if (animation == aniSkill11)
            Channel();
        else if (animation == aniSkill21)
            _waves = Run(Skill2());
        else if (animation == aniSkill13 || animation == aniSkill22)
            EndMove();
    }

    protected override void OnWounded(DamageAttack hit) => isCanUsingSkill2 |= hit.damage > 0;

    protected override void Die()
    {
        KillMoves();
        StopSkills();
        // The whole boss goes from 0 to 1 and stops here until EnemyDie; a half goes from 1 to 2
        // and carries on to the final death.
        if (++countDead == 1)
        {
            Node.Layer = Layers.Dying;
            SetAnimation(aniDie);
            return;
        }

        Burst();
        SlowTheDeath();
        Spawner.ThrowCoinInMap(this);
        PostKillQuests();
        LeaveBattle();
        this.Recycle();
    }

    protected override void OnDisable()
    {
        StopSkills();
        // A pooled boss must come back whole; for a half, SetupChild sets 1 again after the spawn.
        countDead = 0;
        base.OnDisable();
    }

    private void Shoot()
    {
        var shot = SpawnAttack(bulletAkt1, posAtk1.Position, attackLevel);
        shot.LocalScale = new Vector2(IsWhole ? 1 : scaleChild);
        // Seconds of flight at ShotSpeed: a hero 5 away gives 0.25. AimOffset raises the aim but
        // is left out of this distance.
        var flight = Vector2.Distance(shot.Position, target.Position) / ShotSpeed;
        shot.Require<BulletEnemy>().Move(target.Position + AimOffset - shot.Position, flight, ShotRange);
    }

    private void Rake() => SpawnAttack(bulletAkt2, posAtk2.Position, attackLevel);

    private Node SpawnAttack(Template template, Vector2 position, float damage)
    {
        // Each spawn rewrites this shared field, so it then holds the damage of the latest shot,
        // rake, strike or wave.
        attack = damage;
        return template.Spawn(position, Node.Rotation).OwnedBy(this);
    }

    private void Burst()
    {
        PlaySound(TypeClip.boss1Die);
        effectDie.Spawn(Node.Position + DeathBurstOffset);
        View.BigShake();
    }
}
