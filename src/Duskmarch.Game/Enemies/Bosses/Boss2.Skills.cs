namespace Duskmarch.Game.Enemies.Bosses;

// The summon, and the three bursts that answer its wounds and the loss of its brood.
public sealed partial class Boss2
{
    private const int MostSummons = 2;
    private const float SummonShare = 0.3f;
    private const float SummonDelay = 0.1f;
    private const float BurstInterval = 0.4f;

    /// <summary>At or below this share of its HP, every wound asks for the bursts.</summary>
    private const float DesperateShare = 0.4f;

    public string aniSkill1 = "summon";
    public string aniSkill2 = "erupt";

    /// <summary>Its attack during each skill: before scaling, and at this level.</summary>
    public float attackSkill1;
    public float attackSkill2;
    public float attackSkill1Level;
    public float attackSkill2Level;

    /// <summary>The summoned fighter, and one burst.</summary>
    public Template effectSkill1 = null!;
    public Template effSkill2 = null!;

    /// <summary>Where the bursts rise. A summon appears at the first.</summary>
    public Node[] posSkill = [];

    public float cooldownSkill1;
    public float cooldownSkill2;
    public double timerSkill1;
    public double timerSkill2;
    public bool canUsingSkill2;

    /// <summary>Its summons that are still alive.</summary>
    public int countEnemySkill1;

    private bool CanSummon => countEnemySkill1 < MostSummons && IsOver(timerSkill1, cooldownSkill1);

    public override void Init(int level, EnemyType type, float attack1, float hp1, bool isMiniboss)
    {
        base.Init(level, type, attack1, hp1, false);
        attackSkill1Level = GameManager.GetDamage(level, attackSkill1);
        attackSkill2Level = GameManager.GetDamage(level, attackSkill2);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (timerSkill1, timerSkill2) = (-cooldownSkill1, -cooldownSkill2);
        (countEnemySkill1, canUsingSkill2) = (0, false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        EventDispatcher.Ins.RegisterListener(EventID.KillEnemyBoss2, OnSummonKilled);
    }

    protected override void OnWounded(DamageAttack hit) => canUsingSkill2 |= currentHP <= DesperateShare * hp;

    private void OnSummonKilled(object? payload)
    {
        if (countEnemySkill1 > 0 && --countEnemySkill1 == 0)
            canUsingSkill2 = App.Random.Value >= EvenOdds;
    }

    private void Skill1()
    {
        countEnemySkill1++;
        attack = attackSkill1Level;
        Prefabs.efectSpawnEnemy.Spawn<EffectSkill>(Node.Position).Play();
        var place = posSkill[0].Position;
        var summon = Summon<EnemyCloseFight>(effectSkill1, place with { X = WithinWalls(place.X) });
        summon.SetStart(false);

        // The summon does the waiting, so that it wakes whatever becomes of the boss.
        summon.Delay(SummonDelay, () =>
            summon.Init(level, EnemyType.boss2, attackStart * SummonShare, hpStart * SummonShare, false)
        );
    }

    // It runs on the director, where it outlives the boss but not a replay.
    private IEnumerator<Wait> Skill2()
    {
        attack = attackSkill2Level;
        foreach (var point in posSkill)
        {
            effSkill2.Spawn(point.Position).OwnedBy(this).Require<Boss2Skill2>().Show();
            yield return Wait.Seconds(BurstInterval);
        }
    }
}
