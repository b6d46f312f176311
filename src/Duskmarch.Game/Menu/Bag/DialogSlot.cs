namespace Duskmarch.Game.Menu.Bag;

/// <summary>Says that the bag is full, and offers to go and make room.</summary>
public sealed class DialogSlot : PopupBase
{
    /// <summary>Whether it stands in the way of a battle, which No then starts. Closing the dialog clears it.</summary>
    public bool isPlay;
    public Button btnYes = null!;
    public Button btnNo = null!;
    public Node txtPlayAnyway = null!;

    public void Show(bool isPlay)
    {
        this.isPlay = isPlay;
        Node.Show();
    }

    protected override void OnStart()
    {
        btnYes.OnPress(OnClickYes);
        btnNo.OnPress(OnClickNo);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        txtPlayAnyway.IsActive = isPlay;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isPlay = false;
    }

    private void OnClickYes()
    {
        Node.Hide();
        CanvasMenu.Ins.shopUI.Node.Hide();
        MenuLayer.Open(CanvasMenu.Ins.equip.Node);
    }

    private void OnClickNo()
    {
        if (isPlay)
        {
            MapControl.Ins.SetMapCurrent(MapControl.Ins.stage, MapControl.Ins.level);
            CanvasMenu.Ins.LoadBattle();
        }
        Node.Hide();
    }
}
