namespace Duskmarch.Server.Seasons;

/// <summary>A reward bundle, as mail carries it.</summary>
internal sealed record Bundle(BundleLine[] Values, string Key = "");

internal sealed record BundleLine(string Type, string Value);

/// <summary>What each place earns, from the table that the game shows. Its rows cover the places from 1, in order.</summary>
internal sealed record RewardTable(RewardTable.Row[] ListReward)
{
    public int LastPlace => ListReward[^1].LastPlace;

    public Bundle For(int place) => ListReward.First(row => place <= row.LastPlace).GiftCodeData;

    /// <param name="Rank">A place, or a range such as "4-10".</param>
    internal sealed record Row(string Rank, Bundle GiftCodeData)
    {
        public int LastPlace { get; } = int.Parse(Rank.Split('-')[^1]);
    }
}
