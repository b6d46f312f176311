using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Competitive.Arena;

/// <summary>The rows of a table of season rewards, for the arena and the tournament alike.</summary>
internal static class RankRewardLayout
{
    private const int Medals = 3;

    /// <summary>The medal of the first, second or third place; null for any other.</summary>
    public static Picture? Medal(int place) =>
        place is >= 1 and <= Medals ? App.Art[$"Arena/Places/medal{place}"] : null;

    /// <summary>The card behind a place's row.</summary>
    public static Picture Backing(int place) =>
        place is >= 1 and <= Medals ? App.Art[$"Arena/Places/row{place}"] : KitArt.Card;

    /// <summary>Adds a row for each place. Its cells are not pooled, so they can outlive the scene.</summary>
    public static void AddRows(ArenaRankRewardDatas table, Node column)
    {
        foreach (var reward in table.listReward)
            RowOf(reward).In(column);
    }

    private static Image RowOf(ArenaRankRewardData reward)
    {
        var place = int.TryParse(reward.rank, out var single) ? single : 0;
        var txtRank = Number().Sized(24);
        txtRank.Text = reward.rank;

        var cells = Row().Gap(8).Left().FillWidth().Pad(24, 0, 0, 0);
        foreach (var line in GiftControl.Ins.GetGift(reward.giftCodeData).OfType<ItemGiftCodeData>())
        {
            var cell = Cell(54, line.icon, line.frame);
            var amount = Number().Sized(20).Left().Width(76);
            amount.Text = $"{line.value:N0}";
            cells.With(Row(cell, amount).Gap(6).Snug());
        }
        var badge = Stack(Icon(Medal(place), 60), txtRank).Width(96);
        return Surface(Backing(place), badge, cells).Named("Place").Across().Height(72).Pad(10, 0, 10, 2);
    }
}
