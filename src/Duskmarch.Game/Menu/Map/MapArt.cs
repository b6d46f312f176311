/*
 * Maps stages, levels and their state to picture names in App.Art.
 */
namespace Duskmarch.Game.Menu.Map;

/// <summary>The world map's pictures.</summary>
public static class MapArt
{
    /// <summary>
    /// Both count from zero. With stage 0, levels 4 and 9 get the champion mark; with stage 1,
    /// level 9 gets the boss mark and level 4 falls through to the plain one, and so on by even and
    /// odd stages.
    /// </summary>
    private const int MiddleLevel = 4;
    private const int LastLevel = 9;

    public static Picture Locked => App.Art["Menu/Marks/levelLocked"];

    public static string PageSet(int stage) => $"Map/{Scenery.Stages[stage]}";

    public static Picture Page(int stage) => App.Art[$"{PageSet(stage)}/page"];

    public static Picture Level(bool isCleared) => App.Art[isCleared ? "Menu/Marks/levelWon" : "Menu/Marks/levelOpen"];

    public static Picture Dot(bool isCurrent) => App.Art[isCurrent ? "Menu/Marks/dotLit" : "Menu/Marks/dot"];

    /// <summary>The mark of the current level, which tells what waits there.</summary>
    public static Picture Marker(int stage, int level) =>
        App.Art[
            (stage % 2, level) switch
            {
                (0, MiddleLevel or LastLevel) => "Menu/Marks/markerChampion",
                (1, LastLevel) => "Menu/Marks/markerBoss",
                _ => "Menu/Marks/marker",
            }
        ];
}
