/*
 * Takes the second hero through the shop wheel: the purchase for coins or gems, the conditions for
 * each price, the skill hints and the effect on the equipment screen underneath. ShowSecond starts
 * a game with an empty purse and a chosen number of open levels, then brings that hero into view.
 * Wheel and Second are looked up again on each use, so they refer to the running game, also after
 * a restart. Tests that restart do so to prove that the result was saved and not just held in
 * memory.
 */
using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Menu.Heroes;
using Duskmarch.Game.Tests.Foundation;
using Duskmarch.Game.Tests.Menu.Equipment;
using static Duskmarch.Game.Tests.Menu.Equipment.EquipmentScreen;

namespace Duskmarch.Game.Tests.Menu.Heroes;

public sealed class HeroShopTests
{
    private static CharacterShop Wheel => CanvasMenu.Ins.characterShop;

    private static HeroInfo Second => DataControl.Ins.Hero(HeroType.Player2);

    [Theory]
    [InlineData(Currency.Coin)]
    [InlineData(Currency.Gem)]
    public void A_hero_is_bought_selected_and_fights_after_a_restart(Currency currency)
    {
        // Coins are accepted only once the campaign reaches the 15th level, while gems need no
        // progress.
        var game = ShowSecond(levelsOpen: currency == Currency.Coin ? 15 : 1);
        var buy = currency == Currency.Coin ? Wheel.btnBuy : Wheel.btnBuyGem;
        List<TypeQuest> quests = [];
        // Registered after the start, so only events from the purchase onwards are collected.
        EventDispatcher.Instance.RegisterListener<TypeQuest>(EventID.Quest, quests.Add);

        game.Click(buy);
        // The purse is empty, so the first click offers more currency. After that the exact price
        // is added, which is why the balance must end at 0.
        game.Click("BuyMore/No");
        Wallet.TryChange(currency, Recruiting.Price(Second, currency));
        game.Click(buy);
        game.Click("BuyHero/No");
        // Declining the confirmation must leave the hero locked.
        Assert.False(Second.LoadRecord().isUnlock);
        game.Click(buy);
        game.Click("BuyHero/Yes");
        game.Click(Wheel.btnEquip);

        Assert.Equal([TypeQuest.SohuuHero], quests);
        Assert.Equal((0, true), (Wallet.Balance(currency), Second.LoadRecord().isUnlock));
        Assert.Equal(("Selected", false), (Wheel.btnEquip.Label!.Text, Wheel.btnEquip.IsUsable));
        Assert.False(buy.Node.IsActive || Wheel.infoLock.IsActive);

        using var next = game.Restart().GoToMap();
        // The battle is loaded without choosing a hero, so it can only use the saved selection.
        CanvasMenu.Ins.LoadBattle();
        next.RunUntil(() => next.SceneName == Config.SCENE_GAMEPLAY);
        next.WaitForEntrance();
        Assert.Equal(HeroType.Player2, next.Hero.heroType);
    }

    [Fact]
    public void The_achievement_step_of_a_bought_hero_is_kept_by_the_purchase_itself()
    {
        var disk = new TestDisk();
        var installation = new Platform { Data = disk };
        var game = ShowSecond(levelsOpen: 1, platform: installation);
        // The count is read before the purchase, because the test expects a step of one and not a
        // fixed total.
        var counted = Quest.GetCurrent(TypeQuest.SohuuHero);
        // The gems are added before the disk is set to fail, so that the write which stops it
        // belongs to the purchase.
        Wallet.TryChange(Currency.Gem, Recruiting.Price(Second, Currency.Gem));
        game.Step();

        // Killed as soon as the purchase is saved: nothing written after it reaches the disk.
        disk.KillsAfter = (name, _) => name == DeedJournal.JournalName;
        game.Click(Wheel.btnBuyGem);
        game.Click("BuyHero/Yes");
        // The game is closed while the disk is still dead, so anything written on closing is lost
        // too. Only then is the disk revived.
        game.Dispose();
        (disk.IsKilled, disk.KillsAfter) = (false, (_, _) => false);

        // The same installation is started without a seeding callback, so the game sees just what
        // reached the disk before the kill.
        using var next = HeadlessGame.StartOnMap(platform: installation);
        Assert.Equal((true, counted + 1), (Second.LoadRecord().isUnlock, Quest.GetCurrent(TypeQuest.SohuuHero)));
    }

    [Fact]
    public void Coins_wait_for_the_campaign_and_a_hero_with_no_gem_price_has_no_gem_button()
    {
        // 14 open levels are one short of the 15 required, and the 15th is shown to the player as
        // 2-5.
        using var game = ShowSecond(levelsOpen: 14, () => Second.gem = 0);

        Assert.Contains("Sold for coins from level 2-5", game.Texts);
        Assert.False(Wheel.btnBuy.IsUsable || Wheel.btnBuyGem.Node.IsActive);
        // Hiding the button is not enough: the purchase itself must also refuse a price of 0.
        Assert.False(Recruiting.TryBuy(Second, Currency.Gem));
    }

    [Fact]
    public void A_held_skill_describes_the_hero_on_show()
    {
        using var game = ShowSecond(levelsOpen: 1);
        // Presses and releases as separate events, since a plain click would not hold the button.
        // The term is read in between, and null means that the panel is not showing.
        string? HeldSkillTerm()
        {
            game.Run(1);
            var place = Wheel.virtualButtonSkill[1].Node.Position;
            game.Post(new PointerPressed(place));
            game.Step(3);
            var term = Wheel.skillInfo.IsActive ? Wheel.txtSkillInfo.Term : null;
            game.Post(new PointerReleased(place));
            game.Step(3);
            return term;
        }

        Assert.Equal("P2S2", HeldSkillTerm());
        Assert.False(Wheel.skillInfo.IsActive);
        game.Click("Wheel/Player3");
        // The same button must now name the third hero's second skill, not the one shown before.
        Assert.Equal("P3S2", HeldSkillTerm());
    }

    [Fact]
    public void The_equipment_screen_under_the_shop_forgets_the_previous_hero()
    {
        using var screen = new EquipmentScreen(() =>
        {
            // The hero is unlocked in the save first, so the shop offers to select it and not to
            // buy it.
            Second.LoadRecord().isUnlock = true;
            Second.SaveRecord();
        });
        var game = screen.Game;
        game.Click("EquipmentScreen/Skills");
        // The third skill is picked on purpose: after the change of hero the selection must be
        // back at the first one.
        screen.Click(Ui.equipSkill.gridSkill[2], Ui.tabInfo[EquipUI.ItemsTab].btnTab, Items.btnShop);
        game.Click("Wheel/Player2");
        screen.Click(Wheel.btnEquip, CanvasMenu.Ins.shopUI.btnClose);

        Assert.Equal(Second.nameHero, Ui.txtNameHero.Text);
        // The new hero wears nothing, so the previous hero's sword must be gone from the card.
        Assert.False(Items.imgEquip.IsActive || Items.btnUnEquip.Node.IsActive);
        game.Click("EquipmentScreen/Skills");
        var names = Second.dataSkill.listSkill.ConvertAll(skill => skill.mName);
        Assert.Equal(names, Ui.equipSkill.gridSkill.Select(cell => cell.txtName.Text));
        Assert.Equal(names[0], Ui.equipSkill.txtNameSkill.Text);
    }

    private static HeadlessGame ShowSecond(int levelsOpen, Action? prepare = null, Platform? platform = null)
    {
        var game = HeadlessGame.StartOnMap(
            () =>
            {
                new DataCoin().Save();
                var map = DataListMap.Load();
                // The levels are taken in stage order, so the count runs on from one stage into
                // the next.
                foreach (var level in map.listStage.SelectMany(stage => stage.listLevel).Take(levelsOpen))
                    level.Unlock();
                map.Save();
            },
            platform
        );
        // Set on the loaded hero, after the start, to fix the coin condition at 15. The prepare
        // callback runs after it and can override it, but still before the shop reads the values.
        Second.levelToUnlock = 15;
        prepare?.Invoke();
        game.Click(CanvasMenu.Ins.selectLevel.btnShop);
        game.Click("Wheel/Player2");
        return game;
    }
}
