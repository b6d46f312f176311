/*
 * Builds the settings dialog as two wells side by side: sound and language on the left, account
 * and backup on the right. It only creates the widgets and stores them in SettingUI, which has to
 * bind the buttons and fill in what changes, such as the account name, the avatar and the state of
 * the switches.
 */
using Duskmarch.Game.Menu.Avatar;
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Settings;

internal static class SettingLayout
{
    public static SettingUI Build(Node node)
    {
        var ui = node.Add<SettingUI>();
        (ui.content, ui.btnClose) = Dialog(node, "Settings", 940, Row(Preferences(ui), Account(ui)).Gap(20).Fill())
            .Height(540);
        return ui;
    }

    private static Image Preferences(SettingUI ui)
    {
        // Set before the well is built, since the column below takes its buttons from this array.
        // Each language stays paired with its button, so a press can be traced to its language.
        ui.languages =
        [
            Choice(Language.English, "English"),
            Choice(Language.Spanish, "Español"),
            Choice(Language.Russian, "Русский"),
        ];
        return Well(
            Section("Audio"),
            Row(
                ui.btnSound = Switch("Sound", out ui.imgSound, out ui.txtSound),
                ui.btnMusic = Switch("Music", out ui.imgMusic, out ui.txtMusic)
            ),
            Spacer(),
            Section("Language"),
            Column(Array.ConvertAll(ui.languages, choice => choice.Button)).Gap(8)
        );
    }

    /// <summary>
    /// The log-in button is also the one for changing the password: LoadData swaps its label when
    /// the player is signed in.
    /// </summary>
    private static Image Account(SettingUI ui) =>
        Well(
            Section("Account"),
            Row(
                AvatarLayout.Framed(124, out ui.imgFrameBack, out ui.imgHero, out ui.imgFrameRim),
                Column(
                        ui.txtUser = PlainText().Sized(22).Outlined(),
                        ui.btnChangePass = GoldButton("Log In", Icons.Key).Small().FillWidth()
                    )
                    .FillWidth()
            ),
            Spacer(),
            Section("Backup"),
            Column(
                    ui.btnSave = TealButton("Back Up", Icons.CloudUp).FillWidth(),
                    ui.btnLoad = PlainButton("Restore", Icons.CloudDown).FillWidth(),
                    Note("One backup a day. One restore on each device.").Wrapped().Height(44)
                )
                .Gap(8)
        );

    private static Image Well(params ReadOnlySpan<Child> children) => Inset(children).Fill().Pad(20, 14, 20, 20).Gap(8);

    /// <summary>
    /// The icon has no picture yet and the caption no text. Both are handed out so that the current
    /// state can be drawn into them.
    /// </summary>
    private static Button Switch(string term, out Image icon, out Label state) =>
        Clickable(Card(icon = Icon(null, 56), Text(term), state = Caption()).Gap(0).FillWidth().Height(124))
            .Named(term);

    // A language goes by its own name, so that a player who is lost in another can find the way back.
    private static (Language, TabButton) Choice(Language language, string name)
    {
        // The name goes into Text rather than Term, which elsewhere carries the keys of translated
        // wording. The enum's name picks the flag, so a new language needs a picture of that name
        // under Menu/Flags.
        var button = Tab("").Named($"{language}").FillWidth();
        button.Label!.Text = name;
        return (language, button.With(Icon(App.Art[$"Menu/Flags/{language}"], 48).At(Anchor.Left, 16)));
    }
}
