/*
 * Follows an upgrade of a sword through a save folder whose journal is damaged, refused or
 * unreadable, and checks the notice, the balances and the files. The folder is a real temporary
 * one behind a TestDisk: the game goes through that disk with its switches, while the tests plant
 * and inspect files directly. Most tests let one game fill the folder and then start a second on
 * the same disk to see what it makes of the journal. The switches outlive a game, so a test must
 * set them back before it expects writes or reads to work again.
 */
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Tests.Foundation;
using static Duskmarch.Game.Tests.Menu.Equipment.EquipmentScreen;

namespace Duskmarch.Game.Tests.Foundation.Ui;

/// <summary>What the player is told when a deed's journal is damaged, waits for room, or cannot be written at all.</summary>
public sealed class DeedNoticeTests : IDisposable
{
    /// <summary>
    /// Used for coins and gems alike. A balance still at this amount shows that the upgrade was not
    /// paid for.
    /// </summary>
    private const long Seeded = 5_000;

    private readonly DirectoryInfo _saves = Directory.CreateTempSubdirectory("duskmarch-deeds-");
    private readonly TestDisk _disk;

    public DeedNoticeTests() => _disk = new TestDisk(new DiskDataFolder(_saves.FullName));

    public void Dispose() => _saves.Delete(recursive: true);

    /// <summary>
    /// Other notices use the same SaveFault panel, so its being shown isn't enough and the text has
    /// to match as well.
    /// </summary>
    private static bool IsWaitingShown(HeadlessGame game) =>
        game.IsShown("SaveFault") && game.Texts.Any(text => text.Contains("Saving is held up"));

    [Theory]
    [InlineData("[null]")]
    [InlineData("""[{"Name":"../DataCoin.json","Bytes":"MQ=="}]""")]
    [InlineData("""[{"Name":null,"Bytes":null}]""")]
    [InlineData("""[{"Name":"DataCoin.json","Bytes":"e30="}]""")]
    [InlineData("a changed byte")]
    public void A_damaged_journal_lets_the_game_start_and_tells_the_player_that_the_last_deed_was_not_kept(
        string journal
    )
    {
        // Run and closed only to leave a complete, seeded save for the journal to lie beside.
        Start().Dispose();
        var path = Path.Combine(_saves.FullName, DeedJournal.JournalName);
        // This case is a marker, not the journal's text: it takes a real journal and spoils one
        // byte.
        if (journal == "a changed byte")
            File.WriteAllBytes(path, ChangedByte(UpgradeLeftWaiting()));
        else
            File.WriteAllText(path, journal);

        // Started without a seeding action, so the balance checked below comes from the folder and
        // not from a fresh seed.
        using var game = HeadlessGame.StartOnMap(platform: new Platform { Data = _disk });

        Assert.Contains(game.Texts, text => text.Contains("the last thing done before the game stopped"));
        Assert.Contains(game.Texts, text => text.EndsWith("Deeds.journal.damaged-1", StringComparison.Ordinal));
        Assert.Equal((Seeded, 1), (Coins, Owned(HeroicSword).level));
        // The second case names a file outside the save folder. Looking in the parent folder shows
        // that the entry was not followed.
        Assert.False(File.Exists(path) || File.Exists(Path.Combine(_saves.Parent!.FullName, "DataCoin.json")));
        game.Click("SaveFault/Close");
        game.RunUntil(() => !game.IsShown("SaveFault"));
    }

    [Fact]
    public void A_deed_kept_waiting_by_a_refused_file_is_told_of_until_room_comes_back()
    {
        // The variable is given a new game by the restart below, which a using declaration doesn't
        // allow, so the finally block disposes whichever game is current.
        var game = Start();
        try
        {
            // Only the bag's own file is refused. The journal still finds room, so the deed counts
            // as done and level 2 is read although the file on the disk is old.
            _disk.Refuses = (name, _) => name == Config.DATA_ITEM;
            Upgrade(game);

            Assert.True(IsWaitingShown(game));
            Assert.Contains(game.Texts, text => text.Contains($"{Config.DATA_ITEM} was refused"));
            Assert.Equal(2, Owned(HeroicSword).level);

            // Still waiting at the next start, and told of again.
            game = game.Restart().GoToMap();
            Assert.True(IsWaitingShown(game));
            Assert.Equal(2, Owned(HeroicSword).level);

            _disk.Refuses = (_, _) => false;
            // Long enough for a retry to come round; the notice then goes away without a click.
            game.Run(1.5);
            Assert.False(game.IsShown("SaveFault"));
            Assert.False(App.Deeds.IsWaiting || _disk.Exists(DeedJournal.JournalName));
            // Read past App.Data, which would give level 2 from a waiting deed as well; this
            // proves that the file itself was written.
            var onDisk = File.ReadAllText(Path.Combine(_saves.FullName, Config.DATA_ITEM));
            Assert.Equal(2, JsonRecords.Read<DataItem2>(onDisk).FindItem(Owned(HeroicSword).id)!.level);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void A_journal_that_cannot_be_written_is_blamed_on_the_folder_and_not_on_a_file()
    {
        using var game = Start();
        // With the journal refused too, the deed can be kept nowhere. It fails as a whole and
        // leaves coins and level alone, unlike a deed whose file alone is refused.
        _disk.RefuseWithItsJournal(Config.DATA_ITEM);

        Assert.IsType<SaveFileException>(Record.Exception(() => Upgrade(game)));

        Assert.Contains(game.Texts, text => text.Contains("the save folder is full or cannot be written to"));
        Assert.DoesNotContain(game.Texts, text => text.Contains("could not be written"));
        // Looks for a text that is exactly the folder's path, not one that merely contains it.
        Assert.Contains(_saves.FullName, game.Texts);
        Assert.Equal((Seeded, 1), (Coins, Owned(HeroicSword).level));
    }

    [Fact]
    public void A_journal_that_another_program_holds_at_the_start_holds_up_saving_until_it_can_be_read_and_applied()
    {
        var path = Path.Combine(_saves.FullName, DeedJournal.JournalName);

        // A day's pay of the investment and the end of auto-fight fall due at the next start, with the day's quests.
        File.WriteAllBytes(
            path,
            UpgradeLeftWaiting(() =>
            {
                // Set in the game that leaves the journal behind. The second game's clock is a day
                // ahead, which makes both the pay and the end of auto-fight fall due at its start.
                App.Settings.SetInt(IAPInvestmentUI.BoughtKey, 1);
                MyUtils.SetTimeNow(IAPInvestmentUI.Stamp);
                App.Settings.SetInt(Config.DATA_AUTO_FIGHT, 1);
                MyUtils.SetTimeNow(Config.DATA_TIME_AUTO_FIGHT);
            })
        );
        var held = File.ReadAllBytes(path);
        // Hides the journal from the game only; the test still reads it through File.
        _disk.Holds = name => name == DeedJournal.JournalName;

        // On the next day the start does those deeds and writes the day's quests, the mail and the settings.
        var tomorrow = new ManualWallClock();
        tomorrow.Advance(TimeSpan.FromDays(1));
        using var game = HeadlessGame.StartOnMap(platform: new Platform { Data = _disk, WallClock = tomorrow });

        // The start's own writes wait for it: the player is told only that saving is held up, and why.
        Assert.True(IsWaitingShown(game));
        Assert.Contains(game.Texts, text =>
            text.Contains($"{DeedJournal.JournalName} in the save folder cannot be read")
        );
        Assert.DoesNotContain(game.Texts, text => text.Contains("could not be") || text.Contains("was refused"));
        Assert.Equal((Seeded, 1), (Coins, Owned(HeroicSword).level));
        game.Click("SaveFault/Close");
        // Saving is still held up here, but a notice that was closed must not come back by itself.
        game.Run(2);
        Assert.False(game.IsShown("SaveFault"));

        // Nothing is saved over it while it is held, and the player is told so.
        Assert.IsType<SaveFileException>(Record.Exception(() => Upgrade(game)));
        // Gives the retries time to go wrong: a journal that cannot be read must be neither
        // overwritten nor set aside as damaged.
        game.Run(2);
        Assert.Equal(held, File.ReadAllBytes(path));
        Assert.False(File.Exists(path + ".damaged-1"));

        _disk.Holds = _ => false;
        game.RunUntil(() => !App.Deeds.IsWaiting, limitSeconds: 2);

        Assert.False(File.Exists(path) || IsWaitingShown(game));
        // Level 2 comes from the upgrade in the journal. The one tried while it was held was not
        // saved, or the level would be 3.
        Assert.Equal(2, Owned(HeroicSword).level);
        Assert.True(Coins < Seeded);
        Assert.Contains(game.Texts, text => text.Contains("What you just did could not be saved"));

        // What fell due at the start was done once the journal could be read, from what it holds.
        Assert.Equal(
            (1, 0),
            (App.Settings.GetInt(Config.CURRENT_INVESTMENT_DAY), App.Settings.GetInt(Config.DATA_AUTO_FIGHT))
        );
        // Exactly one day's pay on top of the seed, so the postponed deed ran once.
        Assert.Equal(Seeded + IAPInvestmentUI.eachDay, Wallet.Balance(Currency.Gem));
    }

    [Theory]
    [InlineData("Try again")]
    [InlineData("Quit")]
    public void Quitting_while_the_journal_cannot_be_read_names_the_writes_that_wait_for_it_until_they_are_written_or_given_up(
        string answer
    )
    {
        var path = Path.Combine(_saves.FullName, DeedJournal.JournalName);
        var history = Path.Combine(_saves.FullName, Config.DATA_FILE_HISTORY);
        File.WriteAllBytes(path, UpgradeLeftWaiting());
        // With the old file gone, its presence at the end depends only on whether the waiting
        // write was let through.
        File.Delete(history);
        _disk.Holds = name => name == DeedJournal.JournalName;
        using (var game = HeadlessGame.StartOnMap(platform: new Platform { Data = _disk }))
        {
            game.Click("SaveFault/Close");
            game.RunUntil(() => !game.IsShown("SaveFault"));
            // This write has to wait for the journal, which gives the quit dialog something to
            // hold back for.
            App.Data.WriteText(Config.DATA_FILE_HISTORY, JsonRecords.Write(new ArenaHistoryDataInfos()));

            game.Tap(Key.Escape);
            game.Click("QuitDialog/Yes");

            // Nothing was refused: what waits is named, and the journal that it waits for is the cause.
            Assert.False(game.Loop.IsQuitting);
            var notice = Assert.Single(game.Texts, text => text.StartsWith("The save file", StringComparison.Ordinal));
            Assert.Contains(Config.DATA_FILE_HISTORY, notice);
            Assert.Contains("the record of the last thing done, which cannot be read just now", notice);
            foreach (var language in (Language[])[Language.Spanish, Language.Russian, Language.English])
            {
                // The step lays the notice out in the new language before its overflow is checked.
                // English comes last, so the rest of the test runs in it.
                App.Text.Language = language;
                game.Step();
                Assert.Empty(game.OverflowingTexts);
            }

            if (answer == "Try again")
                _disk.Holds = _ => false;
            game.Click($"SaveFault/{answer}");
            Assert.True(game.Loop.IsQuitting);
        }
        // Trying again applies the journal, which then goes, and writes the history. Quitting
        // gives up the history but leaves the journal in place for another start.
        Assert.Equal(answer == "Try again", File.Exists(history));
        Assert.Equal(answer == "Quit", File.Exists(path));
    }

    [Fact]
    public void A_journal_held_at_the_start_that_is_found_damaged_once_read_is_set_aside_and_told_of_then()
    {
        Start().Dispose();
        var path = Path.Combine(_saves.FullName, DeedJournal.JournalName);
        File.WriteAllText(path, "[null]");
        _disk.Holds = name => name == DeedJournal.JournalName;
        using var game = HeadlessGame.StartOnMap(platform: new Platform { Data = _disk });
        // While the journal is held nobody can tell that it is damaged, so the first notice speaks
        // only of waiting.
        Assert.True(IsWaitingShown(game));

        _disk.Holds = _ => false;
        game.RunUntil(() => !App.Deeds.IsWaiting, limitSeconds: 2);

        Assert.Contains(game.Texts, text => text.Contains("the last thing done before the game stopped"));
        Assert.Equal(("[null]", false), (File.ReadAllText(path + ".damaged-1"), File.Exists(path)));
    }

    [Fact]
    public void Every_notice_found_at_a_start_is_shown_one_after_another()
    {
        Start().Dispose();
        void Damage(string name) => File.WriteAllText(Path.Combine(_saves.FullName, name), "{\"cut");
        Damage(DeedJournal.JournalName);
        Damage(SettingsStore.FileName);
        // The settings lose their copy as well and so start afresh, while the map below keeps its
        // good copy. That is why the two notices end differently.
        Damage(SettingsStore.FileName + DeedJournal.CopySuffix);
        Damage(Config.DATA_MAP);

        using var game = HeadlessGame.StartOnMap(platform: new Platform { Data = _disk });
        var told = new List<string>();
        // One notice shows at a time. Closing it and stepping a frame brings up the next, so the
        // list records the order in which they were told.
        while (game.IsShown("SaveFault"))
        {
            told.Add(game.Texts.First(text => text.StartsWith("The ", StringComparison.Ordinal)));
            game.Click("SaveFault/Close");
            game.Step();
        }

        Assert.Collection(
            told,
            text => Assert.Contains("the last thing done before the game stopped was damaged", text),
            text => Assert.Contains("Settings.json was damaged, so that part of the game starts afresh", text),
            text => Assert.Contains("DataMap.json was damaged, so its last good copy was used", text)
        );
        Assert.Equal(Seeded, Coins);
    }

    private HeadlessGame Start() =>
        HeadlessGame.StartOnMap(() => new DataCoin(Seeded, Seeded).Save(), new Platform { Data = _disk });

    /// <summary>
    /// Goes through the real buttons, beginning at the screen that StartOnMap leaves open.
    /// </summary>
    private static void Upgrade(HeadlessGame game)
    {
        game.Click(CanvasMenu.Ins.selectLevel.btnEquipment);
        game.Click(Items.btnUpgrade);
        game.Click(Items.equipUpgrade.btnUprade);
    }

    /// <summary>The journal of an upgrade that found room for nothing else, as a killed game leaves it.</summary>
    private byte[] UpgradeLeftWaiting(Action? before = null)
    {
        using (var game = Start())
        {
            before?.Invoke();
            // Lets settings changed by the action reach the disk while it still takes writes;
            // after the next line only the journal gets through.
            game.Step();
            _disk.Refuses = (name, _) => name != DeedJournal.JournalName;
            Upgrade(game);
            // Set before the game is disposed, so that closing it can neither write the waiting
            // files nor remove the journal.
            _disk.IsKilled = true;
        }
        (_disk.IsKilled, _disk.Refuses) = (false, (_, _) => false);
        return _disk.Read(DeedJournal.JournalName);
    }

    private static byte[] ChangedByte(byte[] journal)
    {
        // Past the first line, in the entries themselves.
        var at = journal.Length - 20;
        // Flips one bit and keeps the length, so the damage shows only in the content. The
        // caller's array itself is changed.
        journal[at] ^= 1;
        return journal;
    }
}
