/*
 * Drives one headless game through the shop and photographs it at each stop. Run opens the shop
 * from the map and hands the same game to VisitEquipment and VisitStore while the shop is up, then
 * closes it for VisitOffers, whose offers open from buttons on the map. It ends in a battle, where
 * the rate prompt is raised directly. Each click relies on the screen that the step before it left
 * open, so the steps can't be reordered freely.
 */
using Duskmarch.Engine.Input;
using Duskmarch.Game.Battle;
using Duskmarch.Game.Economy.Shop;
using Duskmarch.Game.Economy.Store;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Shots;

/// <summary>The shop's tabs, the store, the offers and the rate prompt.</summary>
internal sealed class ShopTour : ITour
{
    private const double MessageSeconds = 2.5;

    public string Name => "shop";

    private static CanvasMenu Hub => CanvasMenu.Ins;

    public void Run(Photographer photographer)
    {
        var game = photographer.Start(Stock).GoToMap();
        game.Click(Hub.selectLevel.btnShop);
        VisitEquipment(game, photographer);
        VisitStore(game, photographer);
        game.Click(Hub.shopUI.btnClose);
        VisitOffers(game, photographer);

        Hub.LoadBattle();
        // The pattern also fails while Current is null, so this waits both for the battle's canvas
        // to exist and for its loading screen to go, before Ins is used below.
        game.RunUntil(() => CanvasGamePlay.Current is { loading.IsActive: false });
        CanvasGamePlay.Ins.rateObj.Invite(stage: 1, level: 6);
        photographer.Snap("rate-question");
        game.Click("AskRate/Yes");
        photographer.Snap("rate");
    }

    private static void Stock()
    {
        HeadlessGame.SkipTutorial();
        Wallet.TryChange(Currency.Gem, 40);
    }

    private static void VisitEquipment(HeadlessGame game, Photographer photographer)
    {
        var shop = Hub.shopUI;
        game.Click(shop.tabShop[Shop.WeaponTab].btn);
        photographer.Snap("weapons");
        game.Click("BuyForCoins");
        photographer.Snap("confirm");
        game.Click("DialogBuy/Yes");
        photographer.Snap("running-short");
        game.Click("BuyMore/No");

        game.Click(shop.tabShop[Shop.CrystalTab].btn);
        shop.gridItem.mListView.ScrollTo(shop.gridItem.mListView.Count - 1);
        // The index counts from the end, so of 12 items it takes index 8. A list of fewer than
        // four would throw.
        shop.gridItem.ShowDetailItem(shop.gridItem.listItem[^4]);
        photographer.Snap("crystals");

        // Saved before the tab is opened, so that whatever the tab reads on opening already
        // includes these counts.
        Hub.SaveBosster(1, 3);
        Hub.SaveBosster(4, 12);
        game.Click(shop.tabShop[Shop.BoosterTab].btn);
        game.Click(shop.shopSkillUI.listSkill[1].btnTick);
        photographer.Snap("boosters");
    }

    private static void VisitStore(HeadlessGame game, Photographer photographer)
    {
        game.Click(Hub.shopUI.tabShop[Shop.StoreTab].btn);
        // The button's path is built from the member's name, so each section needs a button of
        // exactly that name. A member called Coins clicks Sections/Coins and is saved as
        // store-coins.
        foreach (var section in Enum.GetValues<StoreSection>())
        {
            game.Click($"Sections/{section}");
            photographer.Snap($"store-{section}".ToLowerInvariant());
        }

        // The loop above leaves the store on its last section, so this one is chosen again before
        // its offer can be clicked.
        game.Click("Sections/Coins");
        game.Click("coin300/Free");
        photographer.Snap("free-coins", afterSeconds: 4);
        game.Click("FreeCoins/Claim");

        game.Click("Sections/Investment");
        game.Click("InvestmentPage/Purchase");
        photographer.Snap("checkout");
        game.Click("Checkout/Buy");
        photographer.Snap("investment-result", afterSeconds: 1);
        game.Click("InvestmentResult/Claim");
        photographer.Snap("investment-bought");
    }

    private static void VisitOffers(HeadlessGame game, Photographer photographer)
    {
        game.Click(Hub.selectLevel.btnStarterPack);
        photographer.Snap("starter-pack");
        game.Click("StarterPack/Purchase");
        game.Click("Checkout/Buy");
        photographer.Snap("starter-result", MessageSeconds);
        game.Click("OfferResult/Claim");

        game.Click(Hub.selectLevel.btnChristmas);
        photographer.Snap("festival-pack");
        // This pack is only looked at and left with Escape, while the other two offers are bought
        // through the checkout.
        game.Tap(Key.Escape);

        game.Click(Hub.selectLevel.btnBigSale);
        game.Click("Quiet Road/Purchase");
        game.Click("Checkout/Buy");
        game.Click("OfferResult/Claim");
        photographer.Snap("big-sale");
    }
}
