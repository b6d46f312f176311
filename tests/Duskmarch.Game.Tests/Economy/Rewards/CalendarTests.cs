/*
 * Claims gifts from the daily calendar through the menu's buttons, then compares the saves and the
 * map's gift dot with what should be owed. Claim goes from the map to the gift page and presses
 * its button, while ComeBackAfter moves the clock between visits. The day to be claimed is a
 * setting, so a test can also start in the middle of the calendar by writing it before the game
 * starts.
 */
using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Economy.Rewards.Calendar;

namespace Duskmarch.Game.Tests.Economy.Rewards;

public sealed class CalendarTests : MenuVisit
{
    private DailyGiftContent Calendar => Hub.Node.GetInChildren<DailyGiftContent>()!;

    [Fact]
    public void FifteenDaysPayEveryGiftOnceAndThenEnd()
    {
        Start();
        // New items are added behind those already in the bag, so skipping this many later leaves
        // just the gifts.
        var owned = DataItem2.Load().listData.Count;
        for (var day = 0; day < GiftCalendar.totalDay; day++)
        {
            Assert.True(Map.notiGift.IsActive);
            Claim();
            CloseRewards();
            Assert.True(Calendar.content[day].tick.IsActive);
            Assert.False(Calendar.btnClame.IsInteractable || Map.notiGift.IsActive);
            ComeBackAfter(hours: 23);
        }

        // Another 23 hours have passed since the fifteenth claim, yet neither the button nor the
        // dot may come back.
        Press(Map.btnGift);
        Assert.False(Calendar.btnClame.IsInteractable || Map.notiGift.IsActive);
        Assert.Contains("DAY15", Game.Texts);
        Assert.Equal((46_000, 195), Money);
        Assert.Equal(70, DataCoin.Load().stone);
        Assert.Equal([0, 2, 3, 0, 3, 0], Enumerable.Range(0, 6).Select(Hub.CountBosster));
        Assert.Equal([1002, 2002, 2003, 1005], DataItem2.Load().listData.Skip(owned).Select(item => item.id2));
        Assert.Equal((2, 2), (Quest.GetCurrent(TypeQuest.collector1), Quest.GetCurrent(TypeQuest.grandMaster1)));
    }

    /// <summary>
    /// 22.9 hours fall short of 23, 200 hours still bring one day and not eight, and a clock set
    /// back brings none. With 30 hours before the claim the next day is due at once, as the wait
    /// runs from the unlock and not from the claim.
    /// </summary>
    [Theory]
    [InlineData(0, 22.9, 1)]
    [InlineData(0, 200, 2)]
    [InlineData(0, -48, 1)]
    [InlineData(30, 0, 2)]
    public void TheNextDayIsDue23HoursAfterTheUnlock(double hoursToClaim, double hoursAfter, int day)
    {
        ComeBackAfter(hoursToClaim);
        Claim();
        ComeBackAfter(hoursAfter);

        Assert.Equal((1000, 0), Money);
        Assert.Equal(day, App.Settings.GetInt("DataDateGift", 1));
        Assert.Equal(day == 2, Map.notiGift.IsActive);
    }

    [Fact]
    public void AFullBagWarnsButStillGetsTheItem()
    {
        Start(() =>
        {
            // Day 7 gives a crystal, and a crystal tab without slots is full from the start.
            App.Settings.SetInt(Config.DATA_DATE_GIFT, 7);
            App.Settings.SetInt(Config.DATA_SLOT + BagTab.Crystals, 0);
        });
        Claim();
        CloseRewards();

        Assert.True(Hub.dialogSlot.IsRunning);
        Assert.Contains(DataItem2.Load().listData, item => item is { id2: 2002, typeItemDetail: TypeItemDetail.Rare });
    }

    private void Claim()
    {
        Press(Map.btnGift);
        Press(Calendar.btnClame);
    }
}
