namespace Duskmarch.Server.Tests.Arena;

public sealed class ArenaTests : ServerTest
{
    [Fact]
    public async Task A_lone_newcomer_has_a_row_of_their_own_and_spars_with_a_bot()
    {
        var player = await Join("Ash");

        var board = await Post(player, "arena/board");
        Assert.Empty(board["leaderboardarena"].AsArray());
        Assert.Equal((1, ""), ((int)board["user_info"]["rank_arena"]!, (string?)board["user_info"]["damage"]));
        Assert.Equal("Sparring Bot", (string?)(await Post(player, "arena/find"))["username"]);
        Assert.Equal(["Ash"], Column((await Fight(player, 25))["leaderboardarena"], "username"));
    }

    [Fact]
    public async Task Changes_add_up_from_a_floor_of_zero_and_a_penalty_keeps_the_profile()
    {
        var player = await Join("Ash");
        await Fight(player, -50);
        await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Fight(player, 25)));
        await Restart();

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
        var loss = $"elo_me=-50&{Profile}&result_id=a1";

        var first = (await Post(ash, "arena/elo", $"elo_me=50&{Profile}&result_id=a0"))["user_info"];
        await Post(ash, "arena/elo", loss);
        await Restart();
        var repeats = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => Post(ash, "arena/elo", loss)));
        var other = (await Post(birch, "arena/elo", loss))["user_info"];
        var withoutId = (await Fight(ash, 25))["user_info"];

        Assert.Equal((50, 1), ((int)first["elo"]!, (int)first["total_match"]!));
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
        await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => Fight(cedar, 30)));

        for (var i = 0; i < 10; i++)
        {
            Assert.Equal("Birch", (string?)(await Post(ash, "arena/find"))["username"]);
            Assert.Equal("Ash", (string?)(await Post(birch, "arena/find"))["username"]);
            Assert.NotEqual("Cedar", (string?)(await Post(cedar, "arena/find"))["username"]);
        }
    }
}
