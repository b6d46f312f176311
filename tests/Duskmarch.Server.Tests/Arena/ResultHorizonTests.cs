/*
 * Checks how long the server remembers result ids and how it upgrades databases that lack the
 * columns or the table for them. A remembered id makes a repeated result answer the standing
 * unchanged; a forgotten one counts again and needs a fight. Ages are made by moving the test's
 * clock, older databases by altering tables while the server is down. Forgetting runs in the
 * background, so the tests poll the table with Until before they judge.
 */
using Dapper;

namespace Duskmarch.Server.Tests.Arena;

public sealed class ResultHorizonTests : ServerTest
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public async Task An_id_is_forgotten_half_a_year_after_it_came_and_then_counts_anew()
    {
        var ash = await Join("Ash");
        await Fight(ash, "early");
        Clock.Advance(100 * Day);
        await Fight(ash, "late");

        // Now "early" is 181 days old and "late" 81, so just the first is past the horizon.
        Clock.Advance(81 * Day);
        await Until(() => Stored() is ["late"]);
        await Match(ash);
        // The rating stood at 20. "early" counts anew and spends the fight just matched, giving
        // 30; "late" is still known and answers the same 30.
        var replies = new[] { await Result(ash, 10, "early"), await Result(ash, 10, "late") };

        Assert.Equal([(200, 30), (200, 30)], replies.Select(reply => (reply.Status, Elo(reply))));
        Assert.Equal(["early", "late"], Stored());
    }

    [Fact]
    public async Task The_ids_of_an_older_server_count_from_the_upgrade_and_its_players_keep_fights_to_post()
    {
        var ash = await Join("Ash");
        await Fight(ash, "old");
        // As the server before kept its tables: no times, no matches counted.
        await Restart(downtime: 200 * Day, whileDown: db => db.Execute(
                """
                ALTER TABLE arena_results DROP COLUMN came_at;
                ALTER TABLE fighters DROP COLUMN unfought;
                ALTER TABLE fighters DROP COLUMN matched_at;
                PRAGMA user_version = 0;
                """
            ));
        // The 200 days of downtime exceed the horizon, yet the id is still known, since its age
        // starts at the upgrade. The rating therefore stays 10.
        var repeat = await Result(ash, 10, "old");
        // No match is made here: the upgrade itself leaves the player ten fights, so one of eleven
        // results is held back.
        var waiting = await Task.WhenAll(Enumerable.Range(0, 11).Select(i => Result(ash, 1, $"waiting{i}")));

        // An id kept long before the upgrade, which the sweep at the next start forgets while it keeps the old one.
        using (var db = OpenDatabase())
            db.Execute(
                "INSERT INTO arena_results VALUES (1, 'ancient', @at)",
                new { at = (Clock.GetUtcNow() - 200 * Day).ToUnixTimeSeconds() }
            );
        // At this start "old" is 179 days past the upgrade and "ancient" 379 days old. Waiting for
        // "ancient" to go proves that the sweep has run, without which finding "old" would prove
        // nothing.
        await Restart(179 * Day);
        await Until(() => !Stored().Contains("ancient"));
        Assert.Contains("old", Stored());
        Clock.Advance(2 * Day);
        await Until(() => !Stored().Contains("old"));

        Assert.Equal((200, 10), (repeat.Status, Elo(repeat)));
        Assert.Equal(
            (10, 1),
            (waiting.Count(reply => reply.Status == 200), waiting.Count(reply => reply.Status == 500))
        );
    }

    [Fact]
    public async Task A_database_from_before_result_ids_were_kept_is_brought_up_with_its_ratings()
    {
        var ash = await Join("Ash");
        await Fight(ash, "first");
        await Restart(whileDown: db =>
            db.Execute(
                """
                DROP TABLE arena_results;
                ALTER TABLE fighters DROP COLUMN unfought;
                ALTER TABLE fighters DROP COLUMN matched_at;
                PRAGMA user_version = 0;
                """
            )
        );
        // The rating of 10 survived the upgrade. The first post counts for 20 without a new match,
        // and the second is a repeat, which shows that ids are being kept again.
        var replies = new[] { await Result(ash, 10, "waiting"), await Result(ash, 10, "waiting") };

        Assert.Equal([(200, 20), (200, 20)], replies.Select(reply => (reply.Status, Elo(reply))));
        Assert.Equal(["waiting"], Stored());
    }

    private async Task Fight(Player player, string id)
    {
        await Match(player);
        Assert.Equal(200, (await Result(player, 10, id)).Status);
    }

    private static int Elo(Reply reply) => (int)reply["user_info"]["elo"]!;

    private string[] Stored()
    {
        using var db = OpenDatabase();
        return [.. db.Query<string>("SELECT id FROM arena_results ORDER BY id")];
    }

    /// <summary>The server forgets in the background.</summary>
    private static async Task Until(Func<bool> condition)
    {
        // Waits in real time, because Task.Delay does not follow the test's clock. The condition
        // is tried before the limit is checked, and wait adds up the pauses, about ten seconds in
        // all.
        for (var wait = TimeSpan.Zero; !condition(); wait += TimeSpan.FromMilliseconds(20))
        {
            Assert.True(wait < TimeSpan.FromSeconds(10), "The server did not forget the ids in time.");
            await Task.Delay(20);
        }
    }
}
