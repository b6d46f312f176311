using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Engine.Tests.Storage;

/// <summary>What was written while a journal found at start could not be read, once it is read and applied behind the frames.</summary>
public sealed class HeldWritesTests : IDisposable
{
    private readonly DirectoryInfo _saves = Directory.CreateTempSubdirectory("duskmarch-held-");
    private readonly FaultyDisk _disk = new();

    public void Dispose() => _saves.Delete(recursive: true);

    [Fact]
    public void A_deletion_that_waited_for_the_journal_flushes_nothing_while_the_journal_is_being_applied()
    {
        File.WriteAllText(Path.Combine(_saves.FullName, "old"), "x");
        File.WriteAllBytes(
            Path.Combine(_saves.FullName, DeedJournal.JournalName),
            JournalFile.Encode([new("coins", "40"u8.ToArray())])
        );
        var folder = new DiskDataFolder(_saves.FullName, _disk, writesBehind: true);
        _disk.Fail(
            call => call.Kind == DiskCallKind.Read && call.File == DeedJournal.JournalName,
            _ => new IOException("The process cannot access the file because it is being used by another process.")
        );
        var journal = new DeedJournal(folder, NullLogger.Instance);
        journal.Delete("old");
        Assert.Equal((JournalState.Unread, false), (journal.State, journal.Exists("old")));

        // Read now, the journal is applied behind the frames while the deletion is made, and both take a while.
        _disk.Mend();
        _disk.Slow(
            call => call.Kind is DiskCallKind.Flush or DiskCallKind.Delete && call.File is "coins" or "old",
            TimeSpan.FromMilliseconds(300)
        );
        _disk.IsCounting = true;
        journal.RetryUnapplied();
        journal.WaitForFiles();

        // A flush of the apply's file made meanwhile by another would take the answer that the apply relies on.
        Assert.Single(_disk.Counted, call => call.Kind == DiskCallKind.Flush && call.File == "coins");
        Assert.False(File.Exists(Path.Combine(_saves.FullName, "old")));
        Assert.Equal("40", File.ReadAllText(Path.Combine(_saves.FullName, "coins")));
        Assert.False(File.Exists(Path.Combine(_saves.FullName, DeedJournal.JournalName)));
    }
}
