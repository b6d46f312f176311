/*
 * Films one arena duel for each hero of the roster. The hero becomes the opponent through a
 * leaderboard record, and the reel shoots once the game manager says it is ready.
 */
using Duskmarch.Game.Battle;
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Films;

/// <summary>Each hero as the arena opponent, against a player who stands still.</summary>
internal sealed class ArenaScenarios : IScenarios
{
    private const int LevelWithEverySkill = 20;

    public string Name => "arena";

    public IEnumerable<Scenario> All =>
        Roster.Heroes.Keys.Select(hero => new Scenario($"hero{(int)hero}", reel => Duel(reel, hero)));

    private static void Duel(Reel reel, HeroType rival)
    {
        // The two hero fields count differently: hero_arena is one less than the enum value and
        // skin_arena is the value itself, so a rival of value 3 gives 2 and 3.
        var record = new LeaderboardArenaInfo
        {
            username = "Rook",
            hero_arena = (int)rival - 1,
            damage = "60",
            level = LevelWithEverySkill,
            skin_arena = (int)rival,
        };
        var game = reel.Start(
            new BattleSetup
            {
                HeroLevel = LevelWithEverySkill,
                Mode = ModeGame.Arena,
                Opponent = record,
            }
        );
        game.RunUntil(() => GameManager.Ins.isReady);
        reel.Shoot(14, 12);
    }
}
