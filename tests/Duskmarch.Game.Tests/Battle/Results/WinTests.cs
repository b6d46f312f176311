/*
 * Checks the win panel: stars, rewards, the doubling video, the exp bar, dropped items and the
 * ways out. Begin starts a battle, fixes the rewards of the first level and takes the wallet as a
 * baseline; Conquer then wins, and WaitForButtons lets the panel play through before a test clicks
 * on it. Gained reads the saved wallet against that baseline, so it shows what was really paid and
 * not just what the panel displays.
 */
using Duskmarch.Engine.Input;
using Duskmarch.Game.Economy.Ads;
using Duskmarch.Game.Economy.Quests;

namespace Duskmarch.Game.Tests.Battle.Results;

public sealed class WinTests : BattleTest
{
    private readonly List<TypeQuest> _quests = [];
    private DataCoin _before = null!;

    private static Win Panel => Panels.win;

    private static DataItemDropInfo Row => DataControl.Ins.dataItemDrop.listData[0];

    private (long Coin, long Gem, int Stone) Gained =>
        DataCoin.Load() is var now
            ? (now.coin - _before.coin, now.gem - _before.gem, now.stone - _before.stone)
            : default;

    /// <summary>
    /// Both star limits are inclusive: 0.7 of the hp still earns three stars and 0.3 still earns
    /// two. Rewards add up star by star, plus the 40 coins picked up: two stars give 100 + 200 + 40
    /// = 340 coins and 1 + 2 = 3 stones. Gems are 5 whatever the stars.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 3, 640, 6)]
    [InlineData(0.699f, 2, 340, 3)]
    [InlineData(0.3f, 2, 340, 3)]
    [InlineData(0.299f, 1, 140, 1)]
    public void Remaining_hp_earns_stars_and_each_star_its_reward(float hpShare, int stars, int coins, int stones)
    {
        Begin();
        Conquer(hpShare, coinsPickedUp: 40);

        var levels = DataListMap.Load().listStage[0].listLevel;
        Assert.Equal((stars, DataLevel.Cleared, DataLevel.Open), (levels[0].star, levels[0].status, levels[1].status));
        WaitForButtons();
        Assert.Equal(stars, Panel.star.Count(star => star.IsActive));
        Assert.Equal("Level 1 - Stage 1", Panel.txtLevel.Text);
        Assert.Equal(($" {coins}", " 5", $" {stones}"), (Panel.txtCoin.Text, Panel.txtGem.Text, Panel.txtStone.Text));
        Assert.Equal((coins, 5, stones), Gained);

        Game.Click("Win/Home");
        WaitForMenu();
        Assert.Equal((coins, 5, stones), Gained);
        Assert.Equal(1, SoundManager.Ins.PlayCount(TypeClip.win));
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.31f, false)]
    public void A_replay_pays_only_the_new_star_and_seldom_offers_doubling(float draw, bool isOffered)
    {
        Begin();
        DataControl.Ins.SetDoubleCoin();
        Conquer(0.5f, coinsPickedUp: 40);
        WaitForButtons();
        Game.Click("Win/Replay");
        // Half the hp earns two stars, and the double coins make (100 + 200 + 40) * 2 = 680; gems
        // and stones are not doubled.
        Assert.Equal((680, 5, 3), Gained);

        Conquer();
        // The draw is fixed only after the fight, so it steers the panel's offer without touching
        // the battle's own draws.
        Dice.Share = draw;
        WaitForButtons();
        Assert.Equal(isOffered, Panel.btnReward.IsRunning);
        Assert.Equal("Level 1 - Stage 1", Panel.txtLevel.Text);

        Game.Click("Win/Next");
        WaitForMenu();
        // Only the third star is new: its 300 coins are doubled to 600 and its 3 stones bring the
        // total to 6, while the gems are not paid again.
        Assert.Equal((680 + 600, 5, 6), Gained);
        Assert.Equal(1, MapControl.Ins.level);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_doubles_coins_and_gems()
    {
        Begin();
        Conquer(0.5f, coinsPickedUp: 40);
        WaitForButtons();

        Game.Click(Panel.btnReward);
        Game.Click("Ad/Close");
        Assert.Equal(" 340", Panel.txtCoin.Text);

        Game.Click(Panel.btnReward);
        WatchVideo();
        Game.Run(0.7);
        Assert.Equal((" 680", " 10"), (Panel.txtCoin.Text, Panel.txtGem.Text));
        Assert.False(Panel.btnReward.IsInteractable);
        // The video that was closed early counted for no quest.
        Assert.Equal([TypeQuest.ViewAdsX2], _quests);

        Game.Click("Win/Replay");
        // The video doubles what was picked up as well, 340 to 680, but leaves the stones at 3.
        Assert.Equal((680, 10, 3), Gained);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(2.75)]
    [InlineData(3.2)]
    [InlineData(6)]
    public void Closing_the_window_on_the_panel_pays_exactly_once(double afterSeconds)
    {
        // A chance of 0 never drops, so these three entries yield two items.
        Begin(drops: [100, 0, 100]);
        var owned = DataItem2.Load().listData.Count;
        Conquer(atTheWin: () => EarnExp(Hero.nextExp + 7));
        Game.Run(afterSeconds);

        Game = Game.Restart().Restart();

        Assert.Equal((600, 5, 6), Gained);
        Assert.Equal(owned + 2, DataItem2.Load().listData.Count);
        var hero = DataControl.Ins.Hero(HeroType.Player1).LoadRecord();
        Assert.Equal((1, 7), (hero.currentLevel, hero.exp));
    }

    [Fact]
    public void The_exp_bar_fills_rolls_over_and_names_the_new_level()
    {
        Begin();
        // The exp covers the first level and a quarter of the next, so the bar has to pass its end
        // once and stop at 25%. The panel counts levels from 1, the hero from 0.
        Conquer(atTheWin: () => EarnExp(Hero.nextExp + DataControl.Ins.GetNextExp(1) / 4));
        Assert.Equal(("Level 1", "0.0%"), (Panel.txtExp.Text, Panel.txtPercent.Text));

        Game.Run(2.8);

        Assert.Equal(("Level 2", "25.0%"), (Panel.txtExp.Text, Panel.txtPercent.Text));
        Assert.Contains("Level up!", Game.Texts);
    }

    [Fact]
    public void A_win_is_reported_to_analytics_and_Next_leads_on_to_the_next_mission()
    {
        Begin();
        var analytics = new Recorder();
        // The recorder has to be in place before the win, since that is what reports the event.
        App.Services.Add<IAnalytics>(analytics);
        Conquer();
        WaitForButtons();

        Game.Click("Win/Next");
        WaitForMenu();
        Game.Run(2);

        Assert.Contains("Pass (Level, 1_1)", analytics.Events);
        Assert.True(Game.IsShown("Mission"));
        Assert.True(SoundManager.Ins.music.IsPlaying);
    }

    /// <summary>
    /// A roll drops the item when it is no higher than the chance: 50 passes the entry of 50 and 51
    /// fails it. The entry of 100 passes both times and the 0 neither time.
    /// </summary>
    [Theory]
    [InlineData(50, 2)]
    [InlineData(51, 1)]
    public void Each_drop_is_rolled_and_delays_the_buttons(int roll, int items)
    {
        Begin(drops: [100, 50, 0]);
        Conquer(atTheWin: () => Dice.Number = roll);
        var shownAt = App.Clock.RealNow;

        WaitForButtons();

        // Each item holds the buttons back by 1.1 seconds: 3.8 seconds for one item, 4.9 for two.
        Assert.Equal(2.7 + 1.1 * items, App.Clock.RealNow - shownAt, tolerance: 0.1);
        Assert.Equal(items, Held().Count);
    }

    [Fact]
    public void Selling_an_item_pays_at_once_and_makes_room_for_the_rest()
    {
        Begin(drops: [100, 100, 100], freeCells: 2);
        // Puts the whole chance on the second grade, so each item comes out Rare and its price can
        // be worked out.
        Row.typeItemDetail = [0, 100];
        var owned = DataItem2.Load().listData.Count;
        Conquer();
        WaitForButtons();
        // Taken before the sale, because the slot of a sold item is empty afterwards.
        var items = Held();
        Assert.True(Panel.txtWarning.IsActive);

        Game.Click(Panel.listItemCollect[0].btn);
        // The back key closes the details without selling, so the item is still in the bag at the
        // end.
        Game.Tap(Key.Escape);
        Assert.False(Panel.detail.IsRunning);

        Game.Click(Panel.listItemCollect[1].btn);
        var paidByTheWin = Gained.Coin;
        var price = DataControl.Ins.GetSellItem(items[1].id, items[1].typeItem, TypeItemDetail.Rare, 1);
        Assert.Contains($"Name:  {items[1].nameItem}", Game.Texts);
        Assert.Equal($"+{price}", Panel.detail.txtCoin.Text);
        Game.Click("Item/Sell");
        Assert.Equal(paidByTheWin + price, Gained.Coin);
        Assert.False(Panel.txtWarning.IsActive);
        Game.Click(Panel.listItemCollect[1].btn);
        Assert.False(Panel.detail.IsRunning);

        Game.Click("Win/Replay");
        Assert.Equal(
            [(items[0].id, TypeItemDetail.Rare, 1), (items[2].id, TypeItemDetail.Rare, 1)],
            DataItem2.Load().listData.Skip(owned).Select(item => (item.id2, item.typeItemDetail, item.level))
        );
        Assert.Equal(10, App.Settings.GetInt("noti10"));
        // The sold item counts towards the quest like the two that were kept.
        Assert.Equal(3, _quests.Count(quest => quest == TypeQuest.collector1));
    }

    [Fact]
    public void Replays_do_not_overfill_the_bag()
    {
        Begin(drops: [100, 100], freeCells: 3);
        var owned = DataItem2.Load().listData.Count;

        // The counts run on from the same start: the first win fills 2 of 3 cells, and the second
        // has room for one of its two items, which makes 3.
        foreach (var (isWarned, added) in new[] { (false, 2), (true, 3) })
        {
            Conquer();
            WaitForButtons();
            Assert.Equal(isWarned, Panel.txtWarning.IsActive);
            Game.Click("Win/Replay");
            Assert.Equal(owned + added, DataItem2.Load().listData.Count);
        }
    }

    /// <summary>
    /// Empty slots hold null, which OfType leaves out.
    /// </summary>
    private static List<ItemInfo> Held() => [.. Panel.listItemCollect.Select(slot => slot.itemInfo).OfType<ItemInfo>()];

    private void Begin(int[]? drops = null, int freeCells = 9)
    {
        Start();
        (Row.coin, Row.stone, Row.gem, Row.drop) = ([100, 200, 300], [1, 2, 3], 5, drops ?? []);
        MapControl.Ins.countSlot = freeCells;
        EventDispatcher.Ins.RegisterListener<TypeQuest>(EventID.Quest, _quests.Add);
        _before = DataCoin.Load();
    }

    private void WaitForButtons() => Game.RunUntil(() => Panel.btnNext.IsRunning);

    private sealed class Recorder : IAnalytics
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Each pair prints as a tuple, which gives texts such as "Pass (Level, 1_1)".
        /// </summary>
        public void LogEvent(string name, params (string Name, string Value)[] parameters) =>
            Events.Add($"{name} {string.Join(' ', parameters)}");
    }
}
