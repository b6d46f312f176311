/*
 * Fires single shots and homing objects at dummies or the ground and checks whom they hit, where
 * they end and whether they return to rest. Most tests build a shot with Fire, which spawns it at
 * the hero without moving it, then launch it with one of the Move methods and let game time run.
 * The counts of hits and of pooled objects are the evidence.
 */
namespace Duskmarch.Game.Tests.Combat;

public sealed class ProjectileTests : Sparring
{
    private const float ChestHeight = Ground.Height + 0.7f;

    [Theory]
    [InlineData(false, 60, 1)]
    [InlineData(false, 10, 1)]
    [InlineData(true, 10, 2)]
    public void AFastShotStopsAtTheFirstEnemyUnlessItPierces(bool pierces, int framesPerSecond, int hurt)
    {
        var (near, far) = (Game.PlaceDummy(3), Game.PlaceDummy(4));
        // At 10 frames a second the shot makes longer jumps between checks, and must still not
        // skip the near dummy.
        Game.FrameLength = 1.0 / framesPerSecond;
        var shot = Fire(new BulletPlayer { timeMove = 0.1f, canTrigger = pierces }, ChestHeight);
        shot.MoveX(1, 8);
        Game.Run(1);
        Assert.Equal((1, hurt - 1, false), (near.countHit, far.countHit, shot.IsRunning));
    }

    [Fact]
    public void ABouncingShotLeavesTheGroundMirrored()
    {
        var shot = Fire(new BulletPlayer { timeMove = 0.2f, canBound = true }, ChestHeight);
        shot.Node.LocalRotation = Rotation.Tilt(-60);
        shot.Move(1, -60);
        Game.RunUntil(() => shot.isGrounded, 1);
        var bounce = shot.Node.Position;
        Game.RunUntil(() => !shot.IsRunning, 1);
        Assert.Equal(60, shot.Node.Rotation.Degrees);
        // One unit along 60 degrees is (cos 60, sin 60) = (0.5, 0.866), so the shot flies its unit
        // on after the bounce.
        Assert.Equal(0, Vector2.Distance(bounce + new Vector2(0.5f, 0.866f), shot.Node.Position), 0.1f);
    }

    [Fact]
    public void AShotThatSticksCrumblesAndComesBackWhole()
    {
        var shot = Fire(
            new BulletPlayer
            {
                timeMove = 0.1f,
                isHoldInLand = true,
                canDestroy = true,
            },
            ChestHeight
        );
        shot.crumbling = shot.Node.AddPicture("Effects/Common/spark");
        shot.MoveAngle(1, -45, 1);
        Game.Run(2.3);
        Assert.Equal(Ground.Height, shot.Node.Y, 0.3f);
        Assert.InRange(shot.crumbling.Dissolve, 0.1f, 0.9f);
        Game.Run(0.3);
        // The dissolve must be back at 0 once the shot stops, or its next use would start half
        // crumbled.
        Assert.Equal((false, 0), (shot.IsRunning, shot.crumbling.Dissolve));
    }

    [Fact]
    public void AHawkeyeShotLeavesItsOwnersAreaOnTheEnemyForAMoment()
    {
        var (marked, beside) = (Game.PlaceDummy(3), Game.PlaceDummy(3.8f));
        var area = new Template("Area", node => node.AddHitbox(new CircleCollider(1), TypeCharacter.Enemy));
        Fire(new BulletHawkeye(area) { timeMove = 0.2f }, ChestHeight).MoveX(1, 8);
        Game.Run(0.8);
        // The dummy at 3 takes the shot and the area. The one at 3.8 is touched by the area alone,
        // whose radius is 1. One pooled area shows that it has ended.
        Assert.Equal((2, 1, 1), (marked.countHit, beside.countHit, ObjectPool.CountPooled(area)));
        Assert.Equal(Hero.attackStart, Lost(beside), 0.1f);
    }

    [Fact]
    public void HomingMoversFindTheirTargets()
    {
        var enemy = Game.PlaceDummy(4);
        // The orb is given no target and has to find the enemy itself, while the blade is told
        // whom to follow.
        var orb = new Template("Orb", node => node.Add<BulletFollow>()).Spawn(Hero.Node.Position);
        var blade = new Template("Blade", node =>
            node.Add(new FollowTarget2D { MoveSpeed = 10, RotateSpeed = 20 })
        ).Spawn<FollowTarget2D>(new Vector2(3, 2));
        blade.StartFollow(Hero.Node);
        Game.RunUntil(() => Vector2.Distance(orb.Position, enemy.Node.Position) < 1.2f, 4);
        Game.RunUntil(() => !blade.IsRunning, 2);
    }

    /// <summary>
    /// The template captures this one bullet, so it can build a single shot; each call therefore
    /// makes its own template.
    /// </summary>
    private BulletControl Fire(BulletControl bullet, float height) =>
        new Template("Shot", node => node.AddShot(bullet, new CircleCollider(0.1f)))
            .Spawn(new Vector2(Hero.Node.X, height))
            .OwnedBy(Hero)
            .Require<BulletControl>();
}
