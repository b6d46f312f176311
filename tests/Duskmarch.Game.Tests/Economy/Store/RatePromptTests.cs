/*
 * Checks when the game asks for a rating after a win and what the answers save and open. Win
 * brings up the win panel of a sparring battle as if a given stage and level had been won, and
 * AsksAfter then calls Invite directly, so more levels can be tried without more battles. Both
 * share the saved flags of one game, so the order of calls matters.
 */
using Duskmarch.Game.Economy.Quests;

namespace Duskmarch.Game.Tests.Economy.Store;

public sealed class RatePromptTests
{
    private static HeadlessGame Win(int stage, int level, string address = "")
    {
        var game = HeadlessGame.StartBattle(
            new BattleSetup { IsSparring = true },
            platform: Shopper.Configured("Ads:AppPage", address)
        );
        (MapControl.Ins.stage, MapControl.Ins.level) = (stage, level);
        CanvasGamePlay.Ins.popupControl.ShowWin();
        game.RunUntil(() => CanvasGamePlay.Ins.popupControl.win.btnNext.Node.IsActive);
        return game;
    }

    private static bool AsksAfter(HeadlessGame game, int stage, int level)
    {
        CanvasGamePlay.Ins.rateObj.Invite(stage, level);
        return game.IsShown("AskRate");
    }

    [Fact]
    public void Each_chosen_win_asks_once_and_declining_does_not_count_as_rating()
    {
        using var game = Win(1, 6);
        game.Choose("AskRate/Yes", "Rate/No");

        Assert.Equal((1, 0), (App.Settings.GetInt("RateMap26"), App.Settings.GetInt("Rate")));
        // The array is filled from left to right, and the level that does ask must come last: its
        // open prompt would make any later check true as well.
        Assert.Equal([false, false, true], [AsksAfter(game, 1, 6), AsksAfter(game, 1, 7), AsksAfter(game, 1, 9)]);
    }

    /// <summary>
    /// An empty address or one without a scheme opens nothing, though the rating still counts as an
    /// achievement and ends the asking.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("store.example/games/", null)]
    [InlineData("https://store.example/games/", "https://store.example/games/Duskmarch")]
    public void Rating_opens_the_configured_page_and_ends_the_asking(string address, string? opened)
    {
        using var game = Win(1, 9, address);
        var heard = Shopper.HearAchievements();
        game.Choose("AskRate/Yes", "Rate/Yes");

        Assert.Equal([TypeQuest.RateGame], heard);
        Assert.Equal(opened, ((HeadlessDevice)App.Device).OpenedAddresses.SingleOrDefault()?.ToString());
        Assert.False(AsksAfter(game, 1, 6));
        Assert.Equal(0, App.Settings.GetInt("RateMap26"));
    }
}
