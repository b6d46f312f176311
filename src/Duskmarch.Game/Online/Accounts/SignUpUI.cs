/*
 * Makes an account from a name, an email and a password, then logs in with the same three values.
 * The first answer swaps the form for the success panel; the second goes to the login dialog,
 * which keeps the session flag and the waiting callback in one place.
 */
namespace Duskmarch.Game.Online.Accounts;

/// <summary>Makes an account and signs in to it.</summary>
public sealed class SignUpUI : AccountDialog
{
    public TextField txtUsername = null!;
    public TextField txtEmail = null!;
    public TextField txtPass = null!;
    public Button btnCreate = null!;
    public Button btnOk = null!;
    public Node formGo = null!;
    public Node successGo = null!;

    protected override TextField[] Fields => [txtUsername, txtEmail, txtPass];

    protected override void OnCreate()
    {
        base.OnCreate();
        btnCreate.Clicked += Submit;
        btnOk.Clicked += Close;
    }

    protected override void OnEnable()
    {
        // The form has to be active again before the base class focuses one of its fields.
        ShowSuccess(false);
        base.OnEnable();
    }

    protected override void Send()
    {
        if (
            !IsFilled(txtUsername, "Username can not empty")
            || !IsFilled(txtEmail, "email can not empty")
            || !IsFilled(txtPass, "password can not empty")
        )
            return;

        // Copied because the answer comes later: by then the player may have edited the fields, or
        // closed the dialog and so emptied the password. The login must use what was registered.
        var (name, email, password) = (txtUsername.Text, txtEmail.Text, txtPass.Text);
        Server.SendSignUp(ServerConfig.EmailProvider, name, email, password, (status, message) =>
        {
            if (status != ServerStatus.Success)
            {
                Complain(message);
                return;
            }
            Tell("success");
            ShowSuccess(true);
            Server.SendLogin(ServerConfig.EmailProvider, name, email, password, CompleteLogin);
        });
    }

    // Signing in opens the mode that the player was heading for, which must not bury this dialog.
    private void CompleteLogin(bool isSuccess, string message)
    {
        // A failed login therefore complains on the login dialog's line, not on this one.
        UIServer.Ins.loginUI.CompleteLogin(isSuccess, message);
        // If the player has already pressed OK, the dialog stays closed.
        if (Node.IsActive)
            MenuLayer.Open(Node);
    }

    private void ShowSuccess(bool isShown) => (successGo.IsActive, formGo.IsActive) = (isShown, !isShown);
}
