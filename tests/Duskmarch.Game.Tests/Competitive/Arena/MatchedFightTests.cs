/*
 * Checks that revenges and abandoned searches leave the server's record of matched fights in
 * order. The first test plays whole fights one after another and reads the totals. The other two
 * hold the arena/find requests in the network, so that a search can be cancelled while its answer
 * is still on the way, and then release them to see what the late answer does.
 */
using Duskmarch.Game.Online.Client;

namespace Duskmarch.Game.Tests.Competitive.Arena;

/// <summary>Against a server that counts a result only for a fight that it matched the player for.</summary>
public sealed class MatchedFightTests() : ArenaTest(matchedFightsOnly: true)
{
    [Fact]
    public void A_revenge_from_the_history_counts_and_holds_back_no_later_fight()
    {
        // Joins at 0, because the posts with which Join raises a rating have no matched fight
        // behind them and would not count here.
        Join("Ash");
        Fight();
        Finish(wins: true);
        NextMatch();
        Server.Advance(TimeSpan.FromMinutes(1));
        Fight();
        Finish(wins: false);
        NextMatch();
        Server.Advance(TimeSpan.FromMinutes(1));

        Press("Lobby/History");
        Press("Fights/Revenge");
        AwaitFight();
        Finish(wins: true);
        NextMatch();
        Server.Advance(TimeSpan.FromMinutes(1));
        Fight();
        Finish(wins: true);

        // Win, loss, revenge won, win: four fights and three wins, with no result left waiting to
        // be posted.
        Assert.Equal(
            (4, 3, 0),
            (
                ServerManager.Instance.userInfo!.total_match,
                ServerManager.Instance.userInfo.total_win,
                ArenaResultPosts.Waiting.Count
            )
        );
    }

    [Fact]
    public void A_search_given_up_before_a_revenge_brings_no_other_opponent_into_it()
    {
        Join("Ash");
        Fight();
        Finish(wins: false);
        NextMatch();
        Server.Advance(TimeSpan.FromMinutes(1));

        // The frames go on while the searches are held.
        (Network.Held, Game.AwaitsBackgroundWork) = (["arena/find"], false);
        Press("Lobby/Find match");
        Press("Search/Cancel");
        Press("Lobby/History");
        Press("Fights/Revenge");
        // Both the cancelled search and the revenge send a request, and both must be held before
        // either is answered.
        Game.RunUntil(() => Network.HeldCount == 2);
        Network.Release("""{ "status": 200, "data": { "username": "Stranger" } }""");
        // Gives the stranger's answer time to do its harm, if it can, while the revenge is still
        // waiting for its own.
        Game.Run(0.5);
        Network.Release();
        Game.AwaitsBackgroundWork = true;
        AwaitFight();

        var revenged = History.Single().enemyInfo.username;
        Assert.Equal((revenged, false), (Lobby.enemyInfo!.username, Lobby.ArenaFindResult.IsRunning));
    }

    [Fact]
    public void A_search_given_up_keeps_the_fight_that_the_server_gave_it()
    {
        Join("Ash");
        (Network.Held, Game.AwaitsBackgroundWork) = (["arena/find"], false);
        Press("Lobby/Find match");
        Press("Search/Cancel");
        Game.RunUntil(() => Network.HeldCount == 1);
        Network.Release();
        Game.AwaitsBackgroundWork = true;
        Game.AwaitServer();
        Game.Run(3);
        // The late answer must neither open the result panel nor set an opponent in the lobby.
        Assert.Equal((false, null), (Lobby.ArenaFindResult.IsRunning, Lobby.enemyInfo));

        // A result that comes later counts on that fight.
        ServerManager.Instance.SetEloArena(25);
        Game.AwaitServer();
        // This server ignores a result without a matched fight, so a count of 1 proves that the
        // cancelled search's fight was kept.
        Assert.Equal((1, 25), (ServerManager.Instance.userInfo!.total_match, ServerManager.Instance.userInfo.elo));
    }
}
