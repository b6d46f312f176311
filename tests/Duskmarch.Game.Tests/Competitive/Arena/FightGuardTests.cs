/*
 * Checks when leaving a matched arena fight counts as a loss of 50 rating: by staying offline, by
 * minimising, or by closing the game. Each test joins the lobby, starts a fight, interrupts it,
 * and compares the rating in the server's last reply. Calling Play with the same installation
 * quits the running game and starts it again on the same saved data.
 */
using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Tests.Competitive.Arena;

public sealed class FightGuardTests : ArenaTest
{
    [Fact]
    public void Only_five_seconds_offline_in_a_row_lose_the_fight()
    {
        Join("Ash", elo: 100);
        Fight();
        foreach (var (isOnline, seconds) in new[] { (false, 4), (true, 2), (false, 4) })
        {
            IsOnline = isOnline;
            Game.Run(seconds);
        }
        Assert.Equal(GameState.playing, Game.State);

        // Offline time starts again from zero after the two seconds online, so 4 s have counted
        // here and the loss is due about a second later.
        Game.RunUntil(() => Game.Texts.Contains("No Internet!"), limitSeconds: 2.1);
        Game.RunUntil(() => Panels.gameover.IsRunning);
        // Staying offline after the loss must not cost a second fifty.
        Game.Run(8);
        Assert.Equal((50, false), (ServerElo, History.Single().isWin));
    }

    [Theory]
    [InlineData(3, 100)]
    [InlineData(6, 50)]
    public void More_than_five_seconds_minimised_lose_the_fight(int seconds, int elo)
    {
        Join("Ash", elo: 100);
        Fight();
        Minimise(seconds);
        Game.AwaitServer();

        Assert.Equal((elo, elo < 100, 0), (ServerElo, Panels.gameover.IsRunning, ServerManager.Instance.timeExitGame));
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 176)]
    public void Closing_the_window_costs_fifty_once_unless_the_fight_is_over(bool isOver, int elo)
    {
        var ash = Join("Ash", elo: 150);
        Fight();
        if (isOver)
            Finish(wins: true);

        Play(ash);
        // The second restart shows that the penalty is not charged again: 150 becomes 100, not 50.
        Play(ash);
        Assert.Equal(elo, ServerElo);
    }

    [Fact]
    public void A_game_killed_while_minimised_has_its_stamp_on_the_disk()
    {
        var ash = Join("Ash");
        Fight();
        Game.Loop.IsSuspended = true;

        // A new store over the same data reads what was really written, not what the running game
        // holds in memory.
        Assert.NotEqual("0", new SettingsStore(ash.Data, ash.Log).GetString("TimeExitGame", "0"));
    }

    [Fact]
    public void A_revenge_is_not_guarded()
    {
        var ash = Join("Ash", elo: 100);
        Remember(new LeaderboardArenaInfo { username = "Oak" });
        Press("Lobby/History");
        Press("Fights/Revenge");
        AwaitFight();

        IsOnline = false;
        Game.Run(8);
        Minimise(seconds: 60);
        Assert.Equal(GameState.playing, Game.State);
        Play(ash);
        // The remembered fight was saved with isRevenge false, so a single entry that is now true
        // means the revenge updated it and added none.
        Assert.Equal((100, true), (ServerElo, History.Single().isRevenge));
    }

    private void Minimise(int seconds)
    {
        // Suspending writes the exit stamp, so it must come before the skip for the time away to
        // be measured.
        Game.Loop.IsSuspended = true;
        Game.SkipWallTime(TimeSpan.FromSeconds(seconds));
        Game.Loop.IsSuspended = false;
    }
}
