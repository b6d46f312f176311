/*
 * Films the bosses of the enemy table, with a life and a moves scenario for each kind from boss1
 * up, and two more for things that boss4 sends flying. Each begins with Meet, which starts the
 * battle, walks to the checkpoint and frames the boss. Life then wounds and kills it, while Moves
 * and Flight taunt it step by step against a deadline on the game clock.
 */
using Duskmarch.Game.Combat.Damage;
using Duskmarch.Game.Enemies;
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Films;

/// <summary>Each boss of the enemy table in its own stage: its entrance, each move that it can be taunted into, and its death.</summary>
internal sealed class BossScenarios : IScenarios
{
    private const int HeroLevel = 30;
    private const double TauntSeconds = 90;
    private const double SecondsPerFrame = 0.22;
    private const int MostFramesPerMove = 20;

    private static readonly Vector2 CloseUp = new(940, 560);

    public string Name => "bosses";

    public IEnumerable<Scenario> All =>
        EnemyTable
            .Rows.Select(row => row.typeEnemy)
            .Where(kind => kind >= EnemyType.boss1)
            .SelectMany(kind =>
                new Scenario[]
                {
                    new($"{kind}/life", reel => Life(reel, kind)),
                    new($"{kind}/moves", reel => Moves(reel, kind)),
                }
            )
            .Append(new Scenario("boss4/wheel", Flight<Missile>))
            .Append(new Scenario("boss4/blades", Flight<ArrowFolowAndMove>));

    private static void Life(Reel reel, EnemyType kind)
    {
        var (game, boss) = Meet(reel, kind);
        reel.Shoot(1.2, 8);
        boss.TakeDamage(new DamageAttack { damage = boss.hp / 3, canHurt = true });
        reel.Shoot(1, 4);

        // The condition itself strikes, so each check deals another blow worth the boss's full
        // health until one has killed it.
        game.RunUntil(() =>
        {
            boss.TakeDamage(new DamageAttack { damage = boss.hp, canHurt = true });
            return boss.isDead;
        });
        // The view's offset was worked out when the two met, so it is measured again for where
        // they stand now.
        Frame(reel, game, boss);
        reel.Shoot(3.6, 12);
    }

    private static void Moves(Reel reel, EnemyType kind)
    {
        var (game, boss) = Meet(reel, kind);
        HashSet<string?> filmed = [];
        // Only the deadline or an error ends this loop; having filmed every move does not.
        for (var end = App.Clock.Now + TauntSeconds; App.Clock.Now < end; game.Step())
        {
            // Refilled at each step of this loop, so that the hero outlasts the long taunting.
            game.Hero.currentHP = game.Hero.hp;
            game.Taunt(boss);
            // Add returns false for an animation already filmed. The test for an attack comes
            // first, so that animations outside attacks are never entered in the set.
            if (!boss.isAttacking || !filmed.Add(boss.currentAnimation))
                continue;

            Frame(reel, game, boss);
            var move = boss.currentAnimation;
            // One move gets at most 20 frames, which is 4.4 s.
            for (var frame = 0; frame < MostFramesPerMove && boss.isAttacking; frame++)
            {
                reel.Shoot(SecondsPerFrame, 1);
                // An attack may pass from one animation to another. A new one is entered and
                // filmed on in the same run; one that was filmed before ends the run.
                if (boss.currentAnimation != move && !filmed.Add(move = boss.currentAnimation))
                    break;
            }
        }
    }

    /// <summary>Taunts the djinn until something that flies by itself is on its way, and follows its flight.</summary>
    private static void Flight<T>(Reel reel)
        where T : Engine.Scenes.Component
    {
        var (game, boss) = Meet(reel, EnemyType.boss4);
        // Passing the deadline here is an error, unlike in Moves, since the film has nothing to
        // follow without a running T.
        for (var end = App.Clock.Now + TauntSeconds; game.Root.GetAllRunning<T>().Count == 0; game.Step())
        {
            if (App.Clock.Now > end)
                throw new InvalidOperationException($"The djinn threw no {typeof(T).Name} in {TauntSeconds} s.");
            game.Hero.currentHP = game.Hero.hp;
            game.Taunt(boss);
        }
        reel.Shoot(2.4, 16);
    }

    // The bosses close every second stage.
    private static (HeadlessGame Game, EnemyControl Boss) Meet(Reel reel, EnemyType kind)
    {
        // The integer division turns the kind into a boss number: boss1 gives 1 and so Stage 1,
        // and a quotient of 2 gives Stage 3. The only turn holds just this boss.
        var game = reel.Start(
            new BattleSetup
            {
                HeroLevel = HeroLevel,
                Stage = 2 * ((int)kind / (int)EnemyType.boss1) - 1,
                Turns = [BattleSetup.Turn(BattleSetup.Row(kind))],
            }
        );
        game.WalkToCheckpoint();
        game.RunUntil(() => game.Enemies.Count > 0);
        Frame(reel, game, game.Enemies[0]);
        return (game, game.Enemies[0]);
    }

    /// <summary>
    /// Centres the view 0.6 of the way from hero to boss: a boss 5 units to the right gives a lead
    /// of 3, and one to the left a negative lead.
    /// </summary>
    private static void Frame(Reel reel, HeadlessGame game, EnemyControl boss) =>
        (reel.CloseUp, reel.Lead) = (CloseUp, 0.6f * (boss.Node.X - game.Hero.Node.X));
}
