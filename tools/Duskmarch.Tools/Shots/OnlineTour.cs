/*
 * Follows one player from signed out to signed in, in a single game against a TourServer that
 * lives as long as Run. The order of the steps carries the tour: SignedOut leaves the settings
 * open for SignUp, WinSeason earns the mail that Mail claims, and SignedIn reuses a button that
 * leads elsewhere once there is an account. Requests are followed by AwaitServer, so that the
 * pictures show the answer and not the wait.
 */
using Duskmarch.Engine.Input;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Hub;
using Duskmarch.Game.Online.Client;
using Duskmarch.Game.Online.Mail;

namespace Duskmarch.Tools.Shots;

/// <summary>The settings, the account's dialogs, the backup, the mailbox and the avatars, against a real server.</summary>
internal sealed class OnlineTour : ITour
{
    public string Name => "online";

    private static CanvasMenu Hub => CanvasMenu.Ins;

    public void Run(Photographer photographer)
    {
        using var server = new TourServer();
        var game = photographer.Start(HeadlessGame.SkipTutorial, server.NewPlatform()).GoToMap();
        SignedOut(game, photographer);
        SignUp(game, photographer);

        WinSeason(game, server);
        Mail(game, photographer);
        SignedIn(game, photographer);
    }

    private static void SignedOut(HeadlessGame game, Photographer photographer)
    {
        game.Click(Hub.selectLevel.btnMail);
        photographer.Snap("mail-empty");
        game.Tap(Key.Escape);

        game.Click(Hub.selectLevel.btnInfo);
        // Tried without an account, which makes the backup fail for the picture.
        game.Click("Backup/Back Up");
        game.AwaitServer();
        photographer.Snap("backup-failed");
        game.Tap(Key.Escape);

        // The settings stay open on return, because SignUp begins with a click inside them.
        game.Click(Hub.selectLevel.btnSetting);
        game.Click(Hub.settingUI.btnMusic);
        photographer.Snap("settings-signed-out");
    }

    private static void SignUp(HeadlessGame game, Photographer photographer)
    {
        var ui = UIServer.Ins;
        // The same button serves two dialogs: signed out it leads to the login, while in SignedIn
        // it opens the change of password.
        game.Click(Hub.settingUI.btnChangePass);
        game.Type(ui.loginUI.txtUsername, "Rowan");
        game.Type(ui.loginUI.txtPass, HeadlessGame.Password);
        // Rowan has not signed up yet, so this login shows the answer to an unknown account.
        game.Click(ui.loginUI.btnLogin);
        game.AwaitServer();
        photographer.Snap("login");

        // The real wait is too short for a picture.
        ui.loading.Show();
        photographer.Snap("waiting");
        ui.loading.Hide();

        game.Click(ui.loginUI.btnForgotPass);
        game.Click(ui.forgotpassUI.btnSend);
        photographer.Snap("forgotten-password");
        // Goes back to the login, where the button for a new account is.
        game.Tap(Key.Escape);

        game.Click(ui.loginUI.btnCreate);
        game.Type(ui.signUpUI.txtUsername, "Rowan");
        game.Type(ui.signUpUI.txtEmail, "rowan@example.com");
        game.Type(ui.signUpUI.txtPass, HeadlessGame.Password);
        photographer.Snap("sign-up");
        game.Click(ui.signUpUI.btnCreate);
        game.AwaitServer();
        photographer.Snap("signed-up");
        game.Click(ui.signUpUI.btnOk);
        game.Tap(Key.Escape);
    }

    private static void WinSeason(HeadlessGame game, TourServer server)
    {
        var client = ServerManager.Instance;
        Mailbox.Deliver([new() { title = "Welcome", description = "May your road be long and your blade keen." }]);
        // A search has to come first, as the server counts an arena result only if it came of one.
        server.FindMatch(game);
        client.SetEloArena(25);
        client.SetLeaderBoard(score: 900, hero: 0, skin: 0, level: 3, wave: 11);
        // Both results must have reached the server before the season is skipped, or they would
        // miss the season that is to be rewarded.
        game.AwaitServer();
        server.SkipSeason();
        // Asks for the reward only now that the season is over.
        client.CheckRewardLeaderboard();
        game.AwaitServer();

        // The season's result pops up with the mail.
        game.Tap(Key.Escape);
    }

    private static void Mail(HeadlessGame game, Photographer photographer)
    {
        game.Click(Hub.selectLevel.btnMail);
        photographer.Snap("mail");
        // Rows count from 0, so this is the second mail and the list must hold at least two: the
        // welcome and the season's result both arrive in WinSeason.
        game.Click(Hub.mailUI.mListView.RowAt(1)!);
        game.Click(Hub.mailUI.btnClaim);
        game.Click("ResultPopup/Claim");
        photographer.Snap("mail-claimed");
        game.Tap(Key.Escape);
    }

    private static void SignedIn(HeadlessGame game, Photographer photographer)
    {
        game.Click(Hub.selectLevel.btnAvatar);
        // Gives the avatar screen time to open before a picture is picked from its grid.
        game.Run(0.5);
        game.Click(Hub.avatarUI.grid.Children[7]);
        photographer.Snap("avatars");
        game.Tap(Key.Escape);

        game.Click(Hub.selectLevel.btnSetting);
        photographer.Snap("settings");
        game.Click(Hub.settingUI.btnChangePass);
        // Clicked with nothing typed, so the picture shows the dialog's reply to empty fields.
        game.Click(UIServer.Ins.changePassUI.btnChange);
        photographer.Snap("change-password");
    }
}
