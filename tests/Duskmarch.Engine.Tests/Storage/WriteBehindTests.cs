using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Engine.Tests.Storage;

/// <summary>Writes between deeds on a folder that writes behind the frames, as the desktop game's does.</summary>
public sealed class WriteBehindTests : IDisposable
{
    private readonly DirectoryInfo _saves = Directory.CreateTempSubdirectory("duskmarch-behind-");
    private readonly ManualResetEventSlim _slowDisk = new(initialState: true);
    private readonly DiskDataFolder _folder;
    private readonly DeedJournal _journal;

    public WriteBehindTests()
    {
        _folder = new DiskDataFolder(_saves.FullName, _ => _slowDisk.Wait(TimeSpan.FromSeconds(5)), writesBehind: true);
        _journal = new DeedJournal(_folder, NullLogger.Instance);
    }

    public void Dispose()
    {
        _slowDisk.Set();
        _journal.WaitForFiles();
        _folder.Sync();
        _saves.Delete(recursive: true);
    }

    [Fact]
    public void A_write_does_not_wait_for_the_disk_is_read_at_once_and_lands_in_order_before_a_deed()
    {
        _slowDisk.Reset();
        var watch = Stopwatch.StartNew();
        for (var coins = 1; coins <= 20; coins++)
            _journal.WriteText("coins", $"{coins}");
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(2), $"The writes waited {watch.Elapsed}.");
        Assert.Equal("20", _journal.ReadText("coins"));

        _slowDisk.Set();
        _journal.Run("pay", () => _journal.WriteText("gems", _journal.ReadText("coins")));
        _journal.WriteText("coins", "21");
        _journal.WaitForFiles();
        _folder.Sync();

        var disk = new DiskDataFolder(_saves.FullName);
        Assert.Equal(
            ("21", "21", "20", "20"),
            (disk.ReadText("coins"), disk.ReadText("coins.last"), disk.ReadText("gems"), disk.ReadText("gems.last"))
        );
        Assert.DoesNotContain(_saves.EnumerateFiles(), file => file.Name.EndsWith(".tmp", StringComparison.Ordinal));
    }

    [Fact]
    public void A_write_that_fails_behind_the_frames_names_its_file_once_and_lands_once_there_is_room()
    {
        // A folder where the temporary file should go makes the write fail as a full disk would.
        var blocker = Directory.CreateDirectory(Path.Combine(_saves.FullName, "coins.tmp"));
        _journal.WriteText("coins", "40");
        AwaitFailure();
        Assert.Equal("40", _journal.ReadText("coins"));

        // Later writes of other files land and are not blamed for it; the failure is given once, and names the file.
        _journal.WriteText("gems", "5");
        var failure = Assert.Throws<FileNotWrittenException>(_folder.RetryWrites);
        Assert.Equal("coins", failure.FileName);
        AwaitFailure();
        _folder.RetryWrites();
        AwaitFailure();

        // Tried again behind the frames with no later write to carry it, it lands once the room is back.
        blocker.Delete();
        _folder.RetryWrites();
        Assert.True(SpinWait.SpinUntil(() => !_folder.HasFailedWrites, TimeSpan.FromSeconds(5)));
        var disk = new DiskDataFolder(_saves.FullName);
        Assert.Equal(("40", "40", "5"), (disk.ReadText("coins"), disk.ReadText("coins.last"), disk.ReadText("gems")));

        // A failure that a deed's own write mends before it is told of is not news any more.
        blocker.Create();
        _journal.WriteText("coins", "41");
        AwaitFailure();
        blocker.Delete();
        _journal.Run("win", () => _journal.WriteText("coins", "42"));
        _journal.WaitForFiles();
        _folder.Sync();
        Assert.False(_folder.HasFailedWrites);
        _folder.RetryWrites();
        Assert.Equal(("42", "42"), (disk.ReadText("coins"), disk.ReadText("coins.last")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_durable_is_named_as_what_failed()
    {
        var folder = new DiskDataFolder(
            Path.Combine(_saves.FullName, "elsewhere"),
            _ => throw new IOException("no sync here"),
            writesBehind: true
        );
        folder.WriteSoon([new("coins", "1"u8.ToArray())]);
        Assert.True(SpinWait.SpinUntil(() => folder.HasFailedWrites, TimeSpan.FromSeconds(5)));
        Assert.Null(Assert.Throws<FileNotWrittenException>(folder.RetryWrites).FileName);

        // The retry runs behind; it must be over before the folder is cleared away.
        Assert.IsAssignableFrom<IOException>(Record.Exception(folder.Sync));
    }

    /// <summary>Waits for the thread behind the frames to meet the failure.</summary>
    private void AwaitFailure()
    {
        _folder.Sync();
        Assert.True(_folder.HasFailedWrites);
    }
}
