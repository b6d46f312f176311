/*
 * Cuts each boss's fight short in each of its listed moves, by death, replay or a restart from the
 * pause panel, and checks that nothing of it is left. InterruptDuring taunts the boss into a move
 * and stops somewhere inside it, and Duel supplies the fight, the frame loop and the final check
 * of a clean win. The replay and restart tests reuse one duel for all moves, so leftovers from one
 * round would show in the next.
 */
using Duskmarch.Game.Enemies;

namespace Duskmarch.Game.Tests.Enemies;

/// <summary>However a boss's fight is cut short, the director's count comes out at exactly 0.</summary>
public sealed class BossFightTests
{
    /// <summary>
    /// Relies on the enum's order: each kind from boss1 upwards is taken as a boss.
    /// </summary>
    public static TheoryData<EnemyType> Bosses =>
        [.. EnemyTable.Rows.Select(row => row.typeEnemy).Where(kind => kind >= EnemyType.boss1)];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Can_be_killed_in_the_middle_of_any_move(EnemyType kind)
    {
        // The move's index serves as the seed, so each move also meets a different hero and
        // different random numbers.
        foreach (var (seed, move) in EnemyFightTests.Moves[kind].Index())
        {
            using var duel = new Duel(kind, isMiniBoss: false, seed);
            duel.Begin();
            InterruptDuring(duel, move);

            // Strikes on every frame rather than once, because a boss's death can bring new
            // enemies, such as the hart's halves.
            duel.Watch(60, () => duel.Game.Enemies.ForEach(Duel.Smite));
            duel.AssertWonCleanly();
        }
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Leaves_nothing_behind_when_the_level_is_replayed_in_any_move(EnemyType kind)
    {
        using var duel = new Duel(kind, isMiniBoss: false, seed: 0);
        foreach (var move in EnemyFightTests.Moves[kind])
        {
            duel.Begin();
            InterruptDuring(duel, move);
            duel.Game.Replay();

            duel.Watch(2, () => Assert.DoesNotContain(duel.Game.Root.GetAllRunning<DamageController>(), IsHostile));
            Assert.Empty(duel.Game.Enemies);
            Assert.Equal(0, duel.Game.Director.countEnemy);
        }

        static bool IsHostile(DamageController hitbox) => hitbox.typeChar == TypeCharacter.Enemy;
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Comes_back_whole_after_a_restart_from_the_pause_panel_in_any_move(EnemyType kind)
    {
        using var duel = new Duel(kind, isMiniBoss: false, seed: 1);
        var game = duel.Game;
        foreach (var move in EnemyFightTests.Moves[kind])
        {
            duel.Begin();
            InterruptDuring(duel, move);
            game.Tap(Key.Escape);
            game.Click("Pause/Restart");
            game.WaitForEntrance();

            Assert.Equal(1, App.Clock.Scale);
            Assert.Empty(game.Enemies);
            Assert.Equal(0, game.Director.countEnemy);
        }

        duel.Begin();
        var boss = Assert.Single(game.Enemies);
        Assert.Equal((boss.hp, false, false), (boss.currentHP, boss.isHide, boss.isReflect));
        duel.Watch(60, () => game.Enemies.ForEach(Duel.Smite));
        duel.AssertWonCleanly();
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Can_be_killed_by_its_own_reflected_blows(EnemyType kind)
    {
        using var duel = new Duel(kind, isMiniBoss: false, seed: 0);
        duel.Begin();
        duel.Game.Hero.isReflect = true;

        // Holds each enemy at 1 HP or less, so that a small reflected blow is enough to kill it.
        duel.Watch(300, () => duel.Game.Enemies.ForEach(enemy => enemy.currentHP = MathF.Min(enemy.currentHP, 1)));
        duel.AssertWonCleanly();
    }

    private static void InterruptDuring(Duel duel, string move)
    {
        var boss = duel.Game.Enemies[0];
        duel.TauntInto(boss, move);
        // The wait is random within the animation's length, so the cut can fall early or late in
        // the move. It comes from the duel's seeded generator.
        duel.Watch(App.Random.Range(0, boss.ani.LengthOf(move)));
    }
}
