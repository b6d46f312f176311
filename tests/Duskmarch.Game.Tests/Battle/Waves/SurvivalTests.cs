/*
 * Covers survival mode: a run from the map through six waves to a defeat and its saved record, and
 * the choice of the level that each wave borrows. The first test goes through the menus with a
 * test server behind them. The other two start the mode directly and call LoadDataMapServival on
 * the director, which leaves the chosen level in randomMapSurvival.
 */
using Duskmarch.Game.Tests.Online;

namespace Duskmarch.Game.Tests.Battle.Waves;

public sealed class SurvivalTests : BattleTest
{
    private SpawnManager Director => Game.Director;

    [Fact]
    public void A_player_with_no_account_fights_wave_after_wave_and_keeps_the_record()
    {
        using var server = new TestServer();
        Game = HeadlessGame.StartOnMap(platform: server.NewInstallation());
        Game.Click(CanvasMenu.Ins.selectLevel.btnSurvival);
        Game.Run(0.4);
        Game.Click(CanvasMenu.Ins.modeUI.survival.Node.Require<UIServival>().btnPlay);
        Game.RunUntil(() => Game.SceneName == Config.SCENE_GAMEPLAY);
        Game.WaitForEntrance();
        Assert.False(AreStripsMoving());

        Game.WalkToCheckpoint();
        while (Director.currentMapServival < 7)
        {
            var wave = Director.currentMapServival;
            Game.RunUntil(() => Game.Enemies.Count > 0);
            Assert.True(AreStripsMoving());
            Assert.Contains($"WAVE {wave}", Game.Texts);
            // Sweep acts each time the condition is checked, healing the hero and clearing enemies
            // until the wave number rises.
            Game.RunUntil(() => Sweep() > wave, limitSeconds: 120);
            Assert.False(AreStripsMoving());
        }

        Smite(Hero);
        Game.RunUntil(() => Panels.goMoreLive.IsActive);
        Game.Click("MoreLive/Give up");
        Game.RunUntil(() => Panels.gameover.IsRunning);
        Game.AwaitServer();
        Assert.Equal((7, Hero.score), (DataControl.BestWaveTournament, App.Settings.GetInt(Config.DATA_HIGH_SCORE)));
        Assert.InRange(Hero.score, 6 * 100, int.MaxValue);
        Assert.Equal("---", Panels.gameover.leaderboardUI.leaderboardUi.txtIndex.Text);
    }

    [Theory]
    [InlineData(1, 5, 0, 1, 9)]
    [InlineData(6, 10, 5, 21, 35)]
    [InlineData(11, 20, 10, 39, 55)]
    [InlineData(21, 40, 15, 65, 79)]
    [InlineData(41, 500, 20, 81, 99)]
    public void Each_tier_plays_its_own_levels_but_no_tenth(int firstWave, int lastWave, int bonus, int low, int high)
    {
        Start(ModeGame.Servival);
        var played = new SortedSet<int>();
        // The draws alternate between the first and last wave of the tier, so both edges are
        // tested. With at most 18 levels in a tier, 300 draws give each many chances to turn up; a
        // missing one fails the comparison of sets.
        for (var draw = 0; draw < 300; draw++)
        {
            // Loading prepares the wave after the current one, so the number is set one short: 0
            // for wave 1.
            Director.currentMapServival = (draw % 2 == 0 ? firstWave : lastWave) - 1;
            Director.LoadDataMapServival();
            played.Add(Director.randomMapSurvival);
            Assert.Equal(bonus, Director.ratioDamageSurvival);
        }
        // Multiples of ten are left out: the range 21 to 35 loses 30 and keeps 14 levels.
        Assert.Equal(Enumerable.Range(low, high - low + 1).Where(level => level % 10 != 0), played);
    }

    [Fact]
    public void A_number_is_never_drawn_twice_running_though_ten_and_nine_play_alike()
    {
        Start(ModeGame.Servival);
        // The numbers are used up as 10, then 10, 10, 9, then 9, 4. A repeat is judged by the
        // number drawn, not by the level played: 10 plays level 9, the next two tens are refused,
        // 9 is accepted although it plays the same level, and the second 9 is refused in favour of
        // 4.
        foreach (var draw in (int[])[10, 10, 10, 9, 9, 4])
            Dice.Coming.Enqueue(draw);

        var played = new int[3];
        for (var wave = 0; wave < played.Length; wave++)
        {
            Director.LoadDataMapServival();
            played[wave] = Director.randomMapSurvival;
        }
        Assert.Equal([9, 9, 4], played);
    }

    /// <summary>Removes the enemies before they can do harm, and gives the wave that is on.</summary>
    private int Sweep()
    {
        // Full health at each check keeps a stray hit from ending the run early.
        Hero.currentHP = Hero.hp;
        Game.ClearEnemies();
        return Director.currentMapServival;
    }

    /// <summary>
    /// Compares the first strip's offset across two frames, so asking the question also moves the
    /// game on by those frames.
    /// </summary>
    private bool AreStripsMoving()
    {
        var band = Hud.repeatBG[0].Node.Require<SceneryBand>();
        var before = band.Offset;
        Game.Step(2);
        return band.Offset != before;
    }
}
