namespace Duskmarch.Server.Arena;

/// <summary>The arena's tiers, from the table that the game shows.</summary>
internal static class Tiers
{
    private static readonly Tier[] All = Embedded.Table<Table>("ArenaRanks.json").DataRanks;

    /// <summary>The first tier whose bound is at least the rating, or else the last.</summary>
    public static int Of(int elo)
    {
        foreach (var tier in All)
        {
            if (tier.Elo >= elo)
                return tier.Rank;
        }
        return All[^1].Rank;
    }

    private sealed record Table(Tier[] DataRanks);

    private sealed record Tier(int Rank, int Elo);
}
