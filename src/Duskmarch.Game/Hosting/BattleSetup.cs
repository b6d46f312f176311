using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Hosting;

/// <summary>The battle that a test or tool wants. The defaults are a new hero 1 in the first level.</summary>
public sealed record BattleSetup
{
    public HeroType Hero { get; init; } = HeroType.Player1;

    /// <summary>The hero's saved level, from 0; null leaves the save as it is.</summary>
    public int? HeroLevel { get; init; }

    public ModeGame Mode { get; init; }

    /// <summary>Whom an arena battle is against; null leaves that to the lobby.</summary>
    public LeaderboardArenaInfo? Opponent { get; init; }

    public int Stage { get; init; }

    public int Level { get; init; }

    /// <summary>Turns to fight in place of the level file's.</summary>
    public TurnInfo[]? Turns { get; init; }

    /// <summary>Takes the checkpoint's sensor away, so that only enemies placed by hand appear.</summary>
    public bool IsSparring { get; init; }

    public static TurnInfo Turn(params EnemyInfo[] rows) => new() { listEnemy = [.. rows] };

    public static EnemyInfo Row(EnemyType kind, int count = 1, int level = 1, bool isMiniBoss = false) =>
        new()
        {
            enemyType = kind,
            count = count,
            EnemyLevels = [level],
            IsMiniBoss = isMiniBoss,
            isBoss = kind >= EnemyType.boss1,
        };
}
