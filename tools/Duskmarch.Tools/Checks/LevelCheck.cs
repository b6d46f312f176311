/*
 * Loads each numbered level and the tutorial, and checks the level as a whole before its boss
 * placement. The first Check calls the second for each turn, passing a path such as listTurn[0] to
 * put in the messages. Boss rules use the level's place within a pair of stages, so they depend on
 * LevelsPerStage.
 */
using Duskmarch.Game.Battle.Stage;
using Duskmarch.Game.Battle.Waves;
using Duskmarch.Game.Enemies;
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Foundation.Util;

namespace Duskmarch.Tools.Checks;

/// <summary>Every level can be played to its end, and its bosses stand where the map marks them.</summary>
internal sealed class LevelCheck : ICheck
{
    private const int Stage = LevelInfo.LevelsPerStage;

    /// <summary>
    /// Both ends of a tier count, hence the + 1: a tier from 3 to 5 yields 3, 4 and 5, which
    /// LevelFor then turns into level numbers.
    /// </summary>
    private static readonly HashSet<int> SurvivalLevels =
    [
        .. SurvivalTier
            .All.SelectMany(tier => Enumerable.Range(tier.FirstLevel, tier.LastLevel - tier.FirstLevel + 1))
            .Select(SurvivalTier.LevelFor),
    ];

    public string Name => "levels";

    public void Run(Findings findings)
    {
        foreach (var number in Enumerable.Range(1, Scenery.Stages.Count * Stage).Append(LevelInfo.TutorialNumber))
            findings.Try(() => Check(number, findings));
    }

    private static void Check(int number, Findings findings)
    {
        var file = MyUtils.ShippedPath(LevelInfo.FileName(number));
        var level = App.Content.Load<LevelInfo>(file);
        findings.Require(level.level == number, $"{file}: level: expected {number}.");
        findings.Require(level.listTurn.Count > 0, $"{file}: listTurn: a level needs a turn.");
        foreach (var (index, turn) in level.listTurn.Index())
            Check(turn, $"{file}: listTurn[{index}]", findings);
        // The tutorial has no place in a pair of stages, so the boss rules below do not apply to
        // it.
        if (number == LevelInfo.TutorialNumber)
            return;

        var rows = level.listTurn.SelectMany(turn => turn.listEnemy).ToList();
        var bosses = rows.Count(row => row.isBoss);
        // Zero marks the last level of a pair: with ten levels a stage, 20 and 40 give 0 and need
        // the boss, while 25 gives 5.
        var placeInPair = number % (2 * Stage);
        findings.Require(bosses == (placeInPair == 0 ? 1 : 0), $"{file}: isBoss: one boss closes each pair of stages.");
        findings.Require(
            bosses == 0 || !SurvivalLevels.Contains(number),
            $"{file}: isBoss: survival plays this level."
        );
        // The pattern binds tighter than ==, so this compares two truths: a mini boss must be
        // present at those two places and absent elsewhere.
        findings.Require(
            rows.Any(row => row.IsMiniBoss) == placeInPair is Stage / 2 or Stage,
            $"{file}: IsMiniBoss: mini bosses belong to levels 5 and 10 of a pair's first stage."
        );
    }

    private static void Check(TurnInfo turn, string where, Findings findings)
    {
        // A boss row counts as sending someone even when its count is 0.
        findings.Require(turn.listEnemy.Any(row => row.isBoss || row.count > 0), $"{where}: the turn sends nobody.");
        foreach (var row in turn.listEnemy)
        {
            var kind = row.enemyType;
            findings.Require(EnemyTable.Rows.Any(known => known.typeEnemy == kind), $"{where}: there is no {kind}.");
            // Relies on the order of EnemyType: boss1 and all values after it are bosses.
            findings.Require(row.isBoss == kind >= EnemyType.boss1, $"{where}: isBoss is wrong for {kind}.");
            findings.Require(row.EnemyLevels is [> 0, ..], $"{where}: EnemyLevels: {kind} needs a level.");
        }

        // The first part cannot exceed the turn's total: a StartPercent of 10 with 6 enemies gives
        // 6, so a StepPercent of 7 is refused.
        var firstPart = Math.Min((int)turn.StartPercent, turn.CountTotalEnemy());
        findings.Require(
            float.IsInteger(turn.StepPercent) && turn.StepPercent >= 0 && turn.StepPercent <= firstPart,
            $"{where}: StepPercent: expected a whole number up to the size of the first part."
        );
    }
}
