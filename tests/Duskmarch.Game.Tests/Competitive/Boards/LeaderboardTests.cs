/*
 * Checks the score board in its two places, the tournament screen and the game over panel, and how
 * it is reconciled with the best score saved on the device. Some tests send real scores to the
 * test server, while others replace a reply to fix the rows or to make a post fail. OwnCard reads
 * the player's own card as one line of rank, name and score, which most checks compare. StartRun
 * leads from the menu into a tournament run.
 */
using Duskmarch.Game.Competitive.Boards;

namespace Duskmarch.Game.Tests.Competitive.Boards;

public sealed class LeaderboardTests : TournamentTest
{
    private static int LocalBest => App.Settings.GetInt(Config.DATA_HIGH_SCORE);

    /// <summary>
    /// The saved best is 900 in each case. A server score of 1200 raises it and 600 lowers it, but
    /// 0 leaves it alone, and the card then shows 900 without a rank.
    /// </summary>
    [Theory]
    [InlineData(1200, "1 Ash 1200", 1200)]
    [InlineData(600, "2 Ash 600", 600)]
    [InlineData(0, "--- Ash 900", 900)]
    public void The_board_orders_the_rows_and_aligns_the_local_best(int ownScore, string card, int localBest)
    {
        const string Tagged = "<color=#ff0000>C</color>";
        Network.Replies["score/board"] = $$$"""
            {"status":200,"data":{"leaderboard":[
              {"userName":"A","score":500,"userId":"a"}, {"userName":"B","score":700,"userId":"b"},
              {"userName":"{{{Tagged}}}","score":500,"userId":"c"},
              {"userName":"Ash","score":{{{ownScore}}},"userId":"{{{ServerManager.Instance.User_Id}}}"}]}}
            """;
        Restart();
        // Set after the restart and before Enter, so that this is the value the board meets when
        // it opens.
        App.Settings.SetInt(Config.DATA_HIGH_SCORE, 900);
        Enter();

        // The player's own row moves with the score, so it is left out here and checked through
        // the card. A and the tagged name tie at 500 and keep the reply's order.
        Assert.Equal(["B", "A", Tagged], Names(Screen.leaderboard).Where(name => name != "Ash"));
        Assert.Equal((card, localBest), (OwnCard(Screen.leaderboard), LocalBest));
        Assert.Contains(Tagged, Game.Texts);

        // This call puts the lowest score first, and the tie still keeps its order.
        Screen.leaderboard.SortByScoreUpToDown();
        Assert.Equal(["A", Tagged, "B"], Names(Screen.leaderboard).Where(name => name != "Ash"));
    }

    [Fact]
    public void A_runs_score_shows_on_the_game_over_board_and_then_in_the_tournament()
    {
        PostAs("Birch", 800);
        StartRun();
        FallWith(500);
        Assert.Equal(["Birch", "Ash"], Names(Gameover.leaderboardUI));
        Assert.Equal("2 Ash 500", OwnCard(Gameover.leaderboardUI));

        Press(Gameover.btnReplay);
        Game.WaitForEntrance();
        // Lets the board's request interval pass, so that the second fall is not shown the board
        // of the first.
        Game.Run(ServerManager.MaxTimeLeaderBoardRequest);
        FallWith(950);
        Assert.Equal(("1 Ash 950", 950), (OwnCard(Gameover.leaderboardUI), LocalBest));
        Assert.Contains("Birch", Game.Texts);

        GoHome();
        Enter();
        Assert.Equal("1 Ash 950", OwnCard(Screen.leaderboard));
    }

    [Fact]
    public void A_new_best_shows_at_game_over_even_if_the_server_has_not_heard_of_it()
    {
        Post(100);
        // An empty reply makes the post fail, so the server still holds 100 and the 500 on the
        // card can come only from the device.
        Network.Replies["score/post"] = "";
        StartRun();
        FallWith(500);
        Assert.Equal(("1 Ash 500", 500), (OwnCard(Gameover.leaderboardUI), LocalBest));
    }

    [Fact]
    public void An_expired_login_closes_the_screen_and_logging_in_brings_it_back_filled()
    {
        Post(100);
        ServerManager.Instance.Login_Key = "stale";
        // The stale key is noticed only when a request is made, so the request interval must run
        // out before the screen is entered.
        Game.Run(ServerManager.MaxTimeLeaderBoardRequest + 1);
        Enter();
        Assert.False(Screen.IsRunning);

        var login = UIServer.Ins.loginUI;
        Game.Type(login.txtUsername, "Ash");
        Game.Type(login.txtPass, HeadlessGame.Password);
        Press(login.btnLogin);
        // The screen must come back by itself: nothing here calls Enter a second time.
        Game.RunUntil(() => Screen.IsRunning);
        Game.AwaitServer();
        Assert.Equal("1 Ash 100", OwnCard(Screen.leaderboard));
    }

    private static IEnumerable<string> Names(LeaderboardUI board) =>
        board.listdataLeaderboard.Select(row => row.userName);

    private static string OwnCard(LeaderboardUI board)
    {
        var card = board.leaderboardUi;
        return $"{card.txtIndex.Text} {card.txtName.Text} {card.txtScore.Text}";
    }

    private void StartRun()
    {
        Enter();
        Press("Tournament/Join");
        Press("TournamentJoin/New run");
        // A new run starts only after its ad has been watched, so the wait for the run comes last.
        WatchVideo();
        AwaitRun();
    }
}
