namespace Duskmarch.Game.Menu.Hub;

public sealed partial class CanvasMenu
{
    /// <summary>Pages and dialogs.</summary>
    public MenuLayer screens = null!;

    /// <summary>Questions and results that must lie over whichever screen raised them.</summary>
    public MenuLayer prompts = null!;

    // The way to a battle
    public SelectLevel selectLevel = null!;

    // Heroes and items
    public EquipUI equip = null!;
    public DialogSlot dialogSlot = null!;

    // Shop and rewards
    public Shop shopUI = null!;
    public DialogBuyCoin dialogBuyCoin = null!;
    public StandInStore standInStore = null!;

    // Account, mail and settings

    // Arena and tournament

    // Over everything
    public ResultPopup resultPopupUI = null!;
    public Node exit = null!;
}
