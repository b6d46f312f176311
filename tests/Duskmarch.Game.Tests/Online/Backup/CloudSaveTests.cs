/*
 * Tests CloudSave itself: Pack turns the whole progress into one text, and TryRestore writes such
 * a text back or refuses it without writing. Most checks pack before and after and compare the
 * texts, which covers all packed progress at once. IsRestoreData tells whether the one restore has
 * been used. Edited makes damaged or older backups out of the current progress, so it needs a
 * running game.
 */
using System.Text.Json.Nodes;
using Duskmarch.Game.Online.Backup;
using Duskmarch.Game.Tests.Foundation;
using Duskmarch.Game.Tests.Menu;

namespace Duskmarch.Game.Tests.Online.Backup;

public sealed class CloudSaveTests
{
    [Fact]
    public void A_developers_local_backup_leaves_the_one_restore_unused()
    {
        using var game = HeadlessGame.Start();
        // With no local backup saved yet there is nothing to restore.
        Assert.False(TestBackUpData.Restore());
        new DataCoin(123_456, 78).Save();
        var saved = CloudSave.Pack();
        TestBackUpData.Save();
        // Overwrites the saved coins, so that the restore below has a difference to undo.
        new DataCoin(1, 1).Save();

        Assert.True(TestBackUpData.Restore());

        Assert.Equal((saved, false), (CloudSave.Pack(), CloudSave.IsRestoreData));
    }

    [Fact]
    public void Progress_comes_back_on_another_installation()
    {
        // Integer settings from many features; each is set to 3 and must return as 3. The last
        // one, DataHeroEquip, is why the restored game ends with Player3 equipped.
        string[] keys =
        [
            "SkillPlayer24",
            "CountBuyBosster5",
            "PlayBuySkill0",
            "DataDayGiftClame14",
            "RateGamecurIndexMax",
            "DataSlot2",
            "InvestmentDay",
            "DataBuyBigSale6",
            "DataLevelPetpet3",
            "DataExpPetpet1",
            "DataIntroStart",
            "DataHeroEquip",
        ];
        using var server = new TestServer();
        string saved;
        using (var phone = server.Play())
        {
            phone.SignUp("Ash");
            Array.ForEach(keys, key => App.Settings.SetInt(key, 3));
            new DataCoin(123_456, 78).Save();
            DataControl.Ins.dataHero.listHeroes[2].SaveDataHero(currentLevel: 17, exp: 40);
            saved = CloudSave.Pack();
            ServerManager.Instance.BackupData(saved, Assert.True);
            phone.AwaitServer();
        }

        using var laptop = server.Play();
        laptop.SignIn("Ash");
        // The laptop has its own empty data, so whatever it holds afterwards came from the server.
        ServerManager.Instance.RestoreData((success, text) => Assert.True(success && CloudSave.TryRestore(text)));
        laptop.AwaitServer();

        Assert.All(keys, key => Assert.Equal(3, App.Settings.GetInt(key)));
        Assert.Equal(
            (123_456, 17),
            (DataCoin.Load().coin, DataControl.Ins.dataHero.listHeroes[2].LoadRecord().currentLevel)
        );
        Assert.Equal((HeroType.Player3, true), (MapControl.Ins.heroType, CloudSave.IsRestoreData));
        // Packing again gives the same text, so nothing that a backup holds was lost or altered on
        // the way.
        Assert.Equal(saved, CloudSave.Pack());
    }

    [Fact]
    public void A_damaged_or_incomplete_backup_writes_nothing()
    {
        using var game = HeadlessGame.StartEmpty();
        // Runs from text that cannot be unpacked, through JSON without content, to full backups
        // with a single fault each: a missing section, an empty or null part, or an equipped hero
        // of 9.
        string[] damaged =
        [
            "",
            "not Base64!",
            CloudSave.Pack()[..200],
            StringCompressor.CompressString("null"),
            StringCompressor.CompressString("{}"),
            Edited(backup => backup.Remove("questData")),
            Edited(backup => backup["dataCoin"] = new JsonObject()),
            Edited(backup => backup["dataItem"]!["listData"] = null),
            Edited(backup => backup["dataHeroes"]![4] = null),
            Edited(backup => backup["dataHeroes"]![1]!["slotItems"] = new JsonArray()),
            Edited(backup => backup["dataMap"]!["listStage"] = new JsonArray()),
            Edited(backup => backup["DATA_EQUIP_HERO"] = 9),
        ];
        // Set after the damaged texts were packed, so a partial write from any of them would
        // change the coins or another packed value.
        new DataCoin(777).Save();
        var before = CloudSave.Pack();

        Assert.All(damaged, text => Assert.False(CloudSave.TryRestore(text)));

        Assert.Equal((before, false), (CloudSave.Pack(), CloudSave.IsRestoreData));
    }

    [Fact]
    public void An_older_backup_leaves_alone_what_it_does_not_hold()
    {
        using var game = HeadlessGame.StartEmpty();
        // Builds a backup with four heroes, an empty list, an empty date and two sections missing.
        // Unlike a null hero or a missing questData, these gaps are accepted.
        var older = Edited(backup =>
        {
            backup["dataHeroes"]!.AsArray().RemoveAt(4);
            backup["packageIAP"] = new JsonArray();
            backup["dataDateLunar"] = "";
            backup.Remove("dataPet");
            backup.Remove("dataBigSale");
        });
        var newest = DataControl.Ins.dataHero.listHeroes[4];
        // Hero 4 is the one cut from the backup, and its level is set after packing, so level 9
        // survives only if the restore leaves it alone.
        newest.SaveDataHero(currentLevel: 9, exp: 0);
        App.Settings.SetString(Config.DATA_COUNT_LUNARPACK, "kept");

        Assert.True(CloudSave.TryRestore(older));

        Assert.Equal(
            (9, "kept"),
            (newest.LoadRecord().currentLevel, App.Settings.GetString(Config.DATA_COUNT_LUNARPACK))
        );
    }

    /// <summary>
    /// Refuses in turn an item file, a hero file and the settings file, so that a restore fails at
    /// different places among its writes.
    /// </summary>
    [Theory]
    [InlineData(Config.DATA_ITEM)]
    [InlineData("DataHero3.json")]
    [InlineData(SettingsStore.FileName)]
    public void A_restore_that_cannot_write_one_of_its_files_writes_none_and_keeps_the_restore(string refused)
    {
        const string SkillKey = "SkillPlayer24";
        var disk = new TestDisk();
        // Not a using variable, since Restart replaces the game; the finally block disposes the
        // latest one.
        var game = HeadlessGame.StartEmpty(platform: new Platform { Data = disk });
        try
        {
            new DataCoin(123_456, 78).Save();
            DataControl.Ins.dataHero.listHeroes[2].SaveDataHero(currentLevel: 17, exp: 40);
            App.Settings.SetInt(SkillKey, 3);
            var backup = CloudSave.Pack();
            new DataCoin(1, 1).Save();
            DataControl.Ins.dataHero.listHeroes[2].SaveDataHero(currentLevel: 2, exp: 0);
            App.Settings.SetInt(SkillKey, 0);
            game.Step();
            var before = Progress();

            disk.RefuseWithItsJournal(refused);
            Assert.Throws<SaveFileException>(() => CloudSave.TryRestore(backup));
            // Checked twice: here in the running game, and after a restart from what the disk
            // holds, where a half-written restore would show.
            Assert.Equal(before, Progress());
            disk.RefuseWithItsJournal(null);
            game = game.Restart();
            Assert.Equal(before, Progress());

            // The same backup works once the disk accepts writes, because the failed try did not
            // count as the one restore.
            Assert.True(CloudSave.TryRestore(backup));
            game = game.Restart();
            Assert.Equal((123_456L, 17, 3, true), Progress());
        }
        finally
        {
            game.Dispose();
        }

        // Reads one value each from the coins, a hero and the settings, plus the restore flag, so
        // a write to just some of the files gives a mixed result.
        static (long, int, int, bool) Progress() =>
            (
                DataCoin.Load().coin,
                DataControl.Ins.dataHero.listHeroes[2].LoadRecord().currentLevel,
                App.Settings.GetInt(SkillKey),
                CloudSave.IsRestoreData
            );
    }

    [Fact]
    public void Ad_removal_comes_back_with_the_purchases_that_include_it()
    {
        using var game = HeadlessGame.StartEmpty();
        // Taken from the game's own data, so the test does not depend on which bundle includes ad
        // removal.
        var sale = BigSaleDatas.Load().bigSaleDatas.First(bundle => bundle.RemovesAds);
        (string Text, int AdsRemoved)[] backups =
        [
            (Edited(backup => backup["BUY_DOUBLE_COIN"] = 1), 0),
            (Edited(backup => backup["starterPack"] = 1), 1),
            (Edited(backup => backup["xMas"] = 1), 1),
            (Edited(backup => backup["dataBigSale"]![sale.id] = 1), 1),
        ];

        foreach (var (text, adsRemoved) in backups)
        {
            // Clears the ad removal that an earlier case restored; otherwise each case after the
            // second would pass by itself.
            App.Settings.DeleteAll();
            CloudSave.TryRestore(text);
            Assert.Equal(adsRemoved, App.Settings.GetInt(Config.RemoveAds));
        }
    }

    /// <summary>
    /// Unpacks the present progress, lets the caller change its JSON, and packs it again. The
    /// result reflects the moment of the call, so progress saved later is not in it.
    /// </summary>
    private static string Edited(Action<JsonObject> edit)
    {
        var backup = JsonNode.Parse(StringCompressor.DecompressString(CloudSave.Pack()))!.AsObject();
        edit(backup);
        return StringCompressor.CompressString(backup.ToJsonString());
    }
}
