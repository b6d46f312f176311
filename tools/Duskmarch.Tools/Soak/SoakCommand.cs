/*
 * Splits the requested minutes into rounds of at most 20, each with the next seed, and goes on
 * after a fault so that one run can find several. Coverage and memory watch are shared by the
 * rounds, as growth shows only when they are compared. The exit code is 0 without faults and 1
 * otherwise.
 */
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Soak;

/// <summary>Lets a monkey play, in rounds that each follow from their own seed.</summary>
internal sealed class SoakCommand : ICommand
{
    private const float RoundMinutes = 20;

    public string Name => "soak";

    public string Usage => "[--seed N] [--minutes N] [--trace]";

    public string Summary => "Plays at random for some minutes of game time and counts the faults.";

    public int Run(Arguments arguments)
    {
        var (seed, minutes) = ((int)arguments.Number("--seed", 1), arguments.Number("--minutes", 60));
        var (coverage, memory) = (new Coverage(), new MemoryWatch());
        var (faults, played) = (0, 0.0);
        // With 50 minutes and seed 1, seeds 1 and 2 play 20 minutes each and seed 3 plays 10.
        for (var left = minutes; left > 0; left -= RoundMinutes, seed++)
        {
            using var round = new Round(seed, coverage, memory, new Trail(isPrinted: arguments.Flag("--trace")));
            var fault = round.Play(Math.Min(left, RoundMinutes));
            played += round.Minutes;
            Console.WriteLine($"seed {seed}: {round.Circumstances}, {round.Minutes:0.0} min, {memory.Latest} MB");
            if (fault is null)
                continue;
            // The replay time is rounded up, so a fault after 12.3 minutes is replayed with 13.
            faults++;
            Console.WriteLine(
                $"FAULT {fault}\nReplay: soak --seed {seed} --minutes {Math.Ceiling(round.Minutes)} --trace"
            );
        }

        if (memory.KeepsGrowing)
        {
            faults++;
            Console.WriteLine("FAULT Memory keeps growing from round to round.");
        }
        coverage.Print();
        Console.WriteLine($"game_minutes {played:0}\nheap_mb {memory}\nfaults {faults}");
        return faults == 0 ? 0 : 1;
    }
}
