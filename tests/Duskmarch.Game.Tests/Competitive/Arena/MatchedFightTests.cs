using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Tests.Competitive.Arena;

/// <summary>The arena on a server that, as a shared one does, counts results only for the fights that searches gave.</summary>
public sealed class MatchedFightTests() : ArenaTest(matchedFightsOnly: true)
{
    private static LeaderboardArenaInfo Own => ServerManager.Instance.userInfo!;

    [Fact]
    public void A_fight_found_by_a_search_and_a_revenge_from_the_history_both_count()
    {
        Join("Ash");
        Server.PassFight();
        Fight();
        Finish(wins: true);
        NextMatch();

        Remember(new LeaderboardArenaInfo { username = "Oak" });
        Press("Lobby/History");
        Server.PassFight();
        Press("Fights/Revenge");
        AwaitFight();
        Finish(wins: true);
        Assert.Equal((51, 2, 0), (Own.elo, Own.total_match, ArenaResultPosts.Waiting.Count));
    }
}
