namespace Duskmarch.Game.Menu.Equipment;

/// <summary>
/// One attempt at an item's next star. <see cref="TryForge"/> pays, rolls and saves the star or the refund as one deed,
/// so that no stop can part the price from what it bought; <see cref="Settle"/> rolls and grants an attempt that is
/// paid for already.
/// </summary>
/// <param name="Chance">In percent.</param>
public sealed record Forging(int Id, int Coin, int Stone, int Chance)
{
    private const int StonesPerRefunded = 5;
    private const int LargestRefund = 10;

    public bool IsAffordable => Wallet.Covers(Currency.Coin, Coin) && Wallet.Covers(Currency.Stone, Stone);

    public static int MostStars(TypeItemDetail rarity) => rarity == TypeItemDetail.Legendary ? 5 : 3;

    /// <summary>An item's forge values. One that the table lacks has no bonuses and cannot be forged.</summary>
    public static EpWeaponData RowOf(DataItemInfo2 item) =>
        DataControl.Ins.epItemData.FindRow(item.id2, item.typeItemDetail) ?? new();

    /// <summary>The terms of an item's next attempt; null when it can gain no more stars.</summary>
    public static Forging? For(int id)
    {
        if (DataItem2.Load().FindItem(id) is not { } item)
            return null;
        var (row, star) = (RowOf(item), Math.Max(item.star, 0));
        return star < Math.Min(MostStars(item.typeItemDetail), row.coinNeed.Length)
            ? new(id, row.coinNeed[star], row.stoneNeed[star], row.ratioSuccess[star])
            : null;
    }

    /// <summary>The stones that a failure gives back, of those paid.</summary>
    public static int GetStone(int stone) =>
        stone switch
        {
            <= 0 => LargestRefund,
            1 => 0,
            _ => Math.Min((stone + StonesPerRefunded - 1) / StonesPerRefunded, LargestRefund),
        };

    /// <summary>Takes both prices and saves the outcome of the roll with them, or does nothing at all.</summary>
    /// <returns>Whether the item gained its star; null when a price is short.</returns>
    /// <exception cref="SaveFileException">Nothing was paid and the item is as it was.</exception>
    public bool? TryForge() => MyUtils.Deed<bool?>("forge", () =>
        {
            if (!IsAffordable)
                return null;
            Wallet.TryChange(Currency.Stone, -Stone);
            Wallet.TryChange(Currency.Coin, -Coin);
            return Settle();
        });

    /// <summary>Rolls the dice, and grants either the star or the refund.</summary>
    /// <returns>Whether the item gained its star.</returns>
    public bool Settle()
    {
        var isSuccess = Roll();
        Grant(isSuccess);
        return isSuccess;
    }

    /// <summary>Whether the attempt wins its star.</summary>
    public bool Roll() => Rolls.Between(0, 100) <= Chance;

    /// <summary>Saves what a roll decided: the star, or the refund.</summary>
    public void Grant(bool isSuccess)
    {
        if (isSuccess)
            GridSlotUI.UpdateForge(Id);
        else
            Wallet.TryChange(Currency.Stone, GetStone(Stone));
    }
}
