using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Engine.Storage;

/// <summary>
/// The data folder as the game sees it. Outside a deed each write goes to the folder at once. Inside one, every write
/// and deletion is held back, and reads see what is held; when the deed ends, all of them, the settings included, are
/// written to a journal, which is then applied and removed. A stop at any instant leaves the whole deed or none of it, because a
/// journal found at start-up is applied before anything reads a save; one that fails its checks is set aside whole,
/// and one that cannot be read is left in place, with nothing committed over it, until it can be.
/// Each file written also keeps a copy of its last content, to fall back on when the file itself is found damaged; the
/// copy is only ever replaced by content that reads back.
/// On a folder that writes behind the frames, a deed's frame waits only for the journal: its files are applied behind
/// the frames, reads are answered from the journal's content meanwhile, and a later deed or deletion waits for them.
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

    /// <summary>Committed changes that the folder does not hold yet; the journal on disk holds all of them.</summary>
    private readonly Dictionary<string, byte[]?> _unapplied = [];

    /// <summary>
    /// The writes between deeds made while the journal could not be read, in order; a null deletes. They are written
    /// once it has been read, save those of files that it holds, which are newer than what the writes were made from.
    /// </summary>
    private readonly Dictionary<string, byte[]?> _keptWhileUnread = [];

    /// <summary>What waits for the journal found at start to be read.</summary>
    private readonly List<Action> _whenRead = [];

    /// <summary>What waits for the open deed to be saved.</summary>
    private readonly List<Action> _whenSaved = [];

    /// <summary>What is to be announced once no deed is open, so that what its hearers write is a deed of its own.</summary>
    private readonly Queue<Action> _news = [];

    /// <summary>The apply of <see cref="_unapplied"/> behind the frames, while it runs or until its outcome is taken in.</summary>
    private Task<Applied>? _applying;

    /// <summary>The open deed's changes, in the order that they were made; a null deletes.</summary>
    private Dictionary<string, byte[]?>? _held;
    private SettingsStore? _settings;
    private string? _deed;

    /// <summary>Whether a journal lies on disk that could not be read: nothing may be committed over it till it is.</summary>
    private bool _isUnread;

    /// <summary>
    /// Whether the journal was written but the disk may not keep it: nothing of it is applied till it has been written
    /// again, lest a file land that the journal would not bring back.
    /// </summary>
    private bool _isUndurable;

    /// <summary>The settings that a journal read after the start held, if it held any.</summary>
    private byte[]? _settingsReadLate;

    /// <param name="check">Tells sound content from damaged; by default <see cref="SaveCheck.Default"/>.</param>
    public DeedJournal(IDataFolder folder, ILogger log, ISaveCheck? check = null)
    {
        _folder = folder;
        _log = log;
        _check = check ?? SaveCheck.Default;
        Recover();
    }

    /// <summary>The name of the deed in hand, or null between deeds.</summary>
    public string? Current => _deed;

    /// <summary>
    /// Whether a deed was committed that a full disk keeps from being applied, or a journal found at start could not be
    /// read yet.
    /// </summary>
    public bool IsWaiting => WaitingFor is not null;

    /// <summary>
    /// Whether a journal found at start could not be read yet: saving is held up, and the writes between deeds wait
    /// for it to be read.
    /// </summary>
    public bool IsUnread => _isUnread;

    /// <summary>The file that the disk last refused, or the journal while it cannot be read; null when none waits.</summary>
    public string? WaitingFor { get; private set; }

    /// <summary>
    /// Raised with true when a saved deed begins to wait for room, and with false once it has been applied, or once a
    /// journal that could not be read has been read and applied or set aside; always between deeds. A handler that
    /// throws is reported to <see cref="Faulted"/>: the deed stands.
    /// </summary>
    public event Action<bool>? WaitingChanged;

    /// <summary>
    /// The name under which a damaged journal was set aside at this start, or the journal's own name when there was
    /// no room to set it aside; null when none was found.
    /// </summary>
    public string? SetAsideAs { get; private set; }

    /// <summary>
    /// Hears what went wrong after a deed was saved, such as an action that waited for it; by default it is logged.
    /// </summary>
    public Action<Exception>? Faulted { get; set; }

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
    /// tells of it. Quitting calls it, so that nothing is still being written when the process ends.
    /// </summary>
    public void Settle()
    {
        if (_applying is { } applying)
            Took(applying.Result);
        Announce();
    }

    /// <summary>Takes in, once a frame, what the apply behind the frames has done, without waiting for it.</summary>
    public void Advance()
    {
        if (_applying is { IsCompleted: true } applying)
            Took(applying.Result);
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
        if (_held is null && !Pending(name, out _) && !Pending(newName, out _))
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
        if (_held is not null)
            return RunInside(deed);

        // A journal that could not be read is read first, so that the deed sees what it holds.
        var start = Stopwatch.GetTimestamp();
        if (_isUnread)
            RetryUnapplied();
        var before = Stopwatch.GetElapsedTime(start);
        var checkpoint = _settings?.Checkpoint();
        var wasUnread = _isUnread;
        (_held, _deed) = ([], name);
        T result;
        try
        {
            result = deed();
            start = Stopwatch.GetTimestamp();
            _settings?.Save();
            RefuseUnreadable(_held);
            Commit(_held);
            LastCommit = before + Stopwatch.GetElapsedTime(start);
        }
        catch
        {
            if (checkpoint is not null)
            {
                _settings!.Restore(checkpoint);

                // A journal read as the deed was committed holds settings newer than those of before the deed.
                if (wasUnread && !_isUnread)
                    TakeSettings();
            }
            _whenSaved.Clear();
            (_held, _deed) = (null, null);
            Announce();
            throw;
        }
        (_held, _deed) = (null, null);

        // The deed is saved and closed: nothing that runs after it may make it look failed, and what it writes is kept.
        Action[] waiting = [.. _whenSaved];
        _whenSaved.Clear();
        foreach (var action in waiting)
            Guarded(action, $"what waited for the deed \"{name}\"");
        Announce();
        return result;
    }

    /// <summary>
    /// Runs an action as soon as the deed in hand is saved, or never if it fails; between deeds, at once. It is for
    /// what the screen shows, which must not show a deed that was not kept.
    /// </summary>
    public void WhenSaved(Action action)
    {
        if (_held is null)
            action();
        else
            _whenSaved.Add(action);
    }

    /// <summary>
    /// Runs an action once the journal found at start has been read, between deeds; at once when it has been. It is
    /// for a deed that the game does of its own accord, such as a new day's quests: one that no player asked for must
    /// not be refused for want of the journal, nor be made from saves older than those that the journal brings.
    /// </summary>
    public void WhenRead(Action action)
    {
        if (_isUnread)
            _whenRead.Add(action);
        else
            action();
    }

    /// <summary>A deed inside another: when it throws, its own changes go, even if the outer deed carries on.</summary>
    private T RunInside<T>(Func<T> deed)
    {
        var held = new Dictionary<string, byte[]?>(_held!);
        var checkpoint = _settings?.Checkpoint();
        var waiting = _whenSaved.Count;
        try
        {
            return deed();
        }
        catch
        {
            _held!.Clear();
            foreach (var (name, bytes) in held)
                _held[name] = bytes;
            if (checkpoint is not null)
                _settings!.Restore(checkpoint);
            _whenSaved.RemoveRange(waiting, _whenSaved.Count - waiting);
            throw;
        }
    }

    /// <summary>Lets the settings be saved with each deed, and put back when one fails.</summary>
    internal void Attach(SettingsStore settings) => _settings = settings;

    /// <summary>Tries again to read a journal that could not be read, and to apply what a full disk kept in it.</summary>
    public void RetryUnapplied()
    {
        Advance();
        if (_held is not null || _isUnread && !ReadJournal(out _))
            return;
        if (_unapplied.Count == 0)
            EndWaiting();
        else if (_applying is null && MadeDurable())
            TryApply(behind: true);
        Announce();
    }

    private bool Pending(string name, out byte[]? bytes)
    {
        if (_held is not null && _held.TryGetValue(name, out bytes))
            return true;
        if (_unapplied.TryGetValue(name, out bytes) || _keptWhileUnread.TryGetValue(name, out bytes))
            return true;

        // A file's copy is written with it.
        return CopiedFile(name) is { } file
            && (_unapplied.TryGetValue(file, out bytes) || _keptWhileUnread.TryGetValue(file, out bytes));
    }

    /// <summary>The file whose last good copy this name is, or null when it is no such copy.</summary>
    private static string? CopiedFile(string name) =>
        name.EndsWith(CopySuffix, StringComparison.Ordinal) && name[..^CopySuffix.Length] is var file && KeepsCopy(file)
            ? file
            : null;

    private void Change(string name, byte[]? bytes)
    {
        if (!JournalFile.IsPlainName(name))
            throw new ArgumentException($"\"{name}\" names no file that the game may write.", nameof(name));
        if (_held is not null)
        {
            _held[name] = bytes;
            return;
        }

        // A deletion, and a write of a file that the journal holds, wait for the files of the deed before.
        if (_isUnread)
        {
            // Nothing may be committed over a journal that could not be read: the write waits for it, as a deed's
            // files wait for room, and reads see it meanwhile.
            _keptWhileUnread[name] = bytes;
            return;
        }
        var start = Stopwatch.GetTimestamp();
        if (bytes is null || _unapplied.ContainsKey(name))
            Settle();
        if (_unapplied.ContainsKey(name))
        {
            // The journal still holds an older change of this file: this one must outlive it at a restart.
            Commit(new() { [name] = bytes });
            LastCommit = Stopwatch.GetElapsedTime(start);
        }
        else
        {
            ApplyFlushed(name, bytes);
        }
        Announce();
    }

    private void Commit(Dictionary<string, byte[]?> changes)
    {
        if (changes.Count == 0)
            return;
        if (_isUnread)
            RefuseOverUnread(changes.Keys.First());

        // The files of the deed before are applied first, so that none of them lands after this deed's.
        if (_applying is { } applying)
            Took(applying.Result);
        var all = Unlanded(changes);
        foreach (var (name, bytes) in _unapplied)
            all[name] = bytes;
        foreach (var (name, bytes) in changes)
            all[name] = bytes;
        try
        {
            _folder.Write(JournalName, JournalFile.Encode(all));
        }
        catch (Exception error)
        {
            // A journal that failed before its rename (its write or its flush) never was in place.
            if (TakeBack() || error is not NotDurableException)
                throw new DeedNotSavedException(_deed ?? changes.Keys.First(), changes.Keys.First(), error);

            // The journal may be in place, or come back after a power cut, so the next start may apply it: the deed
            // stands, and its files wait until the journal has been written again where the disk keeps it. It is
            // written again at once, where a stop short of a power cut finds it even if taking it back got halfway.
            _log.LogWarning(
                "{Journal} was written but could not be made durable: {Reason}",
                JournalName,
                error.Message
            );
            foreach (var (name, bytes) in all)
                _unapplied[name] = bytes;
            _isUndurable = true;
            if (MadeDurable())
                TryApply(behind: true);
            else
                Wait(JournalName);
            return;
        }

        // From here the deed is done: the journal holds it, whatever becomes of the files.
        _isUndurable = false;
        foreach (var (name, bytes) in all)
            _unapplied[name] = bytes;
        TryApply(behind: true);
    }

    /// <summary>
    /// The writes between deeds that have not landed yet, or have failed: a deed may have read them, so its journal
    /// carries them, and the deed never stands without them. A file's copy goes with the file.
    /// </summary>
    private Dictionary<string, byte[]?> Unlanded(Dictionary<string, byte[]?> changes)
    {
        var unlanded = _folder.Unlanded();
        var names = unlanded.Select(file => file.Key).Concat(_unapplied.Keys).Concat(changes.Keys).ToHashSet();
        var carried = new Dictionary<string, byte[]?>();
        foreach (var (name, bytes) in unlanded)
        {
            var isCopy = CopiedFile(name) is { } file && names.Contains(file);
            if (!isCopy && JournalFile.IsPlainName(name))
                carried[name] = bytes;
        }
        return carried;
    }

    /// <summary>
    /// Leaves the journal as it was before a write of it that failed, in case the failure came after the new one had
    /// landed (as when the folder could not be made durable): a deed reported as not saved must not come back, so the
    /// folder is made durable before it is.
    /// </summary>
    private bool TakeBack()
    {
        try
        {
            if (_unapplied.Count == 0)
            {
                _folder.Delete(JournalName);
                _folder.Sync();
            }
            else
            {
                _folder.Write(JournalName, JournalFile.Encode(_unapplied));
            }
            return true;
        }
        catch (Exception error)
        {
            _log.LogWarning("{Journal} could not be put back durably: {Reason}", JournalName, error.Message);
            return false;
        }
    }

    /// <summary>Writes the journal again where the disk may not have kept it; false while it still cannot.</summary>
    private bool MadeDurable()
    {
        if (!_isUndurable)
            return true;
        try
        {
            _folder.Write(JournalName, JournalFile.Encode(_unapplied));
        }
        catch (Exception error)
        {
            _log.LogWarning("{Journal} still cannot be made durable: {Reason}", JournalName, error.Message);
            return false;
        }
        _isUndurable = false;
        return true;
    }

    /// <summary>
    /// Applies the journal's changes to the folder and then removes the journal: behind the frames when the folder
    /// writes behind them and <paramref name="behind"/> allows it, else here and now.
    /// </summary>
    private void TryApply(bool behind)
    {
        KeyValuePair<string, byte[]?>[] changes = [.. _unapplied];
        if (behind && _folder.WritesBehind)
            _applying = Task.Run(() => ApplyAll(changes));
        else
            Took(ApplyAll(changes));
    }

    /// <summary>What became of an apply: the file that failed and why, or nothing when all of it landed.</summary>
    private sealed record Applied(string? FailedAt, Exception? Error);

    private Applied ApplyAll(KeyValuePair<string, byte[]?>[] changes)
    {
        var applying = JournalName;
        try
        {
            foreach (var (name, bytes) in changes)
            {
                applying = name;
                Apply(name, bytes);
            }
            applying = JournalName;
            _folder.Sync();
            _folder.Delete(JournalName);
            return new(null, null);
        }
        catch (Exception error)
        {
            // Whatever went wrong, the journal still holds the deed, and the apply is tried again, writing every file
            // anew: a flush that failed may have dropped what it held.
            return new(error is FileNotWrittenException { FileName: { } refused } ? refused : applying, error);
        }
    }

    /// <summary>Takes in what an apply did, and has it told once no deed is open.</summary>
    private void Took(Applied applied)
    {
        _applying = null;
        if (applied.Error is { } error)
        {
            // Reads see the journal's changes until there is room for them; the next start applies them too.
            _log.LogWarning("A saved deed waits in {Journal}: {Reason}", JournalName, error.Message);
            Wait(applied.FailedAt ?? JournalName);
            return;
        }
        _unapplied.Clear();
        EndWaiting();
    }

    /// <summary>Marks the saves as held up by a file that the disk refuses, and has it told once no deed is open.</summary>
    private void Wait(string refused)
    {
        var isNew = WaitingFor is null;
        WaitingFor = refused;
        if (isNew)
            _news.Enqueue(() => Guarded(() => WaitingChanged?.Invoke(true), "the news of a deed that waits"));
    }

    private void EndWaiting()
    {
        if (WaitingFor is null)
            return;
        WaitingFor = null;
        _log.LogInformation("Saving goes on: nothing waits in {Journal} any more.", JournalName);
        _news.Enqueue(() => Guarded(() => WaitingChanged?.Invoke(false), "the news of a deed applied"));
    }

    /// <summary>Tells what is to be told, once no deed is open; what a hearer writes is then kept as any write is.</summary>
    private void Announce()
    {
        WriteKept();
        while (_held is null && _news.TryDequeue(out var news))
            news();
    }

    /// <summary>Writes, once the journal has been read and no deed is open, what was written while it could not be.</summary>
    private void WriteKept()
    {
        if (_isUnread || _held is not null)
            return;
        foreach (var (name, bytes) in _keptWhileUnread.ToList())
        {
            _keptWhileUnread.Remove(name);
            Guarded(() => ApplyFlushed(name, bytes), $"the write of {name} that waited for {JournalName}");
        }
        Action[] waiting = [.. _whenRead];
        _whenRead.Clear();
        foreach (var action in waiting)
            Guarded(action, $"what waited for {JournalName} to be read");
    }

    private void Guarded(Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            _log.LogWarning("The deed stands, but {What} failed: {Reason}", what, error.Message);
            Faulted?.Invoke(error);
        }
    }

    /// <summary>
    /// A write between deeds: its bytes, and its copy's, are on the disk before either replaces the old, which may be
    /// after this returns.
    /// </summary>
    private void ApplyFlushed(string name, byte[]? bytes)
    {
        if (bytes is null)
        {
            Apply(name, null);
            _folder.Sync();
        }
        else if (KeepsCopy(name) && _check.Reads(name, bytes))
        {
            _folder.WriteSoon([new(name, bytes), new(name + CopySuffix, bytes)]);
        }
        else
        {
            _folder.WriteSoon([new(name, bytes)]);
        }
    }

    private static bool KeepsCopy(string name) =>
        name != JournalName
        && !name.Contains(AsideMark, StringComparison.Ordinal)
        && !name.EndsWith(CopySuffix, StringComparison.Ordinal);

    private void Apply(string name, byte[]? bytes)
    {
        var keepsCopy = KeepsCopy(name);
        if (bytes is null)
        {
            _folder.Delete(name);
            if (keepsCopy)
                _folder.Delete(name + CopySuffix);
            return;
        }
        _folder.WriteUnsynced(name, bytes);
        if (keepsCopy && _check.Reads(name, bytes))
            _folder.WriteUnsynced(name + CopySuffix, bytes);
    }

    private void Recover()
    {
        bool isThere;
        try
        {
            isThere = _folder.Exists(JournalName);
        }
        catch (Exception failure) when (DiskFault.Is(failure))
        {
            // A disk that cannot tell whether a journal lies there is asked again, as for one that cannot be read.
            isThere = true;
        }
        if (!isThere)
            return;
        _isUnread = true;
        if (!ReadJournal(out var error))
        {
            // Left where it lies, it is read again before anything is committed, and at every retry till then.
            _log.LogWarning("{Journal} cannot be read yet: {Reason}", JournalName, error.Message);
            Wait(JournalName);
        }
        else if (_unapplied.Count > 0)
        {
            TryApply(behind: false);
        }
        Announce();
    }

    /// <summary>
    /// Reads the journal that was found at start, and takes in its changes, or sets it aside when it is damaged. False
    /// while the disk will not give its bytes: only bytes that were read and fail their checks are damage.
    /// </summary>
    private bool ReadJournal([NotNullWhen(false)] out Exception? error)
    {
        byte[] bytes;
        error = null;
        try
        {
            bytes = _folder.Read(JournalName);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            EndUnread();
            return true;
        }
        catch (Exception failure) when (DiskFault.Is(failure))
        {
            error = failure;
            return false;
        }
        EndUnread();
        List<KeyValuePair<string, byte[]?>> changes;
        try
        {
            changes = JournalFile.Decode(bytes);
            if (JournalFile.IsBare(bytes))
                foreach (var (name, content) in changes)
                    if (content is not null && !_check.Reads(name, content))
                        throw new InvalidDataException($"its content for {name} does not read back");
        }
        catch (InvalidDataException damage)
        {
            SetAside(damage.Message);
            return true;
        }
        foreach (var (name, content) in changes)
            _unapplied[name] = content;
        _log.LogInformation("Finishing the {Count} writes of a deed that was stopped.", changes.Count);
        foreach (var name in _keptWhileUnread.Keys.ToList())
        {
            if (!_unapplied.ContainsKey(CopiedFile(name) ?? name))
                continue;
            _keptWhileUnread.Remove(name);
            _log.LogInformation(
                "{File} was written while {Journal} could not be read, from older content: the journal's is kept.",
                name,
                JournalName
            );
        }

        _settingsReadLate = _unapplied.GetValueOrDefault(SettingsStore.FileName);
        TakeSettings();
        return true;
    }

    /// <summary>The settings of a journal read after the start, which are newer than those in hand.</summary>
    private void TakeSettings()
    {
        if (_settings is not null && _settingsReadLate is { } settings)
            _settings.Reload(settings);
    }

    /// <summary>
    /// Saving is no longer held up for want of the journal; what it holds may hold it up again, for another reason,
    /// which is then told anew.
    /// </summary>
    private void EndUnread()
    {
        if (!_isUnread)
            return;
        _isUnread = false;
        EndWaiting();
    }

    /// <summary>
    /// Keeps a deed from being committed over a journal that could not be read, which it would replace. What the deed
    /// read may be older than what that journal holds, so it is not kept even when the journal can be read by now.
    /// </summary>
    private void RefuseOverUnread(string firstFile)
    {
        Exception cause;
        if (ReadJournal(out var unread))
        {
            if (_unapplied.Count > 0)
                TryApply(behind: true);
            else
                EndWaiting();
            cause = new IOException($"{JournalName} could be read only after the deed had begun");
        }
        else
        {
            cause = unread;
        }
        throw new DeedNotSavedException(_deed ?? firstFile, firstFile, cause);
    }

    /// <summary>A deed whose content would not read back is not kept, so that it cannot stand half applied.</summary>
    private void RefuseUnreadable(Dictionary<string, byte[]?> changes)
    {
        foreach (var (name, bytes) in changes)
            if (bytes is not null && KeepsCopy(name) && !_check.Reads(name, bytes))
                throw new DeedNotSavedException(
                    _deed!,
                    name,
                    new InvalidDataException($"{name} would not read back as the file that it is")
                );
    }

    /// <summary>
    /// Puts a damaged journal out of the way, applying nothing of it. Only a journal written whole is ever renamed into
    /// place, so this one was damaged afterwards.
    /// </summary>
    private void SetAside(string reason)
    {
        try
        {
            SetAsideAs = _folder.SetAside(JournalName);
            _log.LogWarning(
                "{Journal} is damaged ({Reason}) and was set aside as {Aside}.",
                JournalName,
                reason,
                SetAsideAs
            );
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            // Left where it lies, it is replaced by the next deed's journal, and found again at the next start till then.
            SetAsideAs = JournalName;
            _log.LogWarning(
                "{Journal} is damaged ({Reason}) and could not be set aside: {Error}",
                JournalName,
                reason,
                error.Message
            );
        }
    }
}
