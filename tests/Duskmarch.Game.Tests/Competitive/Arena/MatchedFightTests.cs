using Duskmarch.Game.Online.Client;

namespace Duskmarch.Game.Tests.Competitive.Arena;

/// <summary>Against a server that counts a result only for a fight that it matched the player for.</summary>
public sealed class MatchedFightTests() : ArenaTest(matchedFightsOnly: true)
{
    [Fact]
    public void A_revenge_from_the_history_counts_and_holds_back_no_later_fight()
    {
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

        Assert.Equal(
            (4, 3, 0),
            (
                ServerManager.Instance.userInfo!.total_match,
                ServerManager.Instance.userInfo.total_win,
                ArenaResultPosts.Waiting.Count
            )
        );
    }
}
