using Duskmarch.Game.Tests.Foundation;
using static Duskmarch.Game.Tests.Menu.Equipment.EquipmentScreen;

namespace Duskmarch.Game.Tests.Foundation.Ui;

/// <summary>What the player is told when a deed's journal is damaged, waits for room, or cannot be written at all.</summary>
public sealed class DeedNoticeTests : IDisposable
{
    private const long Seeded = 5_000;

    private readonly DirectoryInfo _saves = Directory.CreateTempSubdirectory("duskmarch-deeds-");
    private readonly TestDisk _disk;

    public DeedNoticeTests() => _disk = new TestDisk(new DiskDataFolder(_saves.FullName));

    public void Dispose() => _saves.Delete(recursive: true);

    private static bool IsWaitingShown(HeadlessGame game) =>
        game.IsShown("SaveFault") && game.Texts.Any(text => text.Contains("Saving is held up"));

    [Theory]
    [InlineData("[null]")]
    [InlineData("""[{"Name":"../DataCoin.json","Bytes":"MQ=="}]""")]
    [InlineData("""[{"Name":null,"Bytes":null}]""")]
    [InlineData("a changed byte")]
    public void A_damaged_journal_lets_the_game_start_and_tells_the_player_that_the_last_deed_was_not_kept(
        string journal
    )
    {
        Start().Dispose();
        var path = Path.Combine(_saves.FullName, DeedJournal.JournalName);
        if (journal == "a changed byte")
            File.WriteAllBytes(path, ChangedByte(UpgradeLeftWaiting()));
        else
            File.WriteAllText(path, journal);

        using var game = HeadlessGame.StartOnMap(platform: new Platform { Data = _disk });

        Assert.Contains(game.Texts, text => text.Contains("the last thing done before the game stopped"));
        Assert.Contains(game.Texts, text => text.EndsWith("Deeds.journal.damaged-1", StringComparison.Ordinal));
        Assert.Equal((Seeded, 1), (Coins, Owned(HeroicSword).level));
        Assert.False(File.Exists(path) || File.Exists(Path.Combine(_saves.Parent!.FullName, "DataCoin.json")));
        game.Click("SaveFault/Close");
        game.RunUntil(() => !game.IsShown("SaveFault"));
    }

    [Fact]
    public void A_deed_kept_waiting_by_a_refused_file_is_told_of_until_room_comes_back()
    {
        var game = Start();
        try
        {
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
            game.Run(1.5);
            Assert.False(game.IsShown("SaveFault"));
            Assert.False(App.Deeds.IsWaiting || _disk.Exists(DeedJournal.JournalName));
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
        _disk.RefuseWithItsJournal(Config.DATA_ITEM);

        Assert.IsType<SaveFileException>(Record.Exception(() => Upgrade(game)));

        Assert.Contains(game.Texts, text => text.Contains("the save folder is full or cannot be written to"));
        Assert.DoesNotContain(game.Texts, text => text.Contains("could not be written"));
        Assert.Contains(_saves.FullName, game.Texts);
        Assert.Equal((Seeded, 1), (Coins, Owned(HeroicSword).level));
    }

    private HeadlessGame Start() =>
        HeadlessGame.StartOnMap(() => new DataCoin(Seeded, Seeded).Save(), new Platform { Data = _disk });

    private static void Upgrade(HeadlessGame game)
    {
        game.Click(CanvasMenu.Ins.selectLevel.btnEquipment);
        game.Click(Items.btnUpgrade);
        game.Click(Items.equipUpgrade.btnUprade);
    }

    /// <summary>The journal of an upgrade that found room for nothing else, as a killed game leaves it.</summary>
    private byte[] UpgradeLeftWaiting()
    {
        using (var game = Start())
        {
            _disk.Refuses = (name, _) => name != DeedJournal.JournalName;
            Upgrade(game);
            _disk.IsKilled = true;
        }
        (_disk.IsKilled, _disk.Refuses) = (false, (_, _) => false);
        return _disk.Read(DeedJournal.JournalName);
    }

    private static byte[] ChangedByte(byte[] journal)
    {
        // Past the first line, in the entries themselves.
        var at = journal.Length - 20;
        journal[at] ^= 1;
        return journal;
    }
}
