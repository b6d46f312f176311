/*
 * Builds the pause dialog and stores its widgets in the Pause component, which wires the buttons
 * and fills the labels. The level label and the two wave labels share one column, because Pause
 * shows either the level or the waves.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Battle.Results;

internal static class PauseLayout
{
    public static void Build(Node root)
    {
        var pause = root.Add<Pause>();
        pause.goLeft = Dialog(
                root,
                "Paused",
                480,
                Column(pause.txtLevel = Heading(), pause.txtRecord = Heading(), pause.txtHighRecord = Note()).Gap(0),
                Flourish(),
                Row(
                        Switch("Sound", pause.btnSound = IconButton(Icons.Sound, out pause.imgSound, size: 68)),
                        Switch("Music", pause.btnMusic = IconButton(Icons.Music, out pause.imgMusic, size: 68))
                    )
                    .Gap(44),
                pause.btnResume = GoldButton("Resume", Icons.Play).Large().FillWidth(),
                Row(
                    pause.btnRestart = PlainButton("Restart", Icons.Replay).FillWidth(),
                    pause.btnQuit = CoralButton("Quit", Icons.Home).FillWidth()
                )
            )
            .WithoutClose()
            .Content;
        // Pause stops the game clock when enabled, so the panel must not be left showing.
        root.Hide();
    }

    private static Box Switch(string term, Button button) => Column(button, Note(term)).Gap(2).Snug();
}
