/*
 * Shows one day of the simple calendar and pays its gift. On an item day Gift calls RandomItem
 * before Clame, and the item kept in _picked is both shown in the confirmation and granted.
 * SetData and ShowClaimed both end in Show, which sets tick and eff from the status.
 */
using Duskmarch.Game.Economy.Rewards.Calendar;

namespace Duskmarch.Game.Economy.Rewards.SimpleCalendar;

/// <summary>One day of the simple calendar.</summary>
public sealed class GiftInfo(SimpleGift gift) : Component
{
    public Label txtDay = null!;
    public ItemCell cell = null!;
    public Node tick = null!;
    public Node eff = null!;

    /// <summary>
    /// Null until RandomItem has run, which Gift asks for on item days alone; Clame chooses its way
    /// of paying by it.
    /// </summary>
    private ItemInfo? _picked;

    public bool IsItem => gift.dailyGift == TypeDailyGift.item;

    public void SetData(GiftDayStatus status, int day)
    {
        txtDay.SetTerm("Day {0}", day);
        cell.Show(
            gift.dailyGift switch
            {
                TypeDailyGift.coin => Icons.Coin,
                TypeDailyGift.gem => Icons.Gem,
                _ => Icons.Chest,
            }
        );
        cell.Amount.Text = $"{gift.value}";
        Show(status);
    }

    /// <summary>Draws the item that <see cref="Clame"/> will give.</summary>
    public ItemInfo RandomItem() =>
        _picked = App.Random.Pick(DataControl.Ins.dataItem.FindItem(gift.typeItem, gift.ratioNormal, gift.ratioRare));

    /// <summary>Grants the day's gift; the caller shows the tick once that is saved.</summary>
    public void Clame()
    {
        if (_picked is null)
        {
            gift.dailyGift.Pay(gift.value);
            return;
        }

        // Runs inside the deed that Gift opens, after MarkClaimed, so the bag is saved along with
        // the day's mark.
        var bag = DataItem2.Load();
        bag.Add(_picked.id, _picked.typeItem, _picked.typeItemDetail, level: 1, star: 0);
        bag.Save();
    }

    public void ShowClaimed() => Show(GiftDayStatus.Claimed);

    private void Show(GiftDayStatus status) =>
        (tick.IsActive, eff.IsActive) = (status == GiftDayStatus.Claimed, status == GiftDayStatus.Claimable);
}
