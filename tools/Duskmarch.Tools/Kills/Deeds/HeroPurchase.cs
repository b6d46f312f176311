using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Heroes;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>Buys the second hero for gems in the hero shop, and selects it.</summary>
internal sealed class HeroPurchase : Deed
{
    public override string Name => "hero-purchase";

    private static CharacterShop Shop => Menu.Hub.characterShop;

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        game.Click(Menu.Hub.selectLevel.btnShop);
        game.Click("Wheel/Player2");
        game.Click(Shop.btnBuyGem);
        begun();
        game.Click("BuyHero/Yes");
        earned();
        game.Click(Shop.btnEquip);
    }
}
