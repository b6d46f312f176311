namespace Duskmarch.Game.Battle.Waves;

public sealed partial class SpawnManager
{
    /// <summary>The number of the wave being played, from 1.</summary>
    public int currentMapServival;

    private SurvivalTier _tier = SurvivalTier.All[0];
    private int randomOldMap;

    /// <summary>Whether the run's first banner has been shown.</summary>
    private bool isStartWave;

    /// <summary>The percentage added to each enemy's attack and HP.</summary>
    public int ratioDamageSurvival => _tier.EnemyBonus;
    public int ratioDropGold => _tier.GoldChance;
    public int ratioDropItemDamage => _tier.DamageItemChance;
    public int ratioDropItemShield => _tier.ShieldItemChance;
    public int ratioFropItemHealing => _tier.HealingItemChance;

    public int randomMapSurvival => SurvivalTier.LevelFor(randomOldMap);

    /// <summary>Moves on to the next wave and draws its level, never the same number twice running.</summary>
    public void LoadDataMapServival()
    {
        _tier = SurvivalTier.Of(++currentMapServival);
        var previous = randomOldMap;
        while (randomOldMap == previous)
            randomOldMap = App.Random.Int(_tier.FirstLevel, _tier.LastLevel + 1);
        LoadLevel(randomMapSurvival);
    }

    private void BeginSurvival()
    {
        if (MapControl.Ins.isContinueTournamnet)
            currentMapServival = Math.Max(0, DataControl.BestWaveTournament - 1);
        LoadDataMapServival();
        Game.uiGamePlay.SetWaveLabel(currentMapServival);
    }

    private IEnumerable<Wait> AnnounceSurvivalTurn()
    {
        if (!isStartWave)
        {
            isStartWave = true;
            Game.uiGamePlay.ShowWave(currentMapServival);
            yield return Wait.Seconds(LongBannerWait);
            Game.uiGamePlay.PlayStrips();
        }
        yield return currentWave > 0 ? Wait.Seconds(BannerWait) : Wait.NextFrame;
    }

    private IEnumerator<Wait> NextWaveServival()
    {
        playerControl.AddScoreWhenWaveEnd();
        Game.uiGamePlay.ClearWave();
        yield return Wait.Seconds(LongBannerWait);
        Game.uiGamePlay.ShowWave(currentMapServival);
        yield return Wait.Seconds(LongBannerWait);
        Run(SendTurn());
    }
}
