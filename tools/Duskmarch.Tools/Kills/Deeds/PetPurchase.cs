/*
 * Picks the pet at index 1, the second of a zero-based list, and pays in the checkout; Retry keeps
 * its empty default, so a restarted game does not buy again.
 */
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Pets;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>Buys the second pet through the store's checkout, which takes it along.</summary>
internal sealed class PetPurchase : Deed
{
    public override string Name => "pet-purchase";

    private static UIPet Screen => Menu.Hub.uiPet;

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        game.Click(Menu.Hub.selectLevel.btnPet);
        game.Click(Screen.uiPetInfos[1].btn);
        game.Click(Screen.uiPetInfos[1].btnBuy);
        begun();
        game.Click("Checkout/Buy");
        earned();
        game.Run(0.5);
    }

    /// <summary>
    /// Adds the setting of the pet taken along to the common entries, so ledgers can be compared on
    /// it.
    /// </summary>
    public override void Note(Ledger ledger) =>
        ledger["pet.taken"] = Duskmarch.Engine.App.Settings.GetInt("DataEquipPet");
}
