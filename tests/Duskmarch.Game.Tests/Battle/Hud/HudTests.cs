/*
 * Drives the signs over the battle directly, through calls such as UpdateComboHit and
 * EffectLoseHp, and reads back texts, positions and flags after a measured time. Game time moves
 * only when a test runs or steps it, so the gaps between calls are exact to a frame. Several tests
 * repeat their steps after a replay, to show that nothing is carried over from the battle before.
 */
namespace Duskmarch.Game.Tests.Battle.Hud;

public sealed class HudTests : BattleTest
{
    /// <summary>
    /// At 2.1 seconds the old combo is already on its way out: the hit still writes 2, but the
    /// count ends at 0 and the sign is hidden. At 2.5 it is over, and the hit opens a new combo at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1.9, "2", 2)]
    [InlineData(2.1, "2", 0)]
    [InlineData(2.5, "1", 1)]
    public void A_combo_goes_on_while_hits_come_within_two_seconds(double gap, string label, int count)
    {
        Start();
        Hud.UpdateComboHit();
        Game.Run(gap);
        Hud.UpdateComboHit();
        Game.Run(0.4);

        Assert.Equal((label, count), (Hud.txtComboHit.Text, Hud.countComboHit));
        Assert.Equal(count > 0 ? UIGamePlay.ComboShownX : UIGamePlay.ComboHiddenX, Hud.comboHit.LocalPosition.X);
    }

    /// <summary>A sign that comes over the fight while the "GO" sign is up, followed frame by frame through its showing.</summary>
    [Theory]
    [InlineData(false)] // the boss warning
    [InlineData(true)] // the final wave's banner, which lands from larger
    public void A_sign_over_the_fight_lies_clear_of_the_go_sign_through_its_swing(bool isFinalWave)
    {
        Start();
        var go = CanvasGamePlay.Ins.imgDirection;
        Assert.True(go.IsActiveInScene);
        var sign = isFinalWave ? Hud.finalWave.Node : CanvasGamePlay.Ins.warning.Find("Band")!;
        if (isFinalWave)
            Hud.FinalWave();
        else
            CanvasGamePlay.Ins.warning.Show();

        // Both areas are measured again in each frame, since a sign that lands from larger covers
        // more at first. The loop ends early if the sign goes, and after 60 frames at the latest.
        for (var frame = 0; frame < 60 && sign.IsActiveInScene; frame++)
        {
            var (swept, bounds) = (SignLayout.DirectionSweep(go), sign.Require<Box>().CanvasBounds);
            Assert.False(swept.Overlaps(bounds), $"The sign at {bounds} covers the GO sign's sweep {swept}.");
            Game.Step();
        }
    }

    [Fact]
    public void The_win_panel_shows_the_longest_combo()
    {
        Start();
        foreach (var hits in new[] { 17, 5 })
        {
            for (var i = 0; i < hits; i++)
                Hud.UpdateComboHit();
            // More than the two seconds that a combo lasts, so the 5 hits form a second, shorter
            // combo and must not replace the 17.
            Game.Run(2.5);
        }

        Conquer();

        Assert.Equal(" 17", Panels.win.txtMaxHit.Text);
    }

    [Fact]
    public void Numbers_fade_away_and_share_one_badge_even_across_a_replay()
    {
        Start();
        for (var run = 0; run < 2; run++)
        {
            Hud.EffectLoseHp(7.6f, Vector2.Zero, isCrit: true, isPLayer: false);
            Hud.EffectLoseHp(120, Vector2.Zero, isCrit: true, isPLayer: true);
            Game.Run(0.1);
            // 7.6 is shown rounded, as -8. Both hits are critical, yet only one badge may be
            // running, and in the second run none may be left from before the replay.
            Assert.Equal(["-120", "-8"], Numbers());
            Assert.Single(Game.Root.GetAllInChildren<CritBadge>(), badge => badge.IsRunning);
            if (run == 0)
                Game.Replay();
        }

        Game.Run(1.6);
        Assert.Empty(Numbers());
        Assert.False(Hud.isCritting);

        IEnumerable<string> Numbers() => Game.Texts.Where(text => text.StartsWith('-')).Order();
    }

    [Theory]
    [InlineData(1, 0, 0.1, 8)] // a fast combo on one goblin
    [InlineData(2, 0, 0.3, 5)] // a blow that strikes two goblins standing as one
    [InlineData(2, 0.5, 0.25, 6)] // two goblins half a step apart
    [InlineData(4, 0.3, 0.4, 3)] // a sweep through a crowd
    public void Numbers_that_land_together_never_touch_so_none_reads_as_another(
        int hitsAtOnce,
        float apart,
        double pause,
        int volleys
    )
    {
        Start();
        var hit = 0;
        for (var volley = 0; volley < volleys; volley++)
        {
            // hit counts on across the volleys, so that neighbours differ: the values alternate
            // between 222 and 130, and hits 2, 5, 8 and so on are critical.
            for (var i = 0; i < hitsAtOnce; i++, hit++)
                Hud.EffectLoseHp(hit % 2 == 0 ? 222 : 130, new(i * apart, 1), isCrit: hit % 3 == 2, isPLayer: false);
            for (var frame = 0.0; frame < pause; frame += 1 / 60.0)
            {
                Game.Step();
                var shown = Game.Labels.Where(label => label.Text.StartsWith('-') && label.Color.A > 0).ToList();
                // Text sizes are in pixels and positions in world units, so the size is divided by
                // PixelsPerUnit and scaled before the boxes are compared.
                var bounds = shown.Select(label =>
                    Rect.Around(label.Node.Position, label.NaturalSize / WorldCamera.PixelsPerUnit * label.Node.Scale)
                );
                Assert.NotEmpty(shown);
                // Each box is compared just with those after it, which covers every pair once and
                // keeps a box from being tested against itself.
                Assert.All(bounds.Index(), each =>
                    Assert.DoesNotContain(bounds.Skip(each.Index + 1), other => other.Overlaps(each.Item))
                );
            }
        }
    }

    [Fact]
    public void Bars_and_scores_follow_the_hero()
    {
        // The high score is stored before the battle starts, so that the HUD finds 1200 when it
        // first reads it.
        Start(ModeGame.Servival, () => App.Settings.SetInt(Config.DATA_HIGH_SCORE, 1200));

        Hero.TakeDamage(new DamageAttack { damage = Hero.hp / 4, canHurt = true });
        Hero.AddScore(800);
        Assert.Equal(0.75, Hud.imgHp.FillAmount, precision: 3);
        Assert.Equal(("800", "1200"), (Hud.txtScore.Text, Hud.txtHighScore.Text));

        Hero.AddScore(700);
        // 800 + 700 = 1500 passes the old 1200, so the score and the high score must both read
        // 1500; at 800 the high score had stayed.
        Assert.Equal(2, Game.Texts.Count(text => text == "1500"));
        Assert.False(Hud.UIHeroEnemy.IsActive || Hud.imgX2Coin.IsActive);
    }

    [Fact]
    public void Each_turn_is_announced_again_after_a_replay()
    {
        Start(turns: 2);
        for (var run = 0; run < 2; run++)
        {
            Game.WalkToCheckpoint();
            Game.Run(0.5);
            Assert.Equal(("WAVE 1", 0), (Hud.txtWaveShow.Text, Hud.waveBanner.X));

            Game.RunUntil(() => Game.Enemies.Count > 0);
            Game.ClearEnemies();
            // The first of two turns is now cleared, so the next is the last: its banner stands
            // fully opaque after 1.2 seconds and is gone a second later.
            Game.Run(1.2);
            Assert.Equal((true, 1, false), (Hud.finalWave.IsRunning, Hud.finalWave.Alpha, Hud.waveBanner.IsActive));
            Game.Run(1);
            Assert.False(Hud.finalWave.IsRunning);
            Game.Replay();
        }
    }
}
