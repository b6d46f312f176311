/*
 * Builds three of the shop's popups: the purchase question, the free coins notice and the offer of
 * more currency. Each method adds the popup's component to the given node, fills its widget fields
 * and returns it; the popup's own Ask, Show or SetText supplies the changing content.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Shop;

internal static class ShopDialogsLayout
{
    private const float Width = 560;

    public static DialogBuy Buy(Node node)
    {
        var ui = node.Add<DialogBuy>();
        // The picture, name, currency icon and cost start blank because DialogBuy.Ask sets all
        // four each time.
        ui.content = Dialog(
                node,
                "Purchase",
                Width,
                Inset(
                        Stack(Glow(Theme.Gold.WithAlpha(0.3f), 180), ui.imgGoods = Icon(null, 120)),
                        Column(
                                ui.txtGoods = Heading().Wrapped(),
                                Amount(ui.imgCurrency = Icon(null, 38), ui.txtCost = Number().Sized(30))
                            )
                            .Gap(6)
                            .FillWidth()
                    )
                    .Across()
                    .Pad(28, 14),
                Paragraph("Do you want to buy this?"),
                Row(ui.btnNo = PlainButton("No"), ui.btnYes = GoldButton("Yes"))
            )
            .WithoutClose()
            .Content;
        return ui;
    }

    public static DialogWatchVideo WatchVideo(Node node)
    {
        var ui = node.Add<DialogWatchVideo>();
        // Built first because the amount is passed into the prize layout. The picture is fixed, as
        // DialogWatchVideo.Show changes only the number.
        var coins = Amount(Icon(Icons.Coin, 48), ui.txt = Number().Sized(40));
        ui.content = StoreWidgets.Prize(node, "Free coins", StoreArt.Coins, coins, out ui.btnYes);
        return ui;
    }

    public static DialogBuyCoin BuyCoin(Node node)
    {
        var ui = node.Add<DialogBuyCoin>();
        // The showpiece hands its image to imgGoods, which SetText switches between coins, gems
        // and tickets.
        ui.content = Dialog(
                node,
                "Running short",
                Width,
                StoreWidgets.Showpiece(out ui.imgGoods, 230).Height(196),
                ui.txtContent = Paragraph().Sized(22),
                Row(ui.btnNo = PlainButton("No"), ui.btnYes = GoldButton("Yes"))
            )
            .WithoutClose()
            .Content;
        return ui;
    }
}
