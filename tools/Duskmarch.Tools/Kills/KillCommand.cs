using System.Collections.Concurrent;
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Kills;

/// <summary>
/// Does each deed of the player's in a child process that is killed at many instants, on a roomy and on a nearly full
/// disk, then starts the game again on what the kill left, and counts the deeds lost, paid twice or left half done.
/// Then it does each deed again on a disk that fails its calls, one in turn and then from there on.
/// </summary>
internal sealed class KillCommand : ICommand
{
    private const int DefaultTimes = 24;

    public string Name => "kill";

    public string Usage =>
        "[--times N] [--deed NAME] [--quota] [--sweep] [--role ROLE] [--fail-call N] [--fail-on] [--cut N] [--pass PASS] [--fail-read N] [--whole-start]";

    public string Summary =>
        "Kills the game at many instants of every deed, also on a nearly full disk, and counts the deeds lost, doubled or torn; "
        + "then fails each of a deed's disk calls in turn and counts the faults found.";

    public int Run(Arguments arguments)
    {
        if (arguments.Text("--role") is { } role)
        {
            ChildDisk.Configure(arguments);
            return Child.Run(role, Find(arguments.Required(0)), arguments.Required(1));
        }

        var deeds = Discovery.Named<Deed>(arguments.Text("--deed"), deed => deed.Name);
        var times = (int)arguments.Number("--times", DefaultTimes);
        Proving.IsQuotaOnly = arguments.Flag("--quota");
        var root = Directory.CreateTempSubdirectory("duskmarch-kill-");
        try
        {
            var proven = Prove(deeds, times, arguments.Flag("--sweep") ? null : times, root.FullName);
            var isSound = Report(proven.Kills);
            isSound &= ReportSweep(
                "a disk that fails each call of a deed, once and from there on:",
                proven.Sweep,
                "calls failed"
            );
            isSound &= ReportSweep(
                "a power cut after each call of a deed, in each of three ways:",
                proven.Cuts,
                "cuts"
            );
            isSound &= ReportSweep(
                "a start after each deed, failing each of its reads, once and for the whole start:",
                proven.Reads,
                "reads failed"
            );
            return isSound ? 0 : 1;
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    private static Deed Find(string name) => Discovery.Named<Deed>(name, deed => deed.Name)[0];

    /// <param name="spread">
    /// How many calls of each deed fail, or are followed by a power cut, in each pass of the sweeps, and how many reads
    /// of the start after it fail; null takes every one.
    /// </param>
    private static Proven Prove(IReadOnlyList<Deed> deeds, int times, int? spread, string root)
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

        var swept = deeds
            .Select(deed => grounds[deed])
            .Where(ground => ground.Rehearsal is not null && ground.Deed.IsSwept)
            .ToList();
        Dictionary<Deed, List<Verdict>> Sweep(Func<Proving, IEnumerable<Func<Verdict>>> trialsOf)
        {
            var found = new ConcurrentBag<(Deed Deed, Verdict Verdict)>();
            var trials = swept.SelectMany(ground => trialsOf(ground).Select(trial => (ground, trial)));
            Parallel.ForEach(trials, parallel, pair => found.Add((pair.ground.Deed, pair.trial())));
            return swept.ToDictionary(ground => ground.Deed, ground => Of(ground.Deed, found));
        }
        var sweep = Sweep(ground => ground.SweepTrials(spread));
        // A power cut is tried in three ways, and a start's reads in two, so each spreads over half as many.
        var half = spread / 2;
        var cuts = Sweep(ground => ground.CutTrials(half));
        Parallel.ForEach(swept, parallel, ground => ground.PrepareReads());
        var reads = Sweep(ground => ground.ReadTrials(half));

        return new(
            deeds.ToDictionary(
                deed => deed,
                deed =>
                    grounds[deed].Failure is { } failure
                        ? [new Verdict("unkilled run", false, Outcome.Torn, failure)]
                        : Of(deed, verdicts)
            ),
            sweep,
            cuts,
            reads
        );
    }

    /// <summary>What each deed left under each kind of trial.</summary>
    private sealed record Proven(
        Dictionary<Deed, List<Verdict>> Kills,
        Dictionary<Deed, List<Verdict>> Sweep,
        Dictionary<Deed, List<Verdict>> Cuts,
        Dictionary<Deed, List<Verdict>> Reads
    );

    private static List<Verdict> Of(Deed deed, IEnumerable<(Deed Deed, Verdict Verdict)> verdicts) =>
        verdicts.Where(pair => pair.Deed == deed).Select(pair => pair.Verdict).OrderBy(v => v.Trial).ToList();

    /// <summary>Prints what each deed left under one of the sweeps, and whether no fault was found.</summary>
    /// <param name="counted">What the sweep counts: the calls or reads that failed, or the cuts made.</param>
    private static bool ReportSweep(string title, Dictionary<Deed, List<Verdict>> sweep, string counted)
    {
        var nameWidth = sweep.Keys.Select(deed => deed.Name.Length).DefaultIfEmpty(0).Max();
        int Count(IEnumerable<Verdict> of) =>
            counted == "cuts" ? of.Count(v => v.WasKilled) : of.Sum(v => v.FailedCalls);
        Console.WriteLine(title);
        foreach (var (deed, list) in sweep)
        {
            var faults = list.Where(v => v.Outcome != Outcome.Kept).ToList();
            Console.WriteLine(
                $"  {deed.Name.PadRight(nameWidth)} runs {list.Count, 3}  {counted} {Count(list), 5}  "
                    + $"faults {faults.Count, 3}"
            );
            foreach (var group in faults.GroupBy(v => (v.Outcome, Kind(v.Detail))).Take(4))
                Console.WriteLine(
                    $"      {group.Key.Outcome} x{group.Count()} ({group.First().Trial}): {group.First().Detail}"
                );
        }
        var all = sweep.Values.SelectMany(list => list).ToList();
        Console.WriteLine($"{counted}: {Count(all)}");
        Console.WriteLine($"faults found: {all.Count(v => v.Outcome != Outcome.Kept)}");
        return all.All(verdict => verdict.Outcome == Outcome.Kept);
    }

    // Failures of the same kind of call read alike but for the call's number.
    private static string Kind(string detail) =>
        System.Text.RegularExpressions.Regex.Replace(detail, @"call \d+", "call");

    private static bool Report(Dictionary<Deed, List<Verdict>> verdicts)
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
        return all.All(verdict => verdict.Outcome == Outcome.Kept);
    }
}
