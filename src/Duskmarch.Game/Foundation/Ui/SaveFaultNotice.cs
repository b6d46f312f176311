namespace Duskmarch.Game.Foundation.Ui;

/// <summary>Tells the player, over any scene, that a save file could not be read or written.</summary>
public sealed class SaveFaultNotice : Singleton<SaveFaultNotice>
{
    private const string WaitingTerm = "SaveWaiting";

    public required Node dialog;
    public required Label txtProblem;
    public required Label txtPath;
    public required Button btnClose;
    public required Button btnQuit;

    /// <summary>The term of the message shown, while the dialog is up.</summary>
    private string? _shown;

    protected override bool IsLasting => true;

    public void Show(SaveFileException fault) =>
        Show(fault.Term, fault.FileName, fault.IsAboutFolder ? DataFolderPath() : App.Data.PathOf(fault.FileName));

    public void ShowSetAside(string fileName, string aside) => Show("SaveSetAside", fileName, App.Data.PathOf(aside));

    public void ShowFellBack(string fileName, string aside) => Show("SaveFellBack", fileName, App.Data.PathOf(aside));

    /// <summary>A damaged journal was set aside at this start, so the deed that it held is lost.</summary>
    public void ShowDeedSetAside(string aside) =>
        Show("SaveDeedSetAside", DeedJournal.JournalName, App.Data.PathOf(aside));

    /// <summary>A saved deed waits in the journal because the disk refused a file.</summary>
    public void ShowWaiting(string refused) => Show(WaitingTerm, refused, DataFolderPath());

    protected override void OnInstall()
    {
        App.Faults.Reported += (error, _) => OnFault(error);
        App.Settings.WritesFailing += error => Show(NotWritten(SettingsStore.FileName, error));
        App.Deeds.WaitingChanged += OnWaitingChanged;
        btnClose.OnPress(Close);
        btnQuit.OnPress(App.Quit);
        if (App.Deeds.SetAsideAs is { } journal)
            ShowDeedSetAside(journal);
        else if (App.Settings.SetAsideAs is { } aside)
            ShowSetAside(SettingsStore.FileName, aside);
        else if (App.Settings.FellBackFrom is { } damaged)
            ShowFellBack(SettingsStore.FileName, damaged);
        if (App.Deeds.IsWaiting)
            OnWaitingChanged(true);
    }

    protected override void OnUninstall() => App.Deeds.WaitingChanged -= OnWaitingChanged;

    private void OnWaitingChanged(bool isWaiting)
    {
        if (isWaiting)
            ShowWaiting(App.Deeds.WaitingFor ?? DeedJournal.JournalName);
        else if (_shown == WaitingTerm)
            Close();
    }

    /// <summary>What failed to be written, as the error names it, or the file that was being written.</summary>
    private static SaveFileException NotWritten(string fileName, Exception error) =>
        error is FileNotWrittenException lost
            ? SaveFileException.NotWritten(lost)
            : SaveFileException.NotWritten(fileName, error);

    private void OnFault(Exception error)
    {
        if (error is FileNotWrittenException lost)
        {
            // A write behind the frames: the game goes on, and the write is tried again.
            Show(SaveFileException.NotWritten(lost));
            return;
        }
        if (error is not SaveFileException fault)
            return;
        Show(fault);

        // Behind a start-up that has failed there is nothing to go back to.
        btnClose.Node.IsActive = App.Scenes.Current.Name != Config.SCENE_START;
    }

    private static string DataFolderPath()
    {
        var journal = App.Data.PathOf(DeedJournal.JournalName);
        return Path.GetDirectoryName(journal) is { Length: > 0 } folder ? folder : journal;
    }

    private void Close()
    {
        _shown = null;
        dialog.Hide();
    }

    private void Show(string term, string fileName, string path)
    {
        // What stopped the start-up is not to be covered by lesser news.
        if (!btnClose.Node.IsActive)
            return;
        txtProblem.SetTerm(term, fileName);
        txtPath.Text = path;
        _shown = term;
        dialog.Show();
    }
}
