/*
 * Runs the campaign in a headless game and turns the result into an exit code. The options are
 * checked before the game starts, then one Playthrough fights all the battles and keeps the counts
 * that the closing lines and the exit code read. Survival, if asked for, comes last and uses that
 * same run.
 */
using Duskmarch.Engine.Hosting;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Campaign;

internal sealed class CampaignCommand : ICommand
{
    private const int AllLevels = 100;

    public string Name => "campaign";

    public string Usage => "[--hero N] [--seed N] [--levels N] [--no-upgrades] [--survival]";

    public string Summary =>
        "Plays the campaign from a fresh save under auto-fight, then survival if asked. Fails if a level is unbeaten or a battle stalls.";

    public int Run(Arguments arguments)
    {
        var hero = (HeroType)arguments.Number("--hero", 1);
        var levels = (int)arguments.Number("--levels", AllLevels);
        if (hero is <= HeroType.None or >= HeroType.End || levels is < 0 or > AllLevels)
            throw new UsageException($"There are five heroes and {AllLevels} levels.");

        // Without --seed the seed is 1, so plain runs start from the same random sequence.
        var platform = new Platform { Random = new Random((int)arguments.Number("--seed", 1)) };
        using var game = HeadlessGame.StartOnMap(platform: platform);
        var run = new Playthrough(game, DataControl.Ins.Hero(hero), spends: !arguments.Flag("--no-upgrades"));
        var rows = PlayLevels(run, levels);
        Console.WriteLine($"\n{string.Join('\n', LevelRow.ByStage(rows))}\n");
        if (arguments.Flag("--survival"))
            Console.WriteLine($"survival_wave {run.Survive().Wave}");
        Console.WriteLine($"levels_cleared {run.Cleared}\nbattles {run.Battles}\nstalls {run.Stalls}");
        // A stall in a replay or in survival fails the run too, even with every level cleared.
        return run.Cleared == levels && run.Stalls == 0 ? 0 : 1;
    }

    private static List<LevelRow> PlayLevels(Playthrough run, int levels)
    {
        Console.WriteLine(LevelRow.Heading);
        var rows = new List<LevelRow>();
        // Each pass adds a row, but only a win raises Cleared. If the seventh level is given up,
        // there are 7 rows and 6 cleared, and the loop ends.
        while (run.Cleared < levels && run.Cleared == rows.Count)
        {
            rows.Add(run.PlayNext());
            Console.WriteLine(rows[^1]);
        }
        return rows;
    }
}
