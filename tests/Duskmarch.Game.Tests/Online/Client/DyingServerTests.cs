/*
 * Plays through the menu and the arena while the connection drops before replies arrive, and
 * checks what the player is told and what is kept. The tests sign up or join first, then switch
 * the network to failing just before the step of interest, so that the earlier requests succeed.
 * AwaitMessage and MessageLine then read the menu's message line.
 */
using Duskmarch.Game.Online.Backup;
using Duskmarch.Game.Tests.Competitive.Arena;
using Duskmarch.Game.Tests.Menu.Hub;

namespace Duskmarch.Game.Tests.Online.Client;

public sealed class DyingServerTests : ArenaTest
{
    [Theory]
    [InlineData("Backup", "Backup/Back Up")]
    [InlineData("Backup", "Backup/Restore")]
    [InlineData("Game Modes", "Modes/Arena")]
    [InlineData("Game Modes", "Modes/Tournament")]
    public void A_reply_that_breaks_off_is_told_of_and_costs_nothing(string screen, string button)
    {
        Play();
        Game.SignUp("Ash");
        ServerManager.Instance.BackupData(CloudSave.Pack(), Assert.True);
        Game.AwaitServer();
        // Saved after the backup, so a restore that took effect would replace the 777 coins and
        // show up in the comparison below.
        new DataCoin(777).Save();
        Game.Run(ServerManager.MaxTimeLeaderBoardRequest + 1);
        Game.Click($"Map/Row/{screen}");

        Network.BreaksOff = true;
        Game.Click(button);

        AwaitMessage("Disconnect Server");
        Assert.Equal(
            (777, true, false, false),
            (
                DataCoin.Load().coin,
                ServerManager.Instance.IsLogin,
                CloudSave.IsRestoreData,
                Game.Find("UIServer/Waiting").IsActiveInScene
            )
        );
    }

    [Fact]
    public void A_result_that_gets_no_answer_is_told_of_back_in_the_menu()
    {
        Join("Rival", elo: 50);
        Join("Ash");
        Fight();

        Network.BreaksOff = true;
        Finish(wins: true);
        // The connection works again before the player leaves, so the message can only stem from
        // the lost result.
        Network.BreaksOff = false;
        Game.Click(Panels.win.btnLeaveArena);

        AwaitMessage("ResultNotPosted");
        Assert.Single(History);
    }

    // The lobby's own board fetch fails after it, and its message follows the notice instead of replacing it.
    [Fact]
    public void The_notice_of_a_result_that_got_no_answer_is_seen_whatever_the_lobby_says_after_it()
    {
        Join("Ash");
        Fight();
        Game.Run(ServerManager.MaxTimeLeaderBoardRequest);
        (Network.Replies[EloPath], Network.Replies["arena/board"]) = ("", "");
        Finish(wins: true);
        Game.Click(Panels.win.btnNextMatch);

        var shown = MessageLine.Watch(Game, seconds: 8);
        Assert.Equal(["ResultNotPosted", "Disconnect Server"], shown.Select(run => run.Term));
        Assert.InRange(shown[0].Seconds, 2, 2.5);
        // Equal times, within 0.05 seconds, show that neither message cuts the other short.
        Assert.Equal(shown[0].Seconds, shown[1].Seconds, 0.05);
    }

    /// <summary>
    /// Full opacity is required, so a line that is still fading in does not count. Terms are
    /// compared, not translated texts.
    /// </summary>
    private void AwaitMessage(string term) =>
        Game.RunUntil(
            () =>
                CanvasMenu.Current?.successfull is { Alpha: >= 1 } line
                && line.Node.GetInChildren<Label>()!.Term == term,
            limitSeconds: 5
        );
}
