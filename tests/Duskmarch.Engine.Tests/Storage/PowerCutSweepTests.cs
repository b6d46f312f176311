using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Engine.Tests.Storage;

/// <summary>
/// A deed on a real folder whose power is cut after each of the deed's calls to the disk in turn, in each of the ways
/// that a cut may leave the disk: the next start finds the deed whole or absent, and whole whenever it was reported
/// saved before the cut.
/// </summary>
public sealed class PowerCutSweepTests : IDisposable
{
    private const string Before = "200 empty";
    private const string After = "40 sword";

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("duskmarch-power-cut-");

    public void Dispose() => _root.Delete(recursive: true);

    [Theory]
    [InlineData(PowerCut.Durable)]
    [InlineData(PowerCut.Renamed)]
    [InlineData(PowerCut.CutShort)]
    public void After_a_power_cut_at_any_call_the_deed_is_whole_or_absent_and_whole_once_it_was_reported_saved(
        PowerCut kind
    )
    {
        var calls = Buy(Seeded("count"), null, kind).Calls;
        Assert.True(calls > 5, $"only {calls} calls");

        for (var call = 1; call <= calls; call++)
        {
            var folder = Seeded($"{call}");
            var isPlaced = Buy(folder, call, kind).IsPlaced;
            var kept = State(new DeedJournal(new DiskDataFolder(folder), NullLogger.Instance));
            Assert.True(kept is Before or After, $"cut after call {call}: {kept}");
            Assert.True(!isPlaced || kept == After, $"cut after call {call}: the journal was in place, but {kept}");
        }
    }

    [Fact]
    public void A_power_cut_keeps_a_files_content_only_as_far_as_it_was_flushed_and_its_name_only_once_the_folder_was_synced()
    {
        var folder = _root.CreateSubdirectory("plain").FullName;
        string PathOf(string name) => Path.Combine(folder, name);
        File.WriteAllText(PathOf("old"), "old");
        File.WriteAllText(PathOf("gone"), "gone");

        string Left(PowerCut kind)
        {
            var disk = new PowerCutDisk(new SystemDisk());
            disk.Write(PathOf("a.tmp"), "flushed"u8.ToArray(), flush: true);
            disk.Rename(PathOf("a.tmp"), PathOf("a"));
            disk.Write(PathOf("b.tmp"), "unflushed"u8.ToArray(), flush: false);
            disk.Rename(PathOf("b.tmp"), PathOf("old"));
            disk.SyncFolder(folder);
            disk.Delete(PathOf("gone"));
            disk.Write(PathOf("c"), "written"u8.ToArray(), flush: false);
            disk.Cut(kind);
            Assert.Throws<IOException>(() => disk.Read(PathOf("a")));
            var left = string.Join(
                " ",
                new[] { "a", "old", "gone", "c" }.Select(name =>
                    File.Exists(PathOf(name)) ? $"{name}={File.ReadAllText(PathOf(name))}" : $"{name}:none"
                )
            );
            foreach (var name in new[] { "a", "c" })
                File.Delete(PathOf(name));
            File.WriteAllText(PathOf("old"), "old");
            File.WriteAllText(PathOf("gone"), "gone");
            return left;
        }

        Assert.Equal("a=flushed old= gone=gone c:none", Left(PowerCut.Durable));
        Assert.Equal("a=flushed old= gone:none c=", Left(PowerCut.Renamed));
        Assert.Equal("a=flushed old=unfl gone:none c=wri", Left(PowerCut.CutShort));
    }

    [Fact]
    public void A_deed_reported_as_not_saved_does_not_come_back_after_a_power_cut()
    {
        var folder = Seeded("taken-back");
        var power = new PowerCutDisk(new SystemDisk());
        var disk = new FaultyDisk(power);
        var journal = new DeedJournal(new DiskDataFolder(folder, disk, writesBehind: true), NullLogger.Instance);

        // The folder's sync after the journal's rename lands, but answers an error.
        var hasFailed = false;
        disk.FailAfter(call => call.Kind == DiskCallKind.SyncFolder && !hasFailed && (hasFailed = true));
        var refusal = Record.Exception(() => journal.Run("buy", () => Buy(journal)));
        journal.WaitForFiles();
        power.Cut(PowerCut.Durable);

        var kept = State(new DeedJournal(new DiskDataFolder(folder), NullLogger.Instance));
        Assert.Equal(refusal is DeedNotSavedException ? Before : After, kept);
    }

    private static void Buy(DeedJournal journal)
    {
        journal.WriteText("coins", $"{int.Parse(journal.ReadText("coins")) - 160}");
        journal.WriteText("bag", "sword");
    }

    private static string State(DeedJournal journal) => $"{journal.ReadText("coins")} {journal.ReadText("bag")}";

    private string Seeded(string name)
    {
        var folder = _root.CreateSubdirectory($"{name}").FullName;
        foreach (var (file, text) in new[] { ("coins", "200"), ("bag", "empty") })
        {
            File.WriteAllText(Path.Combine(folder, file), text);
            File.WriteAllText(Path.Combine(folder, file + DeedJournal.CopySuffix), text);
        }
        return folder;
    }

    /// <summary>
    /// A purchase on a folder whose power is cut after the call of that number, counted from the deed's beginning.
    /// </summary>
    private static Bought Buy(string folder, int? cutAfter, PowerCut kind)
    {
        var power = new PowerCutDisk(new SystemDisk());
        var disk = new FaultyDisk(power);
        var (isRenamed, isPlaced) = (false, false);
        disk.Returned += call =>
        {
            isRenamed |= call.Kind == DiskCallKind.Rename && call.File == DeedJournal.JournalName;
            isPlaced |= isRenamed && call.Kind == DiskCallKind.SyncFolder;
            if (call.Number == cutAfter)
                power.Cut(kind);
        };
        var journal = new DeedJournal(new DiskDataFolder(folder, disk, writesBehind: true), NullLogger.Instance);
        disk.IsCounting = true;
        try
        {
            journal.Run("buy", () => Buy(journal));
        }
        catch (Exception error) when (error is DeedNotSavedException or IOException)
        {
            // The calls after a cut fail; what the disk kept is judged by the next start.
        }

        // The deed's files are applied behind the frames: their calls are the deed's too.
        journal.WaitForFiles();
        disk.IsCounting = false;
        Assert.True(cutAfter is null || power.IsCut, $"call {cutAfter} was never made");
        return new(disk.Calls, isPlaced);
    }

    /// <summary>
    /// How many calls a purchase made, and whether the cut came once its journal had been renamed into place and the
    /// folder synced, when the deed is saved.
    /// </summary>
    private sealed record Bought(int Calls, bool IsPlaced);
}
