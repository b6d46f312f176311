/*
 * Plays the paid offers in a headless game and checks what each grants, when it is shown and
 * whether it can be bought again. Each test starts a game with StartWith, reaches an offer through
 * its map button, the store or a later visit made with ComeBackAfter, pays with PayFor and then
 * leaves the result dialog. Balances, gear and saved settings are read afterwards through static
 * members, so no test keeps totals of its own. ComeBackAfter moves time on from the previous
 * visit, so repeated calls add up.
 */
using static Duskmarch.Game.Tests.Economy.Shopper;

namespace Duskmarch.Game.Tests.Economy.Store;

public sealed class OfferTests
{
    [Fact]
    public void The_starter_pack_is_offered_daily_until_it_is_bought()
    {
        using var game = StartWith();
        // A return with no time gone by must not bring up the pack, while the one a day later
        // must.
        game.ComeBackAfter(TimeSpan.Zero);
        Assert.False(game.IsShown("StarterPack"));
        game.ComeBackAfter(TimeSpan.FromDays(1));
        // Cancelling the checkout must leave the pack unbought, or the payment that follows would
        // have nothing to buy.
        game.Choose("StarterPack/Purchase", "Checkout/Cancel");

        game.PayFor("StarterPack");
        game.Run(0.5);
        game.Choose("OfferResult/Claim");

        Assert.Equal(
            (5000, 30, 1, 1),
            (Coins, Gems, App.Settings.GetInt("DATASTARTERPACK"), App.Settings.GetInt("RemoveAds"))
        );
        Assert.Equal([1, 1001, 2001], Gear.Select(item => item.id2));
        Assert.All(Gear, item => Assert.Equal((TypeItemDetail.Rare, 0), (item.typeItemDetail, item.star)));
        Assert.Equal(2, SoundManager.Ins.PlayCount(TypeClip.popupclame));
        // The two conditions are joined with "or" under Assert.False, so both must be false: the
        // pack is neither open nor reachable from its button.
        Assert.False(game.IsShown("StarterPack") || Hub.selectLevel.btnStarterPack.IsInteractable);

        game.ComeBackAfter(TimeSpan.FromDays(1));
        Assert.False(game.IsShown("StarterPack") || Hub.selectLevel.btnStarterPack.IsInteractable);
    }

    [Theory]
    [InlineData("claim")]
    [InlineData("back key")]
    [InlineData("quit")]
    public void The_seasonal_pack_is_granted_once_however_its_result_is_left(string way)
    {
        using var game = StartWith();
        game.Click(Hub.selectLevel.btnChristmas);
        game.PayFor("SeasonalPack");
        // "quit" matches neither branch, so the game restarts with the result still open and the
        // goods must not depend on a claim.
        if (way == "claim")
            game.Choose("OfferResult/Claim");
        else if (way == "back key")
            game.Tap(Key.Escape);

        // Everything below is read after a restart, so goods that were granted but not saved, or
        // granted again on loading, would fail the totals.
        using var later = game.Restart().GoToMap();

        Assert.Equal(
            (5000, 50, 50, 15),
            (Coins, Gems, Wallet.Balance(Currency.Stone), Wallet.Balance(Currency.Ticket))
        );
        Assert.Equal([(2, 10)], DataItem2.Load().FindExp().Select(stack => (stack.id2, stack.countEXP)));
        Assert.Equal(1, App.Settings.GetInt("RemoveAds"));
        Assert.False(Hub.selectLevel.btnChristmas.IsInteractable);
    }

    [Fact]
    public void The_seasonal_pack_is_on_offer_for_twenty_days()
    {
        using var game = StartWith();
        // The steps accumulate: the visits fall at -3, 19.9 and 20.01 days from the start. Setting
        // the clock back does not end the offer, and it is gone just past day 20.
        foreach (var (days, isOffered) in new[] { (-3, true), (22.9, true), (0.11, false) })
        {
            game.ComeBackAfter(TimeSpan.FromDays(days));
            Assert.Equal(isOffered, Hub.selectLevel.btnChristmas.Node.IsActive);
        }
    }

    [Fact]
    public void A_once_only_bundle_stays_bought_and_another_can_be_bought_again()
    {
        using var game = StartWith();
        game.Click(Hub.selectLevel.btnBigSale);
        foreach (var bundle in (string[])["Forge Supplies", "Forge Supplies", "Royal Armoury"])
        {
            game.PayFor(bundle);
            game.Choose("OfferResult/Claim");
        }
        // Only active cells count, in child order. They show the last purchase, Royal Armoury,
        // whose first two cells carry no amount.
        Assert.Equal(
            ["", "", "X400", "X20000", "X60", "X3"],
            Hub.offerResult.contentResult.Children.Where(cell => cell.IsActive)
                .Select(cell => cell.Require<ItemCell>().Amount.Text)
        );
        // Closing and reopening the sale makes the check cover a freshly opened list: the bought
        // bundle is still named there but can no longer be bought.
        game.Choose("BigSale/Close");
        game.Click(Hub.selectLevel.btnBigSale);
        game.Run(0.1);

        Assert.Equal((true, false), (game.CanBuy("Forge Supplies"), game.CanBuy("Royal Armoury")));
        Assert.Contains("ROYAL ARMOURY", game.Texts);
        Assert.Equal(
            (32_000, 400, 140, 10),
            (Coins, Gems, Wallet.Balance(Currency.Stone), Wallet.Balance(Currency.Ticket))
        );
        Assert.Equal([(1003, 1), (2003, 1)], Gear.Select(item => (item.id2, item.star)));
        Assert.Equal([20, 10, 5], DataItem2.Load().FindExp().Select(stack => stack.countEXP));
    }

    /// <summary>
    /// A payout needs 24 hours since the last one, and a long absence earns just one. With 23, 2,
    /// 23 the visit at hour 25 pays, but the one at hour 48 comes only 23 hours later and does not.
    /// After 73 hours one payout is made, yet three days are used up and 4 are left.
    /// </summary>
    [Theory]
    [InlineData(new[] { 23 }, 0, "7 Days")]
    [InlineData(new[] { 23, 2, 23 }, 1, "6 Days")]
    [InlineData(new[] { 73 }, 1, "4 Days")]
    [InlineData(new[] { -72, 73 }, 0, "7 Days")]
    [InlineData(new[] { 25, -25, 25 }, 1, "6 Days")]
    [InlineData(new[] { 25, 25, 25, 25, 25, 25, 25, 25 }, 6, null)]
    public void The_investment_pays_at_once_and_then_on_visits_a_day_apart(
        int[] hoursAway,
        int payouts,
        string? daysLeft
    )
    {
        using var game = StartWith();
        // Marks the starter pack as bought, because it would otherwise open by itself on a visit a
        // day later and get in the way.
        App.Settings.SetInt(Config.DATA_STARTER_PACK, 1);
        game.OpenStore(StoreSection.Investment);
        game.PayFor("InvestmentPage");
        game.Run(0.3);
        Assert.Equal((150, "150", true), (Gems, Hub.investmentResult.txtGem.Text, game.IsShown("InvestmentResult")));

        var announced = 0;
        foreach (var hours in hoursAway)
        {
            game.ComeBackAfter(TimeSpan.FromHours(hours));
            if (!game.IsShown("InvestmentResult"))
                continue;
            // Adds up what the dialogs announce, so that the sum can be compared with the gems
            // received: six payouts must give 300 in both, on top of the first 150.
            announced += int.Parse(Hub.investmentResult.txtGem.Text);
            game.Choose("InvestmentResult/Claim");
        }

        Assert.Equal((150 + 50 * payouts, 50 * payouts), ((int)Gems, announced));
        game.OpenStore(StoreSection.Investment);
        // Gives null when no text ends in " Days", as expected once the investment has run out,
        // and throws if two texts do.
        Assert.Equal(daysLeft, game.Texts.SingleOrDefault(text => text.EndsWith(" Days")));
        Assert.Equal(
            daysLeft is null ? "close" : "opened",
            game.Find("InvestmentPage").Require<IAPInvestmentUI>().aniBox.Current
        );
        Assert.False(game.CanBuy("InvestmentPage"));
    }
}
