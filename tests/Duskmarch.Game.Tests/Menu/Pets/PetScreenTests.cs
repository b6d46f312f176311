/*
 * Checks buying, equipping and feeding pets on their screen, and that the meat shown, stored and
 * announced stays in step. Open starts a game with a given amount of meat, gives the player the
 * first pet and opens the screen, so that pet is the one the feeding tests act on. Levels and
 * experience are then set directly on its definition to reach the edges quickly.
 */
using Duskmarch.Game.Menu.Pets;

namespace Duskmarch.Game.Tests.Menu.Pets;

public sealed class PetScreenTests
{
    private static UIPet Screen => CanvasMenu.Ins.uiPet;

    private static PetInfos First => Screen.uiPetInfos[0].Definition;

    [Fact]
    public void A_purchase_credits_the_pet_that_was_bought_and_takes_it_along()
    {
        using var game = Open(meat: 0);
        game.Click(Screen.uiPetInfos[1].btn);
        Assert.False(Screen.btnFeed.IsUsable || Screen.btnEquip.IsUsable);

        game.Click(Screen.uiPetInfos[1].btnBuy);
        // Called on the button itself, not through the game's pointer, because the checkout lies
        // over it. The selection moves to the third pet while the second is being paid for, and
        // the purchase must still go to the second.
        Screen.uiPetInfos[2].btn.Click();
        game.Click("Checkout/Buy");

        Assert.Equal([true, true, false], Screen.uiPetInfos.Select(info => info.Definition.isBuy));
        // Pets are stored from one, so the second in the list is 2.
        Assert.Equal(2, App.Settings.GetInt("DataEquipPet"));

        game.Click(Screen.uiPetInfos[0].btn);
        game.Click(Screen.btnEquip);
        Assert.Equal((1, "At your side"), (UIPet.PetEquip, Screen.btnEquip.Label!.Text));
    }

    [Fact]
    public void Meat_raises_a_pet_and_the_excess_is_lost()
    {
        using var game = Open(meat: 2);
        (First.levelPet[1].exp, First.levelPet[2].exp) = (1000, 2000);

        game.Click(Screen.btnFeed);
        Assert.Equal(("800/1000", "1"), (Screen.txtExp.Text, Screen.txtMeat.Text));
        // The second piece brings 800 to 1,600, which passes the 1,000 needed; the pet reaches
        // level 2 and the other 600 are dropped.
        game.Click(Screen.btnFeed);
        Assert.Equal(("Level 2", "0/2000"), (Screen.txtLevel.Text, Screen.txtExp.Text));
        Assert.Equal($"{DataControl.Ins.dataPet.FindPet(TypePet.pet1)!.info.damage}", Screen.txtNow[0].Text);

        CanvasMenu.Ins.SaveDataMeat(1500);
        Assert.Equal("1,500", Screen.txtMeat.Text);
    }

    [Fact]
    public void A_feed_changes_the_meat_through_the_menu_which_tells_of_it_once_and_a_refused_one_not_at_all()
    {
        using var game = Open(meat: 1);
        First.levelPet[1].exp = 1000;
        var told = new List<long>();
        // The listener reads the balance as it is told, so a recorded 0 also proves that the meat
        // was taken before the event went out.
        EventDispatcher.Ins.RegisterListener(EventID.ChangeMeat, _ => told.Add(Wallet.Balance(Currency.Meat)));

        game.Click(Screen.btnFeed);
        Assert.Equal([0L], told);
        Assert.Equal((0L, PetCare.expPerMeet), (DataCoin.Load().meat, First.currExp));

        // Nothing is left to feed with, so the refusal must not add a second entry.
        game.Click(Screen.btnFeed);
        Assert.Equal([0L], told);
    }

    /// <summary>
    /// With no meat the answer is "No meat" even at the last level, so that check comes before the
    /// one for the level.
    /// </summary>
    [Theory]
    [InlineData(3, "Upgrade Max")]
    [InlineData(0, "No meat")]
    public void Nothing_is_spent_at_the_last_level(int meat, string answer)
    {
        using var game = Open(meat);
        First.currLevelPet = First.levelPet.Count - 1;

        game.Click(Screen.btnFeed);

        Assert.Contains(answer, game.Texts);
        Assert.Equal((meat, 0), (Wallet.Balance(Currency.Meat), First.currExp));
    }

    private static HeadlessGame Open(int meat)
    {
        var game = HeadlessGame.StartOnMap(() => new DataCoin { meat = meat }.Save());
        // Set after the start, as the pet is reached through the menu, and before the screen
        // opens, so that it shows the pet as owned.
        First.isBuy = true;
        game.Click(CanvasMenu.Ins.selectLevel.btnPet);
        return game;
    }
}
