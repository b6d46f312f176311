namespace Duskmarch.Game.Menu.Bag;

/// <summary>Sells more cells of the current bag tab for gems.</summary>
public sealed class BuySlotITem : PopupBase
{
    public const int gem = 29;
    public const int slotInRow = 5;

    public EquipStatic equipStatic = null!;
    public Button btnYes = null!;
    public Button btnNo = null!;
    public Label txtBuy = null!;

    /// <summary>Takes the gems and adds the cells, both or neither.</summary>
    /// <returns>False when the gems are short.</returns>
    /// <exception cref="SaveFileException">No gems were taken and the tab is as it was.</exception>
    public static bool TryBuy(int tab) => MyUtils.Deed("bag cells", () =>
        {
            if (!Wallet.TryChange(Currency.Gem, -gem))
                return false;
            GridSlotUI.AddCells(tab, slotInRow);
            return true;
        });

    protected override void OnStart()
    {
        btnYes.OnPress(OnClickYes);
        btnNo.OnPress(Node.Hide);
        txtBuy.SetTerm("AskBuySlot", slotInRow, gem);
    }

    private void OnClickYes()
    {
        Node.Hide();
        if (!Till.Report(TryBuy(equipStatic.currTab), Currency.Gem))
            return;
        SoundManager.Ins.PlayClip(TypeClip.popupclame);
        equipStatic.Refresh();
    }
}
