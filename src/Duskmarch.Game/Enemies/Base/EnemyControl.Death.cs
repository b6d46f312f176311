using Duskmarch.Game.Economy.Quests;

namespace Duskmarch.Game.Enemies.Base;

public abstract partial class EnemyControl
{
    private const int Blinks = 3;
    private const float BlinkStep = 0.25f;

    /// <summary>The daily quest that counts kills.</summary>
    private const int KillDailyQuest = 0;

    /// <summary>The percentage of extra EXP in each stage of the campaign.</summary>
    private static readonly int[] StageExpBonus = [0, 2, 3, 5, 7, 10, 12, 15, 18, 20];

    public TypeClip typeClipDie = TypeClip.enemyDie;

    /// <summary>Anything but none makes the end of its death post <see cref="EventID.KillEnemyBoss2"/>.</summary>
    public EventID typeEventWhenDie;

    /// <summary>A summoner's notice of its death or removal. <see cref="Init"/> clears it.</summary>
    public Action? completeWhenDie;

    private Routine? _blinkOut;

    /// <summary>Counts it as killed, with no death to watch. The caller recycles it.</summary>
    public void PostEvent()
    {
        if (isDead)
            return;
        isDead = true;
        LeaveBattle();
    }

    /// <summary>Gives the hero the kill's EXP and score.</summary>
    public void AddEXP()
    {
        var map = MapControl.Ins;
        var earned =
            map.modeGame == ModeGame.Campaign
                ? exp + StageExpBonus.ElementAtOrDefault(map.stage) * exp / 100
                : expTournament;
        EventDispatcher.Ins.PostEvent(EventID.LevelUp, earned);
        playerControl.AddScore((int)scoreTournament + 1);
        playerControl.countEnemy++;
    }

    /// <summary>The fewest and the most coins that its rank is worth.</summary>
    public Vector2 GetRangeDropCoin() =>
        isBoss ? new(10, 20)
        : isSpecial ? new(5, 10)
        : new(3, 5);

    /// <summary>The end of the death animation: the corpse blinks out and goes back to the pool.</summary>
    public virtual void EnemyDie()
    {
        if (_blinkOut is { IsRunning: true })
            return;

        KillMoves();
        rib.Velocity = Vector2.Zero;
        if (typeEventWhenDie != EventID.None)
            EventDispatcher.Ins.PostEvent(EventID.KillEnemyBoss2);

        // It runs on the battle, where a kind that stops its own routines cannot leave a corpse behind.
        _blinkOut = GameManager.Ins.Run(BlinkOut());
    }

    /// <summary>The killing blow: the fall, the loot, the quests and the director's count.</summary>
    protected virtual void Die()
    {
        if (!isBoss)
            PlaySound(typeClipDie);
        Node.Layer = Layers.Dying;
        rib.KillTweens();
        Spawner.ThrowCoinInMap(this);
        ani.ClearTracks();
        SetAnimation(aniDie);
        CloseHitboxes();
        effectStun?.Hide();
        PostKillQuests();
        LeaveBattle();
    }

    protected static void PostKillQuests()
    {
        EventDispatcher.Ins.PostEvent(EventID.Quest, TypeQuest.breaker1);
        EventDispatcher.Ins.PostEvent(EventID.DailyQuest, KillDailyQuest);
    }

    /// <summary>Pays for the kill and takes the enemy off the director's count. It must happen exactly once.</summary>
    protected void LeaveBattle()
    {
        AddEXP();
        completeWhenDie?.Invoke();
        EventDispatcher.Ins.PostEvent(EventID.SpawnWave, Node);
    }

    private IEnumerator<Wait> BlinkOut()
    {
        foreach (var wait in ani.Blink(Blinks, BlinkStep))
            yield return wait;
        this.Recycle();
    }
}
