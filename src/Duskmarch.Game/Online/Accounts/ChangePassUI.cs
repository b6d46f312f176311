/*
 * Takes a new password twice and sends it for the signed-in account. The button and the Enter key
 * both reach Send through the inherited Submit, and the server's answer arrives in Complete, which
 * swaps the form for the success panel or shows the message.
 */
namespace Duskmarch.Game.Online.Accounts;

/// <summary>Gives the signed-in account a new password.</summary>
public sealed class ChangePassUI : AccountDialog
{
    private const string Empty = "password cannot be empty";

    public TextField txtPass = null!;
    public TextField txtComfirm = null!;
    public Button btnChange = null!;
    public Button btnOk = null!;
    public Node formGo = null!;
    public Node successGo = null!;

    protected override TextField[] Fields => [txtPass, txtComfirm];

    protected override void OnCreate()
    {
        base.OnCreate();
        btnChange.Clicked += Submit;
        btnOk.OnClick(Close).OnClick(UIServer.Ins.forgotpassUI.Node.Hide);
    }

    protected override void OnEnable()
    {
        // An earlier success leaves the form inactive, so it is brought back before the base class
        // focuses a field in it.
        ShowSuccess(false);
        base.OnEnable();
    }

    protected override void Send()
    {
        // Stops at the first empty field, so the complaint and the focus belong to the same one.
        if (!IsFilled(txtPass, Empty) || !IsFilled(txtComfirm, Empty))
            return;
        if (txtPass.Text != txtComfirm.Text)
        {
            Complain("password and confirm password validation");
            return;
        }
        Tell("");
        Server.SendChangePass(txtPass.Text, Complete);
    }

    private void Complete(int status, string message)
    {
        if (status == ServerStatus.Success)
            ShowSuccess(true);
        else
            Complain(message);

        // Comes on top of the complaint above: without a valid session or account, the tournament
        // screen is closed and the login is checked again.
        if (status is ServerStatus.SessionExpired or ServerStatus.NotFound)
        {
            CanvasMenu.Ins.tournamentUi.Node.Hide();
            CanvasMenu.Ins.modeUI.CheckLogin();
        }
    }

    private void ShowSuccess(bool isShown) => (successGo.IsActive, formGo.IsActive) = (isShown, !isShown);
}
