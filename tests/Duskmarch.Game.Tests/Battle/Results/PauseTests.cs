/*
 * Checks that pausing stops the clock and what each way out of the panel leaves behind. A test
 * opens the panel with its button or the back key, then resumes, restarts or quits, and compares
 * the clock scale, where 0 is paused and 1 is running, with the settings that were kept.
 */
namespace Duskmarch.Game.Tests.Battle.Results;

public sealed class PauseTests : BattleTest
{
    private static Pause Panel => Panels.pause;

    [Fact]
    public void The_button_and_the_back_key_stop_time_until_the_panel_is_left()
    {
        Game.Click("PauseButton");
        Assert.Equal((0, "Level 1 - Stage 1"), (App.Clock.Scale, Panel.txtLevel.Text));
        Game.Click(Panel.btnSound);
        Game.Click(Panel.btnMusic);
        Assert.True(SoundManager.isMuteSound && SoundManager.isMuteMusic);
        Assert.Equal((Icons.SoundOff, Icons.MusicOff), (Panel.imgSound.Picture, Panel.imgMusic.Picture));
        Game.Click("Pause/Resume");
        Assert.Equal(1, App.Clock.Scale);

        Game.Tap(Key.Escape);
        Assert.Equal(0, App.Clock.Scale);
        Game.Tap(Key.Escape);
        Assert.Equal((1, false), (App.Clock.Scale, Panel.IsRunning));

        Conquer();
        // Once the level is won, the back key must not open the panel.
        Game.Tap(Key.Escape);
        Assert.False(Panel.IsRunning);
    }

    [Fact]
    public void A_restart_begins_afresh_and_cannot_be_paused_behind_its_cover()
    {
        Game.WalkToCheckpoint();
        Game.RunUntil(() => Game.Enemies.Count > 0);
        Game.Tap(Key.Escape);

        Game.Click("Pause/Restart");
        // The key is pressed while the cover still hides the new run; a pause taking hold here
        // would stop the clock under it.
        Game.Tap(Key.Escape);
        Game.WaitForEntrance();

        Assert.Empty(Game.Enemies);
        Assert.Equal("WAVE 1", Hud.txtWave.Text);
        Assert.Contains("GO", Game.Texts);
    }

    /// <summary>
    /// Quitting moves stage 0 to 1 but leaves 3 as it is; resuming or restarting changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, null, 0)]
    [InlineData(0, "Pause/Resume", 0)]
    [InlineData(0, "Pause/Restart", 0)]
    [InlineData(0, "Pause/Quit", 1)]
    [InlineData(1, "Pause/Resume", 1)]
    [InlineData(3, "Pause/Quit", 3)]
    public void Only_quitting_the_tutorial_moves_its_stage(int stage, string? button, int expected)
    {
        Start(prepare: () => App.Settings.SetInt(Config.DataIntroStart, stage));
        Game.Tap(Key.Escape);
        Game.Run(0.5);

        if (button is null)
            Game.Tap(Key.Escape);
        else
            Game.ClickAt(Game.Find(button).Position);
        // Resuming sets the clock back to 1, while leaving the battle brings up the loading cover,
        // so either one ends the wait.
        Game.RunUntil(() => App.Clock.Scale == 1 || CanvasGamePlay.Ins.loading.IsActive, limitSeconds: 1);

        Assert.Equal(expected, App.Settings.GetInt(Config.DataIntroStart));
    }

    /// <summary>
    /// A score of 800 only equals the record and is not posted; 801 beats it and is.
    /// </summary>
    [Theory]
    [InlineData(800, 0)]
    [InlineData(801, 1)]
    public void Quitting_survival_keeps_and_posts_only_a_better_score(int score, int posts)
    {
        Start(ModeGame.Servival, () => App.Settings.SetInt(Config.DATA_HIGH_SCORE, 800));
        var post = ServerManager.Instance.serverConfig.pathPostScore;
        Network.Replies[post] = "";
        Hero.AddScore(score);
        Game.Tap(Key.Escape);
        Assert.Contains("Best wave: 1", Game.Texts);

        Game.Click("Pause/Quit");
        WaitForMenu();
        Game.AwaitServer();

        Assert.Equal(
            (score, posts, 1),
            (App.Settings.GetInt(Config.DATA_HIGH_SCORE), Network.Count(post), App.Clock.Scale)
        );
    }
}
