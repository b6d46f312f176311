/*
 * Checks that coins, gems, stones, items, exp and level progress are saved together at the moment
 * of winning, and once only. Begin starts a battle with known rewards and records the wallet and
 * bag; a test then clears the level, disturbs the game by a restart, a full disk or a throwing
 * callback, and compares the saved data with that baseline through Gained and
 * AssertFirstClearSaved. Begin must therefore run before either of these is used.
 */
namespace Duskmarch.Game.Tests.Battle.Results;

/// <summary>A won level is saved whole when the last enemy goes, whatever stops the game after that.</summary>
public sealed class WinDeedTests : BattleTest
{
    private const int Drops = 2;
    /// <summary>
    /// Three stars add up the row set in Prepare: 100 + 200 + 300 coins and 1 + 2 + 3 stones, with
    /// 5 gems for the first clear.
    /// </summary>
    private static readonly (long Coin, long Gem, int Stone) FirstClear = (600, 5, 6);

    private DataCoin _before = null!;
    private int _owned;

    private static bool IsDiskFull
    {
        set => ((MemoryDataFolder)App.Loop.Platform.Data).IsFull = value;
    }

    /// <summary>
    /// Loads the wallet afresh on each read, so it sees what is stored now. The var pattern matches
    /// whatever is loaded and merely names it; the default branch is never taken.
    /// </summary>
    private (long Coin, long Gem, int Stone) Gained =>
        DataCoin.Load() is var now
            ? (now.coin - _before.coin, now.gem - _before.gem, now.stone - _before.stone)
            : default;

    private static DataLevel FirstLevel => DataListMap.Load().listStage[0].listLevel[0];

    [Fact]
    public void The_whole_win_is_saved_the_moment_the_last_enemy_goes_and_the_panel_adds_nothing()
    {
        Begin();

        // One level's need plus 7 lifts the hero from level 0 to level 1 with 7 exp left over, as
        // AssertFirstClearSaved expects.
        ClearLevel(atTheWin: () => EarnExp(Hero.nextExp + 7));

        AssertFirstClearSaved();
        Assert.Equal(1, MapControl.Ins.level);
        Game.RunUntil(() => Panels.win.btnNext.IsRunning);
        Assert.Equal(("Level 1 - Stage 1", " 600"), (Panels.win.txtLevel.Text, Panels.win.txtCoin.Text));
        Assert.Equal(Drops, Panels.win.listItemCollect.Count(slot => slot.itemInfo is not null));
        Game.Click("Win/Home");
        WaitForMenu();
        AssertFirstClearSaved();
    }

    [Theory]
    [InlineData(0.1, false)]
    [InlineData(2.9, false)]
    [InlineData(3.5, false)]
    [InlineData(7, false)]
    [InlineData(0.1, true)]
    [InlineData(2.9, true)]
    [InlineData(3.5, true)]
    [InlineData(7, true)]
    public void A_quit_or_a_kill_after_the_win_keeps_it_whole_and_a_second_clear_pays_only_a_replay(
        double afterSeconds,
        bool isKilled
    )
    {
        Begin();
        ClearLevel(atTheWin: () => EarnExp(Hero.nextExp + 7));
        Game.Run(afterSeconds);

        var platform = Game.Loop.Platform;
        Game = isKilled ? Game.RestartAfterKill() : Game.Restart();

        AssertFirstClearSaved();
        Game.Dispose();
        // The second battle runs on the same platform, so it finds the saves the first one left.
        Game = HeadlessGame.StartBattle(
            new BattleSetup { Turns = [BattleSetup.Turn(BattleSetup.Row(EnemyType.enemy1))] },
            platform: platform
        );
        // Prepare sets up the new game's drop row without Begin, which would move the baseline;
        // the totals below still count from before the first win.
        Prepare(freeCells: 9);
        Conquer();
        Assert.Equal((" 0", " 0"), (Panels.win.txtGem.Text, Panels.win.txtStone.Text));
        // With all three stars already earned, the replay adds no coins, gems or stones, but its
        // items drop again: 2 from each win make 4.
        Assert.Equal((FirstClear.Coin, FirstClear.Gem, FirstClear.Stone), Gained);
        Assert.Equal(_owned + 2 * Drops, DataItem2.Load().listData.Count);
    }

    [Fact]
    public void A_win_that_cannot_be_saved_keeps_nothing_and_is_saved_once_when_its_panel_shows()
    {
        Begin();

        var fault = Record.Exception(() =>
            ClearLevel(atTheWin: () =>
            {
                EarnExp(Hero.nextExp + 7);
                // The disk fills only at the win itself, so starting and fighting the battle save
                // normally.
                IsDiskFull = true;
            })
        );
        IsDiskFull = false;
        Assert.IsType<SaveFileException>(fault);
        Assert.Equal(GameState.win, Game.State);

        Assert.Equal((DataLevel.Open, 0), (FirstLevel.status, MapControl.Ins.level));
        Assert.Equal((0, 0, 0), Gained);
        Assert.Equal(_owned, DataItem2.Load().listData.Count);
        // The hero in memory is rolled back too, not just his record; otherwise the later save
        // would count the exp twice.
        Assert.Equal((0, 0f, 0), (Hero.level, Hero.exp, Hero.dataHero.LoadRecord().exp));
        Game.RunUntil(() => Panels.win.btnNext.IsRunning);
        AssertFirstClearSaved();
        Game.Click("SaveFault/Close");
        Game.Click("Win/Replay");
        AssertFirstClearSaved();
    }

    [Fact]
    public void A_win_stands_and_is_paid_once_when_what_shows_it_fails_after_it_is_saved()
    {
        Begin();
        // The callback is queued to run after the save, so its exception reaches the caller when
        // the win is already kept.
        EventDispatcher.Instance.RegisterListener<int>(EventID.DailyQuest, _ =>
            App.Deeds.WhenSaved(() => throw new InvalidOperationException("A red dot could not be lit."))
        );

        var fault = Record.Exception(() => ClearLevel(atTheWin: () => EarnExp(Hero.nextExp + 7)));

        Assert.Equal("A red dot could not be lit.", fault?.Message);
        AssertFirstClearSaved();
        Game.RunUntil(() => Panels.win.btnNext.IsRunning);
        Game.Click("Win/Home");
        WaitForMenu();
        AssertFirstClearSaved();
    }

    [Fact]
    public void A_sale_that_cannot_be_saved_leaves_the_item_and_the_wallet_as_they_were()
    {
        // One free cell for two drops raises the warning, which a successful sale would clear; it
        // must outlast the failed one.
        Begin(freeCells: 1);
        Conquer();
        Game.RunUntil(() => Panels.win.btnNext.IsRunning);
        var (coins, bag) = (DataCoin.Load().coin, DataItem2.Load().listData.Count);
        Game.Click(Panels.win.listItemCollect[0].btn);

        IsDiskFull = true;
        Assert.IsType<SaveFileException>(Record.Exception(() => Game.Click("Item/Sell")));
        IsDiskFull = false;

        Assert.Equal((coins, bag), (DataCoin.Load().coin, DataItem2.Load().listData.Count));
        Assert.NotNull(Panels.win.listItemCollect[0].itemInfo);
        Assert.True(Panels.win.txtWarning.IsActive);
    }

    [Fact]
    public void Coins_picked_up_before_the_panel_are_paid_at_once_and_counted_on_it()
    {
        Begin();
        ClearLevel(coinsPickedUp: 40);

        // The late coin is paid without waiting for the panel, so a kill straight afterwards must
        // not lose it.
        Panels.win.PickUpLate(CoinInGame.valueCoin);
        Game = Game.RestartAfterKill();

        Assert.Equal(FirstClear.Coin + 40 + CoinInGame.valueCoin, Gained.Coin);
    }

    private void Begin(int freeCells = 9)
    {
        Start();
        Prepare(freeCells);
        _before = DataCoin.Load();
        _owned = DataItem2.Load().listData.Count;
    }

    private static void Prepare(int freeCells)
    {
        var row = DataControl.Ins.dataItemDrop.listData[0];
        (row.coin, row.stone, row.gem, row.drop) = ([100, 200, 300], [1, 2, 3], 5, [.. Enumerable.Repeat(100, Drops)]);
        MapControl.Ins.countSlot = freeCells;
    }

    private void AssertFirstClearSaved()
    {
        Assert.Equal(FirstClear, Gained);
        Assert.Equal((DataLevel.Cleared, 3, true), (FirstLevel.status, FirstLevel.star, FirstLevel.isReward));
        Assert.Equal(DataLevel.Open, DataListMap.Load().listStage[0].listLevel[1].status);
        Assert.Equal(_owned + Drops, DataItem2.Load().listData.Count);
        var hero = DataControl.Ins.Hero(HeroType.Player1).LoadRecord();
        Assert.Equal((1, 7), (hero.currentLevel, hero.exp));
    }
}
