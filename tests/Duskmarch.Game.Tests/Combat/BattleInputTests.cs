/*
 * Drives the hero with keys and on-screen buttons and checks what they set off: skills that are
 * locked or open, auto-fight and its end, and a long random mashing after which the hero must be
 * back at rest. Game, Hero and Panel come from the base class, and most tests call Start to choose
 * the hero's level.
 */
namespace Duskmarch.Game.Tests.Combat;

public sealed class BattleInputTests : Sparring
{
    [Fact]
    public void ALockedSkillIgnoresItsKeyAndAnOpenOneAnswersItsButton()
    {
        Start(level: 0);
        Assert.False(Panel.imgAuto.Node.IsActive);
        Game.Tap(Key.P);
        Assert.False(Hero.isSkill);
        Game.Click(Panel.btnSkills[0].btnSkill);
        Assert.True(Hero.isSkill);

        // With the clock stopped the cooldown must stand still as well, although a second of
        // frames goes by.
        App.Clock.Scale = 0;
        var fill = Panel.btnSkills[0].imgCoolDown.FillAmount;
        Game.Run(1);
        Assert.Equal(fill, Panel.btnSkills[0].imgCoolDown.FillAmount);
    }

    [Fact]
    public void AutoFightWinsAFightOnBothSidesUntilAMoveKeyTakesOver()
    {
        Start(() => App.Settings.SetInt(Config.DATA_AUTO_FIGHT, 1), level: 0);
        Game.Click("Controls/Auto");
        // With no enemy about, auto-fight has to walk the hero to the right by itself. The enemies
        // then appear on both sides, so it must also turn round.
        Game.RunUntil(() => Hero.Node.X > StageTemplate.Middle + 1, 3);
        foreach (var ahead in new[] { 5f, -6, 7, -8 })
            Game.PlaceEnemy(EnemyType.enemy1, ahead, level: 10);
        Game.RunUntil(() => Game.Enemies.Count == 0, 25);

        Game.RunUntil(() => Hero.currentAnimation == "idle");
        // An attack key leaves auto-fight on; a move key ends it.
        Game.Tap(Key.J);
        Assert.True(Panel.IsAuto());
        Game.Tap(Key.A);
        Assert.False(Panel.IsAuto());
    }

    [Theory]
    [InlineData(12)]
    [InlineData(60)]
    [InlineData(144)]
    public void NoMashingOfKeysAmidStunsAndGrabsLeavesTheHeroStuck(int framesPerSecond)
    {
        // J is listed twice to make attacks more frequent. Keys are pressed and released
        // independently, so some stay held and some are released without having been pressed.
        Key[] keys = [Key.A, Key.D, Key.J, Key.J, Key.K, Key.L, Key.U, Key.I, Key.O, Key.P];
        // At 12 frames a second a step lasts 83 milliseconds, at 144 about 7, so short windows in
        // the hero's moves are met both coarsely and finely.
        Game.FrameLength = 1.0 / framesPerSecond;
        Game.Director.checkpoints[0].checkRight.Show();
        for (var round = 0; round < 30; round++)
        {
            Hero.ResetCooldownSkill();
            for (var press = 0; press < 20; press++)
            {
                Game.Press(App.Random.Pick(keys));
                Game.Release(App.Random.Pick(keys));
                if (App.Random.Int(0, 25) == 0)
                    Hero.TakeDamage(
                        new DamageAttack
                        {
                            canHurt = true,
                            isShock = true,
                            timeShock = 0.3f,
                        }
                    );
                if (App.Random.Int(0, 40) == 0)
                    Hero.Catch(0.3f);
                Game.Run(App.Random.Range(0, 0.12f));
            }
            // Losing focus must let go of the keys still held, otherwise the hero would not come
            // to rest in the 6 seconds that follow.
            Game.Post(new FocusLost());
            Game.Run(6);

            Assert.Equal(("idle", SortingLayers.Player), (Hero.currentAnimation, Hero.ani.SortLayer));
            Assert.True(Hero is { grounded: true, canFlip: true, countAttack: 0, ani.IsVisible: true });
            Assert.False(Hero.isAttacking || Hero.isSkill || Hero.isJumping || Hero.isJumpDownAtk || Hero.isProtect);
            // The sound of the jump attack and the darkened screen can outlast the move that began
            // them, so they are checked apart from the hero's flags.
            Assert.False(SoundManager.Ins.IsPlaying(Hero.jumpAtk) || CanvasGamePlay.Ins.imgDark.IsActive);
        }
    }
}
