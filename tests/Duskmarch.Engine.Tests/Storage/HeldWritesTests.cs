using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Engine.Tests.Storage;

/// <summary>What was written while a journal found at start could not be read, once it is read and applied behind the frames.</summary>
public sealed class HeldWritesTests : IDisposable
{
    private readonly DirectoryInfo _saves = Directory.CreateTempSubdirectory("duskmarch-held-");
    private readonly SlowFlushDisk _disk = new();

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
        _disk.HoldsJournal = true;
        var journal = new DeedJournal(folder, NullLogger.Instance);
        journal.Delete("old");
        Assert.Equal((JournalState.Unread, false), (journal.State, journal.Exists("old")));

        // Read now, the journal is applied behind the frames while the deletion is made, and both take a while.
        _disk.HoldsJournal = false;
        _disk.SlowOver = ["coins", "old"];
        journal.RetryUnapplied();
        journal.WaitForFiles();

        // A flush of the apply's file made meanwhile by another would take the answer that the apply relies on.
        Assert.Equal(1, _disk.FlushesOf("coins"));
        Assert.False(File.Exists(Path.Combine(_saves.FullName, "old")));
        Assert.Equal("40", File.ReadAllText(Path.Combine(_saves.FullName, "coins")));
        Assert.False(File.Exists(Path.Combine(_saves.FullName, DeedJournal.JournalName)));
    }

    /// <summary>
    /// The machine's disk, which can hold the journal from being read, and take its time over the flushes and deletions
    /// of some files.
    /// </summary>
    private sealed class SlowFlushDisk : IDisk
    {
        private readonly SystemDisk _disk = new();
        private readonly List<string> _flushed = [];

        public bool HoldsJournal { get; set; }

        public string[] SlowOver { get; set; } = [];

        public int FlushesOf(string name)
        {
            lock (_flushed)
                return _flushed.Count(flushed => flushed == name);
        }

        public bool Exists(string path) => _disk.Exists(path);

        public byte[] Read(string path) =>
            HoldsJournal && Path.GetFileName(path) == DeedJournal.JournalName
                ? throw new IOException(
                    "The process cannot access the file because it is being used by another process."
                )
                : _disk.Read(path);

        public void Write(string path, byte[] bytes, bool flush) => _disk.Write(path, bytes, flush);

        public void Flush(string path)
        {
            var name = Path.GetFileName(path);
            lock (_flushed)
                _flushed.Add(name);
            TakeTime(name);
            _disk.Flush(path);
        }

        public void Rename(string from, string to) => _disk.Rename(from, to);

        public void RenameNew(string from, string to) => _disk.RenameNew(from, to);

        public void Delete(string path)
        {
            TakeTime(Path.GetFileName(path));
            _disk.Delete(path);
        }

        public void SyncFolder(string path) => _disk.SyncFolder(path);

        private void TakeTime(string name)
        {
            if (SlowOver.Contains(name))
                Thread.Sleep(300);
        }
    }
}
