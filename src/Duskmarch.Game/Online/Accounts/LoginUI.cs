/*
 * Signs the player in by one of two routes that both end in CompleteLogin. The form sends a name
 * or email with a password; the social button waits for an identity from FBLogin, tries to sign up
 * with it and then logs in. CompleteLogin records the result on the server manager and, on
 * success, hides the dialog and runs the callback given to Show. SignUpUI hands its login result
 * to the same method, so the callback runs after that route too.
 */
namespace Duskmarch.Game.Online.Accounts;

/// <summary>Signs the player in, by name or e-mail or through a social network.</summary>
public sealed class LoginUI : AccountDialog
{
    private const string RememberKey = "ToogleRememberLogin";

    public TextField txtUsername = null!;
    public TextField txtPass = null!;
    public Toggle toggleRemember = null!;
    public Button btnLogin = null!;
    public Button btnLoginFb = null!;
    public Button btnCreate = null!;
    public Button btnForgotPass = null!;

    /// <summary>
    /// Belongs to the latest Show and is not cleared by a login.
    /// </summary>
    private Action? callback;

    protected override TextField[] Fields => [txtUsername, txtPass];

    /// <param name="callback">Runs once the player has signed in.</param>
    public void Show(Action? callback)
    {
        this.callback = callback;
        MenuLayer.Open(Node);
    }

    /// <summary>Takes the answer to a login, whichever dialog asked.</summary>
    public void CompleteLogin(bool isSuccess, string message)
    {
        // Set before the callback runs, so that whatever it opens already finds the player signed
        // in.
        Server.IsLogin = isSuccess;
        if (!isSuccess)
        {
            Server.IsLoginFb = false;
            Complain(message);
            return;
        }
        Tell("success");
        Node.Hide();
        callback?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnLogin.Clicked += Submit;
        btnLoginFb.Clicked += OnClickSocial;
        btnCreate.Clicked += UIServer.Ins.signUpUI.Node.Show;
        btnForgotPass.Clicked += UIServer.Ins.forgotpassUI.Node.Show;
        // Stored when the toggle changes, whether or not a login follows.
        toggleRemember.Changed += isOn => App.Settings.SetInt(RememberKey, isOn ? 1 : 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        toggleRemember.IsOn = App.Settings.GetInt(RememberKey) == 1;
        // Looked up at each opening, since without a client a click would get no answer.
        btnLoginFb.Node.IsActive = FBLogin.Network is not null;
    }

    protected override void Send()
    {
        if (!IsFilled(txtUsername, "Username or email can not empty") || !IsFilled(txtPass, "password can not empty"))
            return;
        // The field may hold a name or an email, so the same text is sent in both places.
        Server.SendLogin(ServerConfig.EmailProvider, txtUsername.Text, txtUsername.Text, txtPass.Text, CompleteLogin);
    }

    private void OnClickSocial()
    {
        if (CanvasMenu.Ins.CheckInternet())
            FBLogin.Ins.Login(SignUpSocially);
    }

    // A returning player's id is taken, by themselves.
    private void SignUpSocially(SocialIdentity player) =>
        Server.SendSignUp(
            ServerConfig.FbProvider,
            player.Name,
            player.Email,
            "",
            (status, message) =>
            {
                // A taken id means that the account was made earlier, so the login goes ahead just
                // as after a new sign-up. Any other status ends here with the server's message.
                if (status is ServerStatus.Success or ServerStatus.SocialIdTaken)
                    LogInSocially(player);
                else
                    Complain(message);
            },
            player.Id
        );

    private void LogInSocially(SocialIdentity player) =>
        Server.SendLogin(
            ServerConfig.FbProvider,
            player.Name,
            player.Email,
            "",
            (isSuccess, message) =>
            {
                // Stored before CompleteLogin, because that runs the callback. A failure leaves
                // the email and id alone, and CompleteLogin then clears IsLoginFb.
                if (isSuccess)
                    (Server.Email, Server.User_Id_FB, Server.IsLoginFb) = (player.Email, player.Id, true);
                CompleteLogin(isSuccess, message);
            },
            player.Id
        );
}
