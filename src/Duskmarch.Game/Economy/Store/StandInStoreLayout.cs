/*
 * Builds the checkout dialog and stores its picture, texts and buttons in the fields of the
 * StandInStore that it adds to the node.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Store;

internal static class StandInStoreLayout
{
    public static StandInStore Build(Node node)
    {
        var store = node.Add<StandInStore>();
        // The picture and both labels start empty, and StandInStore.Purchase fills them each time.
        // Without a close button, the dialog is left through Cancel or Buy, and the panel that
        // Dialog gives becomes the popup's content.
        store.content = Dialog(
                node,
                "Checkout",
                600,
                Inset(
                        Stack(Glow(Theme.Gold.WithAlpha(0.3f), 180), store.imgProduct = Icon(null, 150)),
                        Column(store.txtProduct = Heading().Wrapped(), store.txtPrice = Number().Sized(36))
                            .Gap(4)
                            .FillWidth()
                    )
                    .Across()
                    .Pad(28, 14),
                Row(
                        Icon(Icons.Info, 36),
                        Paragraph("This dialog stands in for a store. No money is charged.")
                            .Tint(Theme.Teal)
                            .Left()
                            .FillWidth()
                    )
                    .Pad(12, 0),
                Row(store.btnCancel = PlainButton("Cancel"), store.btnBuy = GoldButton("Buy"))
            )
            .WithoutClose()
            .Content;
        return store;
    }
}
