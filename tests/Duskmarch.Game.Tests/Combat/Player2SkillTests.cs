/*
 * Checks what is special to Player2: the shield, the aura, the steered whirlwind and the burst
 * that stuns. Each test places a dummy, casts by number and runs the game to chosen moments, where
 * it reads damage, overlays, camera and sounds.
 */
namespace Duskmarch.Game.Tests.Combat;

public sealed class Player2SkillTests() : Sparring(HeroType.Player2)
{
    /// <summary>
    /// A bare enemy shot lets the shield be tested without waiting for an enemy to fire.
    /// </summary>
    private static readonly Template EnemyShot = new("EnemyShot", node =>
        node.AddShot(new BulletControl(), new CircleCollider(0.1f), TypeCharacter.Enemy)
    );

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheShieldSwallowsShotsAndThrowsBlowsBackForThreeSeconds(int side)
    {
        Game.Face(side);
        var enemy = Game.PlaceDummy(1.1f * side);
        Game.Cast(2);
        Game.RunUntil(() => !Hero.isSkill, 1);
        // The three seconds are counted from the end of the cast, not from the key press.
        var end = App.Clock.Now + 3;

        var shot = EnemyShot.Spawn(Hero.Node.Position + new Vector2(2 * side, 0.8f)).OwnedBy(enemy);
        shot.Require<BulletControl>().MoveX(-side, 20);
        Game.RunUntil(() => !shot.IsActive, 0.5);
        // The shot is swallowed, not returned: its owner has lost nothing.
        Assert.Equal(0, Lost(enemy));

        // The dummy may now strike by itself. Under the shield, half of its attack falls back on
        // it and the hero loses nothing.
        enemy.cantMove = false;
        Game.RunUntil(() => Lost(enemy) > 0, 2);
        Assert.Equal(enemy.attack / 2, Lost(enemy), 0.1f);
        Assert.Equal(0, Lost(Hero));

        Game.RunUntil(() => !Hero.isProtect, 3);
        Assert.Equal(end, App.Clock.Now, 0.15);
        // Once the shield is down, the same enemy's blows must hurt again.
        Game.RunUntil(() => Lost(Hero) > 0, 4);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheAuraShowsForEightSecondsAndChangesNoHit(int side)
    {
        Game.Face(side);
        var (enemy, overlay) = (Game.PlaceDummy(1.4f * side), GameManager.Ins.uiGamePlay.effectBuff);
        Game.Cast(3);
        Game.Run(7);
        Game.Tap(Key.J);
        Game.Run(1);
        Assert.Equal(Hero.attackStart, Lost(enemy), 0.1f);
        Assert.True(overlay.IsActive);
        // The overlay is still there about 8 seconds after the cast and must be gone 0.6 seconds
        // later.
        Game.Run(0.6);
        Assert.False(overlay.IsActive);
    }

    [Fact]
    public void HeSteersHisWhirlwind()
    {
        StandInTheMiddle(1);
        var enemy = Game.PlaceDummy(-5);
        Game.Cast(1);
        Game.Press(Key.A);
        // The enemy stands five units behind, so it can be hit only if the held key turns the
        // whirlwind round.
        Game.RunUntil(() => Lost(enemy) > 0, 2);
        Assert.True(Hero.isSkill && SoundManager.Ins.IsPlaying(TypeClip.player2Skill1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheDarkBurstSwingsTheViewAheadAndStuns(int side)
    {
        Game.Face(side);
        var enemy = Game.PlaceDummy(2.5f * side);
        Game.Cast(5);
        Game.Run(1.4);
        Assert.Equal(4 * side, GameManager.Ins.cameraControl.followCamera.Shift.X);
        Assert.True(CanvasGamePlay.Ins.imgDark.IsActive && enemy.isShocked);
        Assert.Equal(3, SoundManager.Ins.PlayCount(TypeClip.player2Skill5));
    }
}
