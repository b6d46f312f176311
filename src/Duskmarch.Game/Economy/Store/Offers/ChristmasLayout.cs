/*
 * Builds the widgets of the Christmas offer and of its thanks, and hands them to ChristmasUI and
 * ChrismasResult through their public fields.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Store.Offers;

public static class ChristmasLayout
{
    private const string PackName = "Christmas Pack";

    public static ChristmasUI Offer(Node node)
    {
        // There is one icon and one label for each Booster value. ChristmasUI later pairs them by
        // position with the catalogue's boosters, so both arrays need the same length and order.
        var count = Enum.GetValues<Booster>().Length;
        var ui = node.Add<ChristmasUI>();
        ui.parentImg = Many(count, _ => Icon(null, 56));
        ui.parentText = Many(count, _ => Text().Left().FillWidth());
        (ui.content, ui.btnClose) = Dialog(
            node,
            PackName,
            880,
            Row(
                StoreWidgets.Showpiece(out _, 280, StoreArt.Festival),
                Inset(Many(count, i => Row(ui.parentImg[i], ui.parentText[i]).FillWidth())).Gap(6).Width(500)
            )
        );
        return ui;
    }

    public static ChrismasResult Result(Node node)
    {
        var ui = node.Add<ChrismasResult>();
        ui.content = StoreWidgets.Prize(node, "Thank you!", StoreArt.Festival, Heading(PackName), out ui.btnClame);
        return ui;
    }
}
