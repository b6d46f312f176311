/*
 * Fights arena duels to their end and checks the clock and which single result panel shows. Fight
 * sets up a duel with a short clock and an idle opponent of 1000 HP, kept in _opponent; the tests
 * then change HP, strike someone down or cut the connection, and read Result.
 */
using Duskmarch.Game.Combat.Ai;

namespace Duskmarch.Game.Tests.Battle.Hud;

public sealed class ArenaClockTests : BattleTest
{
    private PlayerControl _opponent = null!;

    private static (bool Win, bool Loss) Result => (Panels.win.IsRunning, Panels.gameover.IsRunning);

    [Fact]
    public void The_count_down_releases_the_fighters_and_starts_a_clock_that_cannot_be_paused()
    {
        Start(ModeGame.Arena);
        Game.RunUntil(() => Game.Texts.Contains("FIGHT!"));
        Assert.False(GameManager.Ins.isReady);

        Game.RunUntil(() => GameManager.Ins.isReady, limitSeconds: 1.5);
        Game.Tap(Key.Escape);
        Assert.Equal("01:59", Hud.txtTimeArena.Text);
        Game.Run(1);
        Assert.Equal("01:58", Hud.txtTimeArena.Text);
        Assert.False(Panels.btnPause.IsRunning || Game.Texts.Contains("GO"));
    }

    /// <summary>
    /// Shares are compared, and a tie goes to the hero: 400 of 1000 against 400 of 1000 wins, 390
    /// loses.
    /// </summary>
    [Theory]
    [InlineData(400, true)]
    [InlineData(390, false)]
    public void At_time_out_the_larger_share_of_hp_wins(float hp, bool wins)
    {
        Fight(seconds: 2);
        (Hero.hp, Hero.currentHP, _opponent.currentHP) = (1000, hp, 400);

        Game.Run(2.2);
        Assert.Contains("TIME OUT!", Game.Texts);
        Game.Run(2);

        Assert.Equal((wins, !wins), Result);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_fall_is_the_only_result(bool opponentFallsFirst)
    {
        Fight(seconds: 1);

        Smite(opponentFallsFirst ? _opponent : Hero);
        Game.Step();
        Smite(opponentFallsFirst ? Hero : _opponent);
        Hud.EndGameWhenNoInternet();
        // Long enough for the one-second clock to run out too, so a late time-out could not pass
        // unnoticed either.
        Game.Run(8);

        Assert.Equal((opponentFallsFirst, !opponentFallsFirst), Result);
        Assert.False(Panels.goMoreLive.IsActive);
    }

    [Fact]
    public void A_lost_connection_loses_the_fight()
    {
        Fight(seconds: 1);

        Hud.EndGameWhenNoInternet();
        Assert.Contains("No Internet!", Game.Texts);
        Game.Run(5);

        Assert.Equal((false, true), Result);
    }

    private void Fight(float seconds)
    {
        Start(ModeGame.Arena);
        // Set during the count-down, before the clock starts to run, and the opponent's AI is
        // switched off so that nothing but the test alters the outcome.
        Hud.timeArena = seconds;
        _opponent = Game.Director.playerControlEnemy!;
        _opponent.hp = _opponent.currentHP = 1000;
        _opponent.Node.Require<PlayerAIPVP>().IsEnabled = false;
        Game.RunUntil(() => GameManager.Ins.isReady);
        Game.Step(2);
    }
}
