/*
 * Takes the day's free rewards, each paid for by watching a video, and checks how one row opens
 * the next. Open leads from the map to the page, Take plays a row's video to its end, and States
 * puts the rows into words for comparison. Waits are tested both with the game running, through
 * Linger, and with it closed, through ComeBackAfter.
 */
using Duskmarch.Game.Economy.Rewards.Free;

namespace Duskmarch.Game.Tests.Economy.Rewards;

public sealed class FreeRewardTests : MenuVisit
{
    private FreeRewardUI Page => Hub.Node.GetInChildren<FreeRewardUI>()!;

    /// <summary>Each row as "open", "shut" or its count-down.</summary>
    private IEnumerable<string> States =>
        Page.Rows.Select(row =>
            row.timeBox.IsActive ? row.txtTime.Text
            : row.btnFree.IsInteractable ? "open"
            : "shut"
        );

    [Fact]
    public void AWholeVideoTakesARowAndTheNextOpensAfterItsWait()
    {
        Open();
        Press(Page.Rows[0].btnFree);
        // A video closed early pays nothing and leaves the row open for another try.
        Game.Click("Ad/Close");
        Game.Run(0.3);
        Assert.Equal(["open", "shut", "shut", "shut", "shut"], States);

        Take(0);
        Assert.Equal(["shut", "03:00", "shut", "shut", "shut"], States);
        Assert.Equal((300, 0), Money);
        Assert.Equal((1, 1), (Hub.CountBosster(3), App.Settings.GetInt("DataDailyQuest3")));

        CloseRewards();
        // Runs out the 03:00 wait of the second row, which then adds 500 coins and 2 gems to the
        // first row's 300 coins.
        Linger(180);
        Take(1);
        Assert.Equal(["shut", "shut", "05:00", "shut", "shut"], States);
        Assert.Equal((800, 2), Money);
    }

    /// <summary>
    /// After 1.5 of the 3 minutes the rest still shows, and after 3 the row is open. A clock set
    /// back 90 minutes shows the full wait again and no more, and a whole day later the first row
    /// is open anew.
    /// </summary>
    [Theory]
    [InlineData(1.5, "shut", "01:")]
    [InlineData(3, "shut", "open")]
    [InlineData(-90, "shut", "03:00")]
    [InlineData(24 * 60, "open", "shut")]
    public void TheWaitFollowsTheClockWhileTheGameIsClosed(double minutes, string first, string second)
    {
        Open();
        Take(0);
        ComeBackAfter(minutes / 60);
        Open();

        Assert.Equal(first, States.First());
        Assert.StartsWith(second, States.ElementAt(1));
    }

    [Fact]
    public void ATableLongerThanThePageAddsNoRowsOnReopening()
    {
        Page.maxTime = 3;
        Open();
        Game.Tap(Key.Escape);
        Open();

        // Reads the rows from the node tree, where a second set built on reopening would show up.
        Assert.Equal(
            ["1ST", "2ND", "3RD"],
            Page.content.GetAllInChildren<FreeRewardRowUI>().Select(row => row.txtTitle.Text)
        );
    }

    private void Open()
    {
        Press(Map.btnGift);
        Game.Click("Gifts/Free Rewards");
    }

    private void Take(int row)
    {
        Game.Click(Page.Rows[row].btnFree);
        // Waiting for the popup lets the video finish, whatever its length.
        Game.RunUntil(() => Hub.resultPopupUI.IsRunning);
    }
}
