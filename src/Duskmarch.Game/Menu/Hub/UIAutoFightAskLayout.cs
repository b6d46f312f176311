/*
 * Builds the popup's dialog under the given node and wires its buttons. The dialog's close button
 * shares OnClickNo with the No button, so closing counts as a refusal and starts no video.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Hub;

internal static class UIAutoFightAskLayout
{
    public static UIAutoFightAsk Build(Node node)
    {
        var ui = node.Add<UIAutoFightAsk>();
        (ui.content, var close) = Dialog(
            node,
            "Auto Fight",
            580,
            Stack(Rays(Theme.Gold.WithAlpha(0.4f), 190), Icon(App.Art["Ui/Controls/autoOn"], 104)).Size(130),
            Paragraph("AutoFightOffer"),
            Row(PlainButton("No").OnPress(ui.OnClickNo), TealButton("Yes", Icons.Video).OnPress(ui.OnClickYes))
        );
        close.OnPress(ui.OnClickNo);
        return ui;
    }
}
