namespace Duskmarch.Game.Menu.Pets;

/// <summary>Says that the meat has run out, and offers the arena's shop.</summary>
public sealed class PopupAskPet : BannerPopup
{
    public Button btnPvpShop = null!;
    public Button btnCancel = null!;

    protected override void OnStart()
    {
        btnPvpShop.OnPress(OnClickPvpShop);
        btnCancel.OnPress(OnClickCancel);
    }

    private void OnClickCancel() => Node.Hide();

    private void OnClickPvpShop()
    {
        Node.Hide();
        CanvasMenu.Ins.modeUI.OnClickModePVP(true);
    }
}
