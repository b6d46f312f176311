using Duskmarch.Game.Combat.Damage;
using Duskmarch.Game.Enemies.Base;

namespace Duskmarch.Game.Tests.Enemies;

/// <summary>A level of one enemy, sent by the real director against a hero who is healed after every frame.</summary>
internal sealed class Duel : IDisposable
{
    private const int HeroLevelForBosses = 20;
    private const int FramesBetweenLooks = 5;
    private const int FramesBetweenTickles = 15;

    /// <param name="seed">Also picks the hero, so that a few seeds cover the whole roster.</param>
    public Duel(EnemyType kind, bool isMiniBoss, int seed)
    {
        var row = BattleSetup.Row(kind, isMiniBoss: isMiniBoss);
        var setup = new BattleSetup
        {
            Hero = Roster.Heroes.Keys.ElementAt(seed % Roster.Heroes.Count),
            HeroLevel = row.isBoss ? HeroLevelForBosses : null,
            Turns = [BattleSetup.Turn(row)],
        };
        Game = HeadlessGame.StartBattle(setup, platform: new Platform { Random = new Random(seed) });
    }

    public HeadlessGame Game { get; }

    /// <summary>Every animation that a living enemy has played.</summary>
    public HashSet<string?> Moves { get; } = [];

    /// <summary>Whether the hero has lost HP since the walls last closed.</summary>
    public bool HasHurtHero { get; private set; }

    public static void Smite(EnemyControl enemy) =>
        enemy.TakeDamage(new DamageAttack { damage = enemy.hp, canHurt = true });

    public void Begin()
    {
        Game.WalkToCheckpoint();
        Game.RunUntil(() => Game.Director.countEnemy > 0 && Game.Enemies.Count > 0);
        HasHurtHero = false;
    }

    /// <summary>Gives the enemy a reason for each of its moves: the hero waits, strikes it without effect, and flees.</summary>
    public void Provoke()
    {
        // With a fixed wait, a slow walker can arrive just in time to have every wind-up interrupted.
        Watch(App.Random.Range(5, 8));
        Watch(1, () => Game.Enemies.ForEach(Tickle));
        Watch(2);
        var away = Game.Hero.Node.X > Game.Director.checkpoints[0].checkMid.X ? Key.A : Key.D;
        Game.Press(away);
        Watch(1.8);
        Game.Release(away);
        if (Game.Enemies.Find(enemy => enemy.isBoss) is { } boss)
            Watch(10, () => Game.Taunt(boss));
    }

    /// <summary>Taunts the level's boss until it has just begun an animation.</summary>
    public void TauntInto(EnemyControl boss, string move)
    {
        Watch(600, () => Game.Taunt(boss), until: () => boss.ani.Current == move);
        Assert.Equal(move, boss.ani.Current);
    }

    /// <summary>Runs for some seconds, or until the level is won.</summary>
    public void Watch(double seconds, Action? eachFrame = null, Func<bool>? until = null)
    {
        for (var end = App.Clock.RealNow + seconds; App.Clock.RealNow < end && Game.State == GameState.playing; )
        {
            if (until?.Invoke() == true)
                return;
            eachFrame?.Invoke();
            Game.Step();
            HasHurtHero |= Game.Hero.currentHP < Game.Hero.hp;
            Game.Hero.currentHP = Game.Hero.hp;
            if (App.Clock.Frame % FramesBetweenLooks == 0)
                Moves.UnionWith(Game.Enemies.Select(enemy => enemy.ani.Current));
        }
    }

    public void AssertWonCleanly()
    {
        Assert.Equal(GameState.win, Game.State);
        Game.Run(8);
        Assert.Equal(0, Game.Director.countEnemy);
        Assert.Empty(Game.Root.GetAllRunning<EnemyControl>());
    }

    public void Dispose() => Game.Dispose();

    private void Tickle(EnemyControl enemy)
    {
        if (App.Clock.Frame % FramesBetweenTickles == 0)
            enemy.TakeDamage(
                new DamageAttack
                {
                    damage = 0.01f,
                    canHurt = true,
                    characterController = Game.Hero,
                }
            );
    }
}
