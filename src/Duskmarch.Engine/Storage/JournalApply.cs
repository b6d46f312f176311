namespace Duskmarch.Engine.Storage;

/// <summary>
/// Puts the journal's changes in the folder, behind the frames on a folder that writes behind them, and then removes
/// the journal; and writes a file between deeds, with its last good copy.
/// </summary>
internal sealed class JournalApply(IDataFolder folder, ISaveCheck check)
{
    /// <summary>The apply, while it runs or until its outcome is taken in.</summary>
    private Task<Applied>? _running;

    public bool IsRunning => _running is not null;

    /// <summary>
    /// Starts applying the changes: behind the frames when the folder writes behind them and <paramref name="behind"/>
    /// allows it, else here and now, in which case it has ended when this returns.
    /// </summary>
    public void Start(KeyValuePair<string, byte[]?>[] changes, bool behind) =>
        _running =
            behind && folder.WritesBehind ? Task.Run(() => ApplyAll(changes)) : Task.FromResult(ApplyAll(changes));

    /// <summary>The outcome of the apply, waited for if <paramref name="wait"/>; null when there is none to take in.</summary>
    public Applied? TakeIn(bool wait)
    {
        if (_running is not { } running || !wait && !running.IsCompleted)
            return null;
        _running = null;
        return running.Result;
    }

    /// <summary>
    /// A write between deeds: its bytes, and its copy's, are on the disk before either replaces the old, which may be
    /// after this returns.
    /// </summary>
    public void WriteBetweenDeeds(string name, byte[]? bytes)
    {
        if (bytes is null)
        {
            Apply(name, null);
            folder.Sync();
        }
        else if (DeedJournal.KeepsCopy(name) && check.Reads(name, bytes))
        {
            folder.WriteSoon([new(name, bytes), new(name + DeedJournal.CopySuffix, bytes)]);
        }
        else
        {
            folder.WriteSoon([new(name, bytes)]);
        }
    }

    private Applied ApplyAll(KeyValuePair<string, byte[]?>[] changes)
    {
        var applying = DeedJournal.JournalName;
        try
        {
            foreach (var (name, bytes) in changes)
            {
                applying = name;
                Apply(name, bytes);
            }
            applying = DeedJournal.JournalName;
            folder.Sync();
            folder.Delete(DeedJournal.JournalName);
            return new(null, null);
        }
        catch (Exception error)
        {
            // Whatever went wrong, the journal still holds the deed, and the apply is tried again, writing every file
            // anew: a flush that failed may have dropped what it held.
            return new(error is FileNotWrittenException { FileName: { } refused } ? refused : applying, error);
        }
    }

    private void Apply(string name, byte[]? bytes)
    {
        var keepsCopy = DeedJournal.KeepsCopy(name);
        if (bytes is null)
        {
            folder.Delete(name);
            if (keepsCopy)
                folder.Delete(name + DeedJournal.CopySuffix);
            return;
        }
        folder.WriteUnsynced(name, bytes);
        if (keepsCopy && check.Reads(name, bytes))
            folder.WriteUnsynced(name + DeedJournal.CopySuffix, bytes);
    }
}

/// <summary>What became of an apply: the file that failed and why, or nothing when all of it landed.</summary>
internal sealed record Applied(string? FailedAt, Exception? Error);
