/*
 * Drives the login, sign-up, forgotten-password and password-change dialogs of a headless game
 * against a test server, and checks both what the dialogs show and what ServerManager then holds.
 * The constructor starts the server, then a game on the map whose HTTP goes through _tap and whose
 * network state comes from _device, so a test can fake replies, hang requests or go offline. The
 * dialogs are reached through static singletons, which follow the running game.
 * MoveToAnotherInstallation therefore ends one game before it starts the next against the same
 * server, where the accounts live on.
 */
using System.Text.RegularExpressions;
using Duskmarch.Game.Online.Accounts;

namespace Duskmarch.Game.Tests.Online.Accounts;

public sealed class AccountScreenTests : IDisposable
{
    private const string Password = HeadlessGame.Password;

    private readonly FakeSocialNetwork _social = new();
    private readonly Tap _tap = new();
    private readonly HeadlessDevice _device = new();
    private readonly TestServer _server;
    /// <summary>
    /// Not readonly, because MoveToAnotherInstallation puts a new game here; Dispose ends whichever
    /// one is current.
    /// </summary>
    private HeadlessGame _game;

    public AccountScreenTests()
    {
        // The server takes the fake as its verifier, but this first installation is not given it
        // as a network, so the social login button stays hidden until a test moves with one.
        _server = new TestServer(_social);
        _game = _server.PlayOnMap(_server.NewInstallation() with { Http = _tap, Device = _device });
    }

    private static UIServer Ui => UIServer.Ins;
    private static ServerManager Client => ServerManager.Instance;

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Signing_up_on_the_way_to_a_mode_signs_in_and_enters_it()
    {
        var entries = 0;
        // Counts entries instead of noting one, so that a mode entered twice after a sign-up would
        // fail the test.
        CanvasMenu.Ins.modeUI.TournamentEntered += () => entries++;
        CanvasMenu.Ins.modeUI.CheckLogin();
        Assert.False(Ui.loginUI.btnLoginFb.Node.IsActive);
        _game.Click(Ui.loginUI.btnCreate);

        Assert.Equal("Email not valid", _game.Submit(Ui.signUpUI, "Ash", "nowhere", Password));
        Assert.Equal("success", _game.Submit(Ui.signUpUI, "Ash", "ash@example.com", Password));

        Assert.Equal((true, 1, "Ash"), (Client.IsLogin, entries, CanvasMenu.Ins.selectLevel.txtNameHero.Text));
        // The login dialog that led here is closed already, while the sign-up dialog stays up with
        // its success panel until OK is clicked.
        Assert.Equal((false, true), (Ui.loginUI.Node.IsActive, Ui.signUpUI.successGo.IsActiveInScene));
        Assert.Null(App.Ui.Focused);

        _game.Click(Ui.signUpUI.btnOk);
        Assert.Equal([CanvasMenu.Ins.tournamentUi.Node], CanvasMenu.Ins.listPopup);
    }

    [Fact]
    public void A_form_that_is_incomplete_or_offline_is_not_sent()
    {
        (AccountDialog Dialog, string[] Texts, string Complaint)[] cases =
        [
            (Ui.loginUI, ["", "p"], "Username or email can not empty"),
            (Ui.loginUI, ["Ash", ""], "password can not empty"),
            (Ui.signUpUI, ["", "", ""], "Username can not empty"),
            (Ui.signUpUI, ["Ash", "", ""], "email can not empty"),
            (Ui.signUpUI, ["Ash", "a@b.c", ""], "password can not empty"),
            (Ui.forgotpassUI, ["abc"], "Email not valid"),
            (Ui.changePassUI, ["p", ""], "password cannot be empty"),
            (Ui.changePassUI, ["p", "q"], "password and confirm password validation"),
        ];
        foreach (var (dialog, texts, complaint) in cases)
        {
            dialog.Node.Show();
            // The same incomplete form is submitted twice. Offline, the network message comes
            // first and the dialog shows no complaint; once online, the fields are checked and the
            // complaint appears.
            _device.IsNetworkReachable = false;
            Assert.Equal(("", "No internet connection!"), (_game.Submit(dialog, texts), HeadlessGame.Message));
            _device.IsNetworkReachable = true;
            Assert.Equal(complaint, _game.Submit(dialog, texts));
            // Closes the dialog so that the next case starts without this one on top.
            _game.Click(dialog.btnCancel);
        }

        Assert.All(["login", "register", "forgot-password", "change-password"], path =>
            Assert.Equal(0, _tap.Count($"account/{path}"))
        );
    }

    [Fact]
    public void A_changed_password_replaces_the_old_one()
    {
        _game.SignUp("Ash");
        _game.Click(CanvasMenu.Ins.selectLevel.btnSetting);
        _game.Click("Settings/Log In");
        _game.Submit(Ui.changePassUI, "new tune", "new tune");
        _game.Click(Ui.changePassUI.btnOk);

        // Opens the dialog a second time: it must show the form again, not the success panel, and
        // no password left from the first change.
        _game.Click("Settings/Log In");
        Assert.Equal((true, ""), (Ui.changePassUI.formGo.IsActive, Ui.changePassUI.txtPass.Text));

        MoveToAnotherInstallation();
        // The new installation knows nothing of the change, so this refusal shows that the server
        // dropped the old password.
        Assert.Equal("Incorrect password", _game.Submit(Ui.loginUI, "Ash", Password));
        Assert.False(Client.IsLogin);
        _game.Submit(Ui.loginUI, "Ash@example.com", "new tune");
        Assert.True(Client.IsLogin);
    }

    [Fact]
    public void An_expired_login_leads_from_the_password_change_to_the_login_dialog()
    {
        _game.SignUp("Ash");
        // Makes the server refuse the key while the client still believes it is signed in.
        Client.Login_Key = "stale";
        Ui.changePassUI.Node.Show();

        _game.Submit(Ui.changePassUI, "new tune", "new tune");

        Assert.False(Client.IsLogin);
        // The old password still works, so the refused change altered nothing, and the login
        // dialog is open without a further click.
        Assert.Equal("success", _game.Submit(Ui.loginUI, "Ash", Password));
    }

    [Fact]
    public void A_forgotten_password_is_recovered_by_mail()
    {
        _game.SignUp("Ash");
        MoveToAnotherInstallation();
        _game.Click(Ui.loginUI.btnForgotPass);
        Assert.Equal("Email does not exist", _game.Submit(Ui.forgotpassUI, "elm@example.com"));
        _game.Submit(Ui.forgotpassUI, "ash@example.com");
        // The message is read from the login dialog: a successful request leads back there, while
        // the unknown address above left the player in the recovery dialog.
        Assert.Equal("Check your Mail to get new password", Ui.loginUI.txtError.Term);

        // Single also proves that the unknown address caused no letter, as two files in the outbox
        // would make it throw.
        var letter = File.ReadAllText(Directory.GetFiles(_server.Outbox).Single());
        _game.Submit(Ui.loginUI, "Ash", Regex.Match(letter, @"Temporary password: (\w+)").Groups[1].Value);

        Assert.True(Client.IsLogin);
    }

    /// <summary>
    /// Covers no text at all, text that is not JSON, and a JSON refusal. The message of the last
    /// holds markup and a {0}, and must come through unchanged, neither formatted nor stripped.
    /// </summary>
    [Theory]
    [InlineData("", "Disconnect Server")]
    [InlineData("<html>502</html>", "error")]
    [InlineData("""{"status":500,"message":"<color=#ff0000>Ask {0} in 5 days"}""", "<color=#ff0000>Ask {0} in 5 days")]
    public void A_bad_reply_is_shown_and_the_dialog_can_be_used_again(string reply, string shown)
    {
        _tap.Replies["account/register"] = reply;
        Ui.signUpUI.Node.Show();

        Assert.Equal(shown, _game.Submit(Ui.signUpUI, "Ash", "ash@example.com", Password));

        // The click needs a dialog that is no longer covered by the waiting overlay.
        _game.Click(Ui.signUpUI.btnCancel);
    }

    [Fact]
    public void While_the_server_hangs_the_overlay_holds_the_pointer_and_the_keys_and_then_goes()
    {
        Ui.loginUI.Show(null);
        _game.Type(Ui.loginUI.txtUsername, "Ash");
        _game.Type(Ui.loginUI.txtPass, Password);
        (_tap.Hangs, App.Web.Timeout, _game.AwaitsBackgroundWork) = (true, TimeSpan.FromSeconds(1), false);

        // With background work not awaited, the click returns while the request still hangs. Enter
        // and Escape then try to send the form again and to close the dialog.
        _game.Click(Ui.loginUI.btnLogin);
        _game.Tap(Key.Enter);
        _game.Tap(Key.Escape);
        Assert.False(_game.CanClick(Ui.loginUI.btnCancel.Node));

        // From here the game waits for the request again, which ends by the one-second timeout set
        // above.
        _game.AwaitsBackgroundWork = true;
        _game.AwaitServer();
        // A count of 1 shows that Enter sent no second login, and the error text shows that Escape
        // did not lose the dialog.
        Assert.Equal((1, "Disconnect Server"), (_tap.Count("account/login"), Ui.loginUI.txtError.Term));
        _game.Click(Ui.loginUI.btnCancel);
    }

    [Fact]
    public void A_social_identity_is_stored_once_accepted_and_can_return_on_another_installation()
    {
        MoveToAnotherInstallation(_social);
        Assert.True(_social.IsActive);
        // Name and email are those of the known player; just the id differs from 1001, which is
        // what the verifier compares.
        LogInSocially(FakeSocialNetwork.Known with { Id = "forged" });
        Assert.Equal("This social account cannot be verified", Ui.loginUI.txtError.Term);
        // A refused identity must leave the default name and empty ids behind, or the client would
        // show a login that the server never accepted.
        Assert.Equal(
            ("User Name", "", "", false),
            (Client.User_Name, Client.User_Id_FB, Client.Email, Client.IsLoginFb)
        );

        LogInSocially(FakeSocialNetwork.Known);
        // Kept to show that the second installation reaches this same account instead of creating
        // a new one.
        var account = Client.User_Id;
        MoveToAnotherInstallation(_social);
        LogInSocially(FakeSocialNetwork.Known);

        Assert.Equal(
            (true, true, account, "1001"),
            (Client.IsLogin, Client.IsLoginFb, Client.User_Id, Client.User_Id_FB)
        );
    }

    /// <summary>
    /// Plays one social login from the click to the server's reply. The game clock stands still
    /// while the network's own screen covers the game, and must run again afterwards.
    /// </summary>
    private void LogInSocially(SocialIdentity player)
    {
        _game.Click(Ui.loginUI.btnLoginFb);
        Assert.Equal(0, App.Clock.Scale);
        _social.Complete(player);
        _game.AwaitServer();
        Assert.Equal(1, App.Clock.Scale);
    }

    /// <summary>
    /// Leaves the new game with the login dialog open. It has neither _tap nor _device, so replies,
    /// hangs and request counts set on them do not reach it.
    /// </summary>
    private void MoveToAnotherInstallation(ISocialNetwork? network = null)
    {
        _game.Dispose();
        var installation = _server.NewInstallation();
        if (network is not null)
            installation.Services.Add(network);
        _game = _server.PlayOnMap(installation);
        _game.Click(CanvasMenu.Ins.selectLevel.btnSetting);
        _game.Click(CanvasMenu.Ins.settingUI.btnChangePass);
    }
}
