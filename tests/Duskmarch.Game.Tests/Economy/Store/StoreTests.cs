/*
 * Drives the store's pages through a headless game, from opening a section to the balance, message
 * or saved flag that results. Most purchases go through a built-in checkout that charges no money,
 * while SlowStore replaces it where the answer has to come late. Other tests cover trading gems
 * for coins, paying for a watched video, and the layout and translation of each page visited.
 */
using Duskmarch.Game.Economy.Quests;
using static Duskmarch.Game.Tests.Economy.Shopper;

namespace Duskmarch.Game.Tests.Economy.Store;

public sealed class StoreTests
{
    [Theory]
    [InlineData(StoreSection.Gems, "gem160", Currency.Gem, 160)]
    [InlineData(StoreSection.Tickets, "ticket18", Currency.Ticket, 18)]
    [InlineData(StoreSection.Meat, "meat10", Currency.Meat, 10)]
    public void Only_a_completed_checkout_grants(StoreSection section, string row, Currency currency, int amount)
    {
        using var game = StartWith();
        game.OpenStore(section);
        game.Choose($"{row}/Purchase");
        Assert.Contains(game.Texts, text => text.Contains("No money is charged"));
        Assert.Equal(game.TextOf($"{row}/Purchase"), Hub.standInStore.txtPrice.Text);
        // Leaves the checkout once by its button and once, after opening it again, by the back
        // key. Neither may grant anything.
        game.Choose("Checkout/Cancel", $"{row}/Purchase");
        game.Tap(Key.Escape);
        Assert.Equal(0, Wallet.Balance(currency));

        game.PayFor(row);

        Assert.Equal(amount, Wallet.Balance(currency));
        Assert.Equal("Success !!", game.TextOf("Message"));
    }

    [Theory]
    [InlineData("Coin", "CoinsPage")]
    [InlineData("Gem", "GemsPage")]
    [InlineData("Ticket", "TicketsPage")]
    public void The_plus_beside_a_balance_opens_its_section(string balance, string page)
    {
        using var game = StartWith();
        game.Choose($"Map/Wallet/{balance}/Plus");
        Assert.True(game.IsShown(page));
    }

    /// <summary>
    /// The price is 10 gems. With 9 nothing changes hands and the BuyMore dialog appears, so an
    /// expected 0 coins also stands for that dialog being shown.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 9)]
    [InlineData(10, 1000, 0)]
    public void Coins_are_traded_for_gems(int gems, int coinsAfter, int gemsAfter)
    {
        using var game = StartWith(gems: gems);
        game.OpenStore(StoreSection.Coins);
        game.Choose("coin1000/Buy", "DialogBuy/Yes");
        Assert.Equal((coinsAfter, gemsAfter, coinsAfter == 0), ((int)Coins, (int)Gems, game.IsShown("BuyMore")));
    }

    [Fact]
    public void A_watched_video_pays_its_coins_however_their_dialog_is_closed()
    {
        using var game = StartWith();
        var heard = HearAchievements();
        game.OpenStore(StoreSection.Coins);
        // The first video is closed early and must pay nothing, the second runs to its end and is
        // claimed, and the third has only begun when the balance is read. That leaves exactly 300.
        game.Choose("coin300/Free", "Ad/Close", "coin300/Free");
        game.Run(3.4);
        game.Choose("FreeCoins/Claim", "coin300/Free");
        Assert.Equal(300, Coins);

        game.Run(3.4);
        // The back key replaces the claim button here and must still pay, giving 600 coins and two
        // achievements from three videos started.
        game.Tap(Key.Escape);

        Assert.Equal(600, Coins);
        Assert.Equal([TypeQuest.GetCoinFree, TypeQuest.GetCoinFree], heard);
    }

    [Fact]
    public void A_package_grants_its_lines_and_stays_bought()
    {
        using var game = StartWith();
        game.OpenStore(StoreSection.Packages);
        Assert.Contains("+10 Vampire Fang", game.Texts);
        game.PayFor("Knight Pack");
        Assert.False(game.CanBuy("Knight Pack"));

        // The restart shows that the goods, the doubled experience and the bought flag were saved,
        // while another package stays on sale.
        using var later = game.Restart().GoToMap();
        later.OpenStore(StoreSection.Packages);
        Assert.Equal((25_000, 500, 10, 10), (Coins, Gems, Hub.CountBosster(1), Hub.CountBosster(2)));
        Assert.Equal((true, false), (DataControl.Ins.GetDoubleExp(), DataControl.Ins.GetDoubleCoin()));
        Assert.Equal(
            (1, false, true),
            (App.Settings.GetInt("Knight Packbuy"), later.CanBuy("Knight Pack"), later.CanBuy("Scout Pack"))
        );
    }

    [Fact]
    public void A_hosts_store_is_asked_for_the_configured_id_and_may_answer_after_the_offer_has_closed()
    {
        var store = new SlowStore();
        var platform = Configured("Store:ProductIds:quietBundle", "sale.quiet");
        // The store has to be registered before the game starts on this platform. The price text
        // then repeats the id it was asked for, which proves that the configured id replaced the
        // bundle's own.
        platform.Services.Add<IStore>(store);
        using var game = StartWith(platform: platform);
        game.Click(Hub.selectLevel.btnBigSale);
        game.Choose("Quiet Road/Purchase");
        Assert.Equal("sale.quiet €", game.TextOf("Quiet Road/Purchase"));
        game.Tap(Key.Escape);
        game.Run(1);

        // The answer arrives a second after the offer was closed, so the grant must not rely on
        // the dialog being open. This line throws if no purchase ever reached the store.
        store.Pending!();

        Assert.Equal((300, 1), (Gems, App.Settings.GetInt("DataBuyBigSale1")));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Spanish)]
    [InlineData(Language.Russian)]
    public void Every_page_and_offer_is_translated_and_fits(Language language)
    {
        using var game = StartWith();
        App.Text.Language = language;
        // Escape closes each offer before the next button is clicked.
        foreach (
            var offer in (Button[])
                [Hub.selectLevel.btnStarterPack, Hub.selectLevel.btnChristmas, Hub.selectLevel.btnBigSale]
        )
        {
            game.Click(offer);
            Look();
            game.Tap(Key.Escape);
        }
        game.Click(Hub.selectLevel.btnShop);
        foreach (var tab in Hub.shopUI.tabShop.Skip(1))
        {
            game.Click(tab.btn);
            Look();
        }
        foreach (var section in Hub.shopUI.UIInApp.tabInfo)
        {
            game.Click(section.btnTab);
            Look();
        }
        // Missing terms are checked once at the end, after every page has been visited, whereas
        // overflow is checked page by page in Look.
        Assert.Empty(App.Text.MissingTerms);

        void Look()
        {
            // Gives the page half a second to open before its texts are measured.
            game.Run(0.5);
            Assert.Empty(game.OverflowingTexts);
        }
    }

    /// <summary>
    /// Holds the callback instead of calling it, so the test decides when the purchase completes.
    /// Only the latest callback is kept.
    /// </summary>
    private sealed class SlowStore : IStore
    {
        public Action? Pending { get; private set; }

        public string PriceOf(string productId) => $"{productId} €";

        public void Purchase(string productId, Action onPurchased) => Pending = onPurchased;
    }
}
