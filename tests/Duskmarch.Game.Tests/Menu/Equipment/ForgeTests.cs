/*
 * Covers forging, which spends coins and stones for a chance of a star. The outcome is decided and
 * saved when the run starts, while the dialog plays it out and reveals it only at the end, so the
 * tests compare saved values with shown ones at both moments. Open prepares the worn sword with a
 * chosen chance and fixed prices and leaves the dialog ready. Other tests cover a full disk, a
 * restart during a run, the button's conditions, and the chance and refund rules of Forging
 * itself.
 */
using static Duskmarch.Game.Tests.Menu.Equipment.EquipmentScreen;

namespace Duskmarch.Game.Tests.Menu.Equipment;

public sealed class ForgeTests
{
    /// <summary>
    /// A chance of 0 can still win, as a test below shows, so a certain failure needs a value under
    /// it.
    /// </summary>
    private const int Never = -1;

    private static ForgeUI Forge => Items.forgeUI;

    private static long Stones => Wallet.Balance(Currency.Stone);

    /// <summary>
    /// The run costs 400 coins and 12 stones, so 50 stones become 38. A failure gives back 3 of the
    /// 12, which makes 41; the coins are not refunded.
    /// </summary>
    [Theory]
    [InlineData(100, "Success!", 1, 38)]
    [InlineData(Never, "Failed", 0, 41)]
    public void A_run_is_paid_and_saved_first_cannot_be_closed_and_shows_a_star_or_a_refund_at_its_end(
        int chance,
        string outcome,
        int stars,
        int stones
    )
    {
        using var screen = Open(chance);
        var game = screen.Game;

        screen.Click(Forge.btnForge);
        // The save already holds the star or the refund, while the labels show only the payment
        // and no lit star, so the outcome is not given away early.
        Assert.Equal((9_600, stones, stars), (Coins, Stones, Owned(1).star));
        Assert.Equal(("9,600", "38", 0), (Shown(Currency.Coin), Shown(Currency.Stone), Forge.starsCurrent.Lit));
        // None of these three may pay again or close the dialog during the run; the unchanged
        // 9,600 and the later Escape that does close it depend on that.
        Forge.btnForge.Click();
        Forge.btnClose.Click();
        game.Tap(Key.Escape);
        game.Run(3.2);
        Assert.Contains(outcome, game.Texts);
        Assert.False(SoundManager.Ins.IsPlaying(TypeClip.forge));

        game.RunUntil(() => !Forge.isForging);
        Assert.Equal((9_600, stones, stars), (Coins, Stones, Owned(1).star));
        Assert.Equal($"{stones}", Shown(Currency.Stone));
        Assert.Equal((stars, stars), (Forge.starsCurrent.Lit, Items.detailGo.stars.Lit));
        game.Tap(Key.Escape);
        Assert.False(Forge.Node.IsActive);

        string Shown(Currency currency) => game.TextOf($"EquipmentScreen/{currency}");
    }

    [Theory]
    [InlineData(100)]
    [InlineData(Never)]
    public void A_run_on_a_full_disk_takes_nothing_and_leaves_the_dialog_ready(int chance)
    {
        using var screen = Open(chance);
        // The cast relies on the default platform keeping its saves in memory, where a full disk
        // can be switched on.
        var (game, disk) = (screen.Game, (MemoryDataFolder)App.Loop.Platform.Data);

        disk.IsFull = true;
        Assert.IsType<SaveFileException>(Record.Exception(() => screen.Click(Forge.btnForge)));
        disk.IsFull = false;
        game.Click("SaveFault/Close");

        // The failed save must also release the forging flag and the quit lock, or the player
        // would be stuck in the dialog.
        Assert.False(Forge.isForging || Forge.result.Node.IsActive || QuitGame.isLock);
        Assert.Equal((10_000, 50, 0), (Coins, Stones, Owned(1).star));
        Assert.True(Forge.btnForge.IsUsable);
        screen.Click(Forge.btnForge);
        // Coins stay spent whether the run wins or fails, so one sum fits both chances.
        Assert.Equal(9_600, Coins);
    }

    [Fact]
    public void Only_a_forged_item_offers_the_card_of_its_effect()
    {
        using var screen = new EquipmentScreen(() => Give(star: 2));
        var detail = Items.detailGo;
        // The worn sword, selected on opening, has no star.
        Assert.False(detail.btnEffect.IsUsable);

        screen.Click(Cells[1], detail.btnEffect);
        // Two stars read index 1, so the table row is indexed by star minus one.
        Assert.Equal($"Skills recharge {Cells[1].ForgeRow.forgeCooldown[1]}% sooner", detail.addEffect.txtEffect.Text);

        screen.Click(detail.addEffect.btnCancel);
        Assert.Equal([Ui.Node], CanvasMenu.Ins.listPopup);
    }

    [Fact]
    public void Quitting_during_a_run_still_settles_it()
    {
        // The screen has no using of its own, because the game goes on as the one that Restart
        // returns.
        var screen = Open(chance: 100);
        screen.Click(Forge.btnForge);

        using var game = screen.Game.Restart();

        Assert.Equal(1, Owned(1).star);
    }

    /// <summary>
    /// A Rare item is full at 3 stars and a Legendary one at 5. Going from 4 to 5 takes 45 stones,
    /// so 44 disable the button without showing the maximum label. The million coins leave the
    /// stones to decide.
    /// </summary>
    [Theory]
    [InlineData(TypeItemDetail.Rare, 3, 50, false, true)]
    [InlineData(TypeItemDetail.Legendary, 4, 45, true, false)]
    [InlineData(TypeItemDetail.Legendary, 4, 44, false, false)]
    [InlineData(TypeItemDetail.Legendary, 5, 50, false, true)]
    public void The_button_needs_a_star_to_gain_and_both_prices(
        TypeItemDetail rarity,
        int star,
        int stones,
        bool canForge,
        bool isMax
    )
    {
        using var screen = new EquipmentScreen(() =>
        {
            Give(rarity: rarity, star: star);
            new DataCoin(1_000_000) { stone = stones }.Save();
        });

        screen.Click(Cells[1], Items.btnForge);

        Assert.Equal((canForge, isMax), (Forge.btnForge.IsUsable, Forge.txtMax.IsActive));
    }

    [Fact]
    public void A_chance_of_nothing_still_wins_once_in_a_hundred_and_one()
    {
        using var game = HeadlessGame.StartEmpty();
        var attempt = new Forging(Id: 1, Coin: 0, Stone: 1, Chance: 0);

        // One win in 101 gives about 20 in 2020 tries; the range leaves room for luck.
        Assert.InRange(Enumerable.Range(0, 2020).Count(_ => attempt.Settle()), 8, 36);
        // Even the lowest accepted count, 8 wins, exceeds 3 stars, so wins past the last star must
        // not add more.
        Assert.Equal(3, Owned(1).star);
    }

    /// <summary>
    /// The refund is a fifth rounded up and capped at 10: 6 stones give 2, 45 give 9, and 46 and 99
    /// both give 10. The two lowest amounts have their own results, 10 for 0 and 0 for 1.
    /// </summary>
    [Fact]
    public void A_failure_refunds_a_fifth_of_the_stones() =>
        Assert.Equal([10, 0, 1, 1, 2, 9, 10, 10], new[] { 0, 1, 2, 5, 6, 45, 46, 99 }.Select(Forging.GetStone));

    private static EquipmentScreen Open(int chance)
    {
        var screen = new EquipmentScreen(() =>
        {
            // Index 0 is the step from no star to the first. The loaded row is changed before the
            // dialog reads it.
            var row = DataControl.Ins.epItemData.FindRow(HeroicSword, TypeItemDetail.Normal)!;
            (row.ratioSuccess[0], row.coinNeed[0], row.stoneNeed[0]) = (chance, 400, 12);
        });
        screen.Click(Items.btnForge);
        return screen;
    }
}
