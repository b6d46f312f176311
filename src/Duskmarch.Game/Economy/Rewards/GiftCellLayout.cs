/*
 * Builds the cell that GiftControl spawns for each bundle line, at size 84 from the template or at
 * a chosen size through Build.
 */
using Duskmarch.Game.Online.GiftCode;
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Rewards;

public static class GiftCellLayout
{
    public static readonly Template Template = new("Gift", () => Build(84).Node);

    public static ItemGiftCodeInfo Build(float size)
    {
        var cell = Cell(size).Named("Gift");
        return cell.Node.Add(new ItemGiftCodeInfo(cell));
    }
}
