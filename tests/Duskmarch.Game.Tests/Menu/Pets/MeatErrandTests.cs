/*
 * Follows a player whose pet is hungry from the pet screen to the arena shop and back, signed in
 * beforehand or signing up on the way. The base class supplies the game and lobby; the test gives
 * the wallet exactly the price, buys the meat, returns and feeds the pet.
 */
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Tests.Competitive.Arena;
using Duskmarch.Game.Tests.Online;

namespace Duskmarch.Game.Tests.Menu.Pets;

public sealed class MeatErrandTests : ArenaTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hungry_pet_leads_to_the_arena_shop_and_is_fed_on_the_way_back(bool isSignedIn)
    {
        Play();
        if (isSignedIn)
            Game.SignUp("Ash");
        var pets = CanvasMenu.Ins.uiPet;
        // A pet must be owned before it can be fed.
        pets.uiPetInfos[0].Definition.isBuy = true;
        Game.Click(CanvasMenu.Ins.selectLevel.btnPet);

        Game.Click(pets.btnFeed);
        Game.Click("AskMeat/To the arena shop");
        if (!isSignedIn)
            SignUpOnTheWay();
        AwaitLobby();

        var meat = Lobby.ArenaShop.arenaShop.arenaData[0];
        Wallet.TryChange(Currency.War, meat.cost);
        Game.Click(Lobby.ArenaShop.parent.GetInChildren<ArenaShopUIInfo>()!.btnBuy);
        Game.Click($"{Lobby.arenaAsk.Node.Name}/Yes");
        Game.Run(0.4);
        // Two steps back lead from the shop through the lobby to the pet screen.
        Game.Tap(Key.Escape);
        Game.Tap(Key.Escape);

        Assert.Equal($"{meat.count}", pets.txtMeat.Text);
        Game.Click(pets.btnFeed);
        // One feeding costs one piece of the meat just bought.
        Assert.Equal(meat.count - 1, Wallet.Balance(Currency.Meat));
    }

    private void SignUpOnTheWay()
    {
        Game.Click(UIServer.Ins.loginUI.btnCreate);
        Game.Submit(UIServer.Ins.signUpUI, "Ash", "ash@example.com", "long enough");
        Game.Click(UIServer.Ins.signUpUI.btnOk);
    }
}
