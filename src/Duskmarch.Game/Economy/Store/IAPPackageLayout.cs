/*
 * Builds the row of package posters. Build passes the poster template and the row's node to
 * IAPPackageUI, which creates a poster for each package; SetData on the poster then creates its
 * reward lines from the Line template.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Store;

internal static class IAPPackageLayout
{
    private static readonly Template Line = TemplateOf<IAPPackageInfo>("Line", line =>
        Row(line.imgItem = Icon(null, 32), line.txtValue = Text().Sized(19).Left().FillWidth()).Gap(10)
    );

    public static IAPPackageUI Build()
    {
        var row = Row();
        return row.Node.Add(new IAPPackageUI(TemplateOf<IAPPackages>("Package", Package), row.Node));
    }

    private static Image Package(IAPPackages ui)
    {
        // Must be set before IAPPackages.SetData runs, which creates the lines from it inside
        // parentText.
        ui.itemPrefab = Line;
        return ui.imgBg = StoreWidgets
            .Poster(
                Hue.Teal,
                ui.txtNamePack = Title().Sized(28).FillWidth(),
                StoreWidgets
                    .Showpiece(out ui.imgPack, 230)
                    .FillHeight()
                    .With(StoreWidgets.Seal(out ui.txtSale).At(Anchor.TopRight)),
                Inset().Gap(2).Pad(14, 8).Height(186).As(out ui.parentText),
                ui.btnBuy = StoreWidgets.Purchase().FillWidth()
            )
            .Fill();
    }
}
