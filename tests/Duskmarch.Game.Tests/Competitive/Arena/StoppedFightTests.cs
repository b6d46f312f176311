using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Tests.Competitive.Arena;

public sealed class StoppedFightTests : ArenaTest
{
    public enum Stop
    {
        /// <summary>Killed in the frame of the blow, before its post has reached the server.</summary>
        KilledAtTheBlow,

        /// <summary>The window closed in the frame of the blow, before its post has reached the server.</summary>
        ClosedAtTheBlow,

        /// <summary>Killed on the result panel, after the server recorded the post but before its reply came.</summary>
        KilledOnThePanel,

        /// <summary>The window closed on the result panel, after the server recorded the post but before its reply came.</summary>
        ClosedOnThePanel,
    }

    [Theory]
    [InlineData(true, Stop.KilledAtTheBlow, 125)]
    [InlineData(false, Stop.KilledAtTheBlow, 50)]
    [InlineData(true, Stop.ClosedAtTheBlow, 125)]
    [InlineData(false, Stop.ClosedAtTheBlow, 50)]
    [InlineData(true, Stop.KilledOnThePanel, 125)]
    [InlineData(false, Stop.KilledOnThePanel, 50)]
    [InlineData(true, Stop.ClosedOnThePanel, 125)]
    [InlineData(false, Stop.ClosedOnThePanel, 50)]
    public void A_fight_stopped_after_its_deciding_blow_counts_once_as_what_it_was(bool wins, Stop stop, int elo)
    {
        var ash = Join("Ash", elo: 100);
        Fight();
        if (stop is Stop.KilledAtTheBlow or Stop.ClosedAtTheBlow)
            HoldingThePost(() => Blow(wins));
        else
        {
            Network.BreaksOff = true;
            Blow(wins);
            Game.RunUntil(() => Panels.win.IsRunning || Panels.gameover.IsRunning);
            Game.AwaitServer();
        }
        if (stop is Stop.KilledAtTheBlow or Stop.KilledOnThePanel)
            Kill();
        (Network.Hangs, Network.BreaksOff) = (false, false);

        Play(ash);
        Play(ash);
        // Joining at 100 took two posts of +50.
        var own = ServerManager.Instance.userInfo!;
        Assert.Equal((elo, 3, wins ? 3 : 2), (own.elo, own.total_match, own.total_win));
        Assert.Equal(wins, History.Single().isWin);
        Assert.Equal((0, 0f), (ArenaResultPosts.Waiting.Count, ServerManager.Instance.timeExitGame));
    }

    [Fact]
    public void The_clock_decides_on_hp_as_it_runs_out_and_a_stop_during_the_call_keeps_that_result()
    {
        var ash = Join("Ash", elo: 100);
        Fight();
        Game.Hero.TakeDamage(new DamageAttack { damage = Game.Hero.hp / 2, canHurt = true });
        GameManager.Ins.uiGamePlay.timerArena = 0;
        HoldingThePost(() => Game.RunUntil(() => Game.Texts.Contains("TIME OUT!")));

        // Behind on HP when the clock ran out: a blow during the call does not turn the loss round.
        Opponent.TakeDamage(new DamageAttack { damage = 100 * Opponent.hp, canHurt = true });
        Kill();
        Network.Hangs = false;

        Play(ash);
        Assert.Equal((50, false), (ServerElo, History.Single().isWin));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_that_a_full_disk_refuses_is_neither_kept_nor_posted_until_there_is_room(bool hasRoomByThePanel)
    {
        var ash = Join("Ash", elo: 100);
        Fight();
        var posts = Network.Count(EloPath);

        IsDiskFull = true;
        Blow(wins: true);
        Assert.IsType<SaveFileException>(Record.Exception(() => Game.Step()));
        Assert.True(SaveFaultNotice.Ins.dialog.IsActive);
        Assert.Equal((0, posts), (History.Count, Network.Count(EloPath)));

        IsDiskFull = !hasRoomByThePanel;
        while (!Panels.win.IsRunning)
            Assert.True(Record.Exception(() => Game.Step()) is null or IOException);
        IsDiskFull = false;
        Game.AwaitServer();
        var shown = Panels.win.arena.txtElo.Text;

        Play(ash);
        Assert.Equal(hasRoomByThePanel ? ("Elo: +25", 1, 125) : ("", 0, 100), (shown, History.Count, ServerElo));
    }

    /// <summary>Holds back the result's post, which leaves on a thread of its own, until the network mends.</summary>
    private void HoldingThePost(Action decide)
    {
        var posts = Network.Count(EloPath);
        Network.Hangs = true;
        decide();
        Assert.True(SpinWait.SpinUntil(() => Network.Count(EloPath) > posts, TimeSpan.FromSeconds(5)));
    }
}
