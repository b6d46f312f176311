namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>An egg of the spider queen. Unless it is broken in time, a spider takes its place in the director's count.</summary>
public sealed class Boss5Egg : EnemyCloseFight
{
    private const int ShortestWait = 1;
    private const int LongestWait = 2;

    public string aniStart = "start";
    public string aniMidle = "idle";
    public string aniEnd = "hatch";
    public Template objSpider = null!;

    public override void UpdateMe1() { }

    public void SpawnEgg() => SetAnimation(aniStart);

    protected override void State_Complete(string animation)
    {
        if (animation == aniStart)
        {
            PlayAnimation(aniMidle, loop: true);
            Run(IIdleLoop());
        }
        else if (animation == aniEnd)
        {
            Summon<EnemyControl>(objSpider, Node.Position).Init(level, enemyType, 0, 0, false);
            Spawner.countEnemy--;
            Burst();
        }
        else if (animation == aniDie)
        {
            Burst();
        }
    }

    protected override void OnTakeDamage(DamageAttack hit)
    {
        if (SufferUnmoved(hit) && isDead)
            Die();
    }

    /// <remarks>It is worth its bare EXP: no score, and it counts as no kill.</remarks>
    protected override void Die()
    {
        PlaySound(typeClipDie);
        Node.Layer = Layers.Dying;
        Spawner.ThrowCoinInMap(this);
        SetAnimation(aniDie);
        PostKillQuests();
        EventDispatcher.Ins.PostEvent(EventID.LevelUp, exp);
        EventDispatcher.Ins.PostEvent(EventID.SpawnWave, Node);
    }

    private IEnumerator<Wait> IIdleLoop()
    {
        yield return Wait.Seconds(App.Random.Int(ShortestWait, LongestWait + 1));
        PlayAnimation(aniEnd);
    }

    private void Burst()
    {
        PlaySound(TypeClip.eSpiderDie);
        effectSkill.Spawn(posBlood.Position);
        this.Recycle();
    }
}
