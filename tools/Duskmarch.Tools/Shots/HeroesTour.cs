/*
 * Buys its way through the heroes and the pets in one game, with a small purse saved after the map
 * is reached. VisitHeroes and VisitPets both start from the map and return to it by Escape, so the
 * developer button can be clicked at the end. That button depends on the configuration handed to
 * the platform at the start.
 */
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Input;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Hub;
using Microsoft.Extensions.Configuration;

namespace Duskmarch.Tools.Shots;

/// <summary>The wheel of heroes, the pet screen and the developer panel.</summary>
internal sealed class HeroesTour : ITour
{
    public string Name => "heroes";

    public void Run(Photographer photographer)
    {
        var config = new ConfigurationBuilder().AddInMemoryCollection([new("Developer:Panel", "true")]).Build();
        var game = photographer.Start(HeadlessGame.SkipTutorial, new Platform { Config = config }).GoToMap();
        new DataCoin(12_000, 150) { meat = 3 }.Save();
        // The purse was saved behind the hub's back, so its text has to be refreshed by hand.
        CanvasMenu.Ins.SetTextCoin();

        VisitHeroes(photographer, game);
        VisitPets(photographer, game);
        game.Click("Map/Developer");
        photographer.Snap("developer");
        game.Click("DeveloperPanel/Quick battle");
        photographer.Snap("quick-battle");
    }

    private static void VisitHeroes(Photographer photographer, HeadlessGame game)
    {
        var wheel = CanvasMenu.Ins.characterShop;
        game.Click(CanvasMenu.Ins.selectLevel.btnShop);
        foreach (var (index, entry) in wheel.characterShopInfo.Index())
        {
            game.Click(entry.btnHero);
            photographer.Snap($"hero{index + 1}");
        }

        // The loop ended on the last hero, so the wheel is turned back to the one to be bought.
        game.Click("Wheel/Player3");
        var skill = wheel.virtualButtonSkill[^1].Target;
        // Holds the button down while the picture is taken; the release below must follow before
        // anything else is clicked.
        skill.Touch(true);
        photographer.Snap("skill");
        skill.Touch(false);
        game.Click(wheel.btnBuyGem);
        photographer.Snap("buy-hero");
        game.Click("BuyHero/Yes");
        game.Click(wheel.btnEquip);
        game.Tap(Key.Escape);
        game.Click(CanvasMenu.Ins.selectLevel.btnEquipment);
        photographer.Snap("new-hero-unequipped");
        game.Tap(Key.Escape);
    }

    private static void VisitPets(Photographer photographer, HeadlessGame game)
    {
        var pets = CanvasMenu.Ins.uiPet;
        game.Click(CanvasMenu.Ins.selectLevel.btnPet);
        foreach (var info in pets.uiPetInfos)
        {
            game.Click(info.btn);
            photographer.Snap($"{info.id}");
        }

        game.Click(pets.uiPetInfos[^1].btnBuy);
        game.Click("Checkout/Buy");
        game.Run(3);
        // Ends when the purse has no meat left, so it relies on feeding to spend some. The click
        // after it is the one that is refused.
        while (Wallet.Covers(Currency.Meat, 1))
            game.Click(pets.btnFeed);
        photographer.Snap("fed", afterSeconds: 0.2);
        game.Click(pets.btnFeed);
        photographer.Snap("no-meat");
        game.Tap(Key.Escape);
        // One Escape for the notice and one for the pet screen.
        game.Tap(Key.Escape);
    }
}
