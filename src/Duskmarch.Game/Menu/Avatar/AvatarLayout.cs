/*
 * Builds the avatar picker's dialog, and the framed portrait of which its cells are made. Build
 * fills in the parts that CanvasUIAvatar works with, but makes no cells: the component creates
 * those from the template, one for each picture. Framed hands its layers back so that a caller can
 * change them.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Avatar;

internal static class AvatarLayout
{
    /// <summary>
    /// Six cells of 116 and five gaps of 4 take 716 of the dialog's width of 820.
    /// </summary>
    private const int Columns = 6;
    private const float CellSize = 116;
    /// <summary>
    /// A frame of 116 gets a picture of about 82, which leaves the rim uncovered.
    /// </summary>
    private const float PictureShare = 0.71f;

    /// <summary>
    /// The component's OnCreate uses the grid, the template, the selection mark and the close
    /// button, so all four must be set before it runs.
    /// </summary>
    public static CanvasUIAvatar Build(Node node)
    {
        var ui = node.Add<CanvasUIAvatar>();
        ui.imgPrefab = TemplateOf<AvatarCell>("AvatarCell", cell =>
            cell.btn = Clickable(Framed(CellSize, out _, out cell.picture, out _))
        );
        (ui.content, ui.btnClose) = Dialog(
            node,
            "Avatar",
            820,
            Inset(Grid(Columns).Gap(4).As(out ui.grid)),
            Note("Finish a tournament in the top three to earn a winged frame."),
            Art(KitArt.Selection)
                .Size(CellSize)
                .At(Anchor.Centre)
                .With(Art(KitArt.RoundPlain).Size(38).At(Anchor.BottomRight, 4, -4).With(Icon(Icons.Check, 24)))
                .As(out ui.goSelect)
        );
        return ui;
    }

    /// <summary>An avatar between the two layers of its frame, which is the plain one at first.</summary>
    public static Box Framed(float size, out Image back, out Image picture, out Image rim) =>
        Stack(
                back = Icon(App.Art["Menu/Frames/back0"], size),
                picture = Icon(null, size * PictureShare),
                rim = Icon(App.Art["Menu/Frames/rim0"], size)
            )
            .Size(size);
}
