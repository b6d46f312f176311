/*
 * Creates the shop, its dialogs and the offer screens, stores most of them on the hub and connects
 * the map's buttons to them. AddTo is the way in, and it needs the hub's selectLevel, screens and
 * prompts to exist already, as the helpers use them at once. Shop code reaches these objects
 * through CanvasMenu.Ins, so it depends on the fields that are set here.
 */
namespace Duskmarch.Game.Economy.Shop;

/// <summary>Adds the shop, the store and the offers to the menu.</summary>
public static class ShopScreens
{
    public static void AddTo(CanvasMenu hub)
    {
        hub.Node.AddChild(nameof(GiftControl)).Add<GiftControl>();
        hub.standInStore = hub.prompts.Add("Checkout", StandInStoreLayout.Build);
        AddShop(hub, hub.selectLevel);
        AddOffers(hub, hub.selectLevel);
    }

    private static void AddShop(CanvasMenu hub, SelectLevel map)
    {
        // Made before the rest because the intro and the buying dialog are stored on the shop
        // itself, while the other prompts belong to the hub.
        var shop = hub.shopUI = hub.screens.Add("ShopPage", ShopLayout.Build);
        shop.introShop = IntroShopLayout.AddTo(shop);
        shop.dialogBuy = hub.prompts.Add(nameof(DialogBuy), ShopDialogsLayout.Buy);
        hub.dialogBuyCoin = hub.prompts.Add("BuyMore", ShopDialogsLayout.BuyCoin);
        hub.dialogVideo = hub.prompts.Add("FreeCoins", ShopDialogsLayout.WatchVideo);
        hub.investmentResult = hub.prompts.Add("InvestmentResult", IAPInvestmentLayout.Result);

        map.btnShop.OnPress(shop.Node.Show);
        map.btnShop2.OnClick(shop.Node.Show).OnClick(map.introUpgradeShop.Hide);
        map.MissionTargetUI.btnChangeHero.OnPress(() => shop.Open(Shop.HeroTab));
        foreach (var cell in map.MissionTargetUI.btnChangeSkill)
            cell.OnPress(() => shop.Open(Shop.BoosterTab));
        // Opens the store at the section for the requested currency; whatever is neither coins nor
        // tickets lands on the gems.
        hub.MoreRequested += currency =>
            shop.OpenStore(
                currency switch
                {
                    Currency.Coin => StoreSection.Coins,
                    Currency.Ticket => StoreSection.Tickets,
                    _ => StoreSection.Gems,
                }
            );
    }

    private static void AddOffers(CanvasMenu hub, SelectLevel map)
    {
        var starterPack = hub.screens.Add("StarterPack", OfferLayouts.StarterPack);
        var seasonalPack = hub.screens.Add("SeasonalPack", OfferLayouts.SeasonalPack);
        hub.offerResult = hub.prompts.Add(nameof(OfferResult), OfferLayouts.Result);

        map.btnStarterPack.OnPress(starterPack.Node.Show);
        // The pack opens from this event as well as from its button on the map.
        hub.actionWhenStart.StarterPackDue += starterPack.Node.Show;
        map.btnChristmas.OnPress(seasonalPack.Node.Show);
        map.btnBigSale.OnPress(hub.OnClickBigSale);
    }
}
