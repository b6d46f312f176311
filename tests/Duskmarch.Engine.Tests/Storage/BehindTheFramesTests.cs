/*
 * Drives a deed journal over a folder whose writes land on another thread, while the disk holds or
 * breaks chosen calls. The constructor puts three files on the disk; a test then sets its hold or
 * failure, runs deeds, and checks three views: what the journal reads, what lies on the disk, and
 * what a new journal finds in a copy of the folder. WaitForFiles waits for the files of deeds and
 * Sync for the folder's own writes, so both come before a test looks at final content.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Engine.Tests.Storage;

/// <summary>
/// Deeds on a real folder that writes behind the frames, on a disk that can hold back or fail any of its calls: the
/// frame waits only for the journal, and whatever the disk does behind it, no deed stands on a write that never lands.
/// </summary>
public sealed class BehindTheFramesTests : IDisposable
{
    /// <summary>
    /// The limit for things that must happen; a wait returns as soon as they do, so only a failing
    /// test takes this long.
    /// </summary>
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("duskmarch-behind-frames-");
    private readonly DirectoryInfo _saves;
    private readonly FaultyDisk _disk = new();
    private readonly DiskDataFolder _folder;
    private readonly DeedJournal _journal;

    public BehindTheFramesTests()
    {
        _saves = _root.CreateSubdirectory("saves");
        _folder = new DiskDataFolder(_saves.FullName, _disk, writesBehind: true);
        _journal = new DeedJournal(_folder, NullLogger.Instance);
        _journal.WriteText("coins", "10");
        _journal.WriteText("bag", "empty");
        _journal.WriteText("old", "x");
        // The starting files must have landed before a test begins to hold or fail calls, or its
        // rule would catch them too.
        _folder.Sync();
    }

    public void Dispose()
    {
        // Failures and holds are lifted first: the waits below would otherwise hang on a held
        // call, and the folder must be idle before it is deleted.
        _disk.Mend();
        _disk.Release();
        _journal.WaitForFiles();
        _folder.Sync();
        _root.Delete(recursive: true);
    }

    [Fact]
    public void A_deeds_frame_waits_only_for_its_journal_and_what_comes_after_waits_for_its_files()
    {
        // A later deed, a deletion and a write of a file that the journal holds each wait; a read does not.
        Action[] laterOnes =
        [
            () => _journal.Run("pay", () => _journal.WriteText("coins", "30")),
            () => _journal.Delete("old"),
            () => _journal.WriteText("bag", "shield"),
        ];
        foreach (var later in laterOnes)
        {
            // Holds every landing call except on names that begin with the journal's, so the deed
            // can commit while its files cannot be applied.
            _disk.Hold(call => Lands(call) && !call.File.StartsWith(DeedJournal.JournalName, StringComparison.Ordinal));
            AssertEnds(() => _journal.Run("buy", () => Buy(_journal)), "The deed waited for its files.");

            Assert.Equal(("40", "sword"), (_journal.ReadText("coins"), _journal.ReadText("bag")));
            Assert.Equal("sword", Text(_journal.ReadLastGood("bag")));
            Assert.True(File.Exists(PathOf(DeedJournal.JournalName)), "The files were applied in the frame.");
            // A kill at this moment loses nothing: the copied journal carries the deed to the next
            // start.
            Assert.Equal(("40", "sword"), Restarted(Killed()));

            // Runs on another thread because it has to block: 200 ms without an end shows the
            // wait, and the release must then let it finish.
            var waiting = new Elsewhere(later);
            Assert.False(waiting.Ends(TimeSpan.FromMilliseconds(200)), "It did not wait for the files before it.");
            _disk.Release();
            Assert.True(waiting.Ends(Long));
            // The next round sets its hold anew, so no apply of this one may still be under way.
            _journal.WaitForFiles();
        }
        _folder.Sync();

        // Each round buys again, so the 30 paid in the first is back at 40, "old" went in the
        // second, and the third put the shield over the sword.
        Assert.Equal(("40", "shield", false), (OnDisk("coins"), OnDisk("bag"), File.Exists(PathOf("old"))));
        Assert.False(File.Exists(PathOf(DeedJournal.JournalName)));
    }

    public static TheoryData<string> Unlanded => ["held", "failing"];

    [Theory]
    [MemberData(nameof(Unlanded))]
    public void A_deed_carries_the_writes_between_deeds_that_have_not_landed(string how)
    {
        // The coins are paid between deeds; their write has not landed when a deed reads them and commits.
        if (how == "held")
            _disk.Hold(call => Lands(call) && call.File.StartsWith("coins", StringComparison.Ordinal));
        else
            _disk.Fail(
                call => call.Kind == DiskCallKind.Write && call.File.StartsWith("coins", StringComparison.Ordinal),
                Broke
            );
        _journal.WriteText("coins", "40");
        // Waits until the failure is known, so the deed meets a write that has failed and not one
        // still under way.
        if (how == "failing")
            Assert.True(SpinWait.SpinUntil(() => _folder.HasFailedWrites, Long));

        // Writes only the gems, but from coins that are not on the disk. If the journal left the
        // coins out, a kill would leave 40 gems beside the old 10 coins.
        _journal.Run("sell", () => _journal.WriteText("gems", _journal.ReadText("coins")));

        Assert.Equal(("40", "40"), Restarted(Killed()));
        _disk.Mend();
        _disk.Release();
        _journal.WaitForFiles();
        // A deed whose apply failed on the coins needs another try; the wait before it lets the
        // first apply end.
        _journal.RetryUnapplied();
        _journal.WaitForFiles();
        Assert.Equal(("40", "40", "40"), (OnDisk("coins"), OnDisk("coins.last"), OnDisk("gems")));
        Assert.False(_journal.IsWaiting || File.Exists(PathOf(DeedJournal.JournalName)));
    }

    [Fact]
    public void Any_failure_behind_the_frames_is_told_once_and_tried_again()
    {
        // The rule below reads this at each call, so setting it to false mends the disk for the
        // coins.
        var isBroken = true;
        _disk.Fail(
            call =>
                isBroken
                && call.Kind is DiskCallKind.Write or DiskCallKind.Flush
                && call.File.StartsWith("coins", StringComparison.Ordinal),
            Broke
        );
        var news = new List<bool>();
        _journal.WaitingChanged += news.Add;

        // On the thread that writes between deeds.
        _journal.WriteText("coins", "20");
        Assert.True(SpinWait.SpinUntil(() => _folder.HasFailedWrites, Long));
        var told = Assert.Throws<FileNotWrittenException>(_folder.RetryWrites);
        Assert.Equal(("coins", typeof(InvalidOperationException)), (told.FileName, told.InnerException?.GetType()));
        // The coins still cannot be written, yet this call does not throw: the same failure is
        // reported only once.
        _folder.RetryWrites();
        _folder.Sync();

        // In the apply of a deed.
        _journal.Run("win", () => _journal.WriteText("coins", "30"));
        _journal.WaitForFiles();
        Assert.Equal("coins", _journal.WaitingFor);
        Assert.Equal([true], news);
        _journal.Run("buy", () => _journal.WriteText("bag", "sword"));
        _journal.RetryUnapplied();
        _journal.WaitForFiles();
        // The second deed and the failed retry leave the journal waiting as before, and only a
        // change of that state is announced.
        Assert.Equal([true], news);

        isBroken = false;
        _journal.RetryUnapplied();
        _journal.WaitForFiles();
        _folder.RetryWrites();
        _folder.Sync();
        Assert.Equal([true, false], news);
        // The coins are 30, not 20: retrying the older write between deeds must not put it over
        // the deed's.
        Assert.Equal(("30", "30", "sword"), (OnDisk("coins"), OnDisk("coins.last"), OnDisk("bag")));
        Assert.False(_folder.HasFailedWrites || _journal.IsWaiting);
    }

    public static TheoryData<string> BadNames => ["a\0b", "", ".", "..", "sub/coins", "sub\\coins", "../coins"];

    [Theory]
    [MemberData(nameof(BadNames))]
    public void A_name_that_is_no_plain_file_name_fails_at_once_in_the_caller_and_nothing_is_queued(string name)
    {
        Assert.Throws<ArgumentException>(() => _journal.WriteText(name, "1"));
        // The name has to be refused in the call itself; found out on the writing thread, it would
        // only show up later as a failed write.
        Assert.Throws<ArgumentException>(() => _folder.WriteSoon([new(name, [1])]));
        Assert.Throws<ArgumentException>(() => _journal.Run("buy", () => _journal.WriteText(name, "1")));

        _folder.Sync();
        Assert.False(_folder.HasFailedWrites);
        // The refused deed above must leave the journal able to run the next one.
        _journal.Run("buy", () => Buy(_journal));
        _journal.WaitForFiles();
        Assert.Equal(("40", "sword"), (OnDisk("coins"), OnDisk("bag")));
    }

    [Fact]
    public void The_journal_itself_is_no_name_for_a_deed_to_write()
    {
        // Text written under this name would replace the record that a restart reads.
        Assert.Throws<ArgumentException>(() => _journal.WriteText(DeedJournal.JournalName, "[]"));
        Assert.Throws<ArgumentException>(() =>
            _journal.Run("buy", () => _journal.WriteText(DeedJournal.JournalName, "[]"))
        );
    }

    public static TheoryData<bool> Behind => [false, true];

    [Theory]
    [MemberData(nameof(Behind))]
    public void What_the_journal_announces_is_heard_after_the_deed_is_closed_and_what_its_hearers_write_is_kept(
        bool writesBehind
    )
    {
        var folder = new DiskDataFolder(_saves.FullName, _disk, writesBehind);
        var journal = new DeedJournal(folder, NullLogger.Instance);
        var heard = new List<string?>();
        // Called once when the bag fails and once when it is applied. It notes which deed is open,
        // expecting none, then writes, runs a deed of its own and throws; the throw has to end in
        // Faulted and not stop the journal.
        journal.WaitingChanged += isWaiting =>
        {
            heard.Add(journal.Current);
            journal.WriteText("notice", isWaiting ? "held up" : "clear");
            journal.Run("count", () => journal.WriteText("count", $"{heard.Count}"));
            throw new InvalidOperationException("a broken dialog");
        };
        journal.Faulted = _ => journal.WriteText("fault", "told");
        _disk.Fail(
            call => call.Kind == DiskCallKind.Write && call.File.StartsWith("bag", StringComparison.Ordinal),
            Broke
        );

        journal.Run("buy", () => Buy(journal));
        journal.WaitForFiles();
        _disk.Mend();
        journal.RetryUnapplied();
        journal.WaitForFiles();
        folder.Sync();

        Assert.Equal([null, null], heard);
        // A new journal on a new folder object can find only what reached the disk: the second
        // call's "clear" and "2", and the fault's text.
        var restarted = new DeedJournal(new DiskDataFolder(_saves.FullName), NullLogger.Instance);
        Assert.Equal(
            ("clear", "2", "told", "sword"),
            (
                restarted.ReadText("notice"),
                restarted.ReadText("count"),
                restarted.ReadText("fault"),
                restarted.ReadText("bag")
            )
        );
    }

    /// <summary>Whether a call puts a file's content on the disk: a write, a flush, or the rename that puts it in place.</summary>
    private static bool Lands(DiskCall call) =>
        call.Kind is DiskCallKind.Write or DiskCallKind.Flush or DiskCallKind.Rename;

    /// <summary>An error that no disk gives.</summary>
    private static InvalidOperationException Broke(DiskCall call) => new($"The disk broke on {call.File}.");

    /// <summary>
    /// Changes two files, so a deed applied by half shows as coins and bag that do not match.
    /// </summary>
    private static void Buy(DeedJournal journal)
    {
        journal.WriteText("coins", "40");
        journal.WriteText("bag", "sword");
    }

    /// <summary>
    /// A deed that hangs fails the test after the limit, where a direct call would block the run.
    /// </summary>
    private static void AssertEnds(Action action, string otherwise) =>
        Assert.True(new Elsewhere(action).Ends(Long), otherwise);

    private static string Text(byte[]? bytes) => System.Text.Encoding.UTF8.GetString(bytes ?? []);

    private string PathOf(string name) => Path.Combine(_saves.FullName, name);

    /// <summary>
    /// Reads past the journal, so it sees only what has been applied.
    /// </summary>
    private string OnDisk(string name) => File.ReadAllText(PathOf(name));

    /// <summary>The folder as a kill would leave it now: a copy of what lies on the disk.</summary>
    private DirectoryInfo Killed()
    {
        // A test may take several copies, so each gets a name of its own.
        var killed = _root.CreateSubdirectory($"killed-{Guid.NewGuid():N}");
        foreach (var file in _saves.EnumerateFiles())
            file.CopyTo(Path.Combine(killed.FullName, file.Name));
        return killed;
    }

    /// <summary>The coins and the bag, or the gems, that a start on a folder finds.</summary>
    private static (string, string) Restarted(DirectoryInfo folder)
    {
        // Opening the journal brings in what its file holds, as a start of the game would.
        var journal = new DeedJournal(new DiskDataFolder(folder.FullName), NullLogger.Instance);
        var second = journal.Exists("gems") ? "gems" : "bag";
        return (journal.ReadText("coins"), journal.ReadText(second));
    }

    /// <summary>Runs an action on a thread of its own, as a frame that may be kept waiting.</summary>
    private sealed class Elsewhere
    {
        private readonly ManualResetEventSlim _done = new();
        private Exception? _error;

        public Elsewhere(Action action) =>
            new Thread(() =>
            {
                try
                {
                    action();
                }
                catch (Exception error)
                {
                    _error = error;
                }
                // Set last, so whoever sees the end also sees the error stored before it.
                _done.Set();
            })
            {
                // An action that stays stuck cannot keep the test process alive.
                IsBackground = true,
            }.Start();

        /// <summary>Whether the action ended within the time, passing on what it threw.</summary>
        public bool Ends(TimeSpan within)
        {
            // False means only that the action is still running; the caller may ask again later.
            if (!_done.Wait(within))
                return false;
            return _error is null ? true : throw new InvalidOperationException("The action failed.", _error);
        }
    }
}
