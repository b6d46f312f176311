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

    protected override void OnDisable()
    {
        base.OnDisable();
        popupClame.Hide();
    }

    // The mark and the gift are saved together at the claim; the confirmation only shows the gift.
    private void OnClickBtnRecieve()
    {
        var item = Today.IsItem ? Today.RandomItem() : null;
        var isBagNearlyFull = item is not null && GridSlotUI.FindEmtySlot(BagTab.Of(item.typeItem)) <= FewFreeCells;
        MyUtils.Deed("daily gift", () =>
        {
            GiftCalendar.MarkClaimed();
            Today.Clame();
        });

        SelectLevel.Notify(MenuBadge.Gift, false);
        btnClame.HideButton(false);
        Today.ShowClaimed();
        (imgItem.Picture, txtValue2.Text) = (item?.icon ?? Today.cell.Icon.Picture, $"+{Today.cell.Amount.Text}");
        if (isBagNearlyFull)
            CanvasMenu.Ins.dialogSlot.Show(isPlay: false);
        popupClame.Show();
    }
}
