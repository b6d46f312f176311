using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;
using static Duskmarch.Engine.Storage.JournalState;

namespace Duskmarch.Engine.Storage;

/// <summary>
/// The data folder as the game sees it. Outside a deed each write goes to the folder at once. Inside one, every write
/// and deletion is held back, and reads see what is held; when the deed ends, all of them, the settings included, are
/// written to a journal, which is then applied and removed. A stop at any instant leaves the whole deed or none of it,
/// because a journal found at start-up is applied before anything reads a save; one that fails its checks is set aside
/// whole, and one that cannot be read is left in place, with nothing committed over it, until it can be.
/// Each file written also keeps a copy of its last content, to fall back on when the file itself is found damaged; the
/// copy is only ever replaced by content that reads back.
/// On a folder that writes behind the frames, a deed's frame waits only for the journal: its files are applied behind
/// the frames, reads are answered from the journal's content meanwhile, and a later deed or deletion waits for them.
/// The journal itself (<see cref="Journal"/>), the open deed (<see cref="HeldDeed"/>), the apply
/// (<see cref="JournalApply"/>) and the news (<see cref="SaveNews"/>) are each a class of their own; this one joins
/// them.
/// </summary>
public sealed class DeedJournal : IDataFolder
{
    public const string JournalName = "Deeds.journal";

    /// <summary>What the last good copy of a file is called after it.</summary>
    public const string CopySuffix = ".last";

    private const string AsideMark = ".damaged-";

    private readonly IDataFolder _folder;
    private readonly ILogger _log;
    private readonly ISaveCheck _check;
    private readonly Journal _journal;
    private readonly JournalApply _apply;
    private readonly SaveNews _news;

    /// <summary>
    /// The writes between deeds made while the journal could not be read, in order; a null deletes. They are written
    /// once it has been read, save those of files that it holds, which are newer than what the writes were made from.
    /// </summary>
    private readonly Dictionary<string, byte[]?> _keptWhileUnread = [];

    /// <summary>What waits for the journal found at start to be read.</summary>
    private readonly List<Action> _whenRead = [];

    private HeldDeed? _open;
    private SettingsStore? _settings;

    /// <param name="check">Tells sound content from damaged; by default <see cref="SaveCheck.Default"/>.</param>
    public DeedJournal(IDataFolder folder, ILogger log, ISaveCheck? check = null)
    {
        _folder = folder;
        _log = log;
        _check = check ?? SaveCheck.Default;
        _journal = new Journal(folder, log, _check);
        _apply = new JournalApply(folder, _check);
        _news = new SaveNews(log);
        Recover();
    }

    /// <summary>The name of the deed in hand, or null between deeds.</summary>
    public string? Current => _open?.Name;

    /// <summary>Where the journal stands.</summary>
    public JournalState State => _journal.State;

    /// <summary>
    /// Whether a deed was committed that a full disk keeps from being applied, or a journal found at start could not be
    /// read yet.
    /// </summary>
    public bool IsWaiting => WaitingFor is not null;

    /// <summary>The file that the disk last refused, or the journal while it cannot be read; null when none waits.</summary>
    public string? WaitingFor => _news.WaitingFor;

    /// <summary>
    /// Raised with true when a saved deed begins to wait for room, and with false once it has been applied, or once a
    /// journal that could not be read has been read; always between deeds. A handler that throws is reported to
    /// <see cref="Faulted"/>: the deed stands.
    /// </summary>
    public event Action<bool>? WaitingChanged
    {
        add => _news.WaitingChanged += value;
        remove => _news.WaitingChanged -= value;
    }

    /// <summary>
    /// The files written between deeds that wait for a journal that cannot be read yet. They are held in memory only, so
    /// quitting now would lose them.
    /// </summary>
    public IReadOnlyCollection<string> KeptWhileUnread => _keptWhileUnread.Keys;

    /// <summary>
    /// The name under which a damaged journal was set aside at this start, or the journal's own name when there was
    /// no room to set it aside; null when none was found.
    /// </summary>
    public string? SetAsideAs => _journal.SetAsideAs;

    /// <summary>
    /// Hears what went wrong after a deed was saved, such as an action that waited for it; by default it is logged.
    /// </summary>
    public Action<Exception>? Faulted
    {
        get => _news.Faulted;
        set => _news.Faulted = value;
    }

    /// <summary>
    /// How long the last commit kept its caller, every wait counted: a journal that could not be read read first, the
    /// files of the deed before awaited, the journal's write, and the files' too where they are not applied behind the
    /// frames. What the deed itself does before it returns is not counted.
    /// </summary>
    public TimeSpan LastCommit { get; private set; }

    public string PathOf(string name) => _folder.PathOf(name);

    public bool Exists(string name) => Pending(name, out var bytes) ? bytes is not null : _folder.Exists(name);

    /// <summary>
    /// Waits until the files of every deed saved so far have been applied behind the frames, or have failed to be, and
    /// tells of it. Quitting calls it, so that nothing is still being written when the process ends. What the news's
    /// hearers save is a deed of its own, and its files are waited for too.
    /// </summary>
    public void WaitForFiles()
    {
        do
        {
            TakeInApply(wait: true);
            Announce();
        } while (State == Applying);
    }

    /// <summary>Takes in, once a frame, what the apply behind the frames has done, without waiting for it.</summary>
    public void Advance()
    {
        TakeInApply(wait: false);
        Announce();
    }

    public byte[] Read(string name) =>
        Pending(name, out var bytes)
            ? bytes?.ToArray() ?? throw new FileNotFoundException(null, name)
            : _folder.Read(name);

    public void Write(string name, byte[] bytes) => Change(name, [.. bytes]);

    public void Delete(string name) => Change(name, null);

    /// <summary>Renames a file; where either name has a change that is not applied yet, as a deed of its own.</summary>
    public void RenameNew(string name, string newName)
    {
        if (_open is null && !Pending(name, out _) && !Pending(newName, out _))
        {
            _folder.RenameNew(name, newName);
            return;
        }
        Run($"rename {name}", () =>
        {
            if (Exists(newName))
                throw new IOException($"The file '{newName}' already exists.");
            Write(newName, Read(name));
            Delete(name);
        });
    }

    /// <summary>The last good copy of a file, if it has one.</summary>
    public byte[]? ReadLastGood(string name)
    {
        var copy = name + CopySuffix;
        return Exists(copy) ? Read(copy) : null;
    }

    /// <summary>
    /// Runs a deed: everything that it writes is committed together when it returns, or not at all when it throws.
    /// A deed begun inside another joins it.
    /// </summary>
    /// <exception cref="DeedNotSavedException">The journal could not be written; nothing of the deed was kept.</exception>
    public void Run(string name, Action deed) => Run(name, () =>
        {
            deed();
            return true;
        });

    /// <inheritdoc cref="Run(string, Action)"/>
    public T Run<T>(string name, Func<T> deed)
    {
        if (_open is { } outer)
            return outer.RunInside(deed);

        // A journal that could not be read is read first, so that the deed sees what it holds.
        var start = Stopwatch.GetTimestamp();
        if (State == Unread)
            RetryUnapplied();
        var before = Stopwatch.GetElapsedTime(start);
        var wasUnread = State == Unread;
        var open = _open = new HeldDeed(name, _settings);
        T result;
        try
        {
            result = deed();
            start = Stopwatch.GetTimestamp();
            _settings?.Save();
            RefuseUnreadable(open);
            Commit(open.Changes, name);
            LastCommit = before + Stopwatch.GetElapsedTime(start);
        }
        catch
        {
            open.PutBackSettings();

            // A journal read as the deed was committed holds settings newer than those of before the deed.
            if (wasUnread && State != Unread)
                TakeSettings();
            _open = null;
            Announce();
            throw;
        }
        _open = null;

        // The deed is saved and closed: nothing that runs after it may make it look failed, and what it writes is kept.
        foreach (var action in open.WhenSaved)
            _news.Guarded(action, $"what waited for the deed \"{name}\"");
        Announce();
        return result;
    }

    /// <summary>
    /// Runs an action as soon as the deed in hand is saved, or never if it fails; between deeds, at once. It is for
    /// what the screen shows, which must not show a deed that was not kept.
    /// </summary>
    public void WhenSaved(Action action)
    {
        if (_open is null)
            action();
        else
            _open.WhenSaved.Add(action);
    }

    /// <summary>
    /// Runs an action once the journal found at start has been read, between deeds; at once when it has been. It is
    /// for a deed that the game does of its own accord, such as a new day's quests: one that no player asked for must
    /// not be refused for want of the journal, nor be made from saves older than those that the journal brings.
    /// </summary>
    public void WhenRead(Action action)
    {
        if (State == Unread)
            _whenRead.Add(action);
        else
            action();
    }

    /// <summary>Lets the settings be saved with each deed, and put back when one fails.</summary>
    internal void Attach(SettingsStore settings) => _settings = settings;

    /// <summary>Tries again to read a journal that could not be read, and to apply what a full disk kept in it.</summary>
    public void RetryUnapplied()
    {
        Advance();
        if (_open is not null || State == Unread && !ReadJournal(out _))
            return;
        if (State == Clear)
            _news.EndWaiting();
        else if (!_apply.IsRunning && _journal.MakeDurable())
            StartApply(behind: true);
        Announce();
    }

    /// <summary>Whether a file keeps a last good copy: a save does, but not the journal, a copy or a file set aside.</summary>
    internal static bool KeepsCopy(string name) =>
        name != JournalName
        && !name.Contains(AsideMark, StringComparison.Ordinal)
        && !name.EndsWith(CopySuffix, StringComparison.Ordinal);

    /// <summary>The file whose last good copy this name is, or null when it is no such copy.</summary>
    private static string? CopiedFile(string name) =>
        name.EndsWith(CopySuffix, StringComparison.Ordinal) && name[..^CopySuffix.Length] is var file && KeepsCopy(file)
            ? file
            : null;

    private bool Pending(string name, out byte[]? bytes)
    {
        if (_open is not null && _open.Changes.TryGetValue(name, out bytes))
            return true;
        if (_journal.Unapplied.TryGetValue(name, out bytes) || _keptWhileUnread.TryGetValue(name, out bytes))
            return true;

        // A file's copy is written with it.
        return CopiedFile(name) is { } file
            && (_journal.Unapplied.TryGetValue(file, out bytes) || _keptWhileUnread.TryGetValue(file, out bytes));
    }

    private void Change(string name, byte[]? bytes)
    {
        if (!JournalFile.IsPlainName(name))
            throw new ArgumentException($"\"{name}\" names no file that the game may write.", nameof(name));
        if (_open is not null)
        {
            _open.Changes[name] = bytes;
            return;
        }
        if (State == Unread)
        {
            // Nothing may be committed over a journal that could not be read: the write waits for it, as a deed's
            // files wait for room, and reads see it meanwhile.
            _keptWhileUnread[name] = bytes;
            return;
        }

        // A deletion, and a write of a file that the journal holds, wait for the files of the deed before.
        var start = Stopwatch.GetTimestamp();
        if (bytes is null || _journal.Unapplied.ContainsKey(name))
            WaitForFiles();
        if (_journal.Unapplied.ContainsKey(name))
        {
            // The journal still holds an older change of this file: this one must outlive it at a restart.
            Commit(new() { [name] = bytes }, name);
            LastCommit = Stopwatch.GetElapsedTime(start);
        }
        else
        {
            _apply.WriteBetweenDeeds(name, bytes);
        }
        Announce();
    }

    private void Commit(Dictionary<string, byte[]?> changes, string deed)
    {
        if (changes.Count == 0)
            return;
        var firstFile = changes.Keys.First();
        if (State == Unread)
            RefuseOverUnread(deed, firstFile);

        // The files of the deed before are applied first, so that none of them lands after this deed's.
        TakeInApply(wait: true);
        var all = Unlanded(changes);
        foreach (var (name, bytes) in _journal.Unapplied)
            all[name] = bytes;
        foreach (var (name, bytes) in changes)
            all[name] = bytes;
        _journal.Write(all, deed, firstFile);

        // Written again at once where the disk may not keep it, as when taking it back got only halfway.
        if (_journal.MakeDurable())
            StartApply(behind: true);
        else
            _news.Wait(JournalName);
    }

    /// <summary>
    /// The writes between deeds that have not landed yet, or have failed: a deed may have read them, so its journal
    /// carries them, and the deed never stands without them. A file's copy goes with the file.
    /// </summary>
    private Dictionary<string, byte[]?> Unlanded(Dictionary<string, byte[]?> changes)
    {
        var unlanded = _folder.Unlanded();
        var names = unlanded.Select(file => file.Key).Concat(_journal.Unapplied.Keys).Concat(changes.Keys).ToHashSet();
        var carried = new Dictionary<string, byte[]?>();
        foreach (var (name, bytes) in unlanded)
        {
            var isCopy = CopiedFile(name) is { } file && names.Contains(file);
            if (!isCopy && JournalFile.IsPlainName(name))
                carried[name] = bytes;
        }
        return carried;
    }

    private void StartApply(bool behind)
    {
        _journal.MoveTo(Applying);
        _apply.Start([.. _journal.Unapplied], behind);
        if (!behind || !_folder.WritesBehind)
            TakeInApply(wait: true);
    }

    /// <summary>Takes in what an apply did, and has it told once no deed is open.</summary>
    private void TakeInApply(bool wait)
    {
        if (_apply.TakeIn(wait) is not { } applied)
            return;
        if (applied.Error is { } error)
        {
            // Reads see the journal's changes until there is room for them; the next start applies them too.
            _log.LogWarning("A saved deed waits in {Journal}: {Reason}", JournalName, error.Message);
            _journal.MoveTo(Waiting);
            _news.Wait(applied.FailedAt ?? JournalName);
            return;
        }
        _journal.Unapplied.Clear();
        _journal.MoveTo(Clear);
        _news.EndWaiting();
    }

    /// <summary>
    /// Writes what was written while the journal could not be read and runs what waited for it to be read, then tells
    /// the news; only once no deed is open, so that what its hearers write is kept as any write is.
    /// </summary>
    private void Announce()
    {
        if (_open is not null)
            return;
        if (State != Unread && _keptWhileUnread.Count + _whenRead.Count > 0)
        {
            foreach (var (name, bytes) in _keptWhileUnread.ToList())
            {
                _keptWhileUnread.Remove(name);

                // A deletion syncs the folder, which flushes what the journal's apply has written, as any deletion
                // between deeds waits for the files of the deed before: a flush made by another takes the answer that
                // the apply relies on, and the apply may find a failure already told.
                if (bytes is null)
                    TakeInApply(wait: true);
                _news.Guarded(() => _apply.WriteBetweenDeeds(name, bytes), $"the write of {name} that waited");
            }
            Action[] waiting = [.. _whenRead];
            _whenRead.Clear();
            foreach (var action in waiting)
                _news.Guarded(action, $"what waited for {JournalName} to be read");
        }
        _news.Tell();
    }

    private void Recover()
    {
        _journal.Find();
        if (State != Unread)
            return;
        if (!ReadJournal(out var error))
        {
            // Left where it lies, it is read again before anything is committed, and at every retry till then.
            _log.LogWarning("{Journal} cannot be read yet: {Reason}", JournalName, error.Message);
            _news.Wait(JournalName);
        }
        else if (State == Waiting)
        {
            StartApply(behind: false);
        }
        Announce();
    }

    /// <summary>
    /// Reads the journal that could not be read. The writes made meanwhile of files that it holds give way to it, and
    /// its settings are taken; saving is no longer held up for want of it, though what it holds may hold it up again,
    /// for another reason, which is then told anew.
    /// </summary>
    private bool ReadJournal([NotNullWhen(false)] out Exception? error)
    {
        if (!_journal.TryRead(out error))
            return false;
        foreach (var name in _keptWhileUnread.Keys.ToList())
        {
            if (!_journal.Unapplied.ContainsKey(CopiedFile(name) ?? name))
                continue;
            _keptWhileUnread.Remove(name);
            _log.LogInformation(
                "{File} was written while {Journal} could not be read, from older content: the journal's is kept.",
                name,
                JournalName
            );
        }
        _news.EndWaiting();
        TakeSettings();
        return true;
    }

    /// <summary>The settings of a journal read after the start, which are newer than those in hand.</summary>
    private void TakeSettings()
    {
        if (_settings is not null && _journal.SettingsReadLate is { } settings)
            _settings.Reload(settings);
    }

    /// <summary>
    /// Keeps a deed from being committed over a journal that could not be read, which it would replace. What the deed
    /// read may be older than what that journal holds, so it is not kept even when the journal can be read by now.
    /// </summary>
    [DoesNotReturn]
    private void RefuseOverUnread(string deed, string firstFile)
    {
        Exception cause;
        if (ReadJournal(out var unread))
        {
            if (State == Waiting)
                StartApply(behind: true);
            cause = new IOException($"{JournalName} could be read only after the deed had begun");
        }
        else
        {
            cause = unread;
        }
        throw new DeedNotSavedException(deed, firstFile, cause);
    }

    /// <summary>A deed whose content would not read back is not kept, so that it cannot stand half applied.</summary>
    private void RefuseUnreadable(HeldDeed deed)
    {
        foreach (var (name, bytes) in deed.Changes)
            if (bytes is not null && KeepsCopy(name) && !_check.Reads(name, bytes))
                throw new DeedNotSavedException(
                    deed.Name,
                    name,
                    new InvalidDataException($"{name} would not read back as the file that it is")
                );
    }
}
