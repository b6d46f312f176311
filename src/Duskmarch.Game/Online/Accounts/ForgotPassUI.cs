/*
 * Checks the address, asks the server to mail a new password and, once that succeeds, closes
 * itself and opens the login dialog with the confirmation on it. A failure stays here, with the
 * server's message on the error line.
 */
namespace Duskmarch.Game.Online.Accounts;

/// <summary>Asks the server to mail a temporary password.</summary>
public sealed class ForgotPassUI : AccountDialog
{
    private const string Sent = "Check your Mail to get new password";

    public TextField txtEmail = null!;
    public Button btnSend = null!;

    /// <summary>Says where the letter goes when the game is its own server.</summary>
    public Node outboxNote = null!;

    protected override TextField[] Fields => [txtEmail];

    protected override void OnCreate()
    {
        base.OnCreate();
        btnSend.Clicked += Submit;
        // Decided once, at creation; a domain set later does not hide the note.
        outboxNote.IsActive = Server.serverConfig.domain.Length == 0;
    }

    protected override void Send()
    {
        if (!ExtendtionServer.IsValidEmail(txtEmail.Text))
        {
            Complain("Email not valid");
            return;
        }
        Tell("");
        Server.SendForgotPass(txtEmail.Text, Complete);
    }

    private void Complete(bool isSuccess, string message)
    {
        CanvasMenu.Ins.LogMessage(isSuccess ? "SUCCESS!!" : "ERROR!!");
        if (!isSuccess)
        {
            Complain(message);
            return;
        }
        Tell(Sent);
        Node.Hide();

        var login = UIServer.Ins.loginUI;
        login.Show(CanvasMenu.Ins.modeUI.CheckLogin);
        // Must follow Show, because a dialog clears its message line when it is enabled.
        login.Tell(Sent);
    }
}
