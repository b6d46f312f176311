using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;
using static Duskmarch.Engine.Storage.JournalState;

namespace Duskmarch.Engine.Storage;

/// <summary>
/// The journal on disk: the committed changes that the folder does not hold yet, which it holds all of; how it is
/// written, taken back and written again where the disk may not have kept it; how one found at start is read or set
/// aside; and its state, which changes only as <see cref="Moves"/> allows.
/// </summary>
internal sealed class Journal(IDataFolder folder, ILogger log, ISaveCheck check)
{
    /// <summary>The changes that each state may make; staying in a state is always allowed.</summary>
    private static readonly Dictionary<JournalState, JournalState[]> Moves = new()
    {
        [Clear] = [Unread, Waiting, Undurable],
        [Unread] = [Clear, Waiting],
        [Waiting] = [Applying, Undurable],
        [Applying] = [Clear, Waiting],
        [Undurable] = [Waiting],
    };

    public JournalState State { get; private set; } = Clear;

    /// <summary>Committed changes that the folder does not hold yet, in order; a null deletes.</summary>
    public Dictionary<string, byte[]?> Unapplied { get; } = [];

    /// <inheritdoc cref="DeedJournal.SetAsideAs"/>
    public string? SetAsideAs { get; private set; }

    /// <summary>The settings that a journal read after the start held, if it held any.</summary>
    public byte[]? SettingsReadLate { get; private set; }

    /// <exception cref="InvalidOperationException">The change is not one that the state allows: a fault of the program.</exception>
    public void MoveTo(JournalState next)
    {
        if (next != State && !Moves[State].Contains(next))
            throw new InvalidOperationException($"The journal of deeds may not go from {State} to {next}.");
        State = next;
    }

    /// <summary>Marks a journal found at start as unread; one that the disk cannot even tell of is taken to be there.</summary>
    public void Find()
    {
        bool isThere;
        try
        {
            isThere = folder.Exists(DeedJournal.JournalName);
        }
        catch (Exception failure) when (DiskFault.Is(failure))
        {
            // A disk that cannot tell whether a journal lies there is asked again, as for one that cannot be read.
            isThere = true;
        }
        if (isThere)
            MoveTo(Unread);
    }

    /// <summary>
    /// Reads the journal that was found at start, and takes in its changes, or sets it aside when it is damaged. False
    /// while the disk will not give its bytes: only bytes that were read and fail their checks are damage.
    /// </summary>
    public bool TryRead([NotNullWhen(false)] out Exception? error)
    {
        byte[] bytes;
        error = null;
        try
        {
            bytes = folder.Read(DeedJournal.JournalName);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            MoveTo(Clear);
            return true;
        }
        catch (Exception failure) when (DiskFault.Is(failure))
        {
            error = failure;
            return false;
        }
        List<KeyValuePair<string, byte[]?>> changes;
        try
        {
            changes = JournalFile.Decode(bytes);
            if (JournalFile.IsBare(bytes))
                foreach (var (name, content) in changes)
                    if (content is not null && !check.Reads(name, content))
                        throw new InvalidDataException($"its content for {name} does not read back");
        }
        catch (InvalidDataException damage)
        {
            SetAside(damage.Message);
            MoveTo(Clear);
            return true;
        }
        foreach (var (name, content) in changes)
            Unapplied[name] = content;
        log.LogInformation("Finishing the {Count} writes of a deed that was stopped.", changes.Count);
        SettingsReadLate = Unapplied.GetValueOrDefault(SettingsStore.FileName);
        MoveTo(Unapplied.Count > 0 ? Waiting : Clear);
        return true;
    }

    /// <summary>
    /// Writes the journal of all these changes, those it held already among them, in place of the one before. Where
    /// it cannot be taken back from a disk that may keep it, the changes stand, undurable.
    /// </summary>
    /// <exception cref="DeedNotSavedException">The journal was not put in place, or was durably taken back.</exception>
    public void Write(Dictionary<string, byte[]?> all, string deed, string firstFile)
    {
        try
        {
            folder.Write(DeedJournal.JournalName, JournalFile.Encode(all));
        }
        catch (Exception error)
        {
            // A journal that failed before its rename (its write or its flush) never was in place.
            if (TakeBack() || error is not NotDurableException)
                throw new DeedNotSavedException(deed, firstFile, error);

            // The journal may be in place, or come back after a power cut, so the next start may apply it: the deed
            // stands, and its files wait until the journal has been written again where the disk keeps it.
            log.LogWarning(
                "{Journal} was written but could not be made durable: {Reason}",
                DeedJournal.JournalName,
                error.Message
            );
            Take(all);
            MoveTo(Undurable);
            return;
        }

        // From here the deed is done: the journal holds it, whatever becomes of the files.
        Take(all);
        MoveTo(Waiting);
    }

    /// <summary>Writes the journal again where the disk may not have kept it; false while it still cannot.</summary>
    public bool MakeDurable()
    {
        if (State != Undurable)
            return true;
        try
        {
            folder.Write(DeedJournal.JournalName, JournalFile.Encode(Unapplied));
        }
        catch (Exception error)
        {
            log.LogWarning("{Journal} still cannot be made durable: {Reason}", DeedJournal.JournalName, error.Message);
            return false;
        }
        MoveTo(Waiting);
        return true;
    }

    private void Take(Dictionary<string, byte[]?> all)
    {
        foreach (var (name, bytes) in all)
            Unapplied[name] = bytes;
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
            if (Unapplied.Count == 0)
            {
                folder.Delete(DeedJournal.JournalName);
                folder.Sync();
            }
            else
            {
                folder.Write(DeedJournal.JournalName, JournalFile.Encode(Unapplied));
            }
            return true;
        }
        catch (Exception error)
        {
            log.LogWarning("{Journal} could not be put back durably: {Reason}", DeedJournal.JournalName, error.Message);
            return false;
        }
    }

    /// <summary>
    /// Puts a damaged journal out of the way, applying nothing of it. Only a journal written whole is ever renamed into
    /// place, so this one was damaged afterwards.
    /// </summary>
    private void SetAside(string reason)
    {
        try
        {
            SetAsideAs = folder.SetAside(DeedJournal.JournalName);
            log.LogWarning(
                "{Journal} is damaged ({Reason}) and was set aside as {Aside}.",
                DeedJournal.JournalName,
                reason,
                SetAsideAs
            );
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            // Left where it lies, it is replaced by the next deed's journal, and found again at the next start till then.
            SetAsideAs = DeedJournal.JournalName;
            log.LogWarning(
                "{Journal} is damaged ({Reason}) and could not be set aside: {Error}",
                DeedJournal.JournalName,
                reason,
                error.Message
            );
        }
    }
}
