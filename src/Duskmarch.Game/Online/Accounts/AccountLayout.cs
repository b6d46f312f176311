/*
 * Builds the four account dialogs: log in, create account, forgotten password and change password.
 * Each builder adds the dialog's component to the node, makes the widgets, stores them in the
 * component's fields and lets Frame set them out as a poster beside a form. The components wire
 * the events themselves in OnCreate, which uses these fields, so it must not run until the builder
 * has filled them. Where a dialog has a success panel, it is built next to the form and the
 * component shows one of the two.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Online.Accounts;

internal static class AccountLayout
{
    /// <summary>
    /// The poster takes 280 of these 880 and the gap between the columns 24, so the form gets at
    /// most 576.
    /// </summary>
    private const float Width = 880;
    private const float PosterWidth = 280;
    /// <summary>
    /// Also caps the first field of the login dialog, which takes a username or an email and is
    /// built by Address.
    /// </summary>
    private const int LongestEmail = 254;

    public static LoginUI Login(Node node)
    {
        var ui = node.Add<LoginUI>();
        // An assignment yields the value it stores, so each one in this list both places a widget
        // in the layout and hands it to the dialog.
        Frame(
            ui,
            "Log In",
            Poster(Hero("Heroes/Hero1"), "Fight in the arena, enter tournaments and keep your progress safe."),
            Form(
                ui.txtUsername = Address("Username or email", Icons.User),
                ui.txtPass = Secret("Password"),
                Row(
                    ui.toggleRemember = CheckBox("Remember me"),
                    Spacer(),
                    ui.btnForgotPass = PlainButton("Forgot password?").Small()
                ),
                ErrorLine(ui),
                ui.btnLogin = GoldButton("Log In").Large(),
                Divider(),
                Row(
                    ui.btnCreate = TealButton("Create Account", Icons.Plus).Small(),
                    ui.btnLoginFb = PlainButton("Social login", Icons.Globe).Small()
                )
            )
        );
        return ui;
    }

    public static SignUpUI SignUp(Node node)
    {
        var ui = node.Add<SignUpUI>();
        // The form and the success panel are both children of the same row. They are captured as
        // formGo and successGo so that SignUpUI can switch one off as it switches the other on.
        Frame(
            ui,
            "Create Account",
            Poster(Hero("Heroes/Hero3"), "Choose the name by which other players will know you."),
            Form(
                    ui.txtUsername = Field("Username", Icons.User),
                    ui.txtEmail = Address("Email", Icons.Mail),
                    ui.txtPass = Secret("Password"),
                    ErrorLine(ui),
                    ui.btnCreate = GoldButton("Create").Large()
                )
                .As(out ui.formGo),
            Success("Your account is ready. Welcome to the march!", out ui.btnOk).As(out ui.successGo)
        );
        return ui;
    }

    public static ForgotPassUI ForgotPass(Node node)
    {
        var ui = node.Add<ForgotPassUI>();
        // The note about the outbox is captured so that ForgotPassUI can hide it when a server
        // domain is configured.
        Frame(
            ui,
            "Forgotten Password",
            Poster(Hero("Heroes/Hero5"), "Your old password works until you use the new one."),
            Form(
                Paragraph("Enter your account's email and we will send you a new password."),
                ui.txtEmail = Address("Email", Icons.Mail),
                Note("On the game's own server, letters go to server/outbox in the data folder.")
                    .Wrapped()
                    .As(out ui.outboxNote),
                ErrorLine(ui),
                ui.btnSend = GoldButton("Send").Large()
            )
        );
        return ui;
    }

    public static ChangePassUI ChangePass(Node node)
    {
        var ui = node.Add<ChangePassUI>();
        Frame(
            ui,
            "Change Password",
            Poster(Hero("Heroes/Hero2"), "Pick one that you use nowhere else."),
            Form(
                    ui.txtPass = Secret("New password"),
                    ui.txtComfirm = Secret("Confirm password"),
                    ErrorLine(ui),
                    ui.btnChange = GoldButton("Change").Large()
                )
                .As(out ui.formGo),
            Success("Change password successful", out ui.btnOk).As(out ui.successGo)
        );
        return ui;
    }

    // All are one size, so that each exactly covers the one that opened it.
    private static void Frame(AccountDialog ui, string title, params ReadOnlySpan<Child> columns) =>
        (ui.content, ui.btnCancel) = Dialog(ui.Node, title, Width, Row(columns).Gap(24).Fill()).Height(500);

    /// <summary>
    /// The fixed width leaves the rest of the row to the other column, which fills it.
    /// </summary>
    private static Image Poster(Box picture, string term) =>
        Inset(picture, Flourish(), Paragraph(term).Sized(18).Tint(Theme.Muted).Height(92))
            .Width(PosterWidth)
            .Gap(6)
            .Pad(16, 12);

    private static Box Hero(string rig) =>
        Stack(
                Glow(Theme.Gold.WithAlpha(0.3f), 300),
                Icon(KitArt.Pedestal, 230).Height(80).At(Anchor.Bottom),
                Stage(new Figure(rig), 200, 200, scale: 1.2f).At(Anchor.Bottom, -10, 46)
            )
            .Size(240, 270);

    private static Box Form(params ReadOnlySpan<Child> children) => Column(children).FillWidth();

    /// <summary>
    /// Built with Form, so it fills the same width as the form it replaces. The button comes back
    /// through ok because the dialog has to wire it; nothing here closes the panel.
    /// </summary>
    private static Box Success(string term, out Button ok) =>
        Form(
            Stack(Rays(Theme.Teal.WithAlpha(0.6f), 240), Icon(Icons.Check, 110)).Height(150),
            Heading("success"),
            Paragraph(term).Height(60),
            ok = GoldButton("OK").Large()
        );

    /// <summary>
    /// Every dialog needs this line in its form: AccountDialog writes to txtError as soon as it is
    /// enabled. The fixed height keeps room for a message while the text is empty.
    /// </summary>
    private static Label ErrorLine(AccountDialog ui) => ui.txtError = PlainText().Sized(19).Wrapped().Height(48);

    /// <summary>
    /// The mask does more than hide the letters: AccountDialog empties the masked fields when it is
    /// disabled, so a password field made without it would keep its text.
    /// </summary>
    private static TextField Secret(string hint) => Field(hint, Icons.Key, isMasked: true);

    private static TextField Address(string hint, Picture icon)
    {
        var field = Field(hint, icon);
        field.MaxLength = LongestEmail;
        return field;
    }
}
