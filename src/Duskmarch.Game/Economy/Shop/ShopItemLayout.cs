/*
 * Builds the equipment page: a list of rows with the detail panel beside it. Build creates the
 * ShopItemUI, fills its fields with the widgets as they are made, and adds it to the node of the
 * finished page; ItemCard and Detail do the same for their own components.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Shop;

internal static class ShopItemLayout
{
    /// <summary>
    /// CellsPerRow sets the number of cards here and also the index arithmetic in FillRow, so the
    /// two stay in step.
    /// </summary>
    private static readonly Template ItemRow = TemplateOf<ShopItemRowUI>("ItemRow", row =>
        Row(row.mItemList = Many(ShopItemUI.CellsPerRow, _ => ItemCard())).Gap(8).Align(Anchor.Left)
    );

    public static ShopItemUI Build()
    {
        var ui = new ShopItemUI();
        return Row(Inset(ui.mListView = ListOf(ItemRow, rowHeight: 184, gap: 8)).Fill(), ui.detailItem = Detail())
            .Named("Items")
            .Fill()
            .Node.Add(ui);
    }

    /// <summary>
    /// Three cards of 178 with two gaps of 8 make a row 550 wide.
    /// </summary>
    private static ShopItemInfo ItemCard()
    {
        var ui = new ShopItemInfo();
        ui.btn = Clickable(
            Card(
                    ui.cell = Cell(96),
                    ui.txtName = Text().Sized(16).Wrapped().Height(40),
                    Amount(ui.imgCurrency = Icon(null, 24), ui.txtCost = Number().Sized(19))
                )
                .Named("Item")
                .Gap(0)
                .Pad(6, 10, 6, 10)
                .Width(178)
                .FillHeight()
        );
        // The component sits on the button's own node, so when FillRow switches off a cell's node
        // the whole card disappears.
        return ui.btn.Node.Add(ui);
    }

    private static ShopItemDetail Detail()
    {
        var ui = new ShopItemDetail();
        return Slab(
                ui.txtName = Heading().Sized(24).FillWidth(),
                Stack(Rays(Theme.Gold.WithAlpha(0.35f), 210), ui.cell = Cell(136)).FillHeight(),
                EquipWidgets.StatLines(out ui.txtDamage, out ui.txtHp, out ui.txtHit, out ui.txtRate),
                ui.btnCoin = PriceButton(Icons.Coin, out ui.txtCoinCost).Named("BuyForCoins").FillWidth(),
                ui.btnGem = PriceButton(Icons.Gem, out ui.txtGemCost, Tone.Teal).Named("BuyForGems").FillWidth()
            )
            .Named("Detail")
            .Gap(8)
            .Width(320)
            .FillHeight()
            .Node.Add(ui);
    }
}
