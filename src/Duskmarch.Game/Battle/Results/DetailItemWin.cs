/*
 * Shows one dropped item with its figures and sale price. SetData must come before Sell, because
 * it stores the slot and the price that Sell hands to the win panel, which does the saving and
 * empties the slot.
 */
namespace Duskmarch.Game.Battle.Results;

/// <summary>The card of a dropped item, from which it can be sold on the spot.</summary>
public sealed class DetailItemWin(Win win) : PopupBase
{
    public ItemCell cell = null!;
    public Label txtName = null!;
    public Label txtDamage = null!;
    public Label txtHp = null!;
    public Label txtHit = null!;
    public Label txtRate = null!;
    public Label txtCoin = null!;
    public Button btnSell = null!;
    public Button btnClose = null!;

    private long coin;

    /// <summary>The win panel's slot that holds the item.</summary>
    private int id;

    public void SetData(ItemInfo itemInfo, int id)
    {
        this.id = id;
        // The cast needs TypeItemDetail and CellFrame to keep matching numeric values.
        cell.Show(itemInfo.icon, (CellFrame)itemInfo.typeItemDetail);
        txtName.SetTerm("Name:  <color=#00FF34FF>{0}</color>", itemInfo.nameItem);
        txtDamage.Text = StatText.Whole(itemInfo.minDamage);
        txtHp.Text = StatText.Whole(itemInfo.minHp);
        txtHit.Text = $"{itemInfo.minCritHit:f1}%";
        txtRate.Text = $"{itemInfo.minCritRate:f1}%";
        // Priced at level 1, the level at which Win puts drops in the bag; Sell pays this same
        // stored figure.
        coin = DataControl.Ins.GetSellItem(itemInfo.id, itemInfo.typeItem, itemInfo.typeItemDetail, level: 1);
        txtCoin.Text = $"+{coin}";
    }

    public void Sell()
    {
        // SellItem rethrows when the sale fails, so the card then stays open.
        win.SellItem(id, coin);
        Node.Hide();
    }

    protected override void OnCreate()
    {
        btnSell.Clicked += Sell;
        btnClose.Clicked += Node.Hide;
    }
}
