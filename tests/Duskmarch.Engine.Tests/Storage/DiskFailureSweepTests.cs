using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Engine.Tests.Storage;

/// <summary>
/// A deed on a real folder whose disk fails each of the deed's calls in turn, once and then from there on: the next
/// start on a sound disk finds the deed whole or absent, and whole whenever the deed was reported saved.
/// </summary>
public sealed class DiskFailureSweepTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("duskmarch-sweep-");

    public void Dispose() => _root.Delete(recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_call_fails_the_deed_is_whole_or_absent_and_whole_when_it_was_reported_saved(
        bool isFailingOn
    ) => Sweep(isFailingOn, (call, bought, kept) =>
        {
            Assert.True(kept is Before or After, $"call {call}: {kept}");
            Assert.True(bought.IsNotSaved || kept == After, $"call {call} fails: reported saved, but {kept}");
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deed_reported_as_not_saved_never_comes_back(bool isFailingOn) =>
        Sweep(isFailingOn, (call, bought, kept) =>
            Assert.True(!bought.IsNotSaved || kept == Before, $"call {call} fails: reported not saved, but {kept}")
        );

    /// <summary>Buys on a disk that fails each call of the purchase in turn, and starts again on a sound one.</summary>
    private void Sweep(bool isFailingOn, Action<int, Bought, string> check)
    {
        var calls = Buy(Seeded("count"), new FaultyDisk()).Disk.Calls;
        Assert.True(calls > 5, $"only {calls} calls");

        for (var call = 1; call <= calls; call++)
        {
            var folder = Seeded($"{call}");
            var disk = new FaultyDisk();
            if (isFailingOn)
                disk.FailFrom(call);
            else
                disk.FailCall(call);
            var bought = Buy(folder, disk);
            Assert.True(disk.Failed > 0, $"call {call} was never made");
            check(call, bought, State(new DeedJournal(new DiskDataFolder(folder), NullLogger.Instance)));
        }
    }

    private const string Before = "200 empty";
    private const string After = "40 sword";

    private static string State(DeedJournal journal) => $"{journal.ReadText("coins")} {journal.ReadText("bag")}";

    private string Seeded(string name)
    {
        var folder = _root.CreateSubdirectory(name).FullName;
        foreach (var (file, text) in new[] { ("coins", "200"), ("bag", "empty") })
        {
            File.WriteAllText(Path.Combine(folder, file), text);
            File.WriteAllText(Path.Combine(folder, file + DeedJournal.CopySuffix), text);
        }
        return folder;
    }

    /// <summary>A purchase on a folder on the given disk, which begins its count once the game has started.</summary>
    private static Bought Buy(string folder, FaultyDisk disk)
    {
        var journal = new DeedJournal(new DiskDataFolder(folder, disk, writesBehind: true), NullLogger.Instance);
        var isNotSaved = false;
        disk.IsCounting = true;
        try
        {
            journal.Run("buy", () =>
            {
                journal.WriteText("coins", $"{int.Parse(journal.ReadText("coins")) - 160}");
                journal.WriteText("bag", "sword");
            });
        }
        catch (Exception error) when (error is DeedNotSavedException or IOException)
        {
            // The deed's own reads fail as they are; its saving fails as not saved.
            isNotSaved = true;
        }

        // The deed's files are applied behind the frames: their calls are the deed's too.
        journal.WaitForFiles();
        disk.IsCounting = false;
        return new(disk, isNotSaved);
    }

    /// <summary>The disk that a purchase was made on, and whether it was reported as not saved.</summary>
    private sealed record Bought(FaultyDisk Disk, bool IsNotSaved);
}
