/*
 * Shows the total price of the ticked items whenever it is enabled, and on confirmation sells
 * whatever is ticked at that moment.
 */
namespace Duskmarch.Game.Menu.Bag;

/// <summary>Confirms the sale of the ticked items.</summary>
public sealed class SellItemPopup : PopupBase
{
    public EquipStatic equipStatic = null!;
    public Button btnSell = null!;
    public Button btnCancel = null!;
    public Label txtCoin = null!;

    protected override void OnStart()
    {
        btnSell.OnPress(OnClickSell);
        btnCancel.OnPress(Node.Hide);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        txtCoin.Text = $"+{equipStatic.gridSlotUI.CountCoinSell()}";
    }

    private void OnClickSell()
    {
        // With nothing ticked there is no sale, and the press only closes the dialog.
        if (equipStatic.gridSlotUI.CanSell())
            equipStatic.gridSlotUI.SellSelect();
        Node.Hide();
    }
}
