/*
 * Covers the reward popup that greets a player on the menu after a season has ended. Rewards come
 * either from seasons ended on the test server or straight from SeasonResults.Keep, and the popup
 * appears once the menu loads. Opening the box and claiming it are separate steps, so the tests
 * stop, restart or fill the disk between them and compare the gem balance afterwards.
 */
using Duskmarch.Game.Competitive.Tournament;
using Duskmarch.Game.Online.Mail;

namespace Duskmarch.Game.Tests.Competitive.Tournament;

public sealed class SeasonRewardTests : TournamentTest
{
    private const int FirstPlaceGems = 200;
    private const int SecondPlaceGems = 140;

    /// <summary>
    /// SingleOrDefault throws when two popups run at once, so reading this also checks that rewards
    /// are shown one at a time.
    /// </summary>
    private TournamentResultUI? Popup =>
        Game.Root.GetAllInChildren<TournamentResultUI>().SingleOrDefault(popup => popup.IsRunning);

    [Fact]
    public void Each_seasons_reward_waits_through_restarts_and_arrives_once()
    {
        SetBalance(Currency.Gem, 0);
        // Alone in the first season, Ash comes first with 500. In the second, 300 loses to Birch's
        // 800, which makes second place.
        Post(500);
        Server.EndSeason();
        Post(300);
        PostAs("Birch", 800);
        Server.EndSeason();

        Restart();
        Press("TournamentResult/Open");
        // The box is open but not claimed, so the reward must come back after this restart with
        // the balance still 0.
        Restart();
        Game.LoadScene(Config.SCENE_MENU);
        Assert.Equal(("Your place: 1", 0), (Popup!.txtPlace.Text, Wallet.Balance(Currency.Gem)));

        Press("TournamentResult/Open");
        Press("TournamentResult/Claim");
        Assert.Equal(("Your place: 2", FirstPlaceGems), (Popup!.txtPlace.Text, Wallet.Balance(Currency.Gem)));

        // Leaves the second reward by Escape, with neither Open nor Claim pressed. It is paid all
        // the same: 200 + 140 = 340 gems after the restart.
        Game.Tap(Key.Escape);
        Assert.Null(Popup);
        Restart();
        Assert.Equal((null, FirstPlaceGems + SecondPlaceGems), (Popup, Wallet.Balance(Currency.Gem)));
        Assert.Single(DataItem2.Load().listData, item => item.id2 == 2004);
    }

    [Fact]
    public void A_claim_that_the_disk_refuses_grants_nothing_and_the_reward_waits_for_the_next_start()
    {
        SetBalance(Currency.Gem, 0);
        SeasonResults.Keep([
            new ServerMessage
            {
                id = 1,
                rank = 1,
                content = """{"Values":[{"Type":"gem","Value":"100"}]}""",
            },
        ]);
        Game.LoadScene(Config.SCENE_MENU);
        Press("TournamentResult/Open");

        ((MemoryDataFolder)App.Loop.Platform.Data).IsFull = true;
        // The failed save reaches the caller as an exception, and the popup closes with nothing
        // added to the wallet.
        Assert.IsType<SaveFileException>(Record.Exception(() => Press("TournamentResult/Claim")));
        ((MemoryDataFolder)App.Loop.Platform.Data).IsFull = false;
        Assert.Equal((null, 0), (Popup, Wallet.Balance(Currency.Gem)));

        Restart();
        Press("TournamentResult/Open");
        Press("TournamentResult/Claim");
        // A second restart shows that the claimed reward is neither offered nor paid again.
        Restart();
        Assert.Equal((null, 100), (Popup, Wallet.Balance(Currency.Gem)));
    }

    [Theory]
    [InlineData(-3, "plainBox")]
    [InlineData(1, "goldBox")]
    [InlineData(3, "bronzeBox")]
    [InlineData(77, "plainBox")]
    public void The_box_goes_by_the_place_and_an_unknown_reward_is_skipped(int place, string box)
    {
        // The type "moon" is not one the game knows. It must be left out without losing the gems
        // that follow it, so the grid holds one item and the claim pays 100.
        const string Bundle = """{"Values":[{"Type":"moon","Value":"1"},{"Type":"gem","Value":"100"}]}""";
        SetBalance(Currency.Gem, 0);
        SeasonResults.Keep([
            new ServerMessage
            {
                id = 1,
                rank = place,
                content = Bundle,
            },
        ]);
        Game.LoadScene(Config.SCENE_MENU);

        var reward = Popup!.uiTournamentReward;
        Assert.EndsWith(box, reward.imgBoxClose.Picture!.Name);
        Assert.Single(reward.gridItem.Children);
        Press("TournamentResult/Open");
        Press("TournamentResult/Claim");
        Assert.Equal(100, Wallet.Balance(Currency.Gem));
    }
}
