/*
 * Enters a battle for each entry of Scenery.Stages, cuts it down to its last turn, walks the hero
 * to the checkpoint and photographs the fight under the scenery's name. One game serves all the
 * stages.
 */
using Duskmarch.Engine.Input;
using Duskmarch.Game.Battle.FirstPlay;
using Duskmarch.Game.Battle.Stage;
using Duskmarch.Game.Battle.Waves;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Shots;

/// <summary>The closing fight of each stage, with the heroes taking turns.</summary>
internal sealed class StagesTour : ITour
{
    private const int HeroCount = 5;

    public string Name => "stages";

    public void Run(Photographer photographer)
    {
        var game = photographer.Start(() => Tutorial.Stage = TutorialStage.Done);
        foreach (var (stage, scenery) in Scenery.Stages.Index())
        {
            game.EnterBattle(
                new BattleSetup
                {
                    Hero = HeroType.Player1 + stage % HeroCount,
                    HeroLevel = 12 + 5 * stage,
                    Stage = stage,
                    Level = LevelInfo.LevelsPerStage - 1,
                }
            );
            var turns = game.Director.levelSelected.listTurn;
            // Done before the walk, so that the closing turn is the one the hero meets.
            turns.RemoveRange(0, turns.Count - 1);
            game.WalkToCheckpoint();
            game.RunUntil(() => game.Enemies.Count > 0);
            game.Run(1.5);

            // Turns the hero towards the first enemy, so that the move on the next line goes its
            // way.
            game.Tap(game.Enemies[0].Node.X < game.Hero.Node.X ? Key.A : Key.D);
            game.Tap(Key.U);
            photographer.Snap(scenery.ToLowerInvariant(), afterSeconds: 0.45);
        }
    }
}
