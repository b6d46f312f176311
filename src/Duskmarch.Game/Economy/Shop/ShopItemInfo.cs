/*
 * Draws one item of the equipment list with a single price, in coins where the item sells for them
 * and otherwise in gems. A click passes the item to the shop's item page, which shows its details
 * and refreshes the list so that the highlight moves.
 */
namespace Duskmarch.Game.Economy.Shop;

/// <summary>A cell of the equipment list.</summary>
public sealed class ShopItemInfo : Component
{
    public Button btn = null!;
    public ItemCell cell = null!;
    public Label txtName = null!;
    public Image imgCurrency = null!;
    public Label txtCost = null!;

    public ItemInfo Item { get; private set; } = null!;

    public void SetItemData(ItemInfo item, bool isSelected)
    {
        // Kept for the click handler, which is registered once and reads whichever item the cell
        // holds by then.
        Item = item;
        btn.Face!.Picture = isSelected ? KitArt.CardLit : KitArt.Card;
        cell.Show(item.icon, (CellFrame)item.typeItemDetail);
        cell.Selection.IsActive = isSelected;
        txtName.Term = item.nameItem;
        (imgCurrency.Picture, txtCost.Text) = ShopItemDetail.SellsForCoins(item)
            ? (Icons.Coin, $"{item.coin:n0}")
            : (Icons.Gem, $"{item.gem:n0}");
    }

    protected override void OnCreate() => btn.OnClick(() => CanvasMenu.Ins.shopUI.gridItem.ShowDetailItem(Item));
}
