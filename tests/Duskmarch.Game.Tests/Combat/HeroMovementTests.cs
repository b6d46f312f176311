/*
 * Drives the hero with key presses in simulated time and checks walking, jumping, the air attack
 * and the dash by position, animation and damage. A pressed key stays down until it is released,
 * and several tests rely on that overlap.
 */
namespace Duskmarch.Game.Tests.Combat;

public sealed class HeroMovementTests : Sparring
{
    [Fact]
    public void TheHeroWalksWhereItsKeysPointAndRightWinsOverLeft()
    {
        var start = Hero.Node.X;
        Game.Press(Key.Left);
        Game.Run(0.5);
        Assert.Equal(start - Hero.moveSpeed2 / 2, Hero.Node.X, 0.1f);
        Assert.Equal((-1, "run"), (Hero.Facing, Hero.currentAnimation));

        // Left is still held here. Half a second to the right undoes the first half second, which
        // shows that right wins.
        Game.Press(Key.D);
        Game.Run(0.5);
        Assert.Equal(start, Hero.Node.X, 0.2f);
        // Only D is released, so the held Left key walks the hero on to the wall.
        Game.Release(Key.D);
        Game.Run(3);
        Assert.InRange(Hero.Node.X, StageTemplate.LeftWall, StageTemplate.LeftWall + 0.5f);
        Assert.True(App.Camera!.View.Left < Hero.Node.X - 0.9f, "At the wall the hero is seen whole.");
    }

    [Fact]
    public void ARunningJumpClearsAnEnemyAndEndsStanding()
    {
        var enemy = Game.PlaceDummy(1.6f);
        Game.Press(Key.D);
        Game.Tap(Key.Space);
        Game.RunUntil(() => Hero.isJumping, 0.2);
        // With the key up, the hero must still cross the enemy on the speed it took into the jump.
        Game.Release(Key.D);
        Game.RunUntil(() => Hero.Node.X >= enemy.Node.X, 1);
        Assert.True(Hero.Node.Y > enemy.Node.Require<Collider>().Shape.Bounds.Top + 0.5f);
        Game.Run(1);
        Assert.Equal((false, "idle", Vector2.Zero), (Hero.isJumping, Hero.currentAnimation, Hero.rib.Velocity));
    }

    [Fact]
    public void AnOpeningAirAttackHurtsAndEndsInALandingStrike()
    {
        var enemy = Game.PlaceDummy(1);
        Game.Tap(Key.K);
        Game.Run(0.4);
        Game.Tap(Key.J);
        Game.RunUntil(() => Hero.isJumpDownAtk, 2);
        Game.RunUntil(() => !Hero.isAttacking, 1);
        // The loss is the total of the whole attack, landing included: two normal hits.
        Assert.Equal(2 * Hero.attackStart, Lost(enemy), 0.1f);
        Assert.False(SoundManager.Ins.IsPlaying(Hero.jumpAtk));
    }

    [Fact]
    public void ADashGoesSixUnitsUnharmedAndThenCoolsDown()
    {
        var (start, enemy) = (Hero.Node.X, Game.PlaceDummy(-2));
        Game.Tap(Key.L);
        // This blow falls during the dash and must cost nothing.
        Strike(Hero, enemy, 50);
        Game.Run(2.2);
        // After 2.2 seconds the dash is still cooling down, so this press must not move the hero
        // beyond the six units. Another 0.2 seconds makes it ready.
        Game.Tap(Key.L);
        Assert.Equal((0, true), (Lost(Hero), Panel.btnDash.isCoolDown));
        Assert.Equal(start + 6, Hero.Node.X, 0.01f);

        Game.Run(0.2);
        Game.Tap(Key.Shift);
        Assert.True(Hero.isDashing);
    }

    [Theory]
    [InlineData(Key.U)]
    [InlineData(Key.J)]
    [InlineData(Key.L)]
    public void AnActionInTheInstantOfAJumpHandsControlBack(Key action)
    {
        var enemy = Game.PlaceDummy(-3);
        // The jump is posted without running the game on, so that the action comes in the same
        // instant.
        Game.Post(new KeyPressed(Key.K));
        Game.Tap(action);
        Game.Release(Key.K);
        Game.Run(2);
        // The enemy waited three units behind, out of the way of the first action, so the loss is
        // exactly the one hit that follows.
        enemy.rib.Teleport(Hero.Node.Position + Vector2.UnitX);
        Game.Tap(Key.J);
        Game.Run(0.6);
        Assert.Equal(Hero.attackStart, Lost(enemy), 0.1f);
    }
}
