/*
 * Spins the two prize wheels, the first paid in coins and the second in gems, and checks prices,
 * prizes, free spins and their waits. Open goes from the map through the launcher to one wheel,
 * and Spin presses a button and runs the game until the prize popup shows. Owned measures what the
 * player holds of a slot's prize, so a test compares it before and after a spin. After a return to
 * the menu the wheel has to be opened again before it is read.
 */
using Duskmarch.Game.Economy.Rewards.Wheel;

namespace Duskmarch.Game.Tests.Economy.Rewards;

public sealed class LuckySpinTests : MenuVisit
{
    private ContentSpin Launcher => Hub.Node.GetInChildren<ContentSpin>()!;

    private LuckySpin Screen => Launcher.data!;

    [Theory]
    [InlineData(0, 2000, 1000)]
    [InlineData(1, 3, 2)]
    public void PaidSpinsGrowDearerAndPayTheSlotUnderThePointer(int index, int cost, int step)
    {
        // Twelve spins cost 90,000 coins (2000 up to 13,000) or 168 gems (3 up to 25), so neither
        // purse runs dry.
        Start(() => new DataCoin(900_000, 900).Save());
        var wheel = Open(index);
        var table = wheel.Ledger.Wheel;
        Dictionary<Picture, (int Times, int Sum)> won = [];

        for (var spin = 0; spin < 12; spin++)
        {
            var price = cost + spin * step;
            var balance = Wallet.Balance(table.currency);
            // The winning slot is known only after the spin, so the holdings of all slots are
            // noted first.
            var owned = table.listDatas.Select(slot => Owned(slot, wheel.item)).ToArray();
            Assert.Equal($"{price}", wheel.txtPrice.Text);
            Spin(wheel.btnCoin);

            // The prize is paid with the price, before the popup shows it; closing the popup pays nothing more.
            var top = wheel.face.gridItem.Index().MaxBy(cell => cell.Item.imgItem.Node.Position.Y);
            // The winner is the cell whose picture stands highest, and cells and slots share their
            // order.
            var slot = table.listDatas[top.Index];
            // A prize in the wheel's own currency moves the same balance as the price: paying 2000
            // and winning 500 lowers it by 1500.
            var isPaidInKind = slot
                .typeItem.ToString()
                .Equals(table.currency.ToString(), StringComparison.OrdinalIgnoreCase);
            Assert.Equal(balance - price + (isPaidInKind ? slot.value : 0), Wallet.Balance(table.currency));
            var paid = owned[top.Index] + slot.value - (isPaidInKind ? price : 0);
            Assert.Equal(paid, Owned(slot, wheel.item));
            var shown = Hub.resultPopupUI.parent.GetInChildren<ResultClameUI>()!.imgItem.Picture!;
            var (times, sum) = won.GetValueOrDefault(shown);
            won[shown] = (times + 1, sum + slot.value);
            CloseRewards();
            Assert.Equal(paid, Owned(slot, wheel.item));
        }

        // Each prize has one cell, in the order of its first win. Won once it reads "+5"; won
        // again it reads the bare sum, "10".
        Assert.Equal(
            won.Select(prize => (prize.Key, prize.Value.Times > 1 ? $"{prize.Value.Sum}" : $"+{prize.Value.Sum}")),
            Screen
                .parentResult.GetAllInChildren<ResultClameUI>()
                .Select(cell => (cell.imgItem.Picture!, cell.txtValue.Text))
        );
        ComeBackAfter(hours: 24);
        // A day later the price is back at its first step.
        Assert.Equal($"{cost}", Open(index).txtPrice.Text);
    }

    [Fact]
    public void ARollWinsTheFirstSlotThatReachesIt()
    {
        // The ratios are rising upper bounds and not shares: rolls 1 to 10 win slot 0, 11 to 30
        // slot 1 and 31 to 100 slot 2.
        var wheel = new WheelData { listDatas = [new() { ratio = 10 }, new() { ratio = 30 }, new() { ratio = 100 }] };
        Assert.Equal([0, 0, 1, 1, 2, 2], new[] { 1, 10, 11, 30, 31, 100 }.Select(wheel.SlotOf));
    }

    [Theory]
    [InlineData(0, "Not enough coin")]
    [InlineData(1, "Not enough gem")]
    public void AShortPurseSpinsNothing(int index, string message)
    {
        // One coin and one gem short of the first prices, 2000 and 3.
        Start(() => new DataCoin(1999, 2).Save());
        Press(Open(index).btnCoin);

        Assert.Contains(message, Game.Texts);
        Assert.Equal((1999, 2), Money);
        // A refused spin must not leave the lock on quitting behind.
        Assert.False(Screen.isSpining || QuitGame.isLock);
    }

    [Fact]
    public void NothingInterruptsASpinAndQuittingStillPaysIt()
    {
        Start(() => new DataCoin(0, 50).Save());
        var wheel = Open(1);
        var started = App.Clock.Now;
        Game.Click(wheel.btnCoin);
        // The second click, the close button and Escape all fall within the spin and must do
        // nothing; 50 - 3 = 47 gems shows that one price was taken.
        Game.Click(wheel.btnCoin);
        Game.Click(Screen.btnClose);
        Game.Tap(Key.Escape);
        Game.RunUntil(() => Hub.resultPopupUI.IsRunning);
        Assert.InRange(App.Clock.Now - started, 8.7, 8.9);
        Assert.Equal((0, 47), Money);
        CloseRewards();

        var (slots, item) = (wheel.Ledger.Wheel.listDatas, wheel.item);
        // The gem balance is included because the price comes out of it, whatever the prize is.
        long[] Holdings() => [.. slots.Select(slot => Owned(slot, item)), Wallet.Balance(Currency.Gem)];
        var before = Holdings();
        Game.Click(wheel.btnCoin);
        // Read straight after the click, while the wheel still turns: price and prize are already
        // saved, so leaving now neither loses nor repeats them.
        var spun = Holdings();
        ComeBackAfter(hours: 0);
        Assert.NotEqual(before, spun);
        Assert.Equal(spun, Holdings());
    }

    /// <summary>
    /// Any other date starts a new allowance, even an earlier one.
    /// </summary>
    [Theory]
    [InlineData(24)]
    [InlineData(-24)]
    public void LaterFreeSpinsTakeAWaitAndAVideoUntilTheDayIsUsedUp(int hoursToAnotherDay)
    {
        var wheel = Open(0);
        Game.Click(wheel.btnFree);
        Assert.Equal(("05:00", false), (wheel.txtTime.Text, wheel.btnFree.IsInteractable));
        // One second more than the five-minute wait, which began with the click.
        Linger(301);
        CloseRewards();
        Assert.True(wheel.videoMark.IsActive);

        Press(wheel.btnFree);
        Game.Click("Ad/Close");
        Game.Run(0.3);
        Assert.False(Screen.isSpining);
        // The video closed early did not use up a free spin.
        Assert.Equal(1, App.Settings.GetInt("CountFreeLuckySpin"));

        // These two make three with the first. The hour between them outlasts the wait, so the
        // button that stays shut afterwards is shut by the day's count.
        for (var spin = 0; spin < 2; spin++)
        {
            Spin(wheel.btnFree);
            ComeBackAfter(hours: 1);
            wheel = Open(0);
        }
        Assert.False(wheel.btnFree.IsInteractable);
        Game.Tap(Key.Escape);
        Game.Click(Launcher.btnSpin[1]);
        // Each wheel counts its own free spins.
        Assert.True(Screen.wheels[1].btnFree.IsInteractable);

        ComeBackAfter(hoursToAnotherDay);
        wheel = Open(0);
        Assert.Equal((true, false), (wheel.btnFree.IsInteractable, wheel.videoMark.IsActive));
    }

    /// <summary>
    /// Of 300 seconds, two minutes away and the spin itself leave about 170. A clock set back three
    /// hours leaves just under 300 instead of adding to them.
    /// </summary>
    [Theory]
    [InlineData(2, 165, 175)]
    [InlineData(5, 0, 0)]
    [InlineData(-180, 285, 295)]
    public void TheCoolDownFollowsTheClockButNeverGrows(int minutes, int least, int most)
    {
        Spin(Open(0).btnFree);
        ComeBackAfter(minutes / 60.0);
        var wheel = Open(0);

        // The leading "0:" makes TimeSpan read "02:50" as minutes and seconds; alone it would be
        // hours and minutes.
        Assert.InRange(TimeSpan.Parse($"0:{wheel.txtTime.Text}").TotalSeconds, least, most);
        Assert.Equal(most == 0, wheel.btnFree.IsInteractable);
    }

    private WheelPanel Open(int index)
    {
        Press(Map.btnSpin);
        Press(Launcher.btnSpin[index]);
        return Screen.wheels[index];
    }

    private void Spin(Button button)
    {
        Game.Click(button);
        // A spin takes nearly 9 seconds, and a free one may have a video before it.
        Game.RunUntil(() => Hub.resultPopupUI.IsRunning, limitSeconds: 15);
    }

    /// <summary>
    /// Items are counted by copies, experience by the size of its stacks. What is left must be
    /// named like a currency, apart from case, or Enum.Parse throws.
    /// </summary>
    private long Owned(LuckySpinData slot, ItemInfo? item) =>
        slot.typeItem switch
        {
            TypeItemIAP.item => DataItem2.Load().listData.Count(owned => owned.id2 == item!.id),
            TypeItemIAP.exp => DataItem2
                .Load()
                .FindExp()
                .Where(stack => stack.id2 == slot.id)
                .Sum(stack => stack.countEXP),
            TypeItemIAP.bosster => Hub.CountBosster(slot.idBosster),
            var kind => Wallet.Balance(Enum.Parse<Currency>($"{kind}", ignoreCase: true)),
        };
}
