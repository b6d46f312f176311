/*
 * Tests the deed journal and the settings kept through it on an in-memory folder that can stop at
 * a chosen write, refuse files by name or be full. A restart is played by opening a new journal on
 * the same folder, which applies or drops what the last one left. Most checks therefore compare
 * two views: what a journal reads, and what the folder itself holds.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Engine.Tests.Storage;

public sealed class DeedJournalTests
{
    private readonly StoppingFolder _disk = new();

    [Fact]
    public void A_stop_at_any_write_of_a_deed_leaves_all_of_it_or_none()
    {
        // Counts the writes of an undisturbed run, so the loop can stop at each one in turn.
        var writes = CountWrites(Upgrade);
        for (var stop = 1; stop <= writes; stop++)
        {
            var disk = new StoppingFolder();
            Seed(disk);
            // Counted from after the seeding: with 6 writes behind it and a stop of 2, the 8th
            // write throws.
            disk.StopAtWrite = disk.Writes + stop;
            // Whether the stop comes out of the deed is left open; the check below proves that the
            // write was reached.
            _ = Record.Exception(() => Upgrade(new DeedJournal(disk, NullLogger.Instance)));
            Assert.True(disk.Writes >= disk.StopAtWrite, $"The deed never came to write {stop}.");
            // Zero turns the stop off, so the restarted journal can finish or drop the deed.
            disk.StopAtWrite = 0;

            var after = new DeedJournal(disk, NullLogger.Instance);
            var state = (Text(after, "coins"), Text(after, "bag"), after.Exists("old"));
            Assert.True(
                state is ("40", "level 2", false) or ("200", "level 1", true),
                $"After a stop at write {stop}: {state}"
            );
            Assert.False(disk.Exists(DeedJournal.JournalName));
        }
    }

    [Fact]
    public void Reads_inside_a_deed_see_its_writes_and_a_deed_inside_another_joins_it()
    {
        var journal = new DeedJournal(_disk, NullLogger.Instance);
        journal.Run("sale", () =>
        {
            journal.WriteText("bag", "empty");
            journal.Run("pay", () => journal.WriteText("coins", journal.ReadText("bag") + " and 10"));
            // The inner deed has ended by now, but nothing may land before the outer one does.
            Assert.False(_disk.Exists("bag"));
            Assert.Equal("empty and 10", journal.ReadText("coins"));
        });

        Assert.Equal(("empty", "empty and 10"), (Text(_disk, "bag"), Text(_disk, "coins")));
    }

    [Fact]
    public void A_deed_that_cannot_be_journalled_keeps_nothing_and_puts_the_settings_back()
    {
        var journal = new DeedJournal(_disk, NullLogger.Instance);
        var settings = new SettingsStore(journal, NullLogger.Instance);
        journal.Attach(settings);
        // Set before the deed and not saved, so undoing the deed must go back to this value and
        // not to the file's.
        settings.SetInt("volume", 3);
        _disk.IsFull = true;

        var error = Assert.Throws<DeedNotSavedException>(() => journal.Run("claim", () =>
            {
                journal.WriteText("coins", "1000");
                settings.SetInt("claimed", 1);
            }));

        Assert.Equal(("claim", "coins"), (error.Deed, error.FirstFile));
        Assert.Equal((0, 3), (settings.GetInt("claimed"), settings.GetInt("volume")));
        Assert.False(journal.Exists("coins"));
        _disk.IsFull = false;
        settings.Save();
        Assert.Equal(3, new SettingsStore(_disk, NullLogger.Instance).GetInt("volume"));
    }

    [Fact]
    public void A_deed_journalled_but_not_applied_is_read_from_the_journal_until_it_is()
    {
        Seed(_disk);
        var journal = new DeedJournal(_disk, NullLogger.Instance);
        // The prefix also matches the bag's copy. The journal's own file is accepted, so the deed
        // commits but cannot be fully applied.
        _disk.Refuses = name => name.StartsWith("bag", StringComparison.Ordinal);

        Upgrade(journal);

        Assert.Equal(("40", "level 2"), (Text(journal, "coins"), Text(journal, "bag")));
        Assert.Equal("level 1", Text(_disk, "bag"));
        Assert.True(journal.IsWaiting);

        // A later write of another file must not let a restart put the journal's older change over it.
        journal.WriteText("coins", "45");
        // Opened while the bag is still refused: it applies the journal again, and the coins must
        // stay at 45 and not fall back to the deed's 40.
        var stillFull = new DeedJournal(_disk, NullLogger.Instance);
        Assert.Equal(("45", "level 2"), (Text(stillFull, "coins"), Text(stillFull, "bag")));

        _disk.Refuses = _ => false;
        // Opening is enough to apply what was left, now that the disk accepts the bag.
        var restarted = new DeedJournal(_disk, NullLogger.Instance);
        Assert.Equal(("45", "level 2"), (Text(_disk, "coins"), Text(_disk, "bag")));
        Assert.False(restarted.IsWaiting || _disk.Exists(DeedJournal.JournalName));
    }

    [Fact]
    public void Each_file_keeps_a_copy_that_a_deletion_takes_with_it()
    {
        var journal = new DeedJournal(_disk, NullLogger.Instance);
        journal.WriteText("coins", "5");
        Assert.Equal("5", Text(_disk, "coins" + DeedJournal.CopySuffix));
        Assert.Equal("5"u8.ToArray(), journal.ReadLastGood("coins"));

        journal.Delete("coins");
        Assert.False(_disk.Exists("coins") || _disk.Exists("coins" + DeedJournal.CopySuffix));
    }

    [Fact]
    public void A_damaged_settings_file_falls_back_to_its_copy_and_is_set_aside_only_when_both_are_damaged()
    {
        var settings = new SettingsStore(new DeedJournal(_disk, NullLogger.Instance), NullLogger.Instance);
        settings.SetInt("RemoveAds", 1);
        settings.Save();
        // Goes straight to the folder, so the copy that the journal keeps is still whole.
        _disk.WriteText(SettingsStore.FileName, "{\"cut");

        var fellBack = new SettingsStore(new DeedJournal(_disk, NullLogger.Instance), NullLogger.Instance);
        Assert.Equal(
            (1, "Settings.json.damaged-1", null),
            (fellBack.GetInt("RemoveAds"), fellBack.FellBackFrom, fellBack.SetAsideAs)
        );

        // With the copy cut short too, nothing is left to fall back on, and RemoveAds reads as 0.
        _disk.WriteText(SettingsStore.FileName + DeedJournal.CopySuffix, "{\"cut");
        var afresh = new SettingsStore(new DeedJournal(_disk, NullLogger.Instance), NullLogger.Instance);
        Assert.Equal((0, "Settings.json.damaged-2"), (afresh.GetInt("RemoveAds"), afresh.SetAsideAs));
    }

    private static void Seed(IDataFolder disk)
    {
        var journal = new DeedJournal(disk, NullLogger.Instance);
        journal.WriteText("coins", "200");
        journal.WriteText("bag", "level 1");
        journal.WriteText("old", "x");
    }

    /// <summary>A deed of three changes: coins paid, an item raised, a file removed.</summary>
    private static void Upgrade(DeedJournal journal) => journal.Run("upgrade", () =>
        {
            journal.WriteText("coins", "40");
            journal.WriteText("bag", "level 2");
            journal.Delete("old");
        });

    /// <summary>
    /// Seeds a folder of its own and leaves the seeding out of the count; writes made by opening
    /// the journal are included.
    /// </summary>
    private static int CountWrites(Action<DeedJournal> deed)
    {
        var disk = new StoppingFolder();
        Seed(disk);
        var before = disk.Writes;
        deed(new DeedJournal(disk, NullLogger.Instance));
        return disk.Writes - before;
    }

    private static string Text(IDataFolder folder, string name) => folder.ReadText(name);

    /// <summary>
    /// Not an IOException, so code that handles disk errors does not take a stop for one.
    /// </summary>
    private sealed class StoppedException : Exception;

    /// <summary>
    /// A folder that stops the program at a chosen write, after which nothing lands, or refuses some files as a full
    /// disk would.
    /// </summary>
    private sealed class StoppingFolder : IDataFolder
    {
        private readonly MemoryDataFolder _files = new();

        public int StopAtWrite { get; set; }
        public int Writes { get; private set; }
        /// <summary>
        /// Refuses writes only; deletions are not asked about.
        /// </summary>
        public Func<string, bool> Refuses { get; set; } = _ => false;

        public bool IsFull
        {
            set => _files.IsFull = value;
        }

        public string PathOf(string name) => name;

        public bool Exists(string name) => _files.Exists(name);

        public byte[] Read(string name) => _files.Read(name);

        public void Write(string name, byte[] bytes)
        {
            // Counts before it decides, and compares with >= so that everything after the stop
            // fails too: with a stop at 8, write 7 lands while 8 and 9 throw.
            if (++Writes >= StopAtWrite && StopAtWrite > 0)
                throw new StoppedException();
            if (Refuses(name))
                throw new IOException("There is no space left on the disk.");
            _files.Write(name, bytes);
        }

        public void Delete(string name)
        {
            // A deletion changes the disk as well, so it shares the count and can be the place
            // where the program stops.
            if (++Writes >= StopAtWrite && StopAtWrite > 0)
                throw new StoppedException();
            _files.Delete(name);
        }
    }
}
