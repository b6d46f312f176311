/*
 * Tests the eggs, the reach and the death of boss5 in duels made by Meet, which also hands out the
 * queen. TauntInto or repeated taunts bring her to the move wanted; the test then shifts her or
 * the hero by teleport and watches what follows. Duel.Smite does the killing, and the checks read
 * the enemy list, the director's count and her hitboxes.
 */
using Duskmarch.Game.Enemies.Bosses;
using static Duskmarch.Game.Tests.Enemies.BossRulesTests;

namespace Duskmarch.Game.Tests.Enemies;

public sealed class WeaverTests
{
    [Fact]
    public void Unbroken_eggs_hatch_within_the_walls_and_hold_the_turn_open_after_her_death()
    {
        using var duel = Meet<Boss5>(EnemyType.boss5, out var queen);
        var game = duel.Game;
        duel.TauntInto(queen, "lay");
        // Close to the wall, so that eggs laid without regard to it could land outside.
        queen.rib.Teleport(new Vector2(StageTemplate.LeftWall + 1.5f, Ground.Height));
        queen.FlipCharacter(false);
        duel.Watch(3, until: () => game.Enemies.Count > 1);
        var eggs = game.Enemies.OfType<Boss5Egg>().ToList();
        // Five eggs and the queen make six on the count.
        Assert.Equal((5, 6), (eggs.Count, game.Director.countEnemy));
        Assert.All(eggs, egg => Assert.True(egg.Node.X > StageTemplate.LeftWall));

        duel.Watch(1);
        Duel.Smite(eggs[0]);
        duel.Watch(3, until: () => eggs[1].ani.Current == "hatch");
        Duel.Smite(eggs[1]);
        Assert.Equal(0, game.Hero.countEnemy);
        Duel.Smite(queen);
        duel.Watch(7);

        // One egg died unhatched and one while hatching, so three of five come out. The equal
        // count shows that a hatchling takes over its egg's place and that the dead queen no
        // longer counts.
        Assert.Equal((3, 3), (game.Enemies.Count(enemy => enemy is not Boss5Egg), game.Director.countEnemy));
        game.Enemies.ForEach(Duel.Smite);
        duel.AssertWonCleanly();
    }

    [Theory]
    [InlineData("atk", 3.8f)]
    [InlineData("dash", 6)]
    [InlineData("poison", 1)]
    [InlineData("poison", 4.5f)]
    [InlineData("silk", 6)]
    public void Each_move_reaches_a_hero_who_stands_still_and_only_silk_holds_him(string move, float ahead)
    {
        using var duel = Meet<Boss5>(EnemyType.boss5, out var queen);
        var (game, hero) = (duel.Game, duel.Game.Hero);
        queen.numOfEgg = 0;
        duel.TauntInto(queen, move);
        queen.rib.Teleport(new Vector2(StageTemplate.Middle, Ground.Height));
        // Placed along her facing after the move has begun, so the distance holds whichever way
        // she turned.
        hero.rib.Teleport(queen.Node.Position + Vector2.UnitX * ahead * queen.Facing);

        // The limit is the length of the animation, so the move itself must hit and not a later
        // one.
        game.RunUntil(() => hero.currentHP < hero.hp, limitSeconds: queen.ani.LengthOf(move));
        Assert.Equal(move == "silk", hero.isCatching);
        duel.Watch(1.6);
        Assert.False(hero.isCatching);
    }

    [Theory]
    [InlineData("claws")]
    [InlineData("charge")]
    public void Death_closes_her_hitboxes(string hitbox)
    {
        using var duel = Meet<Boss5>(EnemyType.boss5, out var queen);
        duel.Watch(90, () => duel.Game.Taunt(queen), until: () => queen.ani.IsOpen(hitbox));
        // Watch may also end because its time is up. Without an open hitbox here the check after
        // her death would prove nothing.
        Assert.True(queen.ani.IsOpen(hitbox));

        Duel.Smite(queen);
        Assert.DoesNotContain(queen.Node.GetAllInChildren<DamageController>(), open => open.IsRunning);
    }
}
