/*
 * Runs the deed journal against a real temporary folder and checks what is left there after
 * damage, refused writes, failed folder syncs and deeds that throw. The journal reaches the disk
 * through RefusingFolder, which passes calls on to a DiskDataFolder, records the writes and
 * deletions, and throws where a test has asked it to. A test sets the fault, runs a deed, then
 * lifts the fault and calls RetryUnapplied, or makes a second DeedJournal over the same folder as
 * a restart would. Making a DeedJournal already reads a journal that lies in the folder, and
 * applies it or sets it aside, so the files must be in place before that.
 */
using System.Text;
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Engine.Tests.Storage;

/// <summary>The journal of deeds on a real folder: damaged journals, refused files, failed syncs and misbehaving deeds.</summary>
public sealed class JournalOnDiskTests : IDisposable
{
    /// <summary>
    /// The saves lie one level below this folder, so that a journal entry named "../coins" would
    /// land here, where a test can look for it and Dispose still removes it.
    /// </summary>
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("duskmarch-journal-");
    private readonly DirectoryInfo _saves;
    private readonly RefusingFolder _disk;

    public JournalOnDiskTests()
    {
        _saves = _root.CreateSubdirectory("saves");
        // The callback reads the field only when a sync is asked for, by which time it is set; the
        // two objects need each other, so one of them has to be reached late.
        _disk = new RefusingFolder(new DiskDataFolder(_saves.FullName, _ => _disk!.SyncFolder()));
    }

    public void Dispose() => _root.Delete(recursive: true);

    /// <summary>
    /// A label for the failure message, then the journal's text. "NDA=" is Base64 for "40", so an
    /// entry applied by mistake would turn the seeded 200 coins into 40.
    /// </summary>
    public static TheoryData<string, string> Damaged =>
        new()
        {
            { "a null entry", "[null]" },
            { "a null name", """[{"Name":null,"Bytes":"NDA="}]""" },
            { "a name that leaves the folder", """[{"Name":"../coins","Bytes":"NDA="}]""" },
            { "a name in a subfolder", """[{"Name":"sub/coins","Bytes":"NDA="}]""" },
            { "the journal itself", """[{"Name":"Deeds.journal","Bytes":"NDA="}]""" },
            { "a file changed twice", """[{"Name":"coins","Bytes":"NDA="},{"Name":"coins","Bytes":null}]""" },
            { "no list", """{"Name":"coins"}""" },
            { "bad bytes", """[{"Name":"coins","Bytes":"!!"}]""" },
            { "torn", """[{"Name":"coins","By""" },
            { "an empty file", "" },
        };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_journal_that_is_not_a_whole_list_of_sound_entries_is_set_aside_and_nothing_of_it_applied(
        string damage,
        string body
    )
    {
        // Without a known 200 on disk, an entry that was wrongly applied could not be told from
        // one that was not.
        SeedCoins();

        // Bare, as written before the checksum, and behind a first line whose checksum holds.
        byte[][] journals = [Encoding.UTF8.GetBytes(body), WithChecksum(body)];
        // The counter is also the number expected in the new name: the bare journal becomes
        // damaged-1, and the one with a checksum finds that name taken and becomes damaged-2.
        for (var start = 1; start <= journals.Length; start++)
        {
            File.WriteAllBytes(PathOf(DeedJournal.JournalName), journals[start - 1]);

            var started = new DeedJournal(_disk, NullLogger.Instance);

            Assert.True("200" == _disk.ReadText("coins"), damage);
            // Looks where the two straying names would have gone: beside the saves folder, and in
            // a subfolder of it.
            Assert.False(File.Exists(Path.Combine(_root.FullName, "coins")) || Directory.Exists(PathOf("sub")), damage);
            Assert.Equal($"Deeds.journal.damaged-{start}", started.SetAsideAs);
            // The damaged bytes must survive unchanged under the new name, so that nothing is lost
            // by setting them aside.
            Assert.Equal(journals[start - 1], File.ReadAllBytes(PathOf(started.SetAsideAs!)));
            Assert.False(_disk.Exists(DeedJournal.JournalName) || started.IsWaiting, damage);
        }
    }

    [Fact]
    public void A_journal_whose_bytes_were_changed_or_cut_fails_its_checksum_and_length()
    {
        SeedCoins();
        var journal = WaitingJournal();
        // The length stays the same, so only the checksum can show this change.
        var changed = journal.Replace("NDA=", "NTA="u8.ToArray()); // "40" turned into "50"
        var cut = journal[..^1];

        // The third case doubles the first space, which in the form that WithChecksum writes
        // follows the word "deeds": there the first line is malformed while the entries behind it
        // are untouched.
        foreach (var damaged in new[] { changed, cut, journal.Replace(" "u8.ToArray(), "  "u8.ToArray()) })
        {
            File.WriteAllBytes(PathOf(DeedJournal.JournalName), damaged);
            var started = new DeedJournal(_disk, NullLogger.Instance);
            Assert.NotNull(started.SetAsideAs);
            Assert.Equal(("200", "200"), (_disk.ReadText("coins"), _disk.ReadText("coins.last")));
        }

        // The same bytes undamaged are applied, which shows that the refusals above came from the
        // damage and not from the way the journal was made.
        File.WriteAllBytes(PathOf(DeedJournal.JournalName), journal);
        Assert.Null(new DeedJournal(_disk, NullLogger.Instance).SetAsideAs);
        Assert.Equal(("40", "40"), (_disk.ReadText("coins"), _disk.ReadText("bag")));
    }

    [Fact]
    public void A_whole_journal_written_before_the_checksum_is_still_applied()
    {
        SeedCoins();
        // An entry whose bytes are null stands for a deletion, so this journal both writes one
        // file and removes another.
        File.WriteAllText(
            PathOf(DeedJournal.JournalName),
            """[{"Name":"coins","Bytes":"NDA="},{"Name":"old","Bytes":null}]"""
        );
        File.WriteAllText(PathOf("old"), "x");

        var started = new DeedJournal(_disk, NullLogger.Instance);

        Assert.Null(started.SetAsideAs);
        Assert.Equal(("40", false), (_disk.ReadText("coins"), _disk.Exists("old")));
        Assert.False(_disk.Exists(DeedJournal.JournalName));
    }

    [Fact]
    public void A_waiting_deed_is_applied_once_there_is_room_even_after_a_deed_that_deletes_a_file()
    {
        SeedCoins();
        var journal = new DeedJournal(_disk, NullLogger.Instance);
        var news = new List<bool>();
        journal.WaitingChanged += news.Add;
        // Names are matched by their start, so this refuses "bag.last" as well as "bag".
        _disk.Refused = "bag";

        journal.Run("gift", () =>
        {
            journal.WriteText("gift", "sword");
            journal.WriteText("bag", "sword");
        });
        Assert.Equal(("bag", true), (journal.WaitingFor, journal.IsWaiting));
        // A further deed is accepted while the first still waits. Its deletion has to win over the
        // earlier write of the same file, or a later retry would bring the gift back.
        journal.Run("open the gift", () => journal.Delete("gift"));
        journal.RetryUnapplied();
        Assert.True(journal.IsWaiting);

        _disk.Refused = null;
        journal.RetryUnapplied();

        Assert.False(journal.IsWaiting || _disk.Exists(DeedJournal.JournalName));
        Assert.Equal(("sword", false, false), (_disk.ReadText("bag"), _disk.Exists("gift"), _disk.Exists("gift.last")));
        // Listeners hear of a change only: the retry that failed in between added no second true.
        Assert.Equal([true, false], news);
        Assert.Null(journal.WaitingFor);
    }

    [Fact]
    public void A_journal_whose_folder_cannot_be_made_durable_is_not_saved_once_it_is_durably_taken_back()
    {
        SeedCoins();
        var journal = new DeedJournal(_disk, NullLogger.Instance);
        // Only the first sync fails, the one that should make the journal's name durable. The next
        // one, after the journal is taken away again, succeeds, so the deed can truthfully be
        // reported as not saved.
        _disk.FolderSyncsToFail = 1;

        Assert.Throws<DeedNotSavedException>(() => journal.Run("buy", () => journal.WriteText("coins", "40")));

        var restarted = new DeedJournal(_disk, NullLogger.Instance);
        Assert.False(restarted.IsWaiting || _disk.Exists(DeedJournal.JournalName));
        Assert.Equal("200", _disk.ReadText("coins"));

        // A write between deeds that cannot be made durable is reported, naming the folder, so that it is tried again.
        _disk.FolderSyncsToFail = int.MaxValue;
        // A null FileName means that the folder, and no single file, was at fault.
        Assert.Null(Assert.Throws<FileNotWrittenException>(() => restarted.WriteText("coins", "45")).FileName);
    }

    [Fact]
    public void A_journal_that_cannot_be_durably_taken_back_either_stands_and_holds_up_saving_till_it_is_durable()
    {
        SeedCoins();
        var journal = new DeedJournal(_disk, NullLogger.Instance);
        _disk.FolderSyncsToFail = int.MaxValue;

        // A power cut may bring back the journal, so the deed is not reported as not saved: it stands, and waits.
        journal.Run("buy", () => journal.WriteText("coins", "40"));
        // The journal answers reads with what the deed wrote, though the file itself is still at
        // 200.
        Assert.Equal(
            (true, DeedJournal.JournalName, "40"),
            (journal.IsWaiting, journal.WaitingFor, journal.ReadText("coins"))
        );
        Assert.True(_disk.Exists(DeedJournal.JournalName));
        // Read past the journal on purpose: nothing may be applied before the journal itself is
        // durable.
        Assert.Equal("200", File.ReadAllText(Path.Combine(_saves.FullName, "coins")));

        _disk.FolderSyncsToFail = 0;
        journal.RetryUnapplied();
        Assert.False(journal.IsWaiting || _disk.Exists(DeedJournal.JournalName));
        Assert.Equal("40", new DeedJournal(_disk, NullLogger.Instance).ReadText("coins"));
    }

    [Fact]
    public void The_journal_changes_state_only_as_its_table_allows()
    {
        SeedCoins();
        var journal = new DeedJournal(_disk, NullLogger.Instance);
        Assert.Equal(JournalState.Clear, journal.State);

        // The journal can be written but "bag" cannot, so the deed is saved and its apply is left
        // unfinished.
        _disk.Refused = "bag";
        journal.Run("buy", () =>
        {
            journal.WriteText("coins", "40");
            journal.WriteText("bag", "sword");
        });
        Assert.Equal(JournalState.Waiting, journal.State);

        // Now the journal that holds both deeds cannot be made durable, which is a different state
        // from waiting for one file.
        _disk.FolderSyncsToFail = int.MaxValue;
        journal.Run("sell", () => journal.WriteText("coins", "50"));
        Assert.Equal(JournalState.Undurable, journal.State);

        (_disk.Refused, _disk.FolderSyncsToFail) = (null, 0);
        journal.RetryUnapplied();
        // Coins come from the second deed and the bag from the first, so the later journal kept
        // what the earlier one had not yet applied.
        Assert.Equal(
            (JournalState.Clear, "50 sword"),
            (journal.State, $"{_disk.ReadText("coins")} {_disk.ReadText("bag")}")
        );

        // A change that the table does not hold is a fault, not a state.
        var fresh = new Journal(_disk, NullLogger.Instance, SaveCheck.Default);
        Assert.Throws<InvalidOperationException>(() => fresh.MoveTo(JournalState.Applying));
    }

    [Fact]
    public void Between_deeds_a_file_and_its_copy_are_flushed_before_they_replace_the_old_ones()
    {
        var journal = new DeedJournal(_disk, NullLogger.Instance);
        var settings = new SettingsStore(journal, NullLogger.Instance);
        // Drops whatever was recorded while the journal and the settings were set up, so that the
        // list below holds the save alone.
        _disk.Calls.Clear();

        settings.SetInt("pet", 1);
        settings.Save();

        // The file and its copy go down in a single WriteSoon call, with no plain write or
        // separate sync beside it.
        Assert.Equal(["soon Settings.json Settings.json.last"], _disk.Calls);
        // A new store over a new folder object has nothing in memory, so the 1 can only have come
        // from the disk.
        Assert.Equal(1, new SettingsStore(new DiskDataFolder(_saves.FullName), NullLogger.Instance).GetInt("pet"));
    }

    [Fact]
    public void A_saved_deed_stands_when_what_waits_for_it_throws()
    {
        var journal = new DeedJournal(_disk, NullLogger.Instance);
        var ran = new List<string>();

        var result = journal.Run("win", () =>
        {
            journal.WriteText("coins", "410");
            // Callbacks run after the deed is saved, so an exception here can no longer undo it;
            // it must neither reach the caller of Run nor keep the next callback from running.
            journal.WhenSaved(() => throw new InvalidOperationException("a broken panel"));
            journal.WhenSaved(() => ran.Add("sound"));
            return 7;
        });

        Assert.Equal((7, "410", false), (result, _disk.ReadText("coins"), journal.IsWaiting));
        Assert.Equal(["sound"], ran);
    }

    [Fact]
    public void A_nested_deed_that_throws_drops_its_own_writes_though_the_outer_deed_goes_on()
    {
        var journal = new DeedJournal(_disk, NullLogger.Instance);
        var settings = new SettingsStore(journal, NullLogger.Instance);
        // Attached settings take part in deeds; this is what lets the failed inner deed take back
        // its SetInt.
        journal.Attach(settings);
        var ran = new List<string>();

        journal.Run("claim", () =>
        {
            journal.WriteText("coins", "100");
            try
            {
                journal.Run("bonus", () =>
                {
                    journal.WriteText("coins", "900");
                    journal.WriteText("gems", "9");
                    settings.SetInt("bonus", 1);
                    journal.WhenSaved(() => ran.Add("bonus"));
                    throw new InvalidOperationException("no bonus today");
                });
            }
            catch (InvalidOperationException) { }
            // The inner deed's 900 is gone and the outer deed's own 100, not yet on disk, is back.
            Assert.Equal("100", journal.ReadText("coins"));
            journal.WhenSaved(() => ran.Add("claim"));
        });

        // The missing "gems" and the 0 for a setting that was never kept show that nothing of the
        // inner deed was saved along with the outer one.
        Assert.Equal(("100", false, 0), (_disk.ReadText("coins"), _disk.Exists("gems"), settings.GetInt("bonus")));
        Assert.Equal(["claim"], ran);
    }

    /// <summary>
    /// Builds the first line by hand: the word "deeds", the body's length in bytes, its SHA-256 in
    /// lower-case hex and a newline. For the body "[null]" it starts with "deeds 6 ". Since length
    /// and checksum are right, a test that uses it shows that the entries themselves are checked
    /// too.
    /// </summary>
    private static byte[] WithChecksum(string body)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        var hash = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(bytes));
        return [.. Encoding.ASCII.GetBytes($"deeds {bytes.Length} {hash}\n"), .. bytes];
    }

    private string PathOf(string name) => Path.Combine(_saves.FullName, name);

    /// <summary>
    /// Writes "coins" and its copy "coins.last". It starts a journal of its own, which would take
    /// up one lying in the folder, so call it before putting one there.
    /// </summary>
    private void SeedCoins() => new DeedJournal(_disk, NullLogger.Instance).WriteText("coins", "200");

    /// <summary>The journal of a deed that paid 40 coins for a bag, left as a refused file leaves it.</summary>
    private byte[] WaitingJournal()
    {
        _disk.Refused = "bag";
        var journal = new DeedJournal(_disk, NullLogger.Instance);
        journal.Run("buy", () =>
        {
            journal.WriteText("coins", "40");
            journal.WriteText("bag", "40");
        });
        _disk.Refused = null;
        // The apply may have written the coins before it stopped at the bag. The journal is
        // therefore read and removed, and the coins are put back to 200 directly on disk, so that
        // a 40 seen later can only come from the returned bytes.
        var bytes = File.ReadAllBytes(PathOf(DeedJournal.JournalName));
        File.Delete(PathOf(DeedJournal.JournalName));
        File.WriteAllText(PathOf("coins"), "200");
        File.WriteAllText(PathOf("coins.last"), "200");
        return bytes;
    }

    /// <summary>A folder on disk that can refuse one file as a full disk would, or fail to make its names durable.</summary>
    private sealed class RefusingFolder(DiskDataFolder disk) : IDataFolder
    {
        /// <summary>
        /// Compared with the start of the recorded name. For WriteSoon that is the joined list, so
        /// only its first file can match.
        /// </summary>
        public string? Refused { get; set; }

        /// <summary>How many of the folder's syncs from here on fail.</summary>
        public int FolderSyncsToFail { get; set; }

        public List<string> Calls { get; } = [];

        /// <summary>
        /// Handed to the DiskDataFolder as its way to sync the folder. Each failure uses up one of
        /// the count, so 1 fails once and int.MaxValue fails for as long as a test lasts.
        /// </summary>
        public void SyncFolder()
        {
            if (FolderSyncsToFail <= 0)
                return;
            FolderSyncsToFail--;
            throw new IOException("The folder could not be made durable.");
        }

        public string PathOf(string name) => disk.PathOf(name);

        public bool Exists(string name) => disk.Exists(name);

        public byte[] Read(string name) => disk.Read(name);

        public void Write(string name, byte[] bytes) => Record("written", name, () => disk.Write(name, bytes));

        public void WriteSoon(IReadOnlyList<KeyValuePair<string, byte[]>> files) =>
            Record("soon", string.Join(" ", files.Select(file => file.Key)), () => disk.WriteSoon(files));

        public void WriteUnsynced(string name, byte[] bytes) =>
            Record("unsynced", name, () => disk.WriteUnsynced(name, bytes));

        public void Sync()
        {
            Calls.Add("sync");
            disk.Sync();
        }

        public void Delete(string name) => Record("deleted", name, () => disk.Delete(name));

        private void Record(string what, string name, Action action)
        {
            // Recorded before the refusal, so a refused call is in the list as well, though
            // nothing of it reaches the disk.
            Calls.Add($"{what} {name}");
            // With nothing refused, the null character is looked for, which starts no file name.
            // The comparison must be ordinal, since one that follows a culture may ignore that
            // character and match everything.
            if (name.StartsWith(Refused ?? "\0", StringComparison.Ordinal))
                throw new IOException($"No space left on device: {name}");
            action();
        }
    }
}

internal static class ByteReplacing
{
    public static byte[] Replace(this byte[] bytes, string from, byte[] to) =>
        bytes.Replace(Encoding.ASCII.GetBytes(from), to);

    /// <summary>
    /// Replaces the first match only. A missing match fails the test at once, as it would otherwise
    /// go on with bytes that were never damaged.
    /// </summary>
    public static byte[] Replace(this byte[] bytes, byte[] from, byte[] to)
    {
        var at = bytes.AsSpan().IndexOf(from);
        Assert.True(at >= 0);
        return [.. bytes[..at], .. to, .. bytes[(at + from.Length)..]];
    }
}
