/*
 * Checks achievements and daily quests from the events that advance them to the claim, the badges
 * on the map and the change of day. Most tests post events directly and claim through the real
 * screens, while two enter a battle to show that play itself raises the same counts. Progress is
 * read back through Quest and DailyQuestData, and payments through the wallet, which MenuVisit
 * leaves empty at the start so that the expected sums are exactly what was earned.
 */
using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Tests.Foundation;

namespace Duskmarch.Game.Tests.Economy.Quests;

public sealed class QuestTests : MenuVisit
{
    /// <summary>
    /// Loads the list anew at each read, so a variable holding an earlier result doesn't follow
    /// later progress.
    /// </summary>
    private static List<DailyQuestDataInfo> Daily => DailyQuestData.Load().listDaily;

    [Fact]
    public void AKillAndABoosterInARealBattleCountAndLightTheBadgesOnReturn()
    {
        Start(() => App.Settings.SetInt(Boosters.CountKey(Booster.FixedDamage), 1));
        // One short of 50 on both counters, so the badges stay dark until the kill in the battle.
        Post(EventID.Quest, TypeQuest.breaker1, times: 49);
        Post(EventID.DailyQuest, 0, times: 49);
        Assert.False(Map.notiAchie.IsActive || Map.notiDailyQuest.IsActive);

        App.Settings.SetInt(Boosters.ChoiceKey(Booster.FixedDamage), Boosters.Chosen);
        Game.EnterBattle(new BattleSetup { IsSparring = true, HeroLevel = 20 });
        var enemy = Game.PlaceEnemy(EnemyType.enemy1, ahead: 1.2f);
        Game.Press(Key.J);
        Game.RunUntil(() => enemy.isDead);
        Game.Release(Key.J);
        Game.LoadScene(Config.SCENE_MENU);

        Assert.Equal((50, 1), (Quest.GetCurrent(TypeQuest.breaker1), Quest.GetCurrent(TypeQuest.UseBooster)));
        // The kill brings the first quest from 49 to 50, and the booster spent at the start fills
        // the third.
        Assert.Equal([50, 0, 1, 0, 0], Daily.Select(quest => quest.Count));
        Assert.True(Map.notiAchie.IsActiveInScene && Map.notiDailyQuest.IsActiveInScene);
    }

    [Fact]
    public void ABoosterSpentAtABattlesStartKeepsItsQuestStepsWhenTheGameIsKilledRightAfter()
    {
        var disk = new TestDisk();
        var installation = new Platform { Data = disk };
        Start(
            () =>
            {
                App.Settings.SetInt(Boosters.CountKey(Booster.FixedDamage), 1);
                App.Settings.SetInt(Boosters.ChoiceKey(Booster.FixedDamage), Boosters.Chosen);
            },
            installation
        );
        Game.Step();

        // Killed as soon as the boosters are spent: nothing written after that reaches the disk.
        disk.KillsAfter = (name, _) => name == DeedJournal.JournalName;
        Game.EnterBattle(new BattleSetup { IsSparring = true });
        Game.Dispose();
        (disk.IsKilled, disk.KillsAfter) = (false, (_, _) => false);

        using var next = HeadlessGame.StartOnMap(platform: installation);
        Assert.Equal(
            (0, 1, 1),
            (
                App.Settings.GetInt(Boosters.CountKey(Booster.FixedDamage)),
                Quest.GetCurrent(TypeQuest.UseBooster),
                Daily[Boosters.DailyQuest].Count
            )
        );
    }

    [Fact]
    public void AnAchievementCarriesItsCountThroughEveryTierAndThenEnds()
    {
        Post(EventID.Quest, TypeQuest.grandMaster1, times: 4);
        var row = OpenAchievement(TypeQuest.grandMaster1);
        // Four were posted, but the text stops at the tier's goal of 1.
        Assert.EndsWith(" <color=#00ff00ff>1</color>/ <color=#00ff00ff>1</color>", row.txtDes.Text);

        Press(row.btnClame);
        Press(row.btnClame);
        Assert.Equal((6000, 10), Money);
        // The count is kept across claims, so after two tiers the row stands at 4 of 10, or 40%.
        Assert.EndsWith(" <color=#ff0000ff>4</color>/ <color=#00ff00ff>10</color>", row.txtDes.Text);
        Assert.Equal(" <color=#00ff00ff>40%</color>", row.txtRatio.Text);
        Assert.False(row.btnClame.IsInteractable || Map.notiAchie.IsActive);

        // 4 + 21 = 25 completes the two tiers that are left.
        Post(EventID.Quest, TypeQuest.grandMaster1, times: 21);
        Press(row.btnClame);
        Press(row.btnClame);
        // With the last tier claimed, one more step must leave the count at 25, and a further
        // Reward event must pay nothing.
        Post(EventID.Quest, TypeQuest.grandMaster1);
        Post(EventID.Reward, TypeQuest.grandMaster1);
        Post(EventID.Quest, TypeQuest.getOutMyWay1);

        Assert.Equal((6000, 150), Money);
        Assert.Equal(25, App.Settings.GetInt("grandMaster1current"));
        Assert.True(row.done.IsActive);
        Assert.False(row.btnClame.Node.IsActive || Map.notiAchie.IsActive);
        Assert.Equal((1, 1), (Quest.GetCurrent(TypeQuest.SohuuHero), Quest.GetCurrent(TypeQuest.morePower1)));
    }

    [Fact]
    public void ACappedAchievementWaitsForItsClaim()
    {
        // Unlike the achievement above, this kind drops steps beyond its goal: three posts count
        // as 1, and after the claim nine more stop at 5.
        Post(EventID.Quest, TypeQuest.GetCoinFree, times: 3);
        Assert.Equal(1, Quest.GetCurrent(TypeQuest.GetCoinFree));

        Press(OpenAchievement(TypeQuest.GetCoinFree).btnClame);
        Post(EventID.Quest, TypeQuest.GetCoinFree, times: 9);
        Assert.Equal(5, Quest.GetCurrent(TypeQuest.GetCoinFree));
    }

    [Fact]
    public void TheFifthDailyQuestFillsOnceWhenTheOthersAreDone()
    {
        // 60 posts are more than any goal here. Id 4 is the fifth quest, which events can't
        // advance, and id 9 matches no quest, so neither leaves a trace.
        foreach (var id in new[] { 0, 1, 2, 4, 9 })
            Post(EventID.DailyQuest, id, times: 60);
        Press(Map.btnDailyQuest);
        var rows = Hub.dailyQuestUI.Rows;
        Assert.Equal([50, 2, 1, 0, 0], Daily.Select(quest => quest.Count));
        Assert.Equal([true, true, true, false, false], rows.Select(row => row.btnClame.IsInteractable));
        Press(rows[0].btnClame);
        Assert.Equal((800, 0), Money);

        // Completes the fourth quest, and with it the condition for the fifth.
        Post(EventID.DailyQuest, 3, times: 2);
        // Opens the screen twice to show that the fifth quest is filled and counted once, not at
        // each opening.
        for (var opening = 0; opening < 2; opening++)
        {
            Game.Tap(Key.Escape);
            Press(Map.btnDailyQuest);
        }
        foreach (var row in rows[1..])
            Press(row.btnClame);
        Press(Hub.dailyQuestUI.btnClose);

        Assert.Equal((1800, 17), Money);
        Assert.Equal((4, 1), (Daily[4].Count, Quest.GetCurrent(TypeQuest.CompleteDailyQuest)));
        Assert.All(rows, row => Assert.True(row.done.IsActive));
        Assert.False(Map.notiDailyQuest.IsActive);
    }

    [Theory]
    [InlineData(24)]
    [InlineData(-24)]
    public void AnotherDayPaysWhatWasEarnedClearsTheRestAndPutsOutTheBadge(int hours)
    {
        // 7 of 50 is unfinished and will be cleared unpaid. The second quest is finished but left
        // unclaimed, and the third is claimed below for 1000 coins.
        Post(EventID.DailyQuest, 0, times: 7);
        Post(EventID.DailyQuest, 1, times: 2);
        Post(EventID.DailyQuest, 2);
        Press(Map.btnDailyQuest);
        Press(Hub.dailyQuestUI.Rows[2].btnClame);

        ComeBackAfter(hours: 1);
        // An hour later the finished quest is still waiting: no gems yet, and the badge is lit.
        Assert.Equal((1000, 0), Money);
        Assert.True(Map.notiDailyQuest.IsActive);

        ComeBackAfter(hours);
        // The change of day pays the unclaimed second quest its 4 gems, without paying the third
        // one again.
        Assert.Equal((1000, 4), Money);
        Assert.All(Daily, quest => Assert.Equal((0, false), (quest.Count, quest.IsTaken)));
        Assert.False(Map.notiDailyQuest.IsActive);
    }

    private QuestInfo OpenAchievement(TypeQuest kind)
    {
        Press(Map.btnAchievment);
        // Single throws unless exactly one row has this kind, so a missing or doubled row fails
        // the test here.
        return Hub.questUI.Rows.Single(row => row.typeQuest == kind);
    }
}
