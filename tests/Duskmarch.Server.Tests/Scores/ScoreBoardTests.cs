/*
 * Checks who appears on the score and arena boards and in what order. Scores and fights go through
 * the server's requests, and the reply to each post carries the board that is examined. To fill a
 * board without registering a crowd, rival accounts are written straight into the running server's
 * database.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Duskmarch.Server.Tests.Scores;

public sealed class ScoreBoardTests : ServerTest
{
    [Fact]
    public async Task The_board_keeps_each_players_best_and_the_earlier_of_equals_leads()
    {
        var (ash, birch, cedar) = (await Join("Ash"), await Join("Birch"), await Join("Cedar"));
        // Cedar reaches 500 a second before Ash but joined after, so the order below shows that
        // time, not account number, settles a tie.
        await Score(cedar, 500);
        Clock.Advance(TimeSpan.FromSeconds(1));
        await Score(ash, 500);
        await Score(birch, 100);
        await Score(birch, 700);

        var board = (await Score(birch, 200))["leaderboard"];

        Assert.Equal(["Birch", "Cedar", "Ash"], Column(board, "userName"));
        Assert.Equal("""{"userName":"Birch","score":700,"rank":1,"userId":"2"}""", board[0]!.ToJsonString());
    }

    [Fact]
    public async Task A_full_board_follows_those_who_climb_onto_it_and_those_who_fall_off()
    {
        var player = await Join("Ash");
        using (var db = new SqliteConnection($"Data Source={Path.Combine(Options.DataDir, "server.db")};Pooling=False"))
        {
            // Adds 119 rivals, numbered 2 to 120 because Ash holds account 1, each with a score of
            // 500 and a rating of 40.
            db.Execute(
                """
                WITH RECURSIVE counted (n) AS (SELECT 2 UNION ALL SELECT n + 1 FROM counted WHERE n < 120)
                INSERT INTO accounts (id, name, name_key) SELECT n, n, n FROM counted;
                INSERT INTO scores SELECT id, 500, 0, 0, 0, 0, 0 FROM accounts WHERE id > 1;
                INSERT INTO fighters (account, elo, placed) SELECT id, 40, TRUE FROM accounts WHERE id > 1;
                """
            );
        }

        Assert.DoesNotContain("Ash", Column((await Score(player, 400))["leaderboard"], "userName"));
        Assert.Contains("Ash", Column((await Score(player, 600))["leaderboard"], "userName"));
        // Ash's rating goes 25, 50, 15 against the rivals' 40: off the board, onto it, and off
        // again.
        foreach (var (change, isListed) in ((int, bool)[])[(25, false), (25, true), (-35, false)])
        {
            Clock.Advance(FightLength);
            Assert.Equal(
                isListed,
                Column((await Fight(player, change))["leaderboardarena"], "username").Contains("Ash")
            );
        }
    }
}
