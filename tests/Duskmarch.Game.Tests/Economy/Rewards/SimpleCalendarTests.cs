/*
 * Claims a day on the simpler gift screen and leaves its confirmation by the button or by Escape,
 * to show that both ways grant the gift exactly once.
 */
using Duskmarch.Game.Economy.Rewards.SimpleCalendar;

namespace Duskmarch.Game.Tests.Economy.Rewards;

public sealed class SimpleCalendarTests : MenuVisit
{
    [Theory]
    [InlineData(1, true, 1000, 0)]
    [InlineData(1, false, 1000, 0)]
    [InlineData(5, true, 0, 1)]
    public void AClaimedDayIsGrantedOnceHoweverItsConfirmationIsLeft(int day, bool byButton, int coins, int skins)
    {
        Start(() => App.Settings.SetInt(Config.DATA_DATE_GIFT, day));
        var owned = DataItem2.Load().CountArmor();
        var gift = Hub.screens.Add(nameof(Gift), GiftLayout.Build);
        gift.Node.Show();

        Press(gift.btnClame);
        if (byButton)
            Press(gift.btnGet);
        else
            Game.Tap(Key.Escape);
        // Opening and leaving the screen once more must not grant again.
        gift.Node.Show();
        Press(gift.btnBack);

        Assert.Equal((coins, 0), Money);
        Assert.Equal(owned + skins, DataItem2.Load().CountArmor());
        // Days count from 1, the cells from 0.
        Assert.True(gift.giftInfo[day - 1].tick.IsActive);
        Assert.False(gift.btnClame.IsInteractable || Map.notiGift.IsActive);
    }
}
