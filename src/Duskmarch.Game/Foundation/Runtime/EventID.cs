namespace Duskmarch.Game.Foundation.Runtime;

/// <summary>The game-wide notices, each with the payload that it carries.</summary>
public enum EventID
{
    None,

    /// <summary>An enemy left the battle; carries its node.</summary>
    SpawnWave,

    /// <summary>A kill earned EXP; carries it as a float.</summary>
    LevelUp,

    /// <summary>One of the second boss's summons died.</summary>
    KillEnemyBoss2,

    /// <summary>The shop's list should reload; carries the tab.</summary>
    UpdateUiShop,

    /// <summary>An achievement advanced; carries its kind.</summary>
    Quest,

    /// <summary>An achievement tier was claimed; carries its kind.</summary>
    Reward,

    /// <summary>A badge should show or hide; carries its code.</summary>
    notification,

    /// <summary>A free video was watched.</summary>
    countVideo,

    /// <summary>A daily quest advanced; carries its id.</summary>
    DailyQuest,
    CompleteBigsale,

    /// <summary>The meat balance changed.</summary>
    ChangeMeat,
}
