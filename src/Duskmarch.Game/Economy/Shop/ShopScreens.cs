namespace Duskmarch.Game.Economy.Shop;

/// <summary>Adds the shop, the store and the offers to the menu.</summary>
public static class ShopScreens
{
    public static void AddTo(CanvasMenu hub)
    {
        hub.Node.AddChild(nameof(GiftControl)).Add<GiftControl>();
        hub.standInStore = hub.prompts.Add("Checkout", StandInStoreLayout.Build);
        hub.dialogBuyCoin = hub.prompts.Add("BuyMore", ShopDialogsLayout.BuyCoin);

        var shop = hub.shopUI = hub.screens.Add("ShopPage", ShopLayout.Build);
        shop.dialogBuy = hub.prompts.Add(nameof(DialogBuy), ShopDialogsLayout.Buy);
        shop.introShop = IntroShopLayout.AddTo(shop);

        var map = hub.selectLevel;
        map.MissionTargetUI.btnChangeHero.OnPress(() => shop.Open(Shop.HeroTab, isSound: true));
        foreach (var cell in map.MissionTargetUI.btnChangeSkill)
            cell.OnPress(() => shop.Open(Shop.BoosterTab, isSound: true));
        map.btnShop.OnPress(shop.Node.Show);
        map.btnShop2.OnClick(shop.Node.Show).OnClick(map.introUpgradeShop.Hide);
    }
}
