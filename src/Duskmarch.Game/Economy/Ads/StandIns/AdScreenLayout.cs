/*
 * Builds the nodes for AdScreen, a banner strip at the bottom and an ad dialog, and fills the
 * screen's fields with them. Both start hidden, until AdScreen shows them.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Ads.StandIns;

internal static class AdScreenLayout
{
    private const int AboveTheGame = 9_000;

    public static void Build(Node canvas)
    {
        var screen = new AdScreen();
        Surface(KitArt.Slab, Icon(Icons.Info, 28), Note("This strip stands in for a banner advertisement."))
            .Named("AdBanner")
            .Across()
            .Height(46)
            .At(Anchor.Bottom)
            .Hidden()
            .As(out screen.banner)
            .In(canvas);

        screen.dialog = canvas.AddChild("Ad");
        var frame = Dialog(
            screen.dialog,
            "Advertisement",
            640,
            Inset(Rays(Theme.Teal.WithAlpha(0.4f), 230), Icon(Icons.Video, 120)).FillWidth().Height(240),
            Bar(out screen.imgProgress, Theme.Teal, 28).With(screen.txtSeconds = Caption()),
            screen.txtNotice = Paragraph()
        );
        (screen.txtTitle, screen.btnClose) = (frame.Title, frame.Close);
        // A dialog left active would count as a covering ad in IsCovering.
        screen.dialog.Hide();
        canvas.Add(new Canvas { SortOrder = AboveTheGame });
        // Added last, when the node fields are set, since OnInstall subscribes to btnClose.
        canvas.Add(screen);
    }
}
