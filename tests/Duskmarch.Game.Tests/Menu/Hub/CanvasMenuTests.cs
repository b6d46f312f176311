/*
 * Drives the menu hub through a headless game: wallet changes, item grants, the message line, the
 * title and map, and the auto-fight unlock bought with a video. Tests seed saves before the start,
 * act through CanvasMenu or by clicking named nodes, then check texts, events and stored data. Run
 * moves game time while SkipWallTime moves the calendar, and the two are used for different
 * things: fades and videos need the first, the expiry of an unlock the second.
 */
using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Tests.Foundation;

namespace Duskmarch.Game.Tests.Menu.Hub;

public sealed class CanvasMenuTests
{
    private static CanvasMenu Hub => CanvasMenu.Ins;

    /// <summary>
    /// The purse starts at 500. Taking 600 is refused and leaves 500, taking exactly 500 is allowed
    /// and leaves 0, 999,500 more makes 1,000,000 or "1M", and 12,345,178 more makes 12,345,678,
    /// cut to "12M".
    /// </summary>
    [Theory]
    [InlineData(-600, "500")]
    [InlineData(-500, "0")]
    [InlineData(499, "999")]
    [InlineData(999_500, "1M")]
    [InlineData(12_345_178, "12M")]
    public void The_wallet_bar_follows_every_change_but_an_overdraft(long change, string shown)
    {
        using var game = HeadlessGame.StartOnMap(() => new DataCoin(500).Save());

        Hub.SaveDataCoin(change);
        Assert.Equal(shown, game.TextOf("Map/Wallet/Coin"));

        // The modes screen has a wallet bar of its own, which must show the same sum as the one on
        // the map.
        game.Click(Hub.selectLevel.btnModes);
        Assert.Equal(shown, game.TextOf("Modes/Wallet/Coin"));
    }

    [Fact]
    public void Meat_is_announced_only_when_it_changes()
    {
        using var game = HeadlessGame.StartOnMap(() => new DataCoin { meat = 2, war = 9 }.Save());
        var notices = 0;
        EventDispatcher.Ins.RegisterListener(EventID.ChangeMeat, _ => notices++);

        // Taking 3 from 2 is refused and posts nothing, so the one notice comes from adding 5,
        // which gives 7.
        Hub.SaveDataMeat(-3);
        Hub.SaveDataMeat(5);

        Assert.Equal((1, 7L), (notices, Hub.GetDataMeat()));
        // Code 4 reads the war currency seeded with 9; code 5 yields 0.
        Assert.Equal((9L, 0L), (Hub.GetDataCoin(4), Hub.GetDataCoin(5)));
    }

    [Fact]
    public void Granted_items_get_ids_of_their_own_and_count_once_towards_an_achievement()
    {
        using var game = HeadlessGame.StartOnMap();
        List<TypeQuest> posted = [];
        EventDispatcher.Ins.RegisterListener<TypeQuest>(EventID.Quest, posted.Add);
        // The next free id is read before the grant, since the three copies must take that id and
        // the two after it.
        var (item, first) = (DataControl.Ins.dataItem.list[0].id, DataItem2.Load().GetNextId());

        Assert.NotNull(Hub.AddItem(item, TypeItemDetail.Legendary, count: 3, star: 2));
        // An id missing from the catalogue grants nothing and returns null; the list of posted
        // quests below shows that it adds no progress either.
        Assert.Null(Hub.AddItem(-7, TypeItemDetail.Rare, count: 1, star: 0));

        // Two stars at level 1 pick out the granted copies from whatever the bag held at the
        // start.
        var granted = DataItem2.Load().listData.Where(owned => owned is { star: 2, level: 1 });
        Assert.Equal([first, first + 1, first + 2], granted.Select(owned => owned.id));
        // Three legendary copies in one grant post the quest once, not three times.
        Assert.Equal([TypeQuest.grandMaster1], posted);
    }

    [Fact]
    public void A_store_link_without_an_address_says_so()
    {
        using var game = HeadlessGame.StartOnMap();
        game.Click(Hub.selectLevel.btnBack);
        game.Run(1);

        game.Click(Hub.home.Require<Duskmarch.Game.Menu.Home.HomeUI>().btnMore);
        game.Run(0.5);

        Assert.Contains("The store page is not available.", game.Texts);
    }

    [Fact]
    public void A_new_message_outlives_the_fade_of_the_one_before()
    {
        using var game = HeadlessGame.StartOnMap();
        Hub.LogMessage("Success !!");
        game.Run(2);
        Hub.LogMessage("No internet connection!");

        // Three seconds after the first message its fade would be over. Full alpha here shows that
        // the fade was not left running on the line the second message now uses.
        game.Run(1);
        Assert.Equal(1, Hub.successfull.Alpha);
        game.Run(1.5);
        Assert.DoesNotContain("No internet connection!", game.Texts);
    }

    // A notice keeps the line for a message's whole time; notices that come meanwhile follow it in turn, then the last
    // of the messages that came meanwhile. Only a notice is never replaced.
    [Fact]
    public void A_notice_has_its_whole_time_and_what_comes_meanwhile_follows_it()
    {
        using var game = HeadlessGame.StartOnMap();
        Hub.LogMessage("Success !!");
        game.Run(0.5);
        // The notice takes the line from "Success !!" at once, which is why that message is
        // missing from the expected terms.
        Hub.LogNotice("ResultNotPosted");
        game.Run(0.5);
        Hub.LogMessage("No internet connection!");
        Hub.LogNotice("Disconnect Server");
        // This replaces the waiting "No internet connection!", as just the last waiting message is
        // kept.
        Hub.LogMessage("Not match found");
        // The same notice is still on the line, and the expected list shows that it is not queued
        // a second time.
        Hub.LogNotice("ResultNotPosted");

        var shown = MessageLine.Watch(game, seconds: 9);
        Assert.Equal(["ResultNotPosted", "Disconnect Server", "Not match found"], shown.Select(run => run.Term));
        var whole = shown[^1].Seconds;
        Assert.InRange(whole, 2, 2.5);
        // The first notice had been up for half a second before watching began, so it is seen for
        // that much less than a whole turn.
        Assert.InRange(shown[0].Seconds, whole - 0.6, whole - 0.4);
        Assert.All(shown.Skip(1), run => Assert.Equal(whole, run.Seconds, 0.05));
    }

    [Fact]
    public void A_run_opens_on_the_title_and_every_later_visit_on_the_map_with_music()
    {
        using var game = HeadlessGame.Start(HeadlessGame.SkipTutorial);
        game.Run(0.95);
        // At 0.95 seconds the title's play button does not take clicks yet.
        Assert.False(game.CanClick(game.Find("Home/Play")));
        game.Click("Home/Play");
        game.Click(Hub.selectLevel.btnBack);
        Assert.True(game.CanClick(game.Find("Home/Play")));

        SoundManager.Ins.StopMusic();
        // With the clock's scale at zero, scaled time stands still. The map must still become
        // clickable within 1.1 seconds, so its opening cannot depend on that scale.
        App.Clock.Scale = 0;
        game.LoadScene(Config.SCENE_MENU);
        game.Run(1.1);

        Assert.True(game.CanClick(game.Find("1-1")));
        Assert.False(game.IsShown("Home/Play"));
        Assert.True(SoundManager.Ins.IsPlayingMusic(TypeClip.musicMenu));
    }

    [Fact]
    public void A_whole_video_unlocks_auto_fight_for_half_an_hour()
    {
        using var game = HeadlessGame.StartOnMap();
        game.Click("Auto Fight");
        game.Click("AutoFight/Yes");
        // Closing the video early must earn nothing.
        game.Click("Ad/Close");
        Assert.Equal(0, App.Settings.GetInt(Config.DATA_AUTO_FIGHT));

        game.Click("Auto Fight");
        game.Click("AutoFight/Yes");
        // Long enough for the video to play to its end, which grants the unlock.
        game.Run(3.2);

        // The minutes add up: after 29 the unlock still holds, and one more makes 30, when the
        // next menu load takes it away and the button returns.
        foreach (var (minutes, unlocked) in new[] { (29, 1), (1, 0) })
        {
            game.SkipWallTime(TimeSpan.FromMinutes(minutes));
            game.LoadScene(Config.SCENE_MENU);
            Assert.Equal(unlocked, App.Settings.GetInt(Config.DATA_AUTO_FIGHT));
            Assert.Equal(unlocked == 0, game.IsShown("Auto Fight"));
        }
    }

    [Fact]
    public void The_unlock_a_video_buys_is_saved_whole_or_told_of_as_not_saved()
    {
        var saves = Directory.CreateTempSubdirectory("duskmarch-auto-");
        try
        {
            var disk = new TestDisk(new DiskDataFolder(saves.FullName));
            // Not a using declaration, because the restart below replaces the game and the finally
            // block must dispose of whichever is current.
            var game = HeadlessGame.StartOnMap(platform: new Platform { Data = disk });
            try
            {
                disk.IsFull = true;
                // The failed save comes out of the click or run as an exception, and the player is
                // told of it as well.
                Assert.IsType<SaveFileException>(Record.Exception(() => WatchForAutoFight(game)));
                game.Run(0.5);
                Assert.Contains(game.Texts, text => text.Contains("could not be saved"));
                // Neither half of the unlock may remain in the settings once the save has failed.
                Assert.Equal((0, ""), Unlock());
                Assert.True(game.IsShown("Auto Fight"));
                game.Click("SaveFault/Close");

                // Killed as soon as its journal has landed, the unlock is still there at the next start.
                (disk.IsFull, disk.KillsAfter) = (false, (name, _) => name == DeedJournal.JournalName);
                WatchForAutoFight(game);
                // The running game goes on as if unlocked although its disk is dead. Only the
                // restart below tells whether the journal alone is enough to restore the unlock.
                Assert.False(game.IsShown("Auto Fight"));
                (disk.IsKilled, disk.KillsAfter) = (false, (_, _) => false);
                game = game.Restart().GoToMap();
                Assert.Equal(1, Unlock().Flag);
                Assert.NotEqual("", Unlock().Stamp);
                Assert.False(game.IsShown("Auto Fight"));
            }
            finally
            {
                game.Dispose();
            }
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Flag and stamp are read together, because a flag without its time would be half an unlock.
    /// </summary>
    private static (int Flag, string Stamp) Unlock() =>
        (App.Settings.GetInt(Config.DATA_AUTO_FIGHT), App.Settings.GetString(Config.DATA_TIME_AUTO_FIGHT));

    /// <summary>
    /// Buys the unlock by watching the video through; any save failure on the way reaches the
    /// caller.
    /// </summary>
    private static void WatchForAutoFight(HeadlessGame game)
    {
        game.Click("Auto Fight");
        game.Click("AutoFight/Yes");
        game.Run(3.2);
    }

    [Fact]
    public void Items_that_the_catalogue_lacks_leave_the_bag()
    {
        var known = 0;
        using var game = HeadlessGame.StartOnMap(() =>
        {
            var bag = DataItem2.Load();
            // Counted before the two unknown entries go in, so an equal count after the start
            // means that both are gone and nothing else is.
            known = bag.listData.Count;
            bag.Add(-1, TypeItem.Skin, TypeItemDetail.Rare, 1, 0);
            bag.AddExp(-2, 1);
            bag.Save();
        });

        Assert.Equal(known, DataItem2.Load().listData.Count);
    }
}
