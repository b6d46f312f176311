/*
 * Covers the arena lobby outside the fights: the shop, the reward rows, the rank tables and the
 * translated screens. The tests act through buttons and keys as a player would, and then read
 * balances, saved items and shown texts. The shop tests rely on the table's prices, where vkl4
 * costs 1000 war coins, so the 1050 granted leave 50.
 */
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Tests.Competitive.Arena;

public sealed class ArenaLobbyTests : ArenaTest
{
    [Fact]
    public void The_back_key_closes_the_lobby_before_an_offer_that_opened_under_it()
    {
        Join("Ash");
        Fight();
        Finish(wins: false);
        NextMatch();
        Assert.True(Game.IsShown("StarterPack/Purchase"));

        // One press must close the lobby alone and leave the offer open.
        Game.Tap(Key.Escape);
        Assert.Equal((false, true), (Lobby.IsRunning, Game.IsShown("StarterPack/Purchase")));
    }

    [Fact]
    public void War_coins_buy_goods_down_to_the_last_coin()
    {
        Play();
        Game.SignUp("Ash");
        Wallet.TryChange(Currency.War, 1050);
        var meat = Wallet.Balance(Currency.Meat);
        CanvasMenu.Ins.modeUI.OnClickModePVP(isShowShop: true);

        // Declining must cost nothing: had it been charged, the coins would not cover the purchase
        // that follows.
        Buy("vkl4", "No");
        Buy("vkl4", "Yes");
        Assert.Equal(
            (4, TypeItemDetail.Legendary),
            DataItem2.Load().listData.Select(item => (item.id2, item.typeItemDetail)).Last()
        );
        Assert.Equal(1, Quest.GetCurrent(TypeQuest.grandMaster1));

        // The first offer in the list takes the remaining 50 coins for 10 meat, leaving exactly 0.
        Game.Click(Lobby.ArenaShop.parent.GetInChildren<ArenaShopUIInfo>()!.btnBuy);
        Press("AskBuy/Yes");
        Assert.Equal((meat + 10, "0"), (Wallet.Balance(Currency.Meat), Lobby.txtGemArena.Text));
        Press("ticket/Buy");
        Assert.Contains("Not Enough WarCoin", Game.Texts);
    }

    [Fact]
    public void Goods_that_one_file_refuses_are_still_bought_whole_and_once()
    {
        var ash = Join("Ash");
        Wallet.TryChange(Currency.War, 1050);
        Press("Lobby/Shop");
        var items = DataItem2.Load().listData.Count;

        // Writes of the item file fail during the purchase. The restart on the same installation
        // must then show the item granted once, neither lost nor doubled, and the price taken
        // once.
        Refused = Config.DATA_ITEM;
        Buy("vkl4", "Yes");
        Refused = null;
        Kill();

        Play(ash);
        Assert.Equal((items + 1, 1050 - 1000), (DataItem2.Load().listData.Count, Wallet.Balance(Currency.War)));
    }

    [Theory]
    [InlineData("unicorn")]
    [InlineData("vkr9999")]
    public void Unknown_goods_are_refused_before_they_are_paid_for(string code)
    {
        Join("Ash");
        Wallet.TryChange(Currency.War, 5000);
        Press("Lobby/Shop");
        // The row was built when the shop opened, so its button is still found under ticket after
        // the offer's code changes.
        Lobby.ArenaShop.arenaShop.arenaData.Single(offer => offer.item == "ticket").item = code;

        Press("ticket/Buy");
        Assert.Equal((false, 5000), (Lobby.arenaAsk.IsRunning, Wallet.Balance(Currency.War)));
    }

    [Fact]
    public void An_unknown_reward_word_gets_no_cell()
    {
        Play();
        var bundle = new GiftCodeInfor { Values = [new("unicorn", "1"), new("war", "5")] };
        var rows = new Node("Rows");
        RankRewardLayout.AddRows(new() { listReward = [new() { rank = "1", giftCodeData = bundle }] }, rows);

        // The unknown word is skipped without stopping the row, and war still gets its cell.
        Assert.Single(rows.GetAllInChildren<ItemCell>());
    }

    [Fact]
    public void The_tables_hold_sound_tiers_and_goods_that_exist()
    {
        Play();
        var table = ArenaRankData.Load();
        var tiers = table.dataRanks;

        Assert.Equal(Enumerable.Range(1, tiers.Count), tiers.Select(tier => tier.rank));
        // Sorting without duplicates changes nothing only if the limits rise strictly.
        Assert.Equal(tiers.Select(tier => tier.elo).Distinct().Order(), tiers.Select(tier => tier.elo));
        Assert.All(tiers, tier => Assert.Equal(3, tier.benefit.Count));
        // A tier's elo is its inclusive upper limit: 100 is still tier 1 and 101 is tier 2, while
        // anything past the last limit stays in tier 8.
        Assert.Equal([1, 1, 2, 8], new[] { 0, 100, 101, 9999 }.Select(elo => table.FindRankWithElo(elo).rank));
        // Ranks outside the table lead to its nearest end.
        Assert.Equal([1, 8], new[] { 0, 9 }.Select(rank => table.FindRankNext(rank).rank));
        Assert.All(ArenaShopDatas.Load().arenaData, offer => Assert.True(offer.IsKnown && offer.cost > 0, offer.item));
    }

    [Theory]
    [InlineData(Language.Spanish, "Elo por victoria +5%")]
    [InlineData(Language.Russian, "Эло за победу +5%")]
    public void Every_screen_is_translated_and_fits(Language language, string benefit)
    {
        Join("Ash", elo: 150);
        Remember(new LeaderboardArenaInfo { username = "Oak" });
        App.Text.Language = language;
        foreach (var button in (string[])["Profile", "History", "Shop", "Rewards"])
        {
            Press($"Lobby/{button}");
            Game.Run(0.4);
            Assert.Empty(Game.OverflowingTexts);
            Game.Tap(Key.Escape);
        }
        FindMatch();

        Assert.StartsWith(benefit, Lobby.ArenaInfo.txtBenefit.Text);
        Assert.Empty(Game.OverflowingTexts.Concat(App.Text.MissingTerms));
    }

    private void Buy(string code, string answer)
    {
        Press($"{code}/Buy");
        Press($"AskBuy/{answer}");
    }
}
