/*
 * Builds the backup dialog: the account's name, two offers side by side and a line for the
 * outcome. The widgets go into the fields of BackupDataUI, which wires the buttons and switches
 * the alternatives made here: success or error, and the restore button or its "Restored" mark.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Online.Backup;

internal static class BackupLayout
{
    public static BackupDataUI Build(Node node)
    {
        // The component is added before its fields are filled, so its OnCreate must not run until
        // the statement below is done.
        var ui = node.Add<BackupDataUI>();
        (ui.content, ui.btnClose) = Dialog(
            node,
            "Backup",
            820,
            Row(Icon(Icons.User, 34), ui.txtUser = PlainText().Sized(22).Outlined()),
            Row(
                    Offer(
                        Icons.CloudUp,
                        Theme.Teal,
                        "Keep your heroes, items and progress on the server.",
                        ui.btnSave = GoldButton("Back Up").Width(260)
                    ),
                    Offer(
                        Icons.CloudDown,
                        Theme.Gold,
                        "Replace the progress here with your backup. Once on each device.",
                        ui.btnLoad = PlainButton("Restore").Width(260),
                        Outcome(Icons.Check, "Restored", Theme.Teal).Height(56).As(out ui.restoredObj)
                    )
                )
                .Gap(20),
            Stack(
                    Outcome(Icons.Check, "Your progress is backed up.", Theme.Teal).As(out ui.successObj),
                    Outcome(Icons.Warning, "That did not work. Are you logged in? See Settings.", Theme.Coral)
                        .As(out ui.errObj)
                )
                .Height(36)
        );
        return ui;
    }

    /// <summary>
    /// Takes a list of actions because the restore offer has two, of which one is active at a time.
    /// Both offers give their text the same height, so the buttons line up although the texts
    /// differ in length.
    /// </summary>
    private static Image Offer(Picture icon, Color light, string term, params ReadOnlySpan<Child> actions) =>
        Inset(Stack(Glow(light.WithAlpha(0.35f), 240), Icon(icon, 130)), Paragraph(term).Height(76))
            .With(actions)
            .FillWidth()
            .Pad(20);

    /// <summary>
    /// The colour goes to the words only; the icon is drawn as it is.
    /// </summary>
    private static Box Outcome(Picture icon, string term, Color color) =>
        Row(Icon(icon, 32), Text(term).Tint(color)).Snug();
}
