/*
 * Checks how enemy projectiles fly, land, burst and return from their pool, without an enemy to
 * fire them. Shot wraps the mover under test in a template with a small enemy hitbox; a test
 * spawns from it, runs the game clock and looks at the node's position and activity. The sparring
 * battle supplies the hero and the ground, and is built anew for each test, since xUnit creates
 * one instance per test.
 */
using Duskmarch.Engine.Physics;
using Duskmarch.Game.Combat;
using Duskmarch.Game.Combat.Damage;
using Duskmarch.Game.Enemies.Base;

namespace Duskmarch.Game.Tests.Enemies;

public sealed class EnemyMoverTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBattle(new BattleSetup { IsSparring = true });
    /// <summary>
    /// Builds a bare node: the tests need an effect that can be spawned and found by its name, not
    /// one that shows anything.
    /// </summary>
    private readonly Template _burst = new("Burst", _ => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_landed_bullet_lies_harmless_then_bursts_and_comes_back_whole()
    {
        var template = Shot(node =>
        {
            node.Add(new Body());
            node.Add(new Sprite("Enemies/Enemy2/burr"));
            node.Add(new BulletEnemy { effect = _burst });
        });
        var bullet = template.Spawn(new Vector2(5, -1));

        // Two seconds cover the fall. The bullet is then still active but its collider is off, so
        // touching it does nothing until it bursts.
        _game.Run(2);
        Assert.False(bullet.Require<Collider>().IsEnabled);
        _game.RunUntil(() => !bullet.IsActive, limitSeconds: 1.5);
        Assert.NotNull(_game.Root.Find(_burst.Name));

        // The same node comes back from the pool, so the collider and the body that landing
        // switched off must have been switched on again.
        Assert.Same(bullet, template.Spawn(new Vector2(5, -1)));
        Assert.True(bullet.Require<Collider>().IsEnabled && !bullet.Require<Body>().IsKinematic);
    }

    [Fact]
    public void A_missile_turns_round_and_explodes_on_the_hero_in_each_of_its_lives()
    {
        var template = Shot(node =>
            node.Add(
                new Missile
                {
                    Explosion = _burst,
                    RotateSpeed = 6,
                    offset = new(0, 0.8f),
                }
            )
        );
        // The second life shows that steering and explosion work again after the missile has gone
        // once.
        for (var life = 0; life < 2; life++)
        {
            var missile = template.Spawn(new Vector2(5, 0));
            _game.RunUntil(() => !missile.IsActive, limitSeconds: 4);
            Assert.Equal(_game.Hero.Node.X, missile.X, 1.0);
        }
    }

    [Fact]
    public void A_blade_sticks_in_the_ground_for_a_while()
    {
        var blade = Shot(node => node.Add(new ArrowFolowAndMove { isAuto = true, posYSpawnEffect = node }))
            .Spawn(new Vector2(5, 1), Rotation.Tilt(-90));

        // By now the blade has come down from height 1 and must still be there, close to the
        // ground; within another second it must go.
        _game.Run(0.8);
        Assert.True(blade.IsActive);
        Assert.Equal(Ground.Height, blade.Y, 0.4);
        _game.RunUntil(() => !blade.IsActive, limitSeconds: 1);
    }

    [Fact]
    public void A_weaving_shot_swings_once_a_period_about_its_line()
    {
        var curve = Shot(node => node.Add(new MovementCurve { curveMove = MovementCurve.MoveType.sin, m_speed = 4 }))
            .Spawn<MovementCurve>(Vector2.Zero);
        curve.Init(-1, new Vector2(8, 1));

        _game.Run(1.25);

        // At speed 4 for 1.25 s the shot covers 5 units to the left, from x 8 to 3. Its line lies
        // at y 1 and the swing is one unit up at that moment, which gives (3, 2).
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 2), curve.Node.Position), 0.1);
    }

    /// <summary>
    /// Sets notDamage so that the tests observe the movement and the end of the shot, not the harm
    /// it does.
    /// </summary>
    private Template Shot(Action<Node> addMover) => new("Shot", node =>
        {
            node.AddHitbox(new CircleCollider(0.1f), TypeCharacter.Enemy, _game.Hero).notDamage = true;
            addMover(node);
        });
}
