namespace Duskmarch.Game.Competitive.Arena;

/// <summary>The arena's lobby. It outlives the menu, so that the battle can read whom it has matched.</summary>
public sealed partial class CanvasArena : PopupBase
{
    /// <summary>A designer's switch: the fight is against a copy of the player's own hero.</summary>
    public bool isTest;

    /// <summary>The matched player.</summary>
    public LeaderboardArenaInfo? enemyInfo;

    public static CanvasArena? Ins { get; private set; }

    /// <summary>Whom the battle is against; null for a test fight.</summary>
    public static LeaderboardArenaInfo? Opponent => Ins is { isTest: false } lobby ? lobby.enemyInfo : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Ins is not null)
        {
            Node.Destroy();
            return;
        }
        Ins = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (Ins == this)
            Ins = null;
    }
}
