/*
 * Draws one calendar day: SetData keeps the day's gift list and fills the reward cells, then Show
 * derives tick, eff, fade and card art from a single status. The calendar page reads dailyGiftInfo
 * back when the day is claimed, and calls ShowClaimed once the gifts are granted.
 */
namespace Duskmarch.Game.Economy.Rewards.Calendar;

/// <summary>One day of the calendar.</summary>
public sealed class DailyGiftItemUI : Component
{
    private const float ClaimedAlpha = 0.4f;

    public Image imgBG = null!;
    public Label txtDay = null!;
    public ItemCell[] content = [];
    public Group rewards = null!;
    public Node tick = null!;

    /// <summary>Marks the day that can be claimed.</summary>
    public Node eff = null!;
    public List<DataDailyGiftInfo> dailyGiftInfo = [];

    public void SetData(int idDay, GiftDayStatus status, List<DataDailyGiftInfo> gifts)
    {
        dailyGiftInfo = gifts;
        txtDay.SetTerm("DAY{0}", idDay + 1);
        // Zip stops at the shorter side, so gifts beyond the last cell are not drawn, yet they
        // stay in dailyGiftInfo.
        foreach (var (slot, gift) in content.Zip(gifts))
        {
            slot.Show(gift.icon, (CellFrame)gift.itemDetail);
            slot.Amount.Text = $"{gift.reward}";
        }
        Show(status);
    }

    public void ShowClaimed() => Show(GiftDayStatus.Claimed);

    private void Show(GiftDayStatus status)
    {
        tick.IsActive = status == GiftDayStatus.Claimed;
        eff.IsActive = status == GiftDayStatus.Claimable;
        rewards.Alpha = tick.IsActive ? ClaimedAlpha : 1;
        imgBG.Picture = eff.IsActive ? KitArt.CardLit : KitArt.Card;
    }
}
