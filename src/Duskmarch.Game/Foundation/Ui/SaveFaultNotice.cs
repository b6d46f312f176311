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

    public void Show(SaveFileException fault) => Show(fault.Term, fault.FileName, fault.FileName);

    public void ShowSetAside(string fileName, string aside) => Show("SaveSetAside", fileName, aside);

    public void ShowFellBack(string fileName, string aside) => Show("SaveFellBack", fileName, aside);

    protected override void OnInstall()
    {
        App.Faults.Reported += (error, _) => OnFault(error);
        App.Settings.WritesFailing += error => Show(SaveFileException.NotWritten(SettingsStore.FileName, error));
        btnClose.OnPress(dialog.Hide);
        btnQuit.OnPress(App.Quit);
        if (App.Settings.SetAsideAs is { } aside)
            ShowSetAside(SettingsStore.FileName, aside);
        else if (App.Settings.FellBackFrom is { } damaged)
            ShowFellBack(SettingsStore.FileName, damaged);
    }

    private void OnFault(Exception error)
    {
        if (error is not SaveFileException fault)
            return;
        Show(fault);

        // Behind a start-up that has failed there is nothing to go back to.
        btnClose.Node.IsActive = App.Scenes.Current.Name != Config.SCENE_START;
    }

    private void Show(string term, string fileName, string keptAs)
    {
        // What stopped the start-up is not to be covered by lesser news.
        if (!btnClose.Node.IsActive)
            return;
        txtProblem.SetTerm(term, fileName);
        txtPath.Text = App.Data.PathOf(keptAs);
        dialog.Show();
    }
}
