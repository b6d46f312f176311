/*
 * Tests how a journal found at a start is read, held back, applied or set aside, with disk faults
 * scripted call by call. A FaultyDisk sits below a real DiskDataFolder: Fail and FailAfter add a
 * fault for the calls that match, Mend lifts the faults, and Counted lists calls once IsCounting
 * is set. The usual path is to leave a journal in the folder, set the fault, make a DeedJournal,
 * which tries to read the journal at once, then mend the disk and retry. Results are mostly
 * checked with plain file reads that go round both the journal and the faulty disk.
 */
using System.Text;
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Engine.Tests.Storage;

/// <summary>
/// The journal found at a start, on a real folder: one that the disk will not give, one of the older bare form, and how
/// a damaged one is put out of the way.
/// </summary>
public sealed class JournalReadingTests : IDisposable
{
    private readonly DirectoryInfo _saves = Directory.CreateTempSubdirectory("duskmarch-reading-");
    private readonly FaultyDisk _disk = new();
    private readonly DiskDataFolder _folder;

    public JournalReadingTests() => _folder = new DiskDataFolder(_saves.FullName, _disk);

    public void Dispose() => _saves.Delete(recursive: true);

    /// <summary>
    /// The error, and whether looking for the name fails too. In the last case the journal cannot
    /// even be told to be there, and must still not be taken for absent.
    /// </summary>
    public static TheoryData<Exception, bool> Holds =>
        new()
        {
            {
                new IOException("The process cannot access the file because it is being used by another process."),
                false
            },
            { new UnauthorizedAccessException("Access to the path is denied."), false },
            { new IOException("Input/output error"), true },
        };

    [Theory]
    [MemberData(nameof(Holds))]
    public void A_journal_that_cannot_be_read_stays_with_nothing_committed_over_it_and_is_applied_once_it_can_be(
        Exception hold,
        bool hidesItsName
    )
    {
        // The order matters: BoughtBag mends the disk before it returns, which would lift a hold
        // set earlier.
        var sound = BoughtBag();
        HoldJournal(hold, hidesItsName);

        var journal = new DeedJournal(_folder, NullLogger.Instance);
        var news = new List<bool>();
        journal.WaitingChanged += news.Add;

        // A journal that cannot be read is not a damaged one, so it is waited for and not set
        // aside.
        Assert.Equal(
            (true, DeedJournal.JournalName, null),
            (journal.IsWaiting, journal.WaitingFor, journal.SetAsideAs)
        );
        Assert.Equal("200", journal.ReadText("coins"));
        // Committing a deed would put a new journal in the place of the one that was never read,
        // so the deed is refused.
        Assert.Throws<DeedNotSavedException>(() => journal.Run("sell", () => journal.WriteText("coins", "250")));

        // The game's own writes between deeds wait for it, and reads see them meanwhile.
        journal.WriteText("gems", "1");
        journal.WriteText("bag", "made from what the journal had not brought yet");
        Assert.Equal(("1", true), (journal.ReadText("gems"), journal.State == JournalState.Unread));
        journal.RetryUnapplied();
        // The retry failed too, so the journal is byte for byte the same, and neither "gems" nor
        // "bag" has reached the folder yet.
        Assert.Equal(sound, File.ReadAllBytes(PathOf(DeedJournal.JournalName)));
        Assert.Equal([DeedJournal.JournalName, "coins", "coins.last"], Files());

        // Readable again, it is applied before the next deed, which sees what it holds; of the writes that waited,
        // those of files that it holds give way to it.
        _disk.Mend();
        // The held journal brings coins to 40 before the deed reads them, so the deed writes 40 +
        // 10 = 50. Had it read the older 200, it would have written 210.
        journal.Run("sell", () => journal.WriteText("coins", $"{int.Parse(journal.ReadText("coins")) + 10}"));

        // "bag" holds the journal's 40 and not the text written while it was unread; "gems", which
        // the journal does not name, keeps the waiting write.
        Assert.Equal(("50", "40", "50", "1"), (Text("coins"), Text("bag"), Text("coins.last"), Text("gems")));
        Assert.False(
            journal.IsWaiting || journal.State == JournalState.Unread || File.Exists(PathOf(DeedJournal.JournalName))
        );
        // The wait began while the journal was being made, before the handler was added, so only
        // its end is heard.
        Assert.Equal([false], news);
    }

    [Fact]
    public void A_journal_held_at_the_start_is_applied_by_a_retry_or_set_aside_if_its_bytes_then_fail_their_checks()
    {
        var sound = BoughtBag();
        HoldJournal(new IOException("The process cannot access the file because it is being used by another process."));
        var journal = new DeedJournal(_folder, NullLogger.Instance);
        _disk.Mend();
        journal.RetryUnapplied();
        Assert.Equal(("40", "40", null), (Text("bag"), Text("coins"), journal.SetAsideAs));

        // Two bytes short, which cannot be noticed while the journal is held: the damage comes to
        // light only when the retry reads it.
        File.WriteAllBytes(PathOf(DeedJournal.JournalName), sound[..^2]);
        HoldJournal(new IOException("The process cannot access the file because it is being used by another process."));
        journal = new DeedJournal(_folder, NullLogger.Instance);
        _disk.Mend();
        journal.RetryUnapplied();
        // Once the journal is set aside there is nothing left to wait for.
        Assert.Equal(($"{DeedJournal.JournalName}.damaged-1", false), (journal.SetAsideAs, journal.IsWaiting));
        Assert.Equal(sound[..^2], File.ReadAllBytes(PathOf(journal.SetAsideAs!)));
    }

    /// <summary>
    /// A label, a file name and content that does not read back as that file. The first row has a
    /// lone byte 0xFA, which is not valid UTF-8; the third is sound JSON in which a number stands
    /// where the settings keep a set of values; the last is refused only by NoNegativeCoins.
    /// </summary>
    public static TheoryData<string, string, string> Unreadable =>
        new()
        {
            { "a save with changed bytes", "DataCoin.json", "{\"coin\":999840,\"gem!\xfa\"}" },
            { "a save cut short", "DataCoin.json", "{\"coin\":9998" },
            { "settings that are JSON but no settings", SettingsStore.FileName, """{"Ints":5}""" },
            { "what the game's own check refuses", "coins", "-40" },
        };

    /// <summary>
    /// A bare journal has no checksum to vouch for it, so the content of its entries decides, and
    /// one bad entry condemns the whole journal.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_bare_journal_is_applied_only_when_each_entry_reads_back_as_its_file(
        string damage,
        string name,
        string content
    )
    {
        var check = new NoNegativeCoins();
        // The file and its copy get a known "{}", so that a write to either of them by the refused
        // journal would show.
        _folder.WriteText(name, "{}");
        _folder.WriteText(name + DeedJournal.CopySuffix, "{}");
        // The sound entry comes first, so an apply that checked as it went would already have
        // written "bag" by the time it met the bad one.
        var bare = Bare(("bag", "sword"), (name, content));
        File.WriteAllBytes(PathOf(DeedJournal.JournalName), bare);

        var journal = new DeedJournal(_folder, NullLogger.Instance, check);

        Assert.True($"{DeedJournal.JournalName}.damaged-1" == journal.SetAsideAs, damage);
        Assert.Equal(bare, File.ReadAllBytes(PathOf(journal.SetAsideAs!)));
        Assert.Equal(("{}", "{}", false), (Text(name), Text(name + ".last"), File.Exists(PathOf("bag"))));
        // Shows that the game's own check was given this file, and that the engine did not decide
        // without it.
        Assert.Contains(name, check.Asked);

        // The same entries, sound, are applied.
        File.WriteAllBytes(PathOf(DeedJournal.JournalName), Bare(("bag", "sword"), (name, "{\"Ints\":{}}")));
        // This content passes for the three file names in the table, so only the content, and not
        // the name or the bare form, made the difference.
        Assert.Null(new DeedJournal(_folder, NullLogger.Instance, check).SetAsideAs);
        Assert.Equal(("sword", "{\"Ints\":{}}"), (Text("bag"), Text(name + ".last")));
    }

    [Fact]
    public void A_journal_read_only_as_a_deed_is_committed_leaves_its_settings_in_hand_though_the_deed_is_refused()
    {
        // The file says 200 and the held journal says 40, so the value shows which of the two the
        // settings were read from.
        File.WriteAllBytes(PathOf(SettingsStore.FileName), SettingsOf(gold: 200));
        File.WriteAllBytes(
            PathOf(DeedJournal.JournalName),
            JournalFile.Encode([new(SettingsStore.FileName, SettingsOf(gold: 40))])
        );
        HoldJournal(new IOException("The process cannot access the file because it is being used by another process."));
        var journal = new DeedJournal(_folder, NullLogger.Instance);
        var settings = new SettingsStore(journal, NullLogger.Instance);
        journal.Attach(settings);

        // The disk gives the journal up while the deed is under way: what the deed read is older, so it is not kept.
        Assert.Throws<DeedNotSavedException>(() => journal.Run("spend", () =>
            {
                // The journal becomes readable after the deed began but before it is committed.
                // The deed works out 200 - 10 = 190 from the old file, while the commit finds the
                // journal with 40.
                _disk.Mend();
                settings.SetInt("gold", settings.GetInt("gold") - 10);
            }));
        // Neither the deed's 190 nor the 200 from before it: the attached settings must take up
        // what the journal brought, even though the deed itself is refused.
        Assert.Equal(40, settings.GetInt("gold"));

        // A later save writes the settings as they are in memory. Had they kept the older gold,
        // this save would put it over the journal's 40.
        settings.SetInt("spins", 1);
        settings.Save();
        var restarted = new SettingsStore(new DeedJournal(_folder, NullLogger.Instance), NullLogger.Instance);
        Assert.Equal((40, 1), (restarted.GetInt("gold"), restarted.GetInt("spins")));
    }

    [Fact]
    public void A_journal_whose_flush_fails_is_not_put_in_place_and_the_deed_is_not_saved()
    {
        var journal = new DeedJournal(_folder, NullLogger.Instance);
        journal.WriteText("coins", "200");
        FailFlushesOf(DeedJournal.JournalName);

        Assert.Throws<DeedNotSavedException>(() => journal.Run("buy", () => journal.WriteText("coins", "40")));

        // Neither the journal nor a half-made file is left behind by the failed commit.
        Assert.Equal(["coins", "coins.last"], Files());
        Assert.Equal("200", new DeedJournal(_folder, NullLogger.Instance).ReadText("coins"));
    }

    [Fact]
    public void A_file_whose_flush_fails_in_the_apply_is_written_anew_and_the_journal_stays_till_it_lands()
    {
        var journal = new DeedJournal(_folder, NullLogger.Instance);
        journal.WriteText("coins", "200");
        // The journal's own flush still works, so the deed is saved; only the apply of "bag"
        // fails.
        FailFlushesOf("bag");

        journal.Run("buy", () =>
        {
            journal.WriteText("coins", "40");
            journal.WriteText("bag", "sword");
        });

        Assert.Equal((true, "bag"), (journal.IsWaiting, journal.WaitingFor));
        Assert.True(File.Exists(PathOf(DeedJournal.JournalName)));
        // A start on the still faulty disk reads the deed's values, so the deed stands although
        // its journal has not been cleared away.
        Assert.Equal("40 sword", $"{new DeedJournal(_folder, NullLogger.Instance).ReadText("coins")} {Text("bag")}");

        // Flushed again, it might hold nothing of what was dropped: it is written again from the journal.
        File.WriteAllText(PathOf("bag"), "");
        _disk.Mend();
        // Counting starts here, so the write found below belongs to the retry and not to the first
        // attempt.
        _disk.IsCounting = true;
        journal.RetryUnapplied();
        // The file was emptied by hand above, so a retry that only flushed it again would leave it
        // empty and then drop the journal, the last place that holds "sword".
        Assert.Contains(_disk.Counted, call => call.Kind == DiskCallKind.Write && call.File == "bag");
        Assert.Equal(
            ("sword", false),
            (Text("bag"), journal.IsWaiting || File.Exists(PathOf(DeedJournal.JournalName)))
        );
    }

    [Fact]
    public void No_deed_or_write_puts_content_that_does_not_read_back_in_place_of_a_last_good_copy()
    {
        var journal = new DeedJournal(_folder, NullLogger.Instance);
        journal.WriteText("DataCoin.json", "{\"coin\":200}");
        // Lets the first write and its copy land before the deed, so that there is a good copy to
        // protect.
        _folder.Sync();

        var refused = Assert.Throws<DeedNotSavedException>(() => journal.Run("win", () =>
            {
                journal.WriteText("bag", "sword");
                journal.WriteText("DataCoin.json", "{\"coin\":2");
            }));
        // The exception names the file whose content was cut, not "bag", which was written first
        // and was sound.
        Assert.Equal("DataCoin.json", refused.FirstFile);
        Assert.Equal(["DataCoin.json", "DataCoin.json.last"], Files());

        // Outside a deed the same kind of content is not refused: it reaches the file itself, but
        // the copy keeps the last content that read back.
        journal.WriteText("DataCoin.json", "{\"coin\":3");
        _folder.Sync();
        Assert.Equal(("{\"coin\":3", "{\"coin\":200}"), (Text("DataCoin.json"), Text("DataCoin.json.last")));
    }

    [Fact]
    public void A_damaged_journal_is_set_aside_by_one_rename_that_never_replaces_a_file()
    {
        File.WriteAllText(PathOf($"{DeedJournal.JournalName}.damaged-1"), "older");
        File.WriteAllText(PathOf($"{DeedJournal.JournalName}.damaged-2"), "taken since it was looked for");
        // The name looks free for one lookup although the file is there, as if another program had
        // taken it in between. The rename itself must then refuse, and the next number is tried.
        _disk.HideOnce($"{DeedJournal.JournalName}.damaged-2");
        File.WriteAllText(PathOf(DeedJournal.JournalName), "[null]");
        _disk.IsCounting = true;

        var journal = new DeedJournal(_folder, NullLogger.Instance);

        Assert.Equal($"{DeedJournal.JournalName}.damaged-3", journal.SetAsideAs);
        // Two renames are expected: damaged-1 was seen to be taken and never tried, damaged-2 was
        // tried and refused, damaged-3 worked.
        Assert.Equal(
            [
                $"rename new {DeedJournal.JournalName} {DeedJournal.JournalName}.damaged-2",
                $"rename new {DeedJournal.JournalName} {DeedJournal.JournalName}.damaged-3",
            ],
            _disk
                .Counted.Where(call => call.Kind == DiskCallKind.RenameNew)
                .Select(call => $"rename new {Path.GetFileName(call.Path)} {Path.GetFileName(call.To)}")
        );
        Assert.Equal(
            ("older", "taken since it was looked for", "[null]"),
            (Text("Deeds.journal.damaged-1"), Text("Deeds.journal.damaged-2"), Text("Deeds.journal.damaged-3"))
        );
        Assert.False(File.Exists(PathOf(DeedJournal.JournalName)));
    }

    [Theory]
    [InlineData(DeedJournal.JournalName)]
    [InlineData(SettingsStore.FileName)]
    public void A_damaged_file_renamed_aside_is_told_of_under_its_new_name_when_the_folder_cannot_be_made_durable(
        string name
    )
    {
        // Cut JSON is damaged both as a journal and as settings, so one body serves both cases.
        File.WriteAllText(PathOf(name), "[null");
        // The rename succeeds and only the sync after it fails, so the file is already under its
        // new name and must be reported by that name.
        _disk.Fail(call => call.Kind == DiskCallKind.SyncFolder, _ => new IOException("Input/output error"));

        var journal = new DeedJournal(_folder, NullLogger.Instance);
        // The journal sets itself aside when it is made, the settings file is set aside by its
        // store; either way the journal comes first, as the store reads through it.
        var aside =
            name == SettingsStore.FileName
                ? new SettingsStore(journal, NullLogger.Instance).SetAsideAs
                : journal.SetAsideAs;

        Assert.Equal($"{name}.damaged-1", aside);
        Assert.Equal(("[null", false), (Text(aside!), File.Exists(PathOf(name))));
    }

    /// <summary>
    /// Checks the real disk, with no faults in between, for what setting aside relies on: a rename
    /// onto a taken name throws and leaves both files as they were.
    /// </summary>
    [Fact]
    public void The_system_disk_renames_to_a_new_name_and_never_over_a_file()
    {
        var disk = new SystemDisk();
        File.WriteAllText(PathOf("a"), "a");
        File.WriteAllText(PathOf("b"), "b");

        Assert.Throws<IOException>(() => disk.RenameNew(PathOf("a"), PathOf("b")));
        Assert.Equal(("a", "b"), (Text("a"), Text("b")));
        // A missing source has an exception type of its own, so it can be told from a name that is
        // taken.
        Assert.Throws<FileNotFoundException>(() => disk.RenameNew(PathOf("none"), PathOf("c")));

        disk.RenameNew(PathOf("a"), PathOf("c"));
        Assert.Equal(["b", "c"], Files());
        Assert.Equal("a", Text("c"));
    }

    /// <summary>
    /// Keeps the journal from being read, as another program that holds it does; where the disk cannot even tell that
    /// it is there, from being looked for too.
    /// </summary>
    private void HoldJournal(Exception hold, bool hidesItsName = false) =>
        _disk.Fail(
            call =>
                call.File == DeedJournal.JournalName
                && (call.Kind == DiskCallKind.Read || hidesItsName && call.Kind == DiskCallKind.Exists),
            _ => hold
        );

    /// <summary>Makes each flush of a file fail after it was made, as when the system answers an I/O error.</summary>
    private void FailFlushesOf(string name) =>
        _disk.FailAfter(
            call => call.Flushes && call.File == name,
            call => new IOException($"{call.Path} could not be flushed to the disk: Input/output error")
        );

    /// <summary>Leaves the journal of a deed that paid 200 coins down to 40 for a bag, as a kill leaves it.</summary>
    private byte[] BoughtBag()
    {
        var journal = new DeedJournal(_folder, NullLogger.Instance);
        journal.WriteText("coins", "200");
        // The 200 has to be on disk before the fault is set, or the write behind it could mix with
        // the deed's.
        _folder.Sync();
        // Matches "bag" by its start, so related names such as its copy fail as well; the journal
        // and the coins can still be written.
        _disk.Fail(
            call => call.Kind == DiskCallKind.Write && call.File.StartsWith("bag", StringComparison.Ordinal),
            _ => new IOException("No space left on device")
        );
        journal.Run("buy", () =>
        {
            journal.WriteText("coins", "40");
            journal.WriteText("bag", "40");
        });
        _disk.Mend();
        var bytes = File.ReadAllBytes(PathOf(DeedJournal.JournalName));
        // The apply may already have written 40. Putting 200 back in the file and its copy makes
        // it visible later whether the journal was applied. The journal itself stays in the
        // folder, and its bytes are returned for comparison.
        File.WriteAllText(PathOf("coins"), "200");
        File.WriteAllText(PathOf("coins.last"), "200");
        return bytes;
    }

    /// <summary>
    /// A real store saves into memory, so the bytes have the form that the settings store itself
    /// writes, without touching the folder under test.
    /// </summary>
    private static byte[] SettingsOf(int gold)
    {
        var memory = new MemoryDataFolder();
        var settings = new SettingsStore(memory, NullLogger.Instance);
        settings.SetInt("gold", gold);
        settings.Save();
        return memory.Read(SettingsStore.FileName);
    }

    /// <summary>
    /// Writes the older form by hand: a JSON list with the content in Base64 and no first line
    /// before it. Names go in unescaped, so they must hold no quotes or backslashes. The content is
    /// turned into one byte per character, so "\xfa" becomes the single byte FA, where UTF-8 would
    /// give the valid pair C3 BA.
    /// </summary>
    private static byte[] Bare(params (string Name, string Content)[] entries) =>
        Encoding.UTF8.GetBytes(
            "["
                + string.Join(
                    ",",
                    entries.Select(entry =>
                        $"{{\"Name\":\"{entry.Name}\",\"Bytes\":\"{Convert.ToBase64String(Latin1OrUtf8(entry.Content))}\"}}"
                    )
                )
                + "]"
        );

    // A character past ASCII stands for a raw byte, as a changed byte on the disk is.
    private static byte[] Latin1OrUtf8(string text) => Encoding.Latin1.GetBytes(text);

    private string PathOf(string name) => Path.Combine(_saves.FullName, name);

    private string Text(string name) => File.ReadAllText(PathOf(name));

    /// <summary>
    /// Sorted by ordinal value, as the order in which a file system lists its files is not fixed.
    /// </summary>
    private string[] Files() => [.. _saves.EnumerateFiles().Select(file => file.Name).Order(StringComparer.Ordinal)];

    /// <summary>The game's own rule for one file, on top of what the engine knows.</summary>
    private sealed class NoNegativeCoins : ISaveCheck
    {
        /// <summary>
        /// Filled before the verdict, so a name is listed whether or not its content passed.
        /// </summary>
        public List<string> Asked { get; } = [];

        public bool Reads(string name, byte[] bytes)
        {
            Asked.Add(name);
            // The engine's check comes first and the game's rule can only narrow it. The minus
            // sign counts for "coins" alone, so "-40" in another file is left to the default
            // check.
            return SaveCheck.Default.Reads(name, bytes) && !(name == "coins" && bytes.AsSpan().StartsWith("-"u8));
        }
    }
}
