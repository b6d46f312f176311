/*
 * Checks the arena's saved fight history through ArenaHistory.SaveHistory, which adds a row for
 * NewFight and rewrites the row whose id it is given otherwise. Each check loads the history
 * again, so it sees what was saved.
 */
using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Tests.Competitive.Arena;

public sealed class ArenaHistoryFileTests
{
    private static List<ArenaHistoryDataInfo> Fights => ArenaHistoryDataInfos.Load().arenaHistoryDataInfos;

    [Fact]
    public void The_last_ten_fights_are_kept_and_a_revenge_rewrites_its_row()
    {
        using var game = HeadlessGame.StartEmpty();
        for (var i = 0; i < 12; i++)
            Lose($"Rival {i}");

        // Only the date and result are taken over: the row keeps Rival 5 despite the blank
        // opponent, and is marked as revenged although isRevenge is false.
        ArenaHistory.SaveHistory(5, new LeaderboardArenaInfo(), "later", isWin: true, isRevenge: false);

        // Twelve fights get ids 0 to 11; the two oldest go and the rest keep their ids.
        Assert.Equal(Enumerable.Range(2, 10), Fights.Select(fight => fight.id));
        var revenged = Assert.Single(Fights, fight => fight.isRevenge);
        Assert.Equal(("Rival 5", "later", true), (revenged.enemyInfo.username, revenged.dateTime, revenged.isWin));
    }

    [Theory]
    [InlineData("{ torn")]
    [InlineData("""{"arenaHistoryDataInfos":[{"id":3,"enemyInfo":null}]}""")]
    public void A_damaged_file_is_set_aside(string text)
    {
        using var game = HeadlessGame.StartEmpty(() => App.Data.WriteText(Config.DATA_FILE_HISTORY, text));

        Lose("Rival");

        // Numbering starts again at 0, so nothing was carried over from the damaged text, not even
        // the readable id 3.
        Assert.Equal(0, Assert.Single(Fights).id);
        Assert.Equal(text, App.Data.ReadText($"{Config.DATA_FILE_HISTORY}.damaged-1"));
    }

    private static void Lose(string name) =>
        ArenaHistory.SaveHistory(
            ArenaHistory.NewFight,
            new() { username = name },
            "today",
            isWin: false,
            isRevenge: false
        );
}
