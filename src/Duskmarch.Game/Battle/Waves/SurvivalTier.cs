namespace Duskmarch.Game.Battle.Waves;

/// <summary>The rules of a span of survival waves. Bonuses and chances are percentages.</summary>
public sealed record SurvivalTier(
    int FirstWave,
    int EnemyBonus,
    int GoldChance,
    int DamageItemChance,
    int ShieldItemChance,
    int HealingItemChance,
    int FirstLevel,
    int LastLevel
)
{
    public static readonly IReadOnlyList<SurvivalTier> All =
    [
        new(1, 0, 55, 5, 3, 5, 1, 10),
        new(6, 5, 30, 8, 3, 15, 21, 35),
        new(11, 10, 25, 10, 6, 20, 40, 55),
        new(21, 15, 20, 12, 12, 25, 65, 80),
        new(41, 20, 15, 20, 15, 30, 81, 100),
    ];

    public static SurvivalTier Of(int wave) => All.Last(tier => tier.FirstWave <= wave);

    /// <summary>The level file played for a drawn number: a stage's last level gives way to the one before it.</summary>
    public static int LevelFor(int drawn) => drawn % LevelInfo.LevelsPerStage == 0 ? drawn - 1 : drawn;
}
