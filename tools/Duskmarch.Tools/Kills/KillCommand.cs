using System.Collections.Concurrent;
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Kills;

/// <summary>
/// Does each deed of the player's in a child process that is killed at many instants, on a roomy and on a nearly full
/// disk, then starts the game again on what the kill left, and counts the deeds lost, paid twice or left half done.
/// </summary>
internal sealed class KillCommand : ICommand
{
    private const int DefaultTimes = 24;

    public string Name => "kill";

    public string Usage => "[--times N] [--deed NAME] [--quota] [--role ROLE]";

    public string Summary =>
        "Kills the game at many instants of every deed, also on a nearly full disk, and counts the deeds lost, doubled or torn.";

    public int Run(Arguments arguments)
    {
        if (arguments.Text("--role") is { } role)
            return Child.Run(role, Find(arguments.Required(0)), arguments.Required(1));

        var deeds = Discovery.Named<Deed>(arguments.Text("--deed"), deed => deed.Name);
        var times = (int)arguments.Number("--times", DefaultTimes);
        Proving.IsQuotaOnly = arguments.Flag("--quota");
        var root = Directory.CreateTempSubdirectory("duskmarch-kill-");
        try
        {
            return Report(Prove(deeds, times, root.FullName));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    private static Deed Find(string name) => Discovery.Named<Deed>(name, deed => deed.Name)[0];

    private static Dictionary<Deed, List<Verdict>> Prove(IReadOnlyList<Deed> deeds, int times, string root)
    {
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount - 2) };
        var grounds = new ConcurrentDictionary<Deed, Proving>();
        Parallel.ForEach(deeds, parallel, deed => grounds[deed] = new Proving(deed, Path.Combine(root, deed.Name)));

        var verdicts = new ConcurrentBag<(Deed Deed, Verdict Verdict)>();
        var trials = grounds
            .Values.Where(ground => ground.Rehearsal is not null)
            .SelectMany(ground => ground.Trials(times).Select(trial => (ground, trial)));
        Parallel.ForEach(trials, parallel, pair => verdicts.Add((pair.ground.Deed, pair.trial())));

        var disk = grounds
            .Values.Where(ground => ground.Rehearsal is not null)
            .SelectMany(ground => ground.DiskTrials(times).Select(trial => (ground, trial)));
        Parallel.ForEach(disk, parallel, pair => verdicts.Add((pair.ground.Deed, pair.trial())));

        return deeds.ToDictionary(
            deed => deed,
            deed =>
                grounds[deed].Failure is { } failure
                    ? [new Verdict("unkilled run", false, Outcome.Torn, failure)]
                    : verdicts
                        .Where(pair => pair.Deed == deed)
                        .Select(pair => pair.Verdict)
                        .OrderBy(v => v.Trial)
                        .ToList()
        );
    }

    private static int Report(Dictionary<Deed, List<Verdict>> verdicts)
    {
        int Count(IEnumerable<Verdict> of, Outcome outcome) => of.Count(verdict => verdict.Outcome == outcome);
        var all = verdicts.Values.SelectMany(list => list).ToList();

        var nameWidth = verdicts.Keys.Select(deed => deed.Name.Length).DefaultIfEmpty(0).Max();
        foreach (var (deed, list) in verdicts)
        {
            Console.WriteLine(
                $"  {deed.Name.PadRight(nameWidth)} kills {list.Count(v => v.WasKilled), 3}  lost {Count(list, Outcome.Lost), 3}  "
                    + $"doubled {Count(list, Outcome.Doubled), 3}  torn {Count(list, Outcome.Torn), 3}"
            );
            foreach (
                var group in list.Where(v => v.Outcome != Outcome.Kept).GroupBy(v => (v.Outcome, v.Detail)).Take(3)
            )
                Console.WriteLine(
                    $"      {group.Key.Outcome} x{group.Count()} ({group.First().Trial}): {group.Key.Detail}"
                );
        }
        Console.WriteLine($"disk: {Proving.DiskKind}");
        Console.WriteLine($"deeds: {verdicts.Count}");
        Console.WriteLine($"kills: {all.Count(v => v.WasKilled)}");
        Console.WriteLine($"lost: {Count(all, Outcome.Lost)}");
        Console.WriteLine($"doubled: {Count(all, Outcome.Doubled)}");
        Console.WriteLine($"torn: {Count(all, Outcome.Torn)}");
        return all.All(verdict => verdict.Outcome == Outcome.Kept) ? 0 : 1;
    }
}
