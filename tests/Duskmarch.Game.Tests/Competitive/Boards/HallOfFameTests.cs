/*
 * Checks the hall of fame, where past season winners have cards that the player can like after
 * watching an ad. Crown makes winners on the test server, Visit opens the screen, and Like takes
 * one card through the ad, the server's reply and the reward popup. The tests then compare the
 * cards with what the server and the saved data hold, often after a restart. The last test feeds
 * in a written reply instead, to try malformed records.
 */
using Duskmarch.Game.Competitive.Boards;

namespace Duskmarch.Game.Tests.Competitive.Boards;

public sealed class HallOfFameTests : TournamentTest
{
    private static List<UIHallOfFameInfo> Cards => Screen.hallOfFame.cards;

    private static IEnumerable<bool> Likeable => Cards.Select(card => card.btnRate.IsInteractable);

    /// <summary>
    /// Reads the balances and saved items themselves rather than labels on the screen, so a payment
    /// shows here even before any popup does.
    /// </summary>
    private static (long Gems, long Coins, int Potions) Goods =>
        (
            Wallet.Balance(Currency.Gem),
            Wallet.Balance(Currency.Coin),
            DataItem2.Load().listData.Sum(item => item.countEXP)
        );

    [Fact]
    public void A_winner_is_liked_once_a_day_on_whichever_of_their_cards()
    {
        foreach (var winner in (string[])["Birch", "Cedar", "Birch"])
            Crown(winner);
        Visit();
        // An ad closed early earns no like, so all the cards stay open to one.
        Press(Cards[0].btnRate);
        Press("Ad/Close");
        Assert.Equal([true, true, true], Likeable);

        Like(Cards[0]);
        Assert.Equal("1", Cards[0].txtRate.Text);
        // Birch holds the first and third cards, so one like locks both and leaves Cedar's open.
        Assert.Equal([false, true, false], Likeable);

        Restart();
        Visit();
        Assert.Equal(["1", "0", "1"], Cards.Select(card => card.txtRate.Text));
        Assert.Equal([false, true, false], Likeable);

        Game.SkipWallTime(TimeSpan.FromDays(1));
        Restart();
        Visit();
        Assert.Equal([true, true, true], Likeable);
    }

    /// <summary>
    /// The rolls sit on both sides of each border: 5 is the last that gives gems here, 6 to 35 give
    /// coins, and 36 gives a potion.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 0, 0)]
    [InlineData(6, 0, 1000, 0)]
    [InlineData(35, 0, 1000, 0)]
    [InlineData(36, 0, 0, 1)]
    public void A_like_pays_by_the_roll_before_its_popup_shows_it_and_closing_pays_nothing_more(
        int roll,
        int gems,
        int coins,
        int potions
    )
    {
        Crown("Birch");
        Visit();
        // With one season finished, the other two cards are placeholders.
        Assert.Equal([false, true, true], Cards.Select(card => card.comingsoon.IsActive));
        var before = Goods;
        var paid = (before.Gems + gems, before.Coins + coins, before.Potions + potions);

        Dice.Number = roll;
        Like(Cards[0], whileShown: () => Assert.Equal(paid, Goods));

        Assert.Equal(paid, Goods);
    }

    [Fact]
    public void Odd_records_are_shown_safely_and_older_seasons_can_be_reached()
    {
        Network.Replies["hall/list"] = """
            {"status":200,"data":[
              {"name":"Season 12 (2030)","start_time":"20300301000000","end_time":"20300308000000","hero":2147483647,"skin":99},
              {"username":"<color=#ff0000>Red</color>","start_time":"soon","hero":-7,"skin":-1}, {}, {}]}
            """;
        Visit();

        Assert.Equal(("Season 12", "(01/03/2030 - 08/03/2030)"), (Cards[0].txtSeason.Text, Cards[0].txtDateTime.Text));
        // Hero numbers out of range go to the nearest end: 2147483647 gives Player5 and -7 gives
        // Player1.
        Assert.Equal(
            [HeroType.Player5, HeroType.Player1],
            Cards[..2].Select(card => card.posHero.Require<EquipPlayerInfo>().heroType)
        );
        Assert.Contains("<color=#ff0000>Red</color>", Game.Texts);
        Press(Screen.hallOfFame.btnOlder);
        Game.Run(0.3);
        // The fourth record starts out of reach; the tolerance allows for a slide that has not
        // quite settled after 0.3 s.
        Assert.Equal(404, Cards[3].Node.X, tolerance: 12f);
    }

    private void Crown(string winner)
    {
        // The season ends right after the score is posted, so repeated calls crown one winner per
        // season, in call order, and a name may win again.
        PostAs(winner, 100);
        Server.EndSeason();
    }

    private void Visit()
    {
        Enter();
        Press("Tournament/Hall of Fame");
    }

    private void Like(UIHallOfFameInfo card, Action? whileShown = null)
    {
        Press(card.btnRate);
        WatchVideo();
        Game.AwaitServer();
        Assert.True(Hub.resultPopupUI.IsRunning);
        // Runs while the popup is still open, which lets a test tell payment at the like from
        // payment at closing.
        whileShown?.Invoke();
        Game.Tap(Key.Escape);
    }
}
