/*
 * Builds a "Not enough" dialog for DialogBuyCoin, whose SetText later fills the paragraph and
 * shows the node.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Shop;

internal static class DialogBuyCoinLayout
{
    public static DialogBuyCoin Build(Node node)
    {
        var ui = node.Add<DialogBuyCoin>();
        // DialogBuyCoin.OnCreate attaches handlers to btnNo and btnYes, so both must be assigned
        // before it runs.
        ui.content = Dialog(
                node,
                "Not enough",
                560,
                Stack(Glow(Theme.Gold.WithAlpha(0.3f), 190), ui.imgCurrency = Icon(null, 96)),
                ui.txtContent = Paragraph().Sized(22),
                Row(ui.btnNo = PlainButton("No"), ui.btnYes = GoldButton("Yes"))
            )
            .WithoutClose()
            .Content;
        return ui;
    }
}
