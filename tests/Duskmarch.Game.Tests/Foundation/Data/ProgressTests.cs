/*
 * Checks what a player keeps between plays: balances, map progress, the bag, best scores and skill
 * levels. Most map tests go through Win, which points MapControl at a level and then clears it
 * with OpenNextMap, and they read the result from the same DataListMap. Tests of saved state write
 * through the game, restart it on the same platform and load again. For that reason _game can be
 * replaced, and Dispose ends whichever game came last.
 */
namespace Duskmarch.Game.Tests.Foundation.Data;

public sealed class ProgressTests : IDisposable
{
    private HeadlessGame _game = HeadlessGame.StartEmpty();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The amounts sit at the edges of number types. A float cannot tell 16,777,217 from
    /// 16,777,216, so a check made in floats would let that payment through. Negating long.MinValue
    /// overflows back to itself, so a check that flips the sign would be misled. A gain past
    /// int.MaxValue counts as applied, but the balance stays at the limit.
    /// </summary>
    [Theory]
    [InlineData(Currency.Coin, 500, -500, true, 0)]
    [InlineData(Currency.Coin, 16_777_216, -16_777_217, false, 16_777_216)]
    [InlineData(Currency.Gem, 5, long.MinValue, false, 5)]
    [InlineData(Currency.Stone, 4, -5, false, 4)]
    [InlineData(Currency.Meat, 4, 5, true, 9)]
    [InlineData(Currency.Ticket, int.MaxValue, 1, true, int.MaxValue)]
    public void A_balance_never_goes_negative(Currency currency, long held, long change, bool isApplied, long left)
    {
        new DataCoin { [currency] = held }.Save();

        // Covers is asked about payments only; a gain has nothing to cover.
        if (change < 0)
            Assert.Equal(isApplied, Wallet.Covers(currency, change));
        Assert.Equal(isApplied, Wallet.TryChange(currency, change));
        Assert.Equal(left, Wallet.Balance(currency));
    }

    /// <summary>
    /// Stages and levels count from zero, ten to a stage, so level 9 leads to level 0 of the next
    /// stage. After the last level of the last stage there is nowhere to go, and the player stays
    /// on it.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 4)]
    [InlineData(0, 9, 1, 0)]
    [InlineData(9, 9, 9, 9)]
    public void A_win_opens_the_next_level_and_moves_on_to_it(int stage, int level, int nextStage, int nextLevel)
    {
        var map = DataListMap.Load();

        Win(map, stage, level, stars: 2);

        var won = map.listStage[stage].listLevel[level];
        Assert.Equal((DataLevel.Cleared, 2, true), (won.status, won.star, won.isReward));
        // One flag is set for each star won, from the first on: two stars set two of the three.
        Assert.Equal([true, true, false], won.isRewardCoins);
        Assert.Equal([true, true, false], won.isRewardStone);
        Assert.NotEqual(DataLevel.Locked, map.listStage[nextStage].listLevel[nextLevel].status);
        Assert.Equal((nextStage, nextLevel), (MapControl.Ins.stage, MapControl.Ins.level));
    }

    [Theory]
    [InlineData(3, 0, 4)]
    [InlineData(9, 1, 0)]
    public void A_replay_keeps_the_best_stars_and_the_next_level_cleared(int level, int nextStage, int nextLevel)
    {
        var map = DataListMap.Load();
        Win(map, 0, level, stars: 3);
        Win(map, nextStage, nextLevel, stars: 1);
        // Registered only now, because the first clears above may post this event themselves.
        EventDispatcher.Instance.RegisterListener(EventID.DailyQuest, _ => Assert.Fail("A replay is no first clear."));

        Win(map, 0, level, stars: 1);

        Assert.Equal(3, map.listStage[0].listLevel[level].star);
        // Opening the next level must not put a level that is already cleared back to merely open.
        Assert.Equal(DataLevel.Cleared, map.listStage[nextStage].listLevel[nextLevel].status);
    }

    [Fact]
    public void A_developers_clear_counts_for_the_quest_and_leaves_the_reward()
    {
        List<int> steps = [];
        EventDispatcher.Instance.RegisterListener<int>(EventID.DailyQuest, steps.Add);
        var map = DataListMap.Load();

        map.OpenNextMap(0, 0, isHack: true, star: 0);

        Assert.Equal([1], steps);
        // With isHack the level is left without its reward mark, which an ordinary win sets, as
        // the test of a win shows.
        Assert.False(map.listStage[0].listLevel[0].isReward);
    }

    [Fact]
    public void The_queries_find_the_edge_of_the_progress()
    {
        var map = DataListMap.Load();
        for (var level = 0; level < 10; level++)
            Win(map, 0, level, stars: 1);

        // Ten wins clear stage 0 and open the first level of stage 1. FindMissionLast gives 10,
        // from 1 * 10 + 0, while CountPass gives 11 because it counts the open level too. A stage
        // that does not exist has 0.
        Assert.Equal(
            (10, 11, 1, 0),
            (map.FindMissionLast(), map.CountPass(), map.FindPassMissionInStage(1), map.FindPassMissionInStage(99))
        );
        Assert.Equal([1, 1], map.FindMissionLast2());

        map.OpenFullMap();
        Assert.Equal(99, map.FindMissionLast());
        // On a full map this query gives zeros where FindMissionLast gives 99, so the two cannot
        // stand in for each other.
        Assert.Equal([0, 0], map.FindMissionLast2());
    }

    [Fact]
    public void New_stages_are_merged_once_and_a_failed_merge_is_tried_again()
    {
        var disk = (MemoryDataFolder)App.Loop.Platform.Data;
        SaveThreeStages();
        // Without this mark the next start takes the save for one that has not been merged yet.
        App.Settings.Delete(Config.UPDATE_DATA_MAP);
        _game.Dispose();

        var platform = _game.Loop.Platform;
        using (var host = new HeadlessHost(platform))
        {
            disk.IsFull = true;
            DuskmarchGame.Start();
            // The merge is written during the first step, so the full disk shows up here and not
            // in Start.
            Assert.Throws<SaveFileException>(() => host.Step());
            // The mark may be set only once the merged map is on disk. Set earlier, it would stop
            // the next start from trying again, and the new stages would never arrive.
            Assert.Equal(0, App.Settings.GetInt(Config.UPDATE_DATA_MAP));
            disk.IsFull = false;
        }

        _game = HeadlessGame.StartEmpty(platform: platform);
        // The merge adds the seven missing stages and keeps the player's own first one, as its
        // name shows.
        Assert.Equal((10, "Mine"), (DataListMap.Load().listStage.Count, DataListMap.Load().listStage[0].nameMap));

        SaveThreeStages();
        _game = _game.Restart();
        // The mark is set by now, so a map cut to three stages again is left as it is.
        Assert.Equal(3, DataListMap.Load().listStage.Count);

        static void SaveThreeStages()
        {
            var map = DataListMap.Load();
            map.listStage = map.listStage[..3];
            map.listStage[0].nameMap = "Mine";
            map.Save();
        }
    }

    [Fact]
    public void A_restart_remembers_the_level_and_the_hero_and_nothing_else()
    {
        (MapControl.Ins.stage, MapControl.Ins.level, MapControl.Ins.modeGame) = (4, 6, ModeGame.Arena);
        App.Settings.SetInt(Config.DATA_EQUIP_HERO, 3);

        _game = _game.Restart();

        var play = MapControl.Ins;
        // The level comes back and the hero follows from the equipped number, 3 for Player3. Stage
        // and mode return to their defaults.
        Assert.Equal(
            (0, 6, ModeGame.Campaign, HeroType.Player3),
            (play.stage, play.level, play.modeGame, play.heroType)
        );
    }

    [Fact]
    public void The_bag_stacks_potions_and_numbers_new_entries_after_the_highest()
    {
        var bag = new DataItem2();
        bag.Add(1, TypeItem.WeaponSwood, TypeItemDetail.Normal, 1, 0);
        // Raising the id by hand leaves a gap, so that numbering by the count of entries would
        // give 2 and not 8.
        bag.listData[0].id = 7;
        bag.AddExp(1, 2);
        bag.AddExp(1, 3);
        bag.Add(1001, TypeItem.Skin, TypeItemDetail.Rare, 1, 0);

        Assert.Equal([7, 8, 9], bag.listData.Select(entry => entry.id));
        // The second AddExp for the same potion adds to the first entry, 2 + 3, and takes no id of
        // its own.
        Assert.Equal(5, Assert.Single(bag.FindItemByTab(5)).countEXP);
        Assert.Equal(7, Assert.Single(bag.FindItemByTab(0)).id);
        Assert.Equal((2, 1, 0), (bag.CountWeapon(), bag.CountArmor(), bag.CountNec()));
    }

    [Fact]
    public void The_tournament_best_starts_from_the_survival_best_and_only_rises()
    {
        App.Settings.SetInt(Config.DATA_HIGH_SCORE, 900);
        Assert.Equal(900, DataControl.HighScoreTournament);

        DataControl.HighScoreTournament = 950;
        DataControl.HighScoreTournament = 700;
        Assert.Equal(950, DataControl.HighScoreTournament);

        DataControl.ResetPref();
        // The reset drops the tournament's own score but not the survival score, so reading falls
        // back to 900 again.
        Assert.Equal(900, DataControl.HighScoreTournament);
    }

    [Fact]
    public void A_skill_stops_at_its_last_level_and_belongs_to_one_hero()
    {
        var skills = DataControl.Ins.Hero(HeroType.Player1).dataSkill;

        // Thirty raises go past the last level, and the surplus ones must change nothing.
        for (var i = 0; i < 30; i++)
            skills.SetLevelSkill(0);

        Assert.True(skills.IsMaxLevel(0));
        Assert.Same(skills.listSkill[0].dataLevel[^1], skills.GetDataLevel(0));
        // The saved level counts from one, so at the top it equals the number of levels, and its
        // data is at that number minus one. The key ends in the hero's name and the skill's
        // number, also from one.
        Assert.Equal(skills.listSkill[0].dataLevel.Count, App.Settings.GetInt("SkillPlayer11"));
        Assert.Equal(0, DataControl.Ins.Hero(HeroType.Player2).dataSkill.GetLevelSkill(0));
    }

    private static void Win(DataListMap map, int stage, int level, int stars)
    {
        (MapControl.Ins.stage, MapControl.Ins.level) = (stage, level);
        map.OpenNextMap(stage, level, isHack: false, stars);
    }
}
