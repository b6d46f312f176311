using Duskmarch.Game.Economy.Quests;
using Microsoft.Extensions.Configuration;

namespace Duskmarch.Game.Tests.Economy;

/// <summary>What the tests of the shop and the store share.</summary>
internal static class Shopper
{
    public static CanvasMenu Hub => CanvasMenu.Ins;

    public static long Coins => Wallet.Balance(Currency.Coin);

    public static long Gems => Wallet.Balance(Currency.Gem);

    /// <summary>The bag's equipment.</summary>
    public static List<DataItemInfo2> Gear =>
        DataItem2.Load().listData.FindAll(item => item.typeItem != TypeItem.Potion);

    /// <summary>Starts on the map with an empty bag and nothing in the wallet but this.</summary>
    public static HeadlessGame StartWith(long coins = 0, long gems = 0, Platform? platform = null) =>
        HeadlessGame.StartOnMap(
            () =>
            {
                new DataCoin { coin = coins, gem = gems }.Save();
                new DataItem2().Save();
            },
            platform
        );

    public static Platform Configured(string key, string value) =>
        new() { Config = new ConfigurationBuilder().AddInMemoryCollection([new(key, value)]).Build() };

    /// <summary>Collects the achievement events from now on.</summary>
    public static List<TypeQuest> HearAchievements()
    {
        List<TypeQuest> heard = [];
        EventDispatcher.Instance.RegisterListener<TypeQuest>(EventID.Quest, heard.Add);
        return heard;
    }

    extension(HeadlessGame game)
    {
        /// <summary>Clicks each in turn, and lets its press feedback end.</summary>
        public void Choose(params string[] paths)
        {
            foreach (var path in paths)
            {
                game.Click(path);
                game.Run(0.1);
            }
        }

        public void OpenShop(string tab)
        {
            game.Click(Hub.selectLevel.btnShop);
            game.Choose($"ShopPage/Tabs/{tab}");
        }

        public void OpenStore(StoreSection section)
        {
            game.OpenShop("Store");
            game.Choose($"Sections/{section}");
        }

        public void PayFor(string offer) => game.Choose($"{offer}/Purchase", "Checkout/Buy");

        public bool CanBuy(string offer) => game.Find($"{offer}/Purchase").Require<Button>().IsInteractable;

        public void ComeBackAfter(TimeSpan span)
        {
            game.SkipWallTime(span);
            game.LoadScene(Config.SCENE_MENU);
            game.Run(0.5);
        }
    }
}
