namespace Duskmarch.Game.Economy.Rewards.Calendar;

/// <summary>The calendar's page. A claim is marked and granted at once, and the reward popup shows it.</summary>
public sealed class DailyGiftContent : Component
{
    public DailyGiftItemUI[] content = [];
    public Button btnClame = null!;
    public Label txtStatus = null!;

    /// <summary>Shines behind the chest while a gift is waiting.</summary>
    public Node shine = null!;

    protected override void OnCreate() => btnClame.Clicked += OnClickBtnRecieve;

    protected override void OnEnable()
    {
        var days = DataDailyGift.Load().days;
        foreach (var (index, cell) in content.Index())
            cell.SetData(index, GiftCalendar.StatusOf(index), days[index].list);
        ShowStatus();
    }

    private void ShowStatus()
    {
        btnClame.HideButton(GiftCalendar.IsWaiting);
        shine.IsActive = GiftCalendar.IsWaiting;
        txtStatus.Term =
            GiftCalendar.IsWaiting ? "Today's gift is waiting!"
            : GiftCalendar.dataDay < GiftCalendar.totalDay ? "Come back tomorrow for the next gift."
            : "You have collected every gift.";
    }

    // The mark and the day's gifts are one deed; the popup only shows what was paid.
    private void OnClickBtnRecieve()
    {
        var today = content[GiftCalendar.dataDay - 1];
        var gifts = today.dailyGiftInfo;

        // A day that finds its bag tab full lists no gifts after that one, but grants them all.
        List<ItemClameInfo> lines = [];
        var lacksRoom = false;
        foreach (var gift in gifts)
        {
            lines.Add(new ItemClameInfo(gift.icon, gift.reward));
            if (lacksRoom = gift.LacksRoom)
                break;
        }

        MyUtils.Deed("daily gift", () =>
        {
            GiftCalendar.MarkClaimed();
            gifts.ForEach(gift => gift.Grant());
        });

        if (lacksRoom)
            CanvasMenu.Ins.dialogSlot.Show(isPlay: false);
        CanvasMenu.Ins.resultPopupUI.Init(lines);
        SelectLevel.Notify(MenuBadge.Gift, false);
        today.ShowClaimed();
        ShowStatus();
    }
}
