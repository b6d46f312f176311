/*
 * Damages, fills up or blocks the save folder around a start, a frame or a quit, and checks which
 * notice is shown, what stays in the files and what a later read finds. MemoryDataFolder fails a
 * write on the spot, TestDisk keeps files from being read, and DiskDataFolder with writes behind
 * the frames reports a failure only at a later step. Saves that the game needs stop the start,
 * others are set aside under a name ending in .damaged-1, and a good copy with the
 * DeedJournal.CopySuffix ending is used where there is one. Platforms and folders outlive the
 * games, which is how a second start meets what was planted.
 */
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Online.Mail;
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Game.Tests.Foundation.Ui;

public sealed class SaveFaultNoticeTests
{
    [Theory]
    [InlineData("DataCoin.json")]
    [InlineData("DataMap.json")]
    [InlineData("DataItem.json")]
    [InlineData("DataHero1.json")]
    [InlineData("DataHero2.json")]
    [InlineData("DataHero3.json")]
    [InlineData("DataHero4.json")]
    [InlineData("DataHero5.json")]
    public void A_damaged_save_stops_the_start_with_a_message_that_names_it(string file)
    {
        // The bare host is used because the start itself is meant to fail, and the file must be
        // damaged before Start runs.
        using var host = new HeadlessHost();
        App.Data.WriteText(file, "{\"cut");
        DuskmarchGame.Start();

        // The start may fail in any of these frames, and the host has to go on stepping so that
        // the notice can be drawn. An exception of another type fails the test.
        for (var frame = 0; frame < 10; frame++)
            Assert.True(Record.Exception(() => host.Step()) is null or SaveFileException);

        Assert.Contains(host.Texts, text => text.Contains($"{file} is damaged"));
        Assert.Equal("{\"cut", App.Data.ReadText(file));
        // There is nothing to go back to without this save, so the notice offers only to quit.
        Assert.False(host.IsShown("SaveFault/Close"));
        host.Click("SaveFault/Quit");
        host.RunUntil(() => host.Loop.IsQuitting);
    }

    [Fact]
    public void A_failed_write_during_play_is_shown_and_can_be_dismissed()
    {
        using var game = HeadlessGame.StartEmpty();
        // Makes sure that the coin file exists while there is room, so the later failure is that
        // of a plain write.
        Wallet.TryChange(Currency.Coin, 1);
        ((MemoryDataFolder)App.Loop.Platform.Data).IsFull = true;
        // Delayed so that the change runs inside a frame; its exception then passes through the
        // game loop, which shows the notice, and comes out of Step.
        MapControl.Ins.Delay(0, () => Wallet.TryChange(Currency.Coin, 1));

        Assert.Throws<SaveFileException>(() => game.Step());

        Assert.Contains(game.Texts, text => text.Contains("DataCoin.json could not be written"));
        game.Click("SaveFault/Close");
        game.RunUntil(() => !game.IsShown("SaveFault"));
    }

    [Theory]
    [InlineData(SettingsStore.FileName)]
    [InlineData(Config.DATA_MAIL)]
    [InlineData(Config.DATA_FILE_HISTORY)]
    public void A_damaged_file_that_the_game_can_do_without_is_kept_and_named(string file)
    {
        var platform = new Platform();
        // This first game only fills the platform's folder. The 777 coins show later that the rest
        // of the save was left alone.
        HeadlessGame.StartOnMap(() => new DataCoin(777).Save(), platform).Dispose();
        platform.Data.WriteText(file, "{\"cut");
        platform.Data.WriteText(file + DeedJournal.CopySuffix, "{\"cut");

        using var game = HeadlessGame.StartOnMap(platform: platform);
        // Reads the history in case the start has not, since damage comes to light only when a
        // file is read.
        ArenaHistoryDataInfos.Load();

        Assert.Contains(game.Texts, text => text.Contains($"{file} was damaged"));
        Assert.Equal(("{\"cut", 777), (App.Data.ReadText($"{file}.damaged-1"), DataCoin.Load().coin));
        game.Click("SaveFault/Close");
    }

    [Theory]
    [InlineData(SettingsStore.FileName)]
    [InlineData(Config.DATA_COIN)]
    [InlineData(Config.DATA_MAP)]
    [InlineData("DataHero3.json")]
    [InlineData(Config.DATA_FILE_HISTORY)]
    public void A_damaged_file_falls_back_to_its_last_good_copy_and_keeps_the_damaged_one(string file)
    {
        var platform = new Platform();
        HeadlessGame
            .StartOnMap(
                () =>
                {
                    new DataCoin(777).Save();
                    // Coins, settings and history are each saved here, so that those files have a
                    // good copy to fall back on.
                    App.Settings.SetInt("kills", 5);
                    ArenaHistoryDataInfos.Load().Save();
                },
                platform
            )
            .Dispose();
        var good = platform.Data.ReadText(file);
        // Only the save is damaged and its copy is left whole, unlike in the test above.
        platform.Data.WriteText(file, "{\"cut");

        using var game = HeadlessGame.StartOnMap(platform: platform);
        ArenaHistoryDataInfos.Load();

        Assert.Contains(game.Texts, text => text.Contains($"{file} was damaged, so its last good copy was used"));
        // The coins and the kills must both survive whichever of the files was damaged.
        Assert.Equal(
            ("{\"cut", 777, 5),
            (App.Data.ReadText($"{file}.damaged-1"), DataCoin.Load().coin, App.Settings.GetInt("kills"))
        );
        game.Click("SaveFault/Close");
        game.Step();
        // The good text must be back in the file itself, not just in memory.
        Assert.Equal(good, platform.Data.ReadText(file));
    }

    [Theory]
    [InlineData(false, "so its last good copy was used")]
    [InlineData(true, "so that part of the game starts afresh")]
    public void A_damaged_file_found_by_a_deed_that_is_not_kept_is_told_of_only_when_it_has_been_put_aside(
        bool withItsCopy,
        string told
    )
    {
        var file = Config.DATA_FILE_HISTORY;
        var platform = new Platform();
        using var game = HeadlessGame.StartOnMap(() => ArenaHistoryDataInfos.Load().Save(), platform);
        platform.Data.WriteText(file, "{\"cut");
        if (withItsCopy)
            platform.Data.WriteText(file + DeedJournal.CopySuffix, "{\"cut");

        // The deed reads the damaged file and then fails, so setting the file aside is undone with
        // the rest of it. A notice now would speak of something that did not happen.
        Assert.Throws<InvalidOperationException>(() => MyUtils.Deed("look", () =>
            {
                ArenaHistoryDataInfos.Load();
                throw new InvalidOperationException("changed its mind");
            }));
        game.Step();

        Assert.False(game.IsShown("SaveFault") || App.Data.Exists($"{file}.damaged-1"));
        Assert.Equal("{\"cut", App.Data.ReadText(file));

        // The same read outside a failing deed does put the file aside, and only then is the
        // player told.
        ArenaHistoryDataInfos.Load();
        game.Step();
        Assert.Contains(game.Texts, text => text.Contains($"{file} was damaged, {told}"));
        Assert.Equal("{\"cut", App.Data.ReadText($"{file}.damaged-1"));
    }

    [Theory]
    [InlineData(Config.DATA_COIN, false)]
    [InlineData(Config.DATA_COIN, true)]
    [InlineData(Config.DATA_MAIL, false)]
    [InlineData(Config.DATA_MAIL, true)]
    public void A_save_that_the_disk_will_not_read_or_tell_of_is_named_and_neither_it_nor_its_copy_is_touched(
        string file,
        bool isUntold
    )
    {
        var disk = new TestDisk();
        using var game = HeadlessGame.StartOnMap(
            () =>
            {
                // The two calls make sure that the coins and the mail are both on the disk, since
                // the test compares the files and their copies.
                new DataCoin(777).Save();
                Mailbox.NewestFirst();
            },
            new Platform { Data = disk }
        );
        // Taken before the file is held, because reading it through this disk would throw
        // afterwards.
        var before = (disk.ReadText(file), disk.ReadText(file + DeedJournal.CopySuffix));
        disk.Holds = name => name == file;
        // When set, even the question whether the file exists throws. That must not be taken for a
        // missing file, or a new one would be seeded over the old.
        disk.HidesWhetherHeld = isUntold;
        Action deed = file == Config.DATA_COIN ? () => Wallet.TryChange(Currency.Coin, 5) : () => Mailbox.NewestFirst();
        MapControl.Ins.Delay(0, deed);

        Assert.Throws<SaveFileException>(() => game.Step());

        Assert.Contains(game.Texts, text => text.Contains($"{file} cannot be read just now"));
        // Unreadable is not damaged: the game must neither fall back to the copy nor set the save
        // aside.
        Assert.DoesNotContain(game.Texts, text => text.Contains("damaged"));
        // Let go first, because the reads below go through the same disk.
        disk.Holds = _ => false;
        Assert.False(disk.Exists(file + ".damaged-1"));
        Assert.Equal(before, (disk.ReadText(file), disk.ReadText(file + DeedJournal.CopySuffix)));
    }

    [Fact]
    public void A_save_put_back_from_its_copy_keeps_the_damaged_one_even_when_the_disk_refuses_to_keep_it_aside()
    {
        var saves = Directory.CreateTempSubdirectory("duskmarch-put-back-");
        try
        {
            var held = new FaultyDisk();
            var disk = new DiskDataFolder(saves.FullName, held, writesBehind: true);
            using (var game = HeadlessGame.StartOnMap(() => new DataCoin(777).Save(), new Platform { Data = disk }))
            {
                // The seeded save has to land before it is damaged by hand, or a late write could
                // cover the damage.
                App.Deeds.WaitForFiles();
                File.WriteAllText(Path.Combine(saves.FullName, Config.DATA_COIN), "{\"cut");
                // Only the file that would keep the damaged text aside fails; other calls to the
                // disk go through.
                held.Fail(call => Lands(call) && call.File == Config.DATA_COIN + ".damaged-1", Broke);

                Assert.Equal(777, DataCoin.Load().coin);
                App.Deeds.WaitForFiles();
                // The load has already answered from the copy, but the deed that puts things right
                // cannot finish while one of its files fails.
                Assert.True(App.Deeds.IsWaiting);

                // Killed now, the next start finds the damaged save where it was or beside the one put back.
                var restarted = new DeedJournal(new DiskDataFolder(saves.FullName), NullLogger.Instance);
                // A second journal over the same folder reads what a new start would find, while
                // the first game is still running.
                Assert.Equal("{\"cut", restarted.ReadText(Config.DATA_COIN + ".damaged-1"));
                Assert.Equal(777, JsonRecords.Read<DataCoin>(restarted.ReadText(Config.DATA_COIN)).coin);
                // Mended before the game closes, so that its waiting write can land.
                held.Mend();
            }
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(Config.DATA_MAIL)]
    [InlineData(Config.DATA_FILE_HISTORY)]
    public void A_damaged_file_that_there_is_no_room_to_set_aside_is_named_and_left_as_it_is(string file)
    {
        using var game = HeadlessGame.StartOnMap();
        // Planted before the folder is marked full, which would refuse these writes as well.
        App.Loop.Platform.Data.WriteText(file, "{\"cut");
        App.Loop.Platform.Data.WriteText(file + DeedJournal.CopySuffix, "{\"cut");
        ((MemoryDataFolder)App.Loop.Platform.Data).IsFull = true;
        Action read = file == Config.DATA_MAIL ? () => Mailbox.NewestFirst() : () => ArenaHistoryDataInfos.Load();
        MapControl.Ins.Delay(0, read);

        Assert.Throws<SaveFileException>(() => game.Step());

        // The wording differs from "was damaged", which is told once a file has been set aside;
        // here it is still in its place.
        Assert.Contains(game.Texts, text => text.Contains($"{file} is damaged"));
        Assert.Equal("{\"cut", App.Data.ReadText(file));
        game.Click("SaveFault/Close");
    }

    [Fact]
    public void Settings_that_cannot_be_written_are_told_of_once_and_saved_when_there_is_room()
    {
        using var game = HeadlessGame.StartEmpty();
        var disk = (MemoryDataFolder)App.Loop.Platform.Data;
        disk.IsFull = true;

        App.Settings.SetInt("kills", 1);
        // Settings are kept in memory and written during a frame, so the failure comes out of Step
        // and not out of SetInt.
        Assert.Throws<IOException>(() => game.Step());
        Assert.Contains(game.Texts, text => text.Contains("Settings.json could not be written"));
        game.Click("SaveFault/Close");
        game.RunUntil(() => !game.IsShown("SaveFault"));

        // A second change fails to be written just like the first, but the same trouble must not
        // bring the notice back.
        App.Settings.SetInt("kills", 2);
        game.Step();
        Assert.False(game.IsShown("SaveFault"));

        // Written again within a second of the room coming back, with no need to quit.
        disk.IsFull = false;
        game.Run(1.5);
        // A new store reads the folder and not the running game's memory; it must find the latest
        // value, 2, not the 1 that was refused first.
        Assert.Equal(2, new SettingsStore(disk, NullLogger.Instance).GetInt("kills"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_refused_behind_the_frames_is_named_told_of_once_and_written_each_second_till_there_is_room(
        bool withAnErrorNoDiskGives
    )
    {
        var saves = Directory.CreateTempSubdirectory("duskmarch-behind-");
        try
        {
            var held = new FaultyDisk();
            var disk = new DiskDataFolder(saves.FullName, held, writesBehind: true);
            using var game = HeadlessGame.StartEmpty(platform: new Platform { Data = disk });

            // A folder where the temporary file should go makes the write fail as a full disk would.
            var blocker = new DirectoryInfo(Path.Combine(saves.FullName, Config.DATA_COIN + ".tmp"));
            // Broke gives an InvalidOperationException, so this case shows that the writer also
            // survives errors that are not I/O errors.
            if (withAnErrorNoDiskGives)
                held.Fail(call => Lands(call) && call.File == Config.DATA_COIN, Broke);
            else
                blocker.Create();
            App.Data.WriteText(Config.DATA_COIN, "{}");
            // WriteText returns before the disk has answered. Waiting here makes the failure known
            // by the next step, which would otherwise sometimes come too early to throw.
            disk.Sync();
            Assert.Throws<FileNotWrittenException>(() => game.Step());
            Assert.Contains(game.Texts, text => text.Contains($"{Config.DATA_COIN} could not be written"));
            game.Click("SaveFault/Close");
            game.RunUntil(() => !game.IsShown("SaveFault"));

            // Other writes go on and are not blamed; the refusal is not told of again while it lasts.
            App.Settings.SetInt("kills", 1);
            // Long enough for more than one retry to fail without the player hearing of it again.
            game.Run(2.5);
            Assert.False(game.IsShown("SaveFault"));

            // With no later write of it, it lands within a second of the room coming back.
            if (withAnErrorNoDiskGives)
                held.Mend();
            else
                blocker.Delete();
            game.Run(1.5);

            // A retry that a busy machine let start before the room came back fails once more: the frames go on.
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        game.Step();
                        return !disk.HasFailedWrites;
                    },
                    TimeSpan.FromSeconds(5)
                )
            );
            disk.Sync();
            // A plain folder without writes behind sees only what has really landed.
            var landed = new DiskDataFolder(saves.FullName);
            Assert.Equal("{}", landed.ReadText(Config.DATA_COIN));
            Assert.Equal(1, new SettingsStore(landed, NullLogger.Instance).GetInt("kills"));
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("Try again", SettingsStore.FileName)]
    [InlineData("Quit", SettingsStore.FileName)]
    [InlineData("Try again", SettingsStore.FileName, Config.DATA_COIN)]
    public void Quitting_while_files_are_refused_behind_the_frames_names_them_until_they_are_written_or_given_up(
        string answer,
        params string[] refused
    )
    {
        var saves = Directory.CreateTempSubdirectory("duskmarch-quit-");
        try
        {
            var disk = new DiskDataFolder(saves.FullName, new FaultyDisk(), writesBehind: true);
            using (var game = HeadlessGame.Start(HeadlessGame.SkipTutorial, new Platform { Data = disk }))
            {
                // A folder where the temporary file should go makes the write fail as a full disk would.
                disk.Sync();
                // The folders are made only after the game's own files have landed, so they block
                // just the writes that follow.
                var blockers = refused
                    .Select(file => Directory.CreateDirectory(Path.Combine(saves.FullName, file + ".tmp")))
                    .ToList();
                App.Settings.SetInt("kills", 1);
                // Hands the settings over at once, so that the Sync below covers them too.
                App.Settings.Save();
                if (refused.Contains(Config.DATA_COIN))
                    App.Data.WriteText(Config.DATA_COIN, JsonRecords.Write(new DataCoin(99)));
                disk.Sync();
                Assert.Throws<FileNotWrittenException>(() => game.Step());
                game.Click("SaveFault/Close");
                game.RunUntil(() => !game.IsShown("SaveFault"));

                game.Tap(Key.Escape);
                game.Click("QuitDialog/Yes");
                // Quitting now would lose the refused files, so the answer Yes leads to the notice
                // first.
                Assert.False(game.Loop.IsQuitting);
                var told = refused.Length == 1 ? "The save file Settings.json could not" : "The save files ";
                var notice = Assert.Single(game.Texts, text => text.StartsWith(told, StringComparison.Ordinal));
                Assert.All(refused, file => Assert.Contains(file, notice));
                Assert.DoesNotContain(DeedJournal.CopySuffix, notice);
                Assert.Contains(saves.FullName, game.Texts);
                // The player has to choose between trying again and giving the files up; just
                // closing the notice is not offered.
                Assert.False(game.IsShown("SaveFault/Close"));
                Assert.Empty(game.OverflowingTexts);

                // Tried again while the disk still refuses them, they are named again and the game goes on.
                game.Click("SaveFault/Try again");
                game.Run(1.5);
                Assert.False(game.Loop.IsQuitting);
                Assert.True(game.IsShown("SaveFault/Try again"));

                // When the answer is Quit the blockers stay, so the files remain unwritten and are
                // given up.
                if (answer == "Try again")
                    blockers.ForEach(blocker => blocker.Delete());
                game.Click($"SaveFault/{answer}");
                Assert.True(game.Loop.IsQuitting);
            }
            var landed = new DiskDataFolder(saves.FullName);
            var isWritten = answer == "Try again";
            // A fresh store gives 0 for a key that never reached the disk, which marks the
            // settings as given up; 1 means that they landed.
            Assert.Equal(isWritten ? 1 : 0, new SettingsStore(landed, NullLogger.Instance).GetInt("kills"));
            if (refused.Contains(Config.DATA_COIN))
                Assert.Equal(isWritten, JsonRecords.Read<DataCoin>(landed.ReadText(Config.DATA_COIN)).coin == 99);
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }

    /// <summary>Whether a call puts a file's content on the disk: a write, a flush, or the rename that puts it in place.</summary>
    private static bool Lands(DiskCall call) =>
        call.Kind is DiskCallKind.Write or DiskCallKind.Flush or DiskCallKind.Rename;

    /// <summary>An error that no disk gives.</summary>
    private static InvalidOperationException Broke(DiskCall call) => new($"The disk broke on {call.File}.");
}
