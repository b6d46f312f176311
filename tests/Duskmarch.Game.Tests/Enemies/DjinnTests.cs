/*
 * Checks the djinn's split into clones and its merging again, along with its sweep, shield, wheel
 * and the clones' blades. Split brings a duel to the point where two clones are visible, while the
 * other tests start from Meet and taunt the boss into one move. During the split the boss is
 * hidden but still counted, so the fight ends only through its clones or after it returns. Checks
 * on lost HP use RunUntil, since Duel.Watch heals the hero after each frame.
 */
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Enemies.Bosses;
using static Duskmarch.Game.Tests.Enemies.BossRulesTests;

namespace Duskmarch.Game.Tests.Enemies;

public sealed class DjinnTests
{
    /// <summary>
    /// Each clone has 0.8 of the boss's HP and gives back 0.6 of that, or 0.48. Two clones left
    /// make 0.96, one makes 0.48.
    /// </summary>
    [Theory]
    [InlineData(0, 0.96f)]
    [InlineData(1, 0.48f)]
    public void Merges_from_the_clones_that_are_left(int killed, float hpShare)
    {
        using var duel = Split(out var boss);
        var (game, hp, survivor) = (duel.Game, boss.currentHP, boss.boss4Enemy[0]);
        Assert.Equal((3, 0.8f * hp, 0.8f * boss.attackStart), (game.Director.countEnemy, survivor.hp, survivor.attack));
        // A blow that would kill the boss must do nothing while it is hidden.
        Duel.Smite(boss);
        Assert.Equal(hp, boss.currentHP);

        // The targets are copied to a list first, so the clones' own list may change as they die.
        // The survivor is then read again from its end.
        boss.boss4Enemy.TakeLast(killed).ToList().ForEach(Duel.Smite);
        survivor = boss.boss4Enemy[^1];
        // The place is noted once the clone has hidden, because the boss must reappear right
        // there.
        duel.Watch(20, until: () => survivor.isHide);
        var x = survivor.Node.X;
        duel.Watch(5, until: () => !boss.isHide);

        Assert.Equal(hpShare * hp, boss.currentHP, 0.1f);
        Assert.Equal(x, boss.Node.X, 0.1f);
        Assert.Equal((boss, 1), (Assert.Single(game.Enemies), game.Director.countEnemy));
        Duel.Smite(boss);
        duel.AssertWonCleanly();
    }

    /// <summary>
    /// The clones die either at once or 9.8 seconds into the split. Both times the hidden boss must
    /// go with them and leave the level won.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9.8)]
    public void Dies_with_its_last_clone(double wait)
    {
        using var duel = Split(out var boss);
        duel.Watch(wait);
        boss.boss4Enemy.ToList().ForEach(Duel.Smite);

        duel.Watch(12);
        duel.AssertWonCleanly();
    }

    [Fact]
    public void Its_sweep_cools_down_from_the_last_spike()
    {
        using var duel = Meet<Boss4>(EnemyType.boss4, out var boss);
        // So many that the spikes outlast the animation.
        boss.posSkill = [.. Enumerable.Repeat(boss.posSkill[^1], 12)];
        // Keeps the second skill from becoming ready and disturbing the timing of the sweeps.
        boss.cooldownSkill2 = float.MaxValue;
        duel.TauntInto(boss, "sweep");
        var earliest = App.Clock.Now + 2.8 + boss.cooldownSkill1;
        // The first sweep has to end before the next is awaited, or the second wait would return
        // at once on the same animation.
        duel.Watch(5, until: () => boss.ani.Current != "sweep");
        duel.Watch(20, until: () => boss.ani.Current == "sweep");
        Assert.InRange(App.Clock.Now, earliest, earliest + 6);
    }

    [Fact]
    public void Splits_within_the_walls_and_a_replay_ends_the_split()
    {
        using var duel = Meet<Boss4>(EnemyType.boss4, out var boss);
        duel.TauntInto(boss, "warp");
        // Moves the boss after its warp has begun, so that it splits with hardly any room on one
        // side.
        boss.rib.Teleport(new Vector2(StageTemplate.RightWall - 0.8f, Ground.Height));
        duel.Watch(3, until: () => boss.boss4Enemy.Count > 0);
        Assert.All(boss.boss4Enemy, clone => Assert.True(clone.Node.X < StageTemplate.RightWall - 0.7f));

        duel.Game.Replay();
        duel.Begin();
        Assert.Equal((false, 0, 1), (boss.isHide, boss.ani.Dissolve, duel.Game.Director.countEnemy));
        duel.Watch(60, () => duel.Game.Enemies.ForEach(Duel.Smite));
        duel.AssertWonCleanly();
    }

    [Fact]
    public void Its_shield_softens_a_blow_and_returns_a_little_but_does_not_outlast_a_replay()
    {
        using var duel = Meet<Boss4>(EnemyType.boss4, out var boss);
        var (game, hero) = (duel.Game, duel.Game.Hero);
        duel.TauntInto(boss, "shield");
        duel.Watch(2, until: () => boss.isReflect);
        // The hero stands on the side from which it already faces the boss, so the key press lands
        // without a turn.
        hero.rib.Teleport(boss.Node.Position + Vector2.UnitX * (hero.isFlipChar ? 1.2f : -1.2f));

        var hp = boss.currentHP;
        game.Press(Key.J);
        game.RunUntil(() => boss.currentHP < hp);
        game.Release(Key.J);
        // For an attack of 100 the boss loses 75, and the hero gets back 3.75, which is 5% of
        // that.
        Assert.Equal(0.75f * hero.attack, hp - boss.currentHP, 0.01f);
        Assert.Equal(0.0375f * hero.attack, hero.hp - hero.currentHP, 0.01f);

        game.Replay();
        duel.Begin();
        Assert.False(boss.isReflect || boss.effectSkill3!.IsActive);
    }

    [Fact]
    public void Its_wheel_turns_after_a_hero_who_steps_away_and_bursts_on_the_hero()
    {
        using var duel = Meet<Boss4>(EnemyType.boss4, out var boss);
        var (game, hero) = (duel.Game, duel.Game.Hero);
        duel.TauntInto(boss, boss.aniAtt);
        duel.Watch(2, until: () => game.Root.GetAllRunning<Missile>().Count > 0);
        var wheel = game.Root.GetAllRunning<Missile>().Single().Node;

        // Past the wheel's first line, which it can only follow by turning.
        var away = MathF.Sign(hero.Node.X - boss.Node.X);
        hero.rib.Teleport(hero.Node.Position + new Vector2(2.5f * away, 0));
        // Both values are taken before the hit, so the checks measure only what this wheel does.
        var (hp, bursts) = (hero.currentHP, SoundManager.Ins.PlayCount(TypeClip.enemyDapdat));
        game.RunUntil(() => !wheel.IsActive, limitSeconds: 4);

        Assert.True(hero.currentHP < hp, "the wheel missed");
        Assert.True(Vector2.Distance(wheel.Position, hero.Node.Position + new Vector2(0, 0.8f)) < 1.2f);
        Assert.Equal(bursts + 1, SoundManager.Ins.PlayCount(TypeClip.enemyDapdat));
    }

    [Fact]
    public void Its_clones_throw_blades_that_stand_in_the_ground_ahead_of_them_for_a_while()
    {
        using var duel = Split(out var boss);
        var game = duel.Game;
        var sticks = SoundManager.Ins.PlayCount(TypeClip.enemy15Damkiem);
        duel.Watch(30, until: () => game.Root.GetAllRunning<ArrowFolowAndMove>().Count > 0);
        var blades = game.Root.GetAllRunning<ArrowFolowAndMove>().Select(blade => blade.Node).ToList();
        // The clone nearest to the first blade is taken as the thrower, and every blade must lie
        // on the side it faces.
        var thrower = boss.boss4Enemy.MinBy(clone => Vector2.Distance(clone.Node.Position, blades[0].Position))!;

        game.Run(0.5);
        Assert.Equal(blades.Count, SoundManager.Ins.PlayCount(TypeClip.enemy15Damkiem) - sticks);
        Assert.All(blades, blade => Assert.Equal(Ground.Height, blade.Y, 0.5));
        Assert.All(blades, blade => Assert.Equal(thrower.Facing, MathF.Sign(blade.X - thrower.Node.X)));
        game.Run(1);
        Assert.All(blades, blade => Assert.False(blade.IsActive));
    }

    private static Duel Split(out Boss4 boss)
    {
        var duel = Meet(EnemyType.boss4, out boss);
        // Holds the boss's own list, so the wait below works only as long as the boss fills that
        // list and does not replace it. Watch gives no error when its time runs out, so a failed
        // split shows up in the caller's checks.
        var clones = boss.boss4Enemy;
        duel.TauntInto(boss, "warp");
        duel.Watch(3, until: () => clones is [{ isHide: false }, { isHide: false }]);
        return duel;
    }
}
