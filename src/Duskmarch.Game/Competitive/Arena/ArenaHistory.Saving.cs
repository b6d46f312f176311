namespace Duskmarch.Game.Competitive.Arena;

// Recording a fight needs no screen: the result panels do it in the battle scene.
public sealed partial class ArenaHistory
{
    /// <summary>The id of a fight that has no row yet.</summary>
    public const int NewFight = -1;

    private const int FightsKept = 10;

    /// <summary>Adds a fight or, given the id of a row, marks that row as revenged and gives it the result and the date.</summary>
    public static void SaveHistory(int id, LeaderboardArenaInfo enemyInfo, string dateTime, bool isWin, bool isRevenge)
    {
        var history = ArenaHistoryDataInfos.Load();
        var fights = history.arenaHistoryDataInfos;
        if (fights.Find(fight => fight.id == id) is { } revenged)
            (revenged.isWin, revenged.isRevenge, revenged.dateTime) = (isWin, true, dateTime);
        else
        {
            if (fights.Count >= FightsKept)
                fights.RemoveAt(0);
            fights.Add(new ArenaHistoryDataInfo(history.GetNextId(), enemyInfo, dateTime, isWin, isRevenge));
        }
        history.Save();
    }
}
