namespace Duskmarch.Game.Foundation.Ui;

/// <summary>
/// Tells the player, over any scene, that a save file could not be read or written. News that comes while a notice is
/// up waits its turn, and each is shown as the one before is closed. Quitting goes through here too, so that no file
/// is left unwritten without the player being told.
/// </summary>
public sealed class SaveFaultNotice : Singleton<SaveFaultNotice>
{
    private const string WaitingTerm = "SaveWaiting";
    private const string UnreadTerm = "SaveJournalUnread";

    public required Node dialog;
    public required Label txtProblem;
    public required Label txtPath;
    public required Button btnClose;
    public required Button btnTryAgain;
    public required Button btnQuit;

    /// <summary>Whether the notice names what quitting now would leave unwritten.</summary>
    private bool _isHoldingQuit;

    /// <summary>The notice shown, while the dialog is up.</summary>
    private Notice? _shown;

    /// <summary>What is still to be told, in the order that it came.</summary>
    private readonly List<Notice> _next = [];

    /// <summary>Whether the player has been told that a damaged journal was set aside.</summary>
    private bool _isDeedSetAsideTold;

    protected override bool IsLasting => true;

    /// <summary>
    /// Quits, once every write behind the frames has landed and each that had failed has been tried once more. While
    /// a file still cannot be written, the game goes on and the notice names it: the player may try again, and the game
    /// quits as soon as it is written, or quit without it.
    /// </summary>
    public static void Quit()
    {
        if (Current is { } notice && Unwritten() is { Count: > 0 } files)
            notice.HoldQuit(files, isKeptForJournal: App.Deeds.KeptWhileUnread.Count > 0);
        else
            App.Quit();
    }

    public void Show(SaveFileException fault) => Show(Of(fault));

    public void ShowSetAside(string fileName, string aside) => Show("SaveSetAside", fileName, App.Data.PathOf(aside));

    public void ShowFellBack(string fileName, string aside) => Show("SaveFellBack", fileName, App.Data.PathOf(aside));

    /// <summary>A damaged journal was set aside at this start, so the deed that it held is lost.</summary>
    public void ShowDeedSetAside(string aside)
    {
        _isDeedSetAsideTold = true;
        Show("SaveDeedSetAside", DeedJournal.JournalName, App.Data.PathOf(aside));
    }

    /// <summary>A saved deed waits in the journal because the disk refused a file.</summary>
    public void ShowWaiting(string refused) => Show(WaitingTerm, refused, DataFolderPath());

    protected override void OnInstall()
    {
        App.Faults.Reported += (error, _) => OnFault(error);
        App.Settings.WritesFailing += error => Show(NotWritten(SettingsStore.FileName, error));
        App.Deeds.WaitingChanged += OnWaitingChanged;
        btnClose.OnPress(Close);
        btnTryAgain.OnPress(Quit);
        btnQuit.OnPress(() =>
        {
            // The player has been told what quitting now leaves unwritten.
            if (_isHoldingQuit)
                App.Quit();
            else
                Quit();
        });
        if (App.Deeds.SetAsideAs is { } journal)
            ShowDeedSetAside(journal);
        if (App.Settings.SetAsideAs is { } aside)
            ShowSetAside(SettingsStore.FileName, aside);
        if (App.Settings.FellBackFrom is { } damaged)
            ShowFellBack(SettingsStore.FileName, damaged);
        if (App.Deeds.IsWaiting)
            OnWaitingChanged(true);
    }

    protected override void OnUninstall() => App.Deeds.WaitingChanged -= OnWaitingChanged;

    private void OnWaitingChanged(bool isWaiting)
    {
        if (isWaiting && App.Deeds.State == JournalState.Unread)
        {
            // Nothing was refused: the journal that the next save must not replace cannot be read yet.
            Show(UnreadTerm, DeedJournal.JournalName, DataFolderPath());
            return;
        }
        if (isWaiting)
        {
            ShowWaiting(App.Deeds.WaitingFor ?? DeedJournal.JournalName);
            return;
        }
        _next.RemoveAll(notice => IsHeldUp(notice.Term));
        if (_shown is { } shown && IsHeldUp(shown.Term))
            Close();

        // A journal that could not be read at the start may turn out damaged once it is.
        if (App.Deeds.SetAsideAs is { } journal && !_isDeedSetAsideTold)
            ShowDeedSetAside(journal);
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
        if (App.Scenes.Current.Name != Config.SCENE_START)
        {
            Show(fault);
            return;
        }

        // Behind a start-up that has failed there is nothing to go back to, and nothing else to be told.
        if (!btnClose.Node.IsActive)
            return;
        _next.Clear();
        Display(Of(fault));
        btnClose.Node.IsActive = false;
    }

    /// <summary>
    /// Lets what is being written land and tries once more what failed, and gives the save files that are still not
    /// written, by the names that the player knows: a file's last good copy goes with it.
    /// </summary>
    private static List<string> Unwritten()
    {
        Attempt(static () =>
        {
            // A journal that could not be read is read again, so that what waits for it in memory may be written.
            App.Deeds.RetryUnapplied();
            App.Deeds.WaitForFiles();
            App.Settings.Save();
        });
        Attempt(static () => App.Loop.Platform.Data.Sync());
        var names = App.Loop.Platform.Data.Unlanded().Select(file => file.Key).ToList();
        names.AddRange(App.Deeds.KeptWhileUnread.Where(name => !names.Contains(name)));
        if (App.Settings.IsFailing && !names.Contains(SettingsStore.FileName))
            names.Add(SettingsStore.FileName);
        names.RemoveAll(name =>
            name.EndsWith(DeedJournal.CopySuffix, StringComparison.Ordinal)
            && names.Contains(name[..^DeedJournal.CopySuffix.Length])
        );
        return names;
    }

    /// <summary>
    /// Whatever fails here must not keep the player from quitting: a file that was not written is named from what has
    /// not landed, and the rest is logged, as the quit itself does.
    /// </summary>
    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            MyDebug.LogWarning($"Before quitting, the saves could not all be written: {error.Message}");
        }
    }

    /// <param name="isKeptForJournal">
    /// Whether files wait for a journal that cannot be read, which is then the cause to name: the disk refused nothing.
    /// </param>
    private void HoldQuit(List<string> files, bool isKeptForJournal)
    {
        if (!_isHoldingQuit)
            MyDebug.LogWarning($"Quitting waits: {string.Join(", ", files)} could not be written.");
        _isHoldingQuit = true;
        _next.Clear();
        btnClose.Node.IsActive = false;
        btnTryAgain.Node.IsActive = true;
        var term = (isKeptForJournal, files.Count) switch
        {
            (true, 1) => "SaveHeldAtQuit",
            (true, _) => "SavesHeldAtQuit",
            (false, 1) => "SaveNotWrittenAtQuit",
            (false, _) => "SavesNotWrittenAtQuit",
        };
        Display(new Notice(term, string.Join(", ", files), DataFolderPath()));
    }

    private static string DataFolderPath()
    {
        var journal = App.Data.PathOf(DeedJournal.JournalName);
        return Path.GetDirectoryName(journal) is { Length: > 0 } folder ? folder : journal;
    }

    private void Close()
    {
        _shown = null;
        if (_next.Count == 0)
        {
            dialog.Hide();
            return;
        }
        var next = _next[0];
        _next.RemoveAt(0);
        Display(next);
    }

    private void Show(string term, string fileName, string path) => Show(new Notice(term, fileName, path));

    private void Show(Notice notice)
    {
        // What stopped the start-up is not to be covered by lesser news.
        if (!btnClose.Node.IsActive || notice == _shown || _next.Contains(notice))
            return;
        if (_shown is null || IsHeldUp(notice.Term) && IsHeldUp(_shown.Term))
        {
            // Saving held up for another file, or for another cause, is the same news, brought up to date.
            Display(notice);
            return;
        }
        var waiting = _next.FindIndex(queued => IsHeldUp(queued.Term));
        if (IsHeldUp(notice.Term) && waiting >= 0)
            _next[waiting] = notice;
        else
            _next.Add(notice);
    }

    /// <summary>Whether a notice tells that saving is held up, which news of saving going on takes down.</summary>
    private static bool IsHeldUp(string term) => term is WaitingTerm or UnreadTerm;

    private static Notice Of(SaveFileException fault) =>
        new(fault.Term, fault.FileName, fault.IsAboutFolder ? DataFolderPath() : App.Data.PathOf(fault.FileName));

    private void Display(Notice notice)
    {
        txtProblem.SetTerm(notice.Term, notice.FileName);
        txtPath.Text = notice.Path;
        _shown = notice;
        dialog.Show();
    }

    private sealed record Notice(string Term, string FileName, string Path);
}
