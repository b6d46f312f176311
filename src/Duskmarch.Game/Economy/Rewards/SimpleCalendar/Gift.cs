using Duskmarch.Game.Economy.Rewards.Calendar;

namespace Duskmarch.Game.Economy.Rewards.SimpleCalendar;

/// <summary>The calendar as a dialog of its own, with one gift a day. It shares its days with the gift popup's.</summary>
public sealed class Gift : BannerPopup
{
    private const int FewFreeCells = 3;

    public GiftInfo[] giftInfo = [];
    public Button btnClame = null!;
    public Button btnBack = null!;
    public Node popupClame = null!;
    public Image imgItem = null!;
    public Label txtValue2 = null!;
    public Button btnGet = null!;

    private GiftInfo Today => giftInfo[GiftCalendar.dataDay - 1];

    protected override void OnCreate()
    {
        btnClame.OnClick(OnClickBtnRecieve);
        btnBack.OnPress(Node.Hide);
        btnGet.OnPress(Node.Hide);
        GiftCalendar.LoadData();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var (index, day) in giftInfo.Index())
            day.SetData(GiftCalendar.StatusOf(index), index + 1);
        btnClame.HideButton(GiftCalendar.IsWaiting);
    }

    // The day is already marked, so its gift is granted however the confirmation is left.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (!popupClame.IsActive)
            return;
        popupClame.Hide();
        Today.Clame();
    }

    private void OnClickBtnRecieve()
    {
        GiftCalendar.MarkClaimed();
        btnClame.HideButton(false);

        var item = Today.IsItem ? Today.RandomItem() : null;
        (imgItem.Picture, txtValue2.Text) = (item?.icon ?? Today.cell.Icon.Picture, $"+{Today.cell.Amount.Text}");
        if (item is not null && GridSlotUI.FindEmtySlot(BagTab.Of(item.typeItem)) <= FewFreeCells)
            CanvasMenu.Ins.dialogSlot.Show(isPlay: false);
        popupClame.Show();
    }
}
