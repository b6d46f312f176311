namespace Duskmarch.Game.Competitive.Arena;

/// <summary>The arena's tiers, lowest first. The server ranks players by the same file.</summary>
public sealed class ArenaRankData
{
    public List<ArenaRankInfo> dataRanks = [];

    public static ArenaRankData Load() => App.Content.Load<ArenaRankData>(DataControl.TablePath("ArenaRanks"));

    /// <summary>The first tier whose bound is at least the rating, or else the last.</summary>
    public ArenaRankInfo FindRankWithElo(int elo) => dataRanks.Find(tier => tier.elo >= elo) ?? dataRanks[^1];

    /// <summary>The tier of that number, or the nearest that there is.</summary>
    public ArenaRankInfo FindRankNext(int rank) => dataRanks[Math.Clamp(rank, 1, dataRanks.Count) - 1];
}

public sealed class ArenaRankInfo
{
    private const string Placeholder = "{[PARA]}";

    /// <summary>Its place in the table, from 1.</summary>
    public int rank;
    public string nameRank = "";

    /// <summary>The highest rating that belongs to it.</summary>
    public int elo;

    /// <summary>Texts that each hold a percentage: of the Elo for a win, of a heal and of a damage pick-up.</summary>
    public List<string> benefit = [];
    public Picture iconRank = null!;

    /// <summary>How much of the way to this tier's bound a rating has come.</summary>
    public float Progress(int rating) => elo > 0 ? (float)rating / elo : 0;

    public int? Percent(int index) => benefit.ElementAtOrDefault(index)?.ConvertStringToInt();

    /// <summary>The benefits in the player's language. One term serves a benefit in every tier.</summary>
    public IEnumerable<string> DescribeBenefits() =>
        benefit.Select(text =>
        {
            var percent = $"{text.ConvertStringToInt()}%";
            return App.Text.Get(text.Replace(percent, Placeholder)).Replace(Placeholder, percent);
        });
}
