namespace Duskmarch.Game.Tests.Battle.Results;

/// <summary>A win on a data folder on disk that writes behind the frames, as the desktop program's does.</summary>
public sealed class WinOnDiskTests : BattleTest, IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("duskmarch-win-disk-");
    private readonly FaultyDisk _disk = new() { HoldLimit = TimeSpan.FromSeconds(5) };

    void IDisposable.Dispose()
    {
        _disk.Release();
        Dispose();
        _root.Delete(recursive: true);
    }

    [Fact]
    public void The_deciding_blow_waits_only_for_the_journal_and_the_win_is_kept_once_by_a_kill_or_by_quitting()
    {
        var saves = _root.CreateSubdirectory("saves");
        Start(data: new DiskDataFolder(saves.FullName, _disk, writesBehind: true));
        var before = DataCoin.Load().coin;
        App.Deeds.WaitForFiles();
        App.Loop.Platform.Data.Sync();

        // The disk takes nothing but the journal while the last enemy goes.
        _disk.Hold(call =>
            call.Kind is DiskCallKind.Write or DiskCallKind.Flush or DiskCallKind.Rename
            && call.File != DeedJournal.JournalName
        );
        ClearLevel();

        var won = DataCoin.Load().coin;
        Assert.True(won > before, "The win paid nothing.");
        Assert.False(_disk.HasKept(Environment.CurrentManagedThreadId), "A frame waited for the files of the win.");
        Assert.True(File.Exists(Path.Combine(saves.FullName, DeedJournal.JournalName)));
        var killed = Copy(saves, _root.CreateSubdirectory("killed"));

        // Quitting waits for the files; the disk lets them through a moment after it has begun.
        using (new Timer(_ => _disk.Release(), null, dueTime: 300, period: Timeout.Infinite))
            Game.Dispose();
        Assert.False(File.Exists(Path.Combine(saves.FullName, DeedJournal.JournalName)));
        Assert.Contains($"\"coin\":{won}", File.ReadAllText(Path.Combine(saves.FullName, Config.DATA_COIN)));

        foreach (var folder in new[] { saves, killed })
        {
            using var restarted = HeadlessGame.StartOnMap(
                platform: new Platform { Data = new DiskDataFolder(folder.FullName) }
            );
            Assert.Equal(won, DataCoin.Load().coin);
        }
    }

    private static DirectoryInfo Copy(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.EnumerateFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        return to;
    }
}
