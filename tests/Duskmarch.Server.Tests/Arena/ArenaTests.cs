/*
 * Checks arena ratings through the public requests: arena/find matches a player and gives a fight,
 * arena/elo spends one and changes the rating, and arena/board shows the standing. A match gives a
 * further fight once FightLength has passed on the test's clock, so the tests advance the clock
 * between matches. Fights not yet spent are kept, even over a restart. A result may carry an id,
 * which makes a repeat of it harmless.
 */
using Dapper;

namespace Duskmarch.Server.Tests.Arena;

public sealed class ArenaTests : ServerTest
{
    [Fact]
    public async Task A_lone_newcomer_has_a_row_of_their_own_and_spars_with_a_bot()
    {
        var player = await Join("Ash");

        var board = await Post(player, "arena/board");
        Assert.Empty(board["leaderboardarena"].AsArray());
        // Before any result the player has rank 1 and an empty damage, as no profile was posted
        // yet.
        Assert.Equal((1, ""), ((int)board["user_info"]["rank_arena"]!, (string?)board["user_info"]["damage"]));
        Assert.Equal("Sparring Bot", (string?)(await Post(player, "arena/find"))["username"]);
        Assert.Equal(["Ash"], Column((await Fight(player, 25))["leaderboardarena"], "username"));
    }

    [Fact]
    public async Task Changes_add_up_from_a_floor_of_zero_and_a_penalty_keeps_the_profile()
    {
        var player = await Join("Ash");
        // The loss from zero leaves the rating at 0 but counts as a match.
        await Fight(player, -50);
        for (var i = 0; i < 20; i++)
        {
            Clock.Advance(FightLength);
            await Match(player);
        }
        // The twenty fights saved up above are spent at once, so a lost update would show: 20
        // times 25 must give 500. These results carry no id and therefore count separately.
        await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Result(player, 25)));
        await Restart(FightLength);
        await Match(player);

        // Sent without the profile fields, so those in the answer must come from the earlier
        // results. The rating is 500 - 50 = 450, over 1 + 20 + 1 = 22 matches with 20 wins.
        var own = (await Post(player, "arena/elo", "elo_me=-50"))["user_info"];

        Assert.Equal(
            """{"rank_arena":3,"elo":450,"user_id":"1","username":"Ash","total_match":22,"total_win":20,"""
                + "\"damage\":\"120\",\"hp\":\"3400\",\"pet\":3,\"level\":7,\"hero_arena\":2,\"skin_arena\":8}",
            own.ToJsonString()
        );
    }

    [Fact]
    public async Task A_result_id_counts_once_per_account_and_a_repeat_answers_the_standing_as_it_is()
    {
        var (ash, birch) = (await Join("Ash"), await Join("Birch"));
        // The same loss is posted by both accounts, to show that an id belongs to its account.
        var loss = $"elo_me=-50&{Profile}&result_id=a1";

        await Match(ash);
        var first = (await Post(ash, "arena/elo", $"elo_me=50&{Profile}&result_id=a0"))["user_info"];
        await Restart(FightLength);
        await Match(ash);
        await Post(ash, "arena/elo", loss);
        await Restart();
        // A repeat needs no fight of its own: the one it was counted for is spent already.
        var repeats = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => Post(ash, "arena/elo", loss)));
        await Match(birch);
        var other = (await Post(birch, "arena/elo", loss))["user_info"];
        Clock.Advance(FightLength);
        var withoutId = (await Fight(ash, 25))["user_info"];

        Assert.Equal((50, 1), ((int)first["elo"]!, (int)first["total_match"]!));
        // The rating alone would not betray a repeat that counted, since 50 - 50 is already at the
        // floor of 0; total_match would, by passing 2. The board has one row because Birch had not
        // fought yet.
        Assert.All(repeats, repeat =>
            Assert.Equal(
                (200, 0, 2, 1),
                (
                    repeat.Status,
                    (int)repeat["user_info"]["elo"]!,
                    (int)repeat["user_info"]["total_match"]!,
                    repeat["leaderboardarena"].AsArray().Count
                )
            )
        );
        Assert.Equal((0, 1), ((int)other["elo"]!, (int)other["total_match"]!));
        Assert.Equal(
            (25, 3, 2),
            ((int)withoutId["elo"]!, (int)withoutId["total_match"]!, (int)withoutId["total_win"]!)
        );
    }

    [Fact]
    public async Task The_opponent_is_the_nearest_in_rating_and_never_the_caller()
    {
        var (ash, birch, cedar) = (await Join("Ash"), await Join("Birch"), await Join("Cedar"));
        await Fight(birch, 25);
        // Ten wins of 30 put Cedar at 300, so Ash at 0 and Birch at 25 are nearer to each other
        // than to Cedar.
        await Fights(cedar, 30, 10);

        for (var i = 0; i < 10; i++)
        {
            Assert.Equal("Birch", (string?)(await Post(ash, "arena/find"))["username"]);
            Assert.Equal("Ash", (string?)(await Post(birch, "arena/find"))["username"]);
            Assert.NotEqual("Cedar", (string?)(await Post(cedar, "arena/find"))["username"]);
        }
    }

    [Fact]
    public async Task A_result_counts_only_for_a_fight_that_a_match_gave_no_sooner_than_a_fight_takes()
    {
        var ash = await Join("Ash");
        // No match was made yet, so this is held back. Its id must not be remembered, because r0
        // has to count when it is sent again below.
        var unmatched = await Result(ash, 50, "r0");
        await Match(ash);
        var broken = await Post(ash, "arena/elo", "elo_me=25&result_id=r1&hero_arena=9");
        Clock.Advance(FightLength - TimeSpan.FromMilliseconds(1));
        // One millisecond too early, so this match gives no fight. The fight from the first match
        // is still there, as the broken result did not use it, and r1 takes it although the broken
        // result bore the same id.
        await Match(ash);
        var burst = new List<Reply>();
        foreach (var id in (string[])["r1", "r2", "r3"])
            burst.Add(await Result(ash, 50, id));
        Clock.Advance(TimeSpan.FromMilliseconds(1));
        // Four seconds after the first match, though only one millisecond after the second: a
        // match that gave no fight does not start the wait anew.
        await Match(ash);
        var late = await Result(ash, 50, "r0");

        // Held back, a result names no field, so that the game keeps it; a broken one names its field, and spends no fight.
        Assert.Equal((500, false), (unmatched.Status, unmatched.Data is not null));
        Assert.Equal((500, "hero_arena"), (broken.Status, (string?)broken["field"]));
        Assert.Equal([200, 500, 500], burst.Select(reply => reply.Status));
        Assert.All(burst.Skip(1), reply => Assert.Null(reply.Data));
        Assert.Equal(
            (200, 100, 2),
            (late.Status, (int)late["user_info"]["elo"]!, (int)late["user_info"]["total_match"]!)
        );
    }

    // A match made while the server's clock ran a day ahead must not hold back every fight until that day comes again.
    [Fact]
    public async Task A_match_stamped_by_a_clock_since_set_back_holds_back_no_later_fight()
    {
        var ash = await Join("Ash");
        await Match(ash);
        // The matched_at column counts in milliseconds, so the day is added in that unit.
        var ahead = (long)TimeSpan.FromDays(1).TotalMilliseconds;
        await Restart(whileDown: db =>
            db.Execute("UPDATE fighters SET matched_at = matched_at + @ahead", new { ahead })
        );
        // The fight given before the clock went wrong is kept and can still be spent.
        var spent = await Result(ash, 50, "r0");

        Clock.Advance(FightLength);
        // The stored time now lies almost a day ahead, yet this match must give a fight, or r1
        // would be held back and the rating stay at 50.
        await Match(ash);
        var next = await Result(ash, 50, "r1");

        Assert.Equal((200, 200, 100), (spent.Status, next.Status, (int)next["user_info"]["elo"]!));
    }

    [Fact]
    public async Task Results_that_waited_all_count_in_order_for_the_fights_that_were_matched()
    {
        var ash = await Join("Ash");
        for (var i = 0; i < 3; i++)
        {
            Clock.Advance(FightLength);
            await Match(ash);
        }
        await Restart(TimeSpan.FromDays(3));

        var replies = new List<Reply>();
        // Three fights wait for four results: 50, then 50 - 20 = 30, then 30 + 30 = 60, and w3
        // finds none left. The -1 below marks a reply without data.
        foreach (var (change, id) in ((int, string)[])[(50, "w0"), (-20, "w1"), (30, "w2"), (10, "w3")])
            replies.Add(await Result(ash, change, id));

        Assert.Equal(
            [(200, 50), (200, 30), (200, 60), (500, -1)],
            replies.Select(reply => (reply.Status, reply.Data is null ? -1 : (int)reply["user_info"]["elo"]!))
        );
    }
}
