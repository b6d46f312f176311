using System.Text.Json;
using Duskmarch.Server.Arena;
using Duskmarch.Server.Hall;
using Duskmarch.Server.Inbox;
using Duskmarch.Server.Scores;

namespace Duskmarch.Server.Seasons;

/// <summary>Pays a season's places and clears its board.</summary>
internal static class Prizes
{
    /// <summary>The game opens a message of this title as a gift box instead of a mail.</summary>
    private const string ResultTitle = "REWARD1";

    private static readonly int[] PodiumGems = [30, 20, 10];
    private static readonly RewardTable TournamentRewards = Embedded.Table<RewardTable>("TournamentRankRewards.json");
    private static readonly RewardTable ArenaRewards = Embedded.Table<RewardTable>("ArenaRankRewards.json");

    public static void CloseTournament(SqliteConnection db, Season season)
    {
        foreach (var row in ScoreBoard.Leaders(db, TournamentRewards.LastPlace))
        {
            if (row.Rank == 1)
                HallOfFame.Enter(db, season, row.Account);
            Inboxes.Send(db, row.Account, Letter(row.Rank, ResultTitle, "", TournamentRewards.For(row.Rank)));
            if (row.Rank <= PodiumGems.Length)
                Inboxes.Send(db, row.Account, PodiumLetter(season, row.Rank));
        }
        db.Execute("DELETE FROM scores");
    }

    public static void CloseArena(SqliteConnection db, Season season)
    {
        foreach (var (index, fighter) in ArenaBoard.Leaders(db, ArenaRewards.LastPlace).Index())
            Inboxes.Send(db, fighter.Account, ArenaLetter(season, index + 1));
        db.Execute("UPDATE fighters SET placed = FALSE WHERE placed");
    }

    // The game writes the rank in place of the at sign.
    private static Message PodiumLetter(Season season, int place) =>
        Letter(
            place,
            "Tournament Podium",
            $"You took place @ in tournament season {season.Number}. Claim this gift to wear that place's avatar frame.",
            new Bundle([new BundleLine("gem", $"{PodiumGems[place - 1]}")])
        );

    // No rank: claiming a ranked mail changes the avatar frame, which belongs to the tournament.
    private static Message ArenaLetter(Season season, int place) =>
        Letter(
            rank: 0,
            "Arena Reward",
            $"You took place {place} in arena season {season.Number}. Spend your war coins in the arena shop.",
            ArenaRewards.For(place)
        );

    private static Message Letter(int rank, string title, string description, Bundle gift) =>
        new(Id: 0, rank, title, description, JsonSerializer.Serialize(gift));
}
