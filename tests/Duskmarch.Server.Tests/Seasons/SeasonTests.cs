/*
 * Checks the weekly seasons of tournament and arena: their closing, the rewards mailed for them,
 * the hall of winners and the likes given there. The first season starts at the test clock's first
 * moment, so advancing by Week ends it. The server closes a season when a later request or start
 * finds it over, and the tests then read the inbox, boards and hall.
 */
namespace Duskmarch.Server.Tests.Seasons;

public sealed class SeasonTests : ServerTest
{
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    [Fact]
    public async Task A_tournament_pays_its_places_once_however_many_requests_notice_its_end()
    {
        // Joined at the same time, the players get their numbers in no fixed order, which is why
        // the expected text below takes the winner's Id from the reply.
        var players = await Task.WhenAll(Join("Ash"), Join("Birch"), Join("Cedar"), Join("Dune"), Join("Elm"));
        // Scores run 900, 899, 898, 897, and the fifth player posts none, to show that taking no
        // part earns nothing.
        for (var i = 0; i < 4; i++)
            await Score(players[i], 900 - i);
        Clock.Advance(Week - TimeSpan.FromSeconds(1));
        Assert.Empty(await Titles(players[0]));

        Clock.Advance(TimeSpan.FromSeconds(1));
        // Sixteen requests meet the ended season together; if two of them closed it, the third
        // player would find the titles twice.
        await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Post("time/now")));

        var third = (await Post(players[2], "inbox/list")).Data;
        Assert.Equal(["REWARD1", "Tournament Podium"], Column(third, "title"));
        Assert.Equal(["3", "3"], Column(third, "rank"));
        Assert.All(Column(third, "content"), bundle => Assert.Contains("""{"Type":"gem","Value":""", bundle));
        Assert.Equal(["REWARD1"], await Titles(players[3]));
        Assert.Empty(await Titles(players[4]));
        Assert.Empty((await Post("score/board"))["leaderboard"].AsArray());
        Assert.Equal(
            $$"""[{"name":"Season 1","start_time":"20300101120000","end_time":"20300108120000","user_id":"{{players[0].Id}}","""
                + "\"username\":\"Ash\",\"rate\":0,\"hero\":1,\"skin\":4,\"score\":900}]",
            (await Post("hall/list")).Data!.ToJsonString()
        );
    }

    [Fact]
    public async Task Downtime_closes_the_played_season_once_and_keeps_the_calendar()
    {
        var player = await Join("Ash");
        await Score(player, 10);
        await Fight(player, 25);

        // From noon on 1 January, 24.5 days lead to midnight on 26 January, inside the fourth
        // week. Just the first season was played, so it alone pays, and the second restart must
        // add nothing.
        await Restart(downtime: 3.5 * Week);
        await Restart();

        Assert.Equal(["REWARD1", "Tournament Podium", "Arena Reward"], await Titles(player));
        Assert.Equal(
            """{"session":4,"timeStart":"20300122120000","timeEnd":"20300129120000","timestamp":"20300126000000"}""",
            (await Post("time/tournament")).Data!.ToJsonString()
        );
        Assert.Equal(4, (int)(await Post("time/arena"))["session_arena"]);
    }

    [Fact]
    public async Task The_arena_pays_war_coins_to_those_who_fought_and_keeps_their_rating()
    {
        var (ash, birch) = (await Join("Ash"), await Join("Birch"));
        await Fight(ash, 25);
        Clock.Advance(Week);
        // Birch drops to the floor of 0, below Ash's 25, but in a week in which Ash did not fight.
        // Both are therefore first in their own week and get one message each.
        await Fight(birch, -50);
        Clock.Advance(Week);

        foreach (var player in (Player[])[ash, birch])
        {
            var mail = Assert.Single((await Post(player, "inbox/list")).Data!.AsArray())!;
            Assert.Contains("\"war\"", (string?)mail["content"]);
            Assert.Contains("place 1 ", (string?)mail["description"]);
            Assert.Equal(0, (int)mail["rank"]!);
        }
        Assert.Equal(25, (int)(await Post(ash, "arena/board"))["user_info"]["elo"]!);
    }

    [Fact]
    public async Task Messages_come_again_until_their_owner_acknowledges_them()
    {
        var (ash, birch) = (await Join("Ash"), await Join("Birch"));
        await Score(ash, 10);
        Clock.Advance(Week);
        var ids = Column((await Post(ash, "inbox/list")).Data, "id");

        // Birch names Ash's messages, which must leave them in Ash's inbox. The trailing comma is
        // part of the accepted form, and an empty list is answered with 200 too.
        await Post(birch, "inbox/ack", $"reward_id={ids[0]},{ids[1]},");
        Assert.Equal(200, (await Post(ash, "inbox/ack", "reward_id=")).Status);
        await Post(ash, "inbox/ack", $"reward_id={ids[0]},");
        Assert.Equal(["Tournament Podium"], await Titles(ash));

        // The first id is already acknowledged; naming it again must not keep the second from
        // being cleared.
        await Post(ash, "inbox/ack", $"reward_id={ids[0]},{ids[1]},");
        Assert.Contains("\"data\":[]", (await Post(ash, "inbox/list")).Text);
    }

    [Fact]
    public async Task A_winner_gets_one_like_per_liker_and_day()
    {
        var (ash, birch) = (await Join("Ash"), await Join("Birch"));
        await Score(ash, 10);
        Clock.Advance(Week);

        // Birch has won no season, so there is nothing to like.
        Assert.Equal(404, (await Like(ash, birch)).Status);
        await Like(birch, ash);
        // The second like on the same day leaves the count at 1. Ash's like of their own win makes
        // it 2, and Birch's on the next day 3.
        Assert.Equal(["1"], Column((await Like(birch, ash)).Data, "rate"));
        Assert.Equal(["2"], Column((await Like(ash, ash)).Data, "rate"));
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(["3"], Column((await Like(birch, ash)).Data, "rate"));
    }

    /// <summary>
    /// The request carries the winner's user_id with the liker's login_key, so the key alone tells
    /// the server who is liking.
    /// </summary>
    private Task<Reply> Like(Player liker, Player winner) => Post(liker with { Id = winner.Id }, "hall/like", "rate=1");

    private async Task<string[]> Titles(Player player) => Column((await Post(player, "inbox/list")).Data, "title");
}
