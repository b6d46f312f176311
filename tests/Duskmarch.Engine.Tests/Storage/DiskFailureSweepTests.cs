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
    ) => Sweep(isFailingOn, (call, disk, kept) =>
        {
            Assert.True(kept is Before or After, $"call {call}: {kept}");
            Assert.True(disk.IsNotSaved || kept == After, $"call {call} fails: reported saved, but {kept}");
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deed_reported_as_not_saved_never_comes_back(bool isFailingOn) =>
        Sweep(isFailingOn, (call, disk, kept) =>
            Assert.True(!disk.IsNotSaved || kept == Before, $"call {call} fails: reported not saved, but {kept}")
        );

    /// <summary>Buys on a disk that fails each call of the purchase in turn, and starts again on a sound one.</summary>
    private void Sweep(bool isFailingOn, Action<int, FailingDisk, string> check)
    {
        var calls = Buy(Seeded("count"), new FailingDisk()).Calls;
        Assert.True(calls > 5, $"only {calls} calls");

        for (var call = 1; call <= calls; call++)
        {
            var folder = Seeded($"{call}");
            var disk = Buy(folder, new FailingDisk(call, isFailingOn));
            Assert.True(disk.Failed > 0, $"call {call} was never made");
            check(call, disk, State(new DeedJournal(new DiskDataFolder(folder), NullLogger.Instance)));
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
    private static FailingDisk Buy(string folder, FailingDisk disk)
    {
        var journal = new DeedJournal(new DiskDataFolder(folder, disk, writesBehind: true), NullLogger.Instance);
        disk.IsArmed = true;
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
            disk.IsNotSaved = true;
        }

        // The deed's files are applied behind the frames: their calls are the deed's too.
        journal.WaitForFiles();
        disk.IsArmed = false;
        return disk;
    }

    /// <summary>The machine's disk, failing one call after it is armed with an I/O error, or that one and all after it.</summary>
    private sealed class FailingDisk(int failing = 0, bool isFailingOn = false) : IDisk
    {
        private readonly SystemDisk _disk = new();

        public bool IsArmed { get; set; }
        public bool IsNotSaved { get; set; }
        public int Calls { get; private set; }
        public int Failed { get; private set; }

        public bool Exists(string path) => Call(() => _disk.Exists(path));

        public byte[] Read(string path) => Call(() => _disk.Read(path));

        public void Write(string path, byte[] bytes, bool flush) => Call(() => _disk.Write(path, bytes, flush));

        public void Flush(string path) => Call(() => _disk.Flush(path));

        public void Rename(string from, string to) => Call(() => _disk.Rename(from, to));

        public void RenameNew(string from, string to) => Call(() => _disk.RenameNew(from, to));

        public void Delete(string path) => Call(() => _disk.Delete(path));

        public void SyncFolder(string path) => Call(() => _disk.SyncFolder(path));

        private void Call(Action call) =>
            Call(() =>
            {
                call();
                return true;
            });

        private T Call<T>(Func<T> call)
        {
            lock (this)
            {
                if (
                    IsArmed
                    && ++Calls is var number
                    && (number == failing || isFailingOn && failing > 0 && number > failing)
                )
                {
                    Failed++;
                    throw new IOException($"The disk failed call {number}.");
                }
            }
            return call();
        }
    }
}
