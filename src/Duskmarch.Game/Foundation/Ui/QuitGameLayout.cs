/*
 * Builds the quit dialog and the QuitGame component that shows and hides it, and shares the
 * heading and both buttons between the two.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Foundation.Ui;

public static class QuitGameLayout
{
    /// <summary>Adds the back key and its hidden quit dialog, in front of what a canvas holds so far.</summary>
    public static void AddTo(Node canvas)
    {
        var (thanks, yes, no) = (Heading(), CoralButton("Yes"), PlainButton("No"));
        var dialog = canvas.AddChild("QuitDialog", root =>
        {
            Dialog(
                    root,
                    "Quit",
                    560,
                    Icon(Icons.Exit, 72),
                    thanks,
                    Paragraph("Do you want to leave the game?"),
                    Row(no, yes)
                )
                .WithoutClose();
            // QuitGame flips this node's active state, so it has to start hidden for the first
            // press to open it.
            root.Hide();
        });
        // Sits on the canvas, not the dialog, to watch the key while the dialog is hidden.
        canvas.Add(
            new QuitGame
            {
                go = dialog,
                txt = thanks,
                btnYes = yes,
                btnNo = no,
            }
        );
    }
}
