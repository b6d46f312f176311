using static Duskmarch.Game.Tests.Menu.Equipment.EquipmentScreen;

namespace Duskmarch.Game.Tests.Menu.Equipment;

public sealed class ForgeTests
{
    private const int Never = -1;

    private static ForgeUI Forge => Items.forgeUI;

    private static long Stones => Wallet.Balance(Currency.Stone);

    [Theory]
    [InlineData(100, "Success!", 1, 38)]
    [InlineData(Never, "Failed", 0, 41)]
    public void A_run_is_paid_first_cannot_be_closed_and_ends_in_a_star_or_a_refund(
        int chance,
        string outcome,
        int stars,
        int stones
    )
    {
        using var screen = Open(chance);
        var game = screen.Game;

        screen.Click(Forge.btnForge);
        Assert.Equal((9_600, 38, 0), (Coins, Stones, Owned(1).star));
        Forge.btnForge.Click();
        Forge.btnClose.Click();
        game.Tap(Key.Escape);
        game.Run(3.2);
        Assert.Contains(outcome, game.Texts);
        Assert.False(SoundManager.Ins.IsPlaying(TypeClip.forge));

        game.RunUntil(() => !Forge.isForging);
        Assert.Equal((9_600, stones, stars), (Coins, Stones, Owned(1).star));
        Assert.Equal((stars, stars), (Forge.starsCurrent.Lit, Items.detailGo.stars.Lit));
        game.Tap(Key.Escape);
        Assert.False(Forge.Node.IsActive);
    }

    [Theory]
    [InlineData(100, 1, 38, true)]
    [InlineData(Never, 0, 41, true)]
    [InlineData(100, 1, 38, false)]
    public void A_run_on_a_full_disk_still_ends_and_its_outcome_is_saved_once_there_is_room(
        int chance,
        int stars,
        int stones,
        bool isRoomMadeBeforeClosing
    )
    {
        var screen = Open(chance);
        var (game, disk) = (screen.Game, (MemoryDataFolder)App.Loop.Platform.Data);
        var (unsaved, saved) = ((9_600, 38, 0), (9_600, stones, stars));
        screen.Click(Forge.btnForge);

        disk.IsFull = true;
        for (var frame = 0; frame < 5 / game.FrameLength; frame++)
            Assert.True(Record.Exception(() => game.Step()) is null or IOException);
        var (isStuck, onFullDisk) = (Forge.isForging || Forge.result.Node.IsActive || QuitGame.isLock, Wealth());
        disk.IsFull = !isRoomMadeBeforeClosing;
        game.Click("SaveFault/Close");
        Assert.True(Record.Exception(() => game.Tap(Key.Escape)) is null or IOException);
        var (isClosed, afterClosing) = (!Forge.Node.IsActive, Wealth());
        disk.IsFull = false;
        using var restarted = game.Restart();

        Assert.False(isStuck);
        Assert.True(isClosed);
        Assert.Equal(unsaved, onFullDisk);
        Assert.Equal(isRoomMadeBeforeClosing ? saved : unsaved, afterClosing);
        Assert.Equal(saved, Wealth());

        static (long, long, int) Wealth() => (Coins, Stones, Owned(1).star);
    }

    [Fact]
    public void Only_a_forged_item_offers_the_card_of_its_effect()
    {
        using var screen = new EquipmentScreen(() => Give(star: 2));
        var detail = Items.detailGo;
        Assert.False(detail.btnEffect.IsUsable);

        screen.Click(Cells[1], detail.btnEffect);
        Assert.Equal($"Skills recharge {Cells[1].ForgeRow.forgeCooldown[1]}% sooner", detail.addEffect.txtEffect.Text);

        screen.Click(detail.addEffect.btnCancel);
        Assert.Equal([Ui.Node], CanvasMenu.Ins.listPopup);
    }

    [Fact]
    public void Quitting_during_a_run_still_settles_it()
    {
        var screen = Open(chance: 100);
        screen.Click(Forge.btnForge);

        using var game = screen.Game.Restart();

        Assert.Equal(1, Owned(1).star);
    }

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

        Assert.InRange(Enumerable.Range(0, 2020).Count(_ => attempt.Settle()), 8, 36);
        Assert.Equal(3, Owned(1).star);
    }

    [Fact]
    public void A_failure_refunds_a_fifth_of_the_stones() =>
        Assert.Equal([10, 0, 1, 1, 2, 9, 10, 10], new[] { 0, 1, 2, 5, 6, 45, 46, 99 }.Select(Forging.GetStone));

    private static EquipmentScreen Open(int chance)
    {
        var screen = new EquipmentScreen(() =>
        {
            var row = DataControl.Ins.epItemData.FindRow(HeroicSword, TypeItemDetail.Normal)!;
            (row.ratioSuccess[0], row.coinNeed[0], row.stoneNeed[0]) = (chance, 400, 12);
        });
        screen.Click(Items.btnForge);
        return screen;
    }
}
