/*
 * Shows the stats and prices of one piece of equipment and sells it. SetItemData fills the labels
 * and stores the item, and the click handlers read that stored item, so it must run before either
 * button is used. A click goes to OnClickBuy, which checks for bag space and asks for
 * confirmation, and then to Buy, which takes the payment and hands over the item.
 */
using Duskmarch.Game.Menu.Equipment;

namespace Duskmarch.Game.Economy.Shop;

/// <summary>The selected piece of equipment, with the buttons that buy it.</summary>
public sealed class ShopItemDetail : Component
{
    private const float MostPercent = 100;

    public ItemCell cell = null!;
    public Label txtName = null!;
    public Label txtDamage = null!;
    public Label txtHp = null!;
    public Label txtHit = null!;
    public Label txtRate = null!;
    public Button btnGem = null!;
    public Button btnCoin = null!;
    public Label txtGemCost = null!;
    public Label txtCoinCost = null!;

    public ItemInfo Item { get; private set; } = null!;

    /// <summary>
    /// The list cells use the same test, so the price they show matches the buttons offered here.
    /// </summary>
    public static bool SellsForCoins(ItemInfo item) => item.typeItemDetail != TypeItemDetail.Legendary;

    public void SetItemData(ItemInfo item)
    {
        Item = item;
        cell.Show(item.icon, (CellFrame)item.typeItemDetail);
        (txtName.Term, txtName.Color) = (item.nameItem, item.typeItemDetail.Colour());
        txtDamage.Text = StatText.Whole(item.minDamage);
        txtHp.Text = StatText.Whole(item.minHp);
        // Caps the text and not the item: a minCritHit of 130 reads as 100%.
        txtHit.Text = $"{Math.Min(item.minCritHit, MostPercent)}%";
        txtRate.Text = $"{Math.Min(item.minCritRate, MostPercent)}%";
        (txtGemCost.Text, txtCoinCost.Text) = ($"{item.gem:n0}", $"{item.coin:n0}");
        btnCoin.Node.IsActive = SellsForCoins(item);
    }

    protected override void OnCreate()
    {
        btnGem.OnClick(() => OnClickBuy(Item, new(Currency.Gem, Item.gem)));
        btnCoin.OnClick(() => OnClickBuy(Item, new(Currency.Coin, Item.coin)));
    }

    /// <summary>
    /// Item and price come in as arguments, so the confirmation buys what was clicked even if Item
    /// has changed since.
    /// </summary>
    private static void OnClickBuy(ItemInfo item, Price price)
    {
        if (GridSlotUI.FindEmtySlot(BagTab.Of(item.typeItem)) <= 0)
            CanvasMenu.Ins.dialogSlot.Show(isPlay: false);
        else
            CanvasMenu.Ins.shopUI.dialogBuy.Ask(item.icon, App.Text.Get(item.nameItem), price, () => Buy(item, price));
    }

    private static void Buy(ItemInfo item, Price price)
    {
        var isBought = MyUtils.Deed("buy equipment", () =>
        {
            // Payment comes first, so a refusal ends the deed before anything is added.
            if (!price.TryPay())
                return false;
            CanvasMenu.Ins.AddItem(item.id, item.typeItemDetail, count: 1, star: 0);
            return true;
        });
        if (!isBought)
            return;

        CanvasMenu.Ins.AnnounceSuccess();
        SelectLevel.Notify(MenuBadge.Equipment, isShown: true);
    }
}
