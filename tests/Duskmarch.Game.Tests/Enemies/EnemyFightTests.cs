/*
 * Fights the kinds of the enemy table in whole duels, as plain enemies and, below boss1, also as
 * mini bosses. The three duel theories build a Duel from kind, flag and seed, call Begin, then
 * drive the fight with Provoke or Watch and close with AssertWonCleanly. Moves is the checklist of
 * the first theory, so a row of the table without an entry there makes its lookup throw. The last
 * test needs no duel and only builds the prefabs to look up their portraits and names.
 */
using Duskmarch.Game.Combat.Damage;
using Duskmarch.Game.Enemies;

namespace Duskmarch.Game.Tests.Enemies;

/// <summary>What must hold for every row of the enemy table. A new kind only adds its moves.</summary>
public sealed class EnemyFightTests
{
    /// <summary>
    /// Moves seen are pooled over these seeds, so a move that is seldom chosen has five fights in
    /// which to turn up.
    /// </summary>
    private const int Seeds = 5;
    /// <summary>
    /// Bounds the search, so that a kind which withholds a move or does no harm ends in a failed
    /// assertion and not in an endless loop.
    /// </summary>
    private const int MostProvocations = 12;

    /// <summary>The animations that show that a kind has used all of its moves.</summary>
    internal static readonly Dictionary<EnemyType, string[]> Moves = new()
    {
        [EnemyType.enemy1] = ["atk"],
        [EnemyType.enemy2] = ["atk"],
        [EnemyType.enemy3] = ["atk", "holdUp", "strike", "holdDown", "toStand"],
        [EnemyType.enemy4] = ["atk", "curl", "windUp", "launch", "roll"],
        [EnemyType.enemy5] = ["atk", "charge", "brake", "block"],
        [EnemyType.enemy6] = ["atk"],
        [EnemyType.enemy7] = ["atk", "spit", "hop"],
        [EnemyType.enemy8] = ["atk", "leap", "slam"],
        [EnemyType.enemy9] = ["atk", "feint", "thrust", "ready", "dart"],
        [EnemyType.enemy10] = ["atk", "dig", "start"],
        [EnemyType.enemy11] = ["atk", "hurl"],
        [EnemyType.enemy12] = ["atk", "club", "plunge", "strain", "uproot"],
        [EnemyType.enemy13] = ["atk"],
        [EnemyType.enemy14] = ["atk"],
        [EnemyType.enemy15] = ["atk", "summon", "vanish", "appear"],
        [EnemyType.boss1] = ["atk", "rake", "channel", "release", "dive", "emerge"],
        [EnemyType.boss2] = ["atk", "leap", "land", "summon", "erupt"],
        [EnemyType.boss3] = ["smash", "charge", "gore", "warCry", "shatter"],
        [EnemyType.boss4] = ["atk", "slam", "sweep", "warp", "shield"],
        [EnemyType.boss5] = ["atk", "silk", "dash", "lay", "poison"],
    };

    /// <summary>
    /// The comparison with boss1 relies on the order of the enum: the bosses must stay behind the
    /// ordinary kinds, or they would be played as mini bosses too.
    /// </summary>
    public static TheoryData<EnemyType, bool> Kinds =>
        [
            .. EnemyTable.Rows.Select(row => (row.typeEnemy, false)),
            .. EnemyTable.Rows.Where(row => row.typeEnemy < EnemyType.boss1).Select(row => (row.typeEnemy, true)),
        ];

    /// <summary>The kinds that are not bosses, plain and as mini bosses.</summary>
    public static TheoryData<EnemyType, bool> Fighters =>
        [
            .. EnemyTable
                .Rows.Where(row => row.typeEnemy < EnemyType.boss1)
                .SelectMany(row => new[] { (row.typeEnemy, false), (row.typeEnemy, true) }),
        ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Uses_its_moves_hurts_the_hero_and_is_beaten_after_a_replay(EnemyType kind, bool isMiniBoss)
    {
        // Shrinks from seed to seed and must be empty after the last one.
        var unseen = Moves[kind].ToHashSet<string?>();
        for (var seed = 0; seed < Seeds; seed++)
        {
            using var duel = new Duel(kind, isMiniBoss, seed);
            duel.Begin();
            // Looks only for moves that earlier seeds have not shown. Once the set is empty the
            // superset test is true of anything, and harm to the hero alone ends the search.
            ProvokeUntil(duel, () => duel.HasHurtHero && duel.Moves.IsSupersetOf(unseen));
            Assert.True(duel.HasHurtHero, $"Harmless with seed {seed}.");

            // The second fight runs in the same duel, so that state left over from the first can
            // show itself.
            duel.Game.Replay();
            duel.Begin();
            ProvokeUntil(duel, () => duel.HasHurtHero);
            Assert.True(duel.HasHurtHero, $"Harmless after a replay with seed {seed}.");

            duel.Watch(300, () => GameManager.Ins.inputControl.AutoFight(true));
            duel.AssertWonCleanly();
            // Taken off after the win, so that moves shown in the closing fight count as well.
            unseen.ExceptWith(duel.Moves);
        }

        Assert.Empty(unseen);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Leaves_the_count_at_zero_whenever_it_is_killed(EnemyType kind, bool isMiniBoss)
    {
        for (var seed = 0; seed < Seeds; seed++)
        {
            using var duel = new Duel(kind, isMiniBoss, seed);
            duel.Begin();
            duel.Provoke();
            // The random wait shifts the death to another point of the fight with each seed, such
            // as the middle of a move.
            duel.Watch(App.Random.Range(0, 6));

            // Strikes the whole list and not just the first enemy, because helpers that it called
            // must fall too before the count can reach zero.
            duel.Watch(60, () => duel.Game.Enemies.ForEach(Duel.Smite));
            duel.AssertWonCleanly();
        }
    }

    // A kind whose blows come from shots, clouds or bombs must still take its own reflected hits, and count them once.
    [Theory]
    [MemberData(nameof(Fighters))]
    public void Can_be_killed_by_its_own_reflected_blows(EnemyType kind, bool isMiniBoss)
    {
        using var duel = new Duel(kind, isMiniBoss, seed: (int)kind);
        duel.Begin();
        duel.Game.Hero.isReflect = true;

        // Min only lowers: 40 HP becomes 1, while 0 stays 0, so a dead enemy is not given life
        // again. The last point must be taken by a reflected blow.
        duel.Watch(300, () => duel.Game.Enemies.ForEach(enemy => enemy.currentHP = MathF.Min(enemy.currentHP, 1)));
        duel.AssertWonCleanly();
    }

    [Fact]
    public void Every_kind_has_a_portrait_and_a_translated_name()
    {
        using var game = HeadlessGame.StartEmpty();
        foreach (var row in EnemyTable.Rows)
        {
            Assert.True(App.Art.Has(row.icon), row.icon);
            // The returned name is dropped. The call matters because a term without a translation
            // is then listed in MissingTerms, which is checked once after the loop.
            App.Text.Get(row.prefab.Build().Require<EnemyControl>().nameEnemy);
        }

        Assert.Empty(App.Text.MissingTerms);
    }

    /// <summary>
    /// Tests the condition before each round, so a goal already met costs no provocation. It
    /// returns in the same way when the rounds run out, which is why callers assert the result
    /// themselves.
    /// </summary>
    private static void ProvokeUntil(Duel duel, Func<bool> isDone)
    {
        for (var round = 0; round < MostProvocations && !isDone(); round++)
            duel.Provoke();
    }
}
