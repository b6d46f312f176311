namespace Duskmarch.Game.Foundation.Ui;

/// <summary>Tells the player, over any scene, that a save file could not be read or written.</summary>
public sealed class SaveFaultNotice : Singleton<SaveFaultNotice>
{
    public required Node dialog;
    public required Label txtProblem;
    public required Label txtPath;
    public required Button btnClose;
    public required Button btnQuit;

    protected override bool IsLasting => true;

    protected override void OnInstall()
    {
        App.Faults.Reported += OnFault;
        btnClose.OnPress(dialog.Hide);
        btnQuit.OnPress(App.Quit);
    }

    public void Show(SaveFileException fault)
    {
        txtProblem.SetTerm(fault.Term, fault.FileName);
        txtPath.Text = App.Data.PathOf(fault.FileName);

        // Behind a start-up that has failed there is nothing to go back to.
        btnClose.Node.IsActive = App.Scenes.Current.Name != Config.SCENE_START;
        dialog.Show();
    }

    private void OnFault(Exception error)
    {
        if (error is SaveFileException fault)
            Show(fault);
    }
}
