/*
 * Builds the dialog for save file problems on a canvas and hands its widgets to SaveFaultNotice,
 * which fills, shows and hides it. The dialog starts hidden, and the notice is added last, since
 * it needs the finished widgets.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Foundation.Ui;

public static class SaveFaultNoticeLayout
{
    private const int AboveEverything = 10_000;

    public static void Build(Node canvas)
    {
        var (problem, path) = (Paragraph(), PlainText().Wrapped().Sized(17).Tint(Theme.Muted));
        var (close, tryAgain, quit) = (PlainButton("Close"), GoldButton("Try again"), CoralButton("Quit"));
        // Hidden until SaveFaultNotice holds back a quit and turns it on.
        tryAgain.Node.IsActive = false;
        var dialog = canvas.AddChild("SaveFault", root =>
        {
            // The dialog's own close button is left out, so btnClose, whose active state
            // SaveFaultNotice reads as leave to dismiss, is the one to close it.
            Dialog(
                    root,
                    "Save file problem",
                    720,
                    Icon(Icons.Warning, 72),
                    problem,
                    Inset(path).FillWidth(),
                    Row(close, tryAgain, quit)
                )
                .WithoutClose();
            root.Hide();
        });
        canvas.Add(new Canvas { SortOrder = AboveEverything });
        canvas.Add(
            new SaveFaultNotice
            {
                dialog = dialog,
                txtProblem = problem,
                txtPath = path,
                btnClose = close,
                btnTryAgain = tryAgain,
                btnQuit = quit,
            }
        );
    }
}
