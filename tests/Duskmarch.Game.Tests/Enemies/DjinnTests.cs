using Duskmarch.Game.Enemies.Bosses;
using static Duskmarch.Game.Tests.Enemies.BossRulesTests;

namespace Duskmarch.Game.Tests.Enemies;

public sealed class DjinnTests
{
    [Theory]
    [InlineData(0, 0.96f)]
    [InlineData(1, 0.48f)]
    public void Merges_from_the_clones_that_are_left(int killed, float hpShare)
    {
        using var duel = Split(out var boss);
        var (game, hp, survivor) = (duel.Game, boss.currentHP, boss.boss4Enemy[0]);
        Assert.Equal((3, 0.8f * hp, 0.8f * boss.attackStart), (game.Director.countEnemy, survivor.hp, survivor.attack));
        Duel.Smite(boss);
        Assert.Equal(hp, boss.currentHP);

        boss.boss4Enemy.TakeLast(killed).ToList().ForEach(Duel.Smite);
        survivor = boss.boss4Enemy[^1];
        duel.Watch(20, until: () => survivor.isHide);
        var x = survivor.Node.X;
        duel.Watch(5, until: () => !boss.isHide);

        Assert.Equal(hpShare * hp, boss.currentHP, 0.1f);
        Assert.Equal(x, boss.Node.X, 0.1f);
        Assert.Equal((boss, 1), (Assert.Single(game.Enemies), game.Director.countEnemy));
        Duel.Smite(boss);
        duel.AssertWonCleanly();
    }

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
        boss.cooldownSkill2 = float.MaxValue;
        duel.TauntInto(boss, "sweep");
        var earliest = App.Clock.Now + 2.8 + boss.cooldownSkill1;
        duel.Watch(5, until: () => boss.ani.Current != "sweep");
        duel.Watch(20, until: () => boss.ani.Current == "sweep");
        Assert.InRange(App.Clock.Now, earliest, earliest + 6);
    }

    [Fact]
    public void Splits_within_the_walls_and_a_replay_ends_the_split()
    {
        using var duel = Meet<Boss4>(EnemyType.boss4, out var boss);
        duel.TauntInto(boss, "warp");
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
        hero.rib.Teleport(boss.Node.Position + Vector2.UnitX * (hero.isFlipChar ? 1.2f : -1.2f));

        var hp = boss.currentHP;
        game.Press(Key.J);
        game.RunUntil(() => boss.currentHP < hp);
        game.Release(Key.J);
        Assert.Equal(0.75f * hero.attack, hp - boss.currentHP, 0.01f);
        Assert.Equal(0.0375f * hero.attack, hero.hp - hero.currentHP, 0.01f);

        game.Replay();
        duel.Begin();
        Assert.False(boss.isReflect || boss.effectSkill3!.IsActive);
    }

    private static Duel Split(out Boss4 boss)
    {
        var duel = Meet(EnemyType.boss4, out boss);
        var clones = boss.boss4Enemy;
        duel.TauntInto(boss, "warp");
        duel.Watch(3, until: () => clones is [{ isHide: false }, { isHide: false }]);
        return duel;
    }
}
