/*
 * Checks the rules peculiar to three bosses: the hart's split into halves, the tyrant's summons,
 * and the warlord's war cry, charge and ring of shards. Meet starts each duel and hands back the
 * boss with its own type, and TauntInto or Watch then brings the fight to the moment under test.
 * Watch heals the hero after each frame, so a check on the hero's HP has to run the game directly.
 */
using Duskmarch.Game.Enemies.Bosses;

namespace Duskmarch.Game.Tests.Enemies;

/// <summary>What is particular to the first three bosses.</summary>
public sealed class BossRulesTests
{
    [Theory]
    [InlineData("channel")]
    [InlineData("dive")]
    public void The_hart_splits_where_it_falls_and_only_its_halves_count_as_kills(string move)
    {
        using var duel = Meet<Boss1>(EnemyType.boss1, out var whole);
        var (game, hp, attack) = (duel.Game, whole.hp, whole.attackLevel);
        duel.TauntInto(whole, move);
        duel.Watch(1);
        var x = whole.Node.X;

        Duel.Smite(whole);
        Assert.False(SoundManager.Ins.IsPlaying(TypeClip.boss1Skill11));
        duel.Watch(3, until: () => game.Enemies.Count > 0);
        Assert.Equal(x, whole.Node.X, 0.01f);
        // Both halves are on the director's count, but the hero's own count is still 0: the fall
        // of the whole hart is not a kill.
        Assert.Equal((2, 2, 0), (game.Enemies.Count, game.Director.countEnemy, game.Hero.countEnemy));
        Assert.All(game.Enemies, half => Assert.Equal((hp / 2, attack / 2), (half.hp, half.attackLevel)));

        // Forgets what the whole hart played, so the set holds only the halves' animations.
        // Neither "channel" nor "dive" may be among them.
        duel.Moves.Clear();
        duel.Provoke();
        Assert.Subset(new HashSet<string?> { "idle", "run", "atk", "rake" }, duel.Moves);

        game.Replay();
        duel.Begin();
        var again = Assert.IsType<Boss1>(Assert.Single(game.Enemies));
        Assert.Equal((0, hp, Vector2.One), (again.countDead, again.hp, again.Node.LocalScale));
    }

    [Fact]
    public void The_hart_splits_and_surfaces_within_the_walls()
    {
        using var duel = Meet<Boss1>(EnemyType.boss1, out var whole);
        var game = duel.Game;
        duel.TauntInto(whole, "dive");
        // Puts the hart 4 units from the wall, facing it, with the hero almost against it, so that
        // a dive towards the hero could end outside the stage.
        whole.rib.Teleport(new Vector2(StageTemplate.RightWall - 4, Ground.Height));
        whole.FlipCharacter(true);
        game.Hero.rib.Teleport(new Vector2(StageTemplate.RightWall - 0.5f, Ground.Height));

        duel.Watch(5, until: () => whole.ani.Current == "emerge");
        Assert.InRange(whole.Node.X, StageTemplate.RightWall - 2, StageTemplate.RightWall - 0.5f);
        Duel.Smite(whole);
        duel.Watch(3, until: () => game.Enemies.Count > 0);
        Assert.All(game.Enemies, half => Assert.True(half.Node.X < StageTemplate.RightWall - 0.5f));
    }

    [Fact]
    public void A_summon_holds_the_turn_open_and_wakes_though_the_tyrant_dies_as_it_appears()
    {
        using var duel = Meet<Boss2>(EnemyType.boss2, out var boss);
        duel.Watch(20, until: () => boss.countEnemySkill1 > 0);

        Duel.Smite(boss);
        // The boss is dead, but its unfinished summon is still counted, and that alone keeps the
        // level from being won.
        Assert.Equal((GameState.playing, 1), (duel.Game.State, duel.Game.Director.countEnemy));
        duel.Watch(4);
        var summon = Assert.Single(duel.Game.Enemies);
        Assert.Equal((0.3f * boss.hpStart, 0.3f * boss.attackStart), (summon.hp, summon.attack));

        Duel.Smite(summon);
        duel.AssertWonCleanly();
    }

    [Fact]
    public void The_tyrant_keeps_two_summons_and_forgets_them_at_a_replay()
    {
        using var duel = Meet<Boss2>(EnemyType.boss2, out var boss);
        duel.Watch(60);
        // Three enemies are the boss and two summons, even after a minute. Once one is killed,
        // another has to take its place.
        Assert.Equal(3, duel.Game.Enemies.Count);

        Duel.Smite(duel.Game.Enemies.First(enemy => enemy != boss));
        duel.Watch(20);
        Assert.Equal(3, duel.Game.Enemies.Count);

        duel.Game.Replay();
        duel.Begin();
        Assert.Equal(0, boss.countEnemySkill1);
    }

    [Fact]
    public void The_war_cry_stuns_without_harm_and_enrages_the_others()
    {
        using var duel = Meet<Boss3>(EnemyType.boss3, out var boss);
        var (game, hero) = (duel.Game, duel.Game.Hero);
        duel.TauntInto(boss, "warCry");
        var goblin = game.PlaceEnemy(EnemyType.enemy1, boss.Node.X - hero.Node.X + 5);
        hero.rib.Teleport(boss.Node.Position - Vector2.UnitX);

        // Runs the game itself instead of duel.Watch, whose healing would hide any harm done by
        // the cry.
        game.Run(1);
        Assert.Equal((true, hero.hp), (hero.isShocked, hero.currentHP));
        Assert.Equal((1.5f * goblin.attackStart, 0), (goblin.bonusAttack, boss.bonusAttack));
        duel.TauntInto(boss, "shatter");
        Assert.False(boss.isShock);
    }

    [Fact]
    public void Death_closes_the_warlords_hitboxes_and_ends_its_charge()
    {
        using var duel = Meet<Boss3>(EnemyType.boss3, out var boss);
        // Taunts until the horns' hitbox is open, so that death comes in mid-charge with something
        // to close.
        duel.Watch(60, () => duel.Game.Taunt(boss), until: () => boss.ani.IsOpen("horns"));
        Assert.Contains(boss.Node.GetAllInChildren<DamageController>(), hitbox => hitbox.IsRunning);

        Duel.Smite(boss);
        var x = boss.Node.X;
        duel.Game.Run(1);
        Assert.DoesNotContain(boss.Node.GetAllInChildren<DamageController>(), hitbox => hitbox.IsRunning);
        Assert.Equal(x, boss.Node.X, 0.25f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 15)]
    public void The_ring_leaves_its_gap_and_every_shard_leaves_play(bool isChangeTurn, int shift)
    {
        using var duel = Meet<Boss3>(EnemyType.boss3, out var boss);
        boss.isChangeTurn = isChangeTurn;
        boss.Throw();

        var shards = duel.Game.Root.GetAllInChildren<BulletEnemy>().ToList();
        // Bearings run clockwise from straight up, and adding 360 before the remainder keeps them
        // positive: a shard straight to the left gives -90 and so 270. Ten shards 30 degrees apart
        // fill 0 to 270 and leave 300 and 330 empty. A changed turn shifts the whole ring by 15.
        var bearings = shards
            .Select(shard => shard.Node.Position - boss.posGun.Position)
            .Select(away => (int)MathF.Round(360 + float.RadiansToDegrees(MathF.Atan2(away.X, away.Y))) % 360);
        Assert.Equal(Enumerable.Range(0, 10).Select(i => shift + 30 * i), bearings.Order());
        duel.Watch(1.5);
        Assert.DoesNotContain(shards, shard => shard.IsRunning);
    }

    /// <summary>
    /// The caller owns the duel and must dispose of it. The cast throws if the level sent another
    /// type of boss.
    /// </summary>
    internal static Duel Meet<T>(EnemyType kind, out T boss)
        where T : BossControl
    {
        var duel = new Duel(kind, isMiniBoss: false, seed: 0);
        duel.Begin();
        boss = (T)duel.Game.Enemies[0];
        return duel;
    }
}
