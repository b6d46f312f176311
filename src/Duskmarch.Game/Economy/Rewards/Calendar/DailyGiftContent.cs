namespace Duskmarch.Game.Economy.Rewards.Calendar;

/// <summary>The calendar's page. A claim is marked at once and granted when the reward popup closes.</summary>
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

    private void OnClickBtnRecieve()
    {
        var today = content[GiftCalendar.dataDay - 1];
        List<ItemClameInfo> lines = [];
        foreach (var gift in today.dailyGiftInfo)
        {
            lines.Add(new ItemClameInfo(gift.icon, gift.reward));
            if (!gift.LacksRoom)
                continue;
            CanvasMenu.Ins.dialogSlot.Show(isPlay: false);
            break;
        }

        CanvasMenu.Ins.resultPopupUI.Init(lines, CallbackClame);
        GiftCalendar.MarkClaimed();
        ShowStatus();

        void CallbackClame() => today.Clame();
    }
}
