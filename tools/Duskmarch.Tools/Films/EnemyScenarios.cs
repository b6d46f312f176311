using Duskmarch.Engine.Input;
using Duskmarch.Game.Combat.Damage;
using Duskmarch.Game.Enemies;
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Films;

/// <summary>Each kind of the enemy table against a hero who stands still: its first attacks, a knock-down and its death.</summary>
internal sealed class EnemyScenarios : IScenarios
{
    private const float LongestCooldown = 8;

    private static readonly Vector2 CloseUp = new(760, 480);

    public string Name => "enemies";

    public IEnumerable<Scenario> All =>
        EnemyTable
            .Rows.Select(row => row.typeEnemy)
            .Where(kind => kind < EnemyType.boss1)
            .Select(kind => new Scenario($"{kind}", reel => Fight(reel, kind)))
            .Append(new Scenario("shield", Shield));

    private static void Fight(Reel reel, EnemyType kind)
    {
        (reel.CloseUp, reel.Lead) = (CloseUp, 2);
        var game = reel.Start(new BattleSetup { IsSparring = true });
        game.Run(LongestCooldown);
        var enemy = game.PlaceEnemy(kind, 3);
        reel.Shoot(0.3, 1);
        game.RunUntil(() => enemy.isAttacking);
        reel.Shoot(5, 24);

        reel.Lead = enemy.Node.X - game.Hero.Node.X - enemy.Facing;
        enemy.TakeDamage(new DamageAttack { damage = 1, isFall = true });
        reel.Shoot(1.4, 5);

        // Some kinds block or dodge.
        game.RunUntil(() =>
        {
            enemy.TakeDamage(new DamageAttack { damage = enemy.hp });
            return enemy.isDead;
        });
        reel.Shoot(0.65, 5);
    }

    /// <summary>The archer shoots at the sentry, whose shield stops the arrows while it braces after a block.</summary>
    private static void Shield(Reel reel)
    {
        (reel.CloseUp, reel.Lead) = (CloseUp, 2.5f);
        var game = reel.Start(new BattleSetup { Hero = HeroType.Player3, IsSparring = true });
        var sentry = game.Arrived(EnemyType.enemy5, 5);
        sentry.hp = sentry.currentHP = float.MaxValue;
        for (var volley = 0; volley < 12; volley++)
        {
            game.Tap(Key.J);
            reel.Shoot(0.25, 3);
        }
    }
}
