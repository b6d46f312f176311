using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Tests.Competitive.Arena;

public sealed class WaitingResultTests : ArenaTest
{
    private static LeaderboardArenaInfo Own => ServerManager.Instance.userInfo!;

    private bool IsPostRefused
    {
        set
        {
            if (value)
                Network.Replies[EloPath] = "";
            else
                Network.Replies.Remove(EloPath);
        }
    }

    // From 0, the loss must reach the server first: the other way round, the floor at 0 would give 0.
    [Theory]
    [InlineData(100, 75)]
    [InlineData(0, 25)]
    public void A_loss_whose_post_failed_counts_before_the_next_win(int elo, int after)
    {
        var ash = Join("Ash", elo);
        var fights = elo / 50;
        Fight();
        IsPostRefused = true;
        Finish(wins: false);
        IsPostRefused = false;
        NextMatch();
        Fight();
        Finish(wins: true);
        Assert.Equal((after, fights + 2), (Own.elo, Own.total_match));

        Play(ash);
        Play(ash);
        Assert.Equal((after, fights + 2, 0), (Own.elo, Own.total_match, ArenaResultPosts.Waiting.Count));
    }

    [Fact]
    public void A_post_that_arrived_without_its_reply_is_not_counted_again_when_the_count_was_unknown()
    {
        var ash = Join("Ash", elo: 100);
        Fight();
        ServerManager.Instance.userInfo = null;
        Network.BreaksOff = true;
        Finish(wins: true);
        Network.BreaksOff = false;
        Assert.Single(ArenaResultPosts.Waiting);

        Play(ash);
        Play(ash);
        Assert.Equal((125, 3, 0), (Own.elo, Own.total_match, ArenaResultPosts.Waiting.Count));
    }

    [Fact]
    public void A_failed_repost_stays_waiting_and_goes_when_the_network_comes_back_once_at_a_time()
    {
        var ash = Join("Ash", elo: 100);
        Fight();
        IsPostRefused = true;
        Finish(wins: false);
        Play(ash);
        Assert.Single(ArenaResultPosts.Waiting);

        // The post under way hangs, and the frames go on without waiting for it.
        (IsPostRefused, Network.Hangs, Game.AwaitsBackgroundWork) = (false, true, false);
        var posts = Network.Count(EloPath);
        foreach (var isOnline in (bool[])[false, true, false, true])
        {
            IsOnline = isOnline;
            Game.Run(1.1);
        }
        Assert.True(SpinWait.SpinUntil(() => Network.Count(EloPath) > posts, TimeSpan.FromSeconds(5)));
        Assert.Equal((posts + 1, 1), (Network.Count(EloPath), ArenaResultPosts.Waiting.Count));

        Network.Hangs = false;
        Play(ash);
        Play(ash);
        Assert.Equal((50, 3, 0), (Own.elo, Own.total_match, ArenaResultPosts.Waiting.Count));
    }

    // A result held back by the server's own fault goes when the player enters the arena, and its board shows it there;
    // one that got no answer at all goes at the first answer that the server gives after it, here the menu's.
    [Theory]
    [InlineData("""{"status":701,"message":"System error"}""", 1)]
    [InlineData("", 0)]
    public void A_waiting_result_goes_as_soon_as_the_server_answers_again(string reply, int waitingInTheMenu)
    {
        Join("Ash", elo: 100);
        Fight();
        Network.Replies[EloPath] = reply;
        Finish(wins: false);
        Network.Replies.Remove(EloPath);
        Game.Click(Panels.gameover.btnQuit);
        Game.RunUntil(() => Game.SceneName == Config.SCENE_MENU);
        Game.AwaitServer();
        if (reply.Length == 0)
            ServerManager.Instance.GetTime(_ => { });
        Game.Run(2);
        Game.AwaitServer();
        Assert.Equal(waitingInTheMenu, ArenaResultPosts.Waiting.Count);

        // The offer that greets a player back from a fight.
        Game.Tap(Key.Escape);
        OpenLobby();
        Assert.Equal((50, 3, 0), (Own.elo, Own.total_match, ArenaResultPosts.Waiting.Count));
        Assert.Equal("50/250", Lobby.txtExp.Text);
        Assert.Equal([("Ash", 50)], Lobby.ArenaLeaderboard.listdataLeaderboard.Select(row => (row.username, row.elo)));
    }

    [Fact]
    public void A_quit_penalty_whose_post_fails_waits_like_any_result()
    {
        var ash = Join("Ash", elo: 100);
        Fight();
        IsPostRefused = true;
        Play(ash);
        Assert.Equal((1, 0f), (ArenaResultPosts.Waiting.Count, ServerManager.Instance.timeExitGame));

        IsPostRefused = false;
        Play(ash);
        Play(ash);
        Assert.Equal((50, 3, 0), (Own.elo, Own.total_match, ArenaResultPosts.Waiting.Count));
    }

    // Only a refusal that names one of the result's own fields lets it go: the same fields would meet it again. The
    // rest, refusals of the request as a whole among them, is worth a retry.
    [Theory]
    [InlineData("""{"status":500,"data":{"field":"elo_me"},"message":"The field elo_me is not valid"}""", 0, 100, 2)]
    [InlineData("""{"status":500,"data":{"field":"result_id"}}""", 0, 100, 2)]
    [InlineData("""{"status":500,"message":"Unknown application"}""", 1, 50, 3)]
    [InlineData("""{"status":500,"message":"The form cannot be read"}""", 1, 50, 3)]
    [InlineData("""{"status":500,"data":{"field":"user_id"}}""", 1, 50, 3)]
    [InlineData("""{"status":500,"data":"elo_me"}""", 1, 50, 3)]
    [InlineData("""{"status":701,"message":"System error"}""", 1, 50, 3)]
    [InlineData("""{"status":601}""", 1, 50, 3)]
    [InlineData("<html><body>Bad gateway</body></html>", 1, 50, 3)]
    public void Only_a_refusal_of_its_own_fields_lets_a_result_go_unacknowledged(
        string reply,
        int waiting,
        int elo,
        int fights
    )
    {
        var ash = Join("Ash", elo: 100);
        Fight();
        Network.Replies[EloPath] = reply;
        Finish(wins: false);
        Assert.Equal(waiting, ArenaResultPosts.Waiting.Count);

        Network.Replies.Remove(EloPath);
        Play(ash);
        Play(ash);
        Assert.Equal((elo, fights, 0), (Own.elo, Own.total_match, ArenaResultPosts.Waiting.Count));
    }

    [Fact]
    public void A_result_that_the_server_refuses_does_not_hold_back_the_later_ones()
    {
        Join("Ash", elo: 100);
        var user = ServerManager.Instance.User_Id;
        // Beyond the worst loss that the server takes.
        App.Settings.SetString(
            "ArenaResultsToPost",
            $$"""[{"Id":"0123abcd","User":"{{user}}","Matches":-1,"EloMe":-99,"Hero":0,"Skin":0,"Level":0,"Damage":60,"Hp":900,"Pet":0}]"""
        );

        // The refusal as the server words it.
        Network.AnswerNext(
            EloPath,
            """{"status":500,"data":{"field":"elo_me"},"message":"The field elo_me is not valid"}"""
        );
        Fight();
        Finish(wins: true);
        Assert.Equal((125, 3, 0), (Own.elo, Own.total_match, ArenaResultPosts.Waiting.Count));
    }

    /// <summary>
    /// Results kept before posts carried ids are judged by the count of fights that the server held when each was
    /// decided: each one shown adds a fight to it. Joining at 100 took two fights.
    /// </summary>
    [Theory]
    [InlineData("1", 100, 2)]
    [InlineData("2", 50, 3)]
    [InlineData("0 1", 100, 2)]
    [InlineData("1 1", 50, 3)]
    [InlineData("2 2", 0, 4)]
    public void Results_kept_by_the_previous_version_are_judged_by_their_counts(string counts, int elo, int fights)
    {
        var ash = Join("Ash", elo: 100);
        var user = ServerManager.Instance.User_Id;
        var kept = counts
            .Split(' ')
            .Select(
                (matches, i) =>
                    $$"""{"Id":"0123abc{{i}}","User":"{{user}}","Matches":{{matches}},"EloMe":-50,"Hero":0,"Skin":0,"Level":0,"Damage":60,"Hp":900,"Pet":0}"""
            );
        App.Settings.SetString("ArenaResultsToPost", $"[{string.Join(',', kept)}]");

        Play(ash);
        Play(ash);
        Assert.Equal((elo, fights, 0), (Own.elo, Own.total_match, ArenaResultPosts.Waiting.Count));
    }
}
