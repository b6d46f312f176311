namespace Duskmarch.Game.Online.Accounts;

/// <summary>A form that is checked and sent to the server, with a line that says what came of it.</summary>
public abstract class AccountDialog : PopupBase
{
    public Label txtError = null!;
    public Button btnCancel = null!;

    protected static ServerManager Server => ServerManager.Instance;

    /// <summary>The fields, from top to bottom.</summary>
    protected abstract TextField[] Fields { get; }

    /// <summary>Shows good news.</summary>
    public void Tell(string message) => Say(message, Theme.Teal);

    /// <summary>Checks the fields and sends the request.</summary>
    protected abstract void Send();

    protected override void OnCreate()
    {
        btnCancel.Clicked += Close;
        foreach (var field in Fields)
            field.Submitted += Submit;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Tell("");
        (Array.Find(Fields, field => field.Text.Length == 0) ?? Fields[0]).Focus();
    }

    // Whoever opens the dialog next must not find a password waiting in it.
    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var field in Fields.Where(field => field.IsMasked))
            field.Text = "";
    }

    protected void Submit()
    {
        // The overlay stops the pointer, but not the Enter key.
        if (!UIServer.Ins.loading.IsActive && CanvasMenu.Ins.CheckInternet())
            Send();
    }

    protected void Close()
    {
        Node.Hide();
    }

    protected void Complain(string message) => Say(message, Theme.Coral);

    /// <summary>Whether a field holds anything. If not, the player is told and taken there.</summary>
    protected bool IsFilled(TextField field, string complaint)
    {
        if (field.Text.Length > 0)
            return true;
        Complain(complaint);
        field.Focus();
        return false;
    }

    private void Say(string message, Color color)
    {
        txtError.Color = color;
        txtError.ShowForeign(message);
    }
}
