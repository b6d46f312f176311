using Duskmarch.Engine.Storage;

namespace Duskmarch.Tools.Kills;

/// <summary>One deed's trials: its saves prepared once, an unkilled run to learn its span, then the kills.</summary>
internal sealed class Proving
{
    // Small enough for the journal of any deed not to fit, then enough for small files but not a large journal.
    private static readonly long[] Rooms = [0, 12 * 1024, 48 * 1024];

    private static int _mounted;
    private static int _quotas;

    private readonly string _root;
    private int _folders;
    private ReadGround? _readGround;

    public Proving(Deed deed, string root)
    {
        (Deed, _root) = (deed, root);
        var template = Path.Combine(root, "template");
        Directory.CreateDirectory(template);
        if (Run.Of(Child.Command("prepare", deed, template), template).After(Child.Fault) is { } fault)
        {
            Failure = $"the saves could not be prepared: {fault}";
            return;
        }
        var before = Look(Copy());
        var folder = Copy();
        var victim = Run.Of(Child.Command("victim", deed, folder), folder);
        var after = Look(folder);
        if ((victim.After(Child.Fault) ?? before.After(Child.Fault) ?? after.After(Child.Fault)) is { } broken)
            Failure = $"the unkilled run failed: {broken}";
        else if (!victim.Said(Child.Earned) || victim.At(Child.Ended) is not { } length)
            Failure = "the unkilled run never earned the deed";
        else if (Settled(after).Difference(Settled(before)) is "")
            Failure = "the unkilled run changed nothing";
        else if (deed.Misjudges(Settled(before), Settled(after)) is { } wrong)
            Failure = $"the unkilled run went wrong: {wrong}";
        else
            Rehearsal = new(
                Settled(before),
                Settled(after),
                SettledFolder(before),
                AsSaid(victim, Child.Begun),
                WholeFolder.Due(
                    SettledFolder(before),
                    AsSaid(victim, Child.Begun),
                    AsSaid(victim, Child.Earned),
                    SettledFolder(after)
                ),
                length,
                victim.At(Child.Earned),
                victim.FileEventsInDeed,
                Child.CallsOf(victim).Made,
                victim.After(ChildDisk.PlacedWord) is { } placed ? int.Parse(placed) : null
            );
    }

    /// <summary>Which kind of nearly full disk was used.</summary>
    public static string DiskKind =>
        (_mounted, _quotas) switch
        {
            (0, 0) => "not tried",
            (_, 0) => "a small tmpfs, filled but for a little room",
            (0, _) when IsQuotaOnly => "a data folder that refuses writes past a quota",
            (0, _) => "a data folder that refuses writes past a quota, as mounting a tmpfs was refused",
            _ => "a small tmpfs, and a data folder with a quota where mounting one was refused",
        };

    /// <summary>Whether the nearly full disk is always the data folder with a quota.</summary>
    public static bool IsQuotaOnly { get; set; }

    public Deed Deed { get; }

    public Rehearsal? Rehearsal { get; }

    public string? Failure { get; }

    private string Template => Path.Combine(_root, "template");

    /// <summary>
    /// Kills spread over the deed's span and at file events spread over those of the unkilled run, and one just after the
    /// deed was earned.
    /// </summary>
    public IEnumerable<Func<Verdict>> Trials(int times)
    {
        var rehearsal = Rehearsal!;
        if (rehearsal.EarnedAt is { } earned)
            yield return () => Trial("just after it was earned", earned, null);
        var (byTime, byEvent) = (times - times / 2, times / 2);
        for (var i = 0; i < byTime; i++)
        {
            var delay = rehearsal.Length * ((i + 0.5) / byTime);
            yield return () => Trial($"at {delay.TotalMilliseconds:f0} ms", delay, null);
        }
        for (var i = 0; i < byEvent; i++)
        {
            var number = 1 + (int)((long)i * Math.Max(rehearsal.FileEvents - 1, 0) / Math.Max(byEvent - 1, 1));
            yield return () => Trial($"at file event {number}", null, number);
        }
    }

    /// <summary>Runs on a disk with little room left: each to its end, and killed half way.</summary>
    public IEnumerable<Func<Verdict>> DiskTrials(int times)
    {
        var rehearsal = Rehearsal!;
        foreach (var room in times < 8 ? Rooms[..2] : Rooms)
        {
            yield return () => DiskTrial(room, null);
            yield return () => DiskTrial(room, rehearsal.Length / 2);
        }
    }

    /// <summary>
    /// Runs the deed to its end on a disk that fails one call of it, in turn, and then that call and every one after it:
    /// each of its calls, or so many spread over them.
    /// </summary>
    public IEnumerable<Func<Verdict>> SweepTrials(int? times)
    {
        var chosen = Spread(Rehearsal!.DiskCalls, times).ToList();
        foreach (var isFailingOn in new[] { false, true })
        foreach (var call in chosen)
            yield return () => SweepTrial(call, isFailingOn);
    }

    /// <summary>
    /// Cuts the power after each of the deed's calls, or so many spread over them and the one that put its journal in
    /// place, in each of the ways that a power cut may leave the disk.
    /// </summary>
    public IEnumerable<Func<Verdict>> CutTrials(int? times)
    {
        var rehearsal = Rehearsal!;
        var chosen = Spread(rehearsal.DiskCalls, times);
        if (rehearsal.JournalPlacedAt is { } placed)
            chosen = chosen.Append(placed).Distinct().Order();
        foreach (var kind in Enum.GetValues<PowerCut>())
        foreach (var call in chosen.ToList())
            yield return () => CutTrial(call, kind);
    }

    /// <summary>
    /// Starts the game on what a power cut left just after the deed's journal was put in place, on a disk that fails
    /// one of the start's reads, in turn: that read once, and every read of its file for the whole start.
    /// </summary>
    public IEnumerable<Func<Verdict>> ReadTrials(int? times)
    {
        if (_readGround is not { } ground)
            yield break;
        if (ground.Failure is { } failure)
        {
            yield return () => new Verdict("a start on a sound disk", false, Outcome.Broken, failure);
            yield break;
        }
        var chosen = Spread(ground.Reads, times).ToList();
        foreach (var isWholeStart in new[] { false, true })
        foreach (var read in chosen)
            yield return () => ReadTrial(ground.Folder, read, isWholeStart);
    }

    /// <summary>Every number from 1 to <paramref name="count"/>, or so many spread evenly over them.</summary>
    private static IEnumerable<int> Spread(int count, int? times) =>
        times is not { } wanted || wanted >= count
            ? Enumerable.Range(1, count)
            : Enumerable
                .Range(0, wanted)
                .Select(i => 1 + (int)((long)i * (count - 1) / Math.Max(wanted - 1, 1)))
                .Distinct();

    private Verdict CutTrial(int call, PowerCut kind)
    {
        var folder = Copy();
        var victim = Run.Of(Child.Command("victim", Deed, folder, fault: new Fault.Cut(call, kind)), folder);
        var verdict = Verdict.OfCut($"{kind} after call {call}", victim, Look(folder), Rehearsal!);
        Directory.Delete(folder, recursive: true);
        return verdict;
    }

    /// <summary>
    /// Leaves the folder as a power cut left it just after the deed's journal was put in place, or as the unkilled deed
    /// left it when no journal was, and learns how many reads a start on it makes on a sound disk.
    /// </summary>
    public void PrepareReads()
    {
        var folder = Path.Combine(_root, "read-ground");
        var isPlaced =
            Rehearsal!.JournalPlacedAt is { } placed
            && Run.Of(
                    Child.Command("victim", Deed, CopyTo(folder), fault: new Fault.Cut(placed, PowerCut.Durable)),
                    folder
                )
                .After(ChildDisk.CutWord) == ChildDisk.Placed;
        if (!isPlaced)
        {
            // Where no cut found the journal in place, the start reads what the whole deed left.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            Run.Of(Child.Command("victim", Deed, CopyTo(folder)), folder);
        }
        var counting = CopyTree(folder, Path.Combine(_root, $"run{Interlocked.Increment(ref _folders)}"));
        var start = Run.Of(Child.Command("start", Deed, counting), counting);
        Directory.Delete(counting, recursive: true);
        var reads = start.After(Child.Reads) is { } count ? int.Parse(count) : 0;
        var failure = (start.After(Child.Fault), start.After(Child.SetAside)) switch
        {
            ({ } fault, _) => $"the start failed: {fault}",
            (_, { } aside) => $"the start set {aside} aside",
            _ when reads == 0 => "the start read nothing",
            _ => null,
        };
        _readGround = new(folder, reads, failure);
    }

    /// <summary>The folder that a start's reads are failed on, how many reads a start makes, and what went wrong.</summary>
    private sealed record ReadGround(string Folder, int Reads, string? Failure);

    private Verdict ReadTrial(string ground, int read, bool isWholeStart)
    {
        var folder = CopyTree(ground, Path.Combine(_root, $"run{Interlocked.Increment(ref _folders)}"));
        var start = Run.Of(
            Child.Command("start", Deed, folder, fault: new Fault.FailingRead(read, isWholeStart)),
            folder
        );
        var name = isWholeStart ? $"read {read} fails for the whole start" : $"read {read} fails";
        var verdict = Verdict.OfRead(name, start, Look(folder), Rehearsal!);
        Directory.Delete(folder, recursive: true);
        return verdict;
    }

    private Verdict SweepTrial(int call, bool isFailingOn)
    {
        var folder = Copy();
        var victim = Run.Of(Child.Command("victim", Deed, folder, fault: new Fault.Failing(call, isFailingOn)), folder);
        var name = isFailingOn ? $"calls from {call} on fail" : $"call {call} fails";
        var verdict = Verdict.OfSweep(name, victim, Look(folder), Rehearsal!);
        Directory.Delete(folder, recursive: true);
        return verdict;
    }

    private Verdict Trial(string name, TimeSpan? delay, int? fileEvent)
    {
        var folder = Copy();
        var victim = Run.Of(Child.Command("victim", Deed, folder), folder, delay, fileEvent);
        var verdict = Verdict.Of(name, victim, Look(folder), Rehearsal!);
        Directory.Delete(folder, recursive: true);
        return verdict;
    }

    private Verdict DiskTrial(long room, TimeSpan? delay)
    {
        var name = $"{room / 1024} KB free" + (delay is { } at ? $", at {at.TotalMilliseconds:f0} ms" : "");
        var mountPoint = Path.Combine(_root, $"disk{Interlocked.Increment(ref _folders)}");
        using var disk = IsQuotaOnly ? null : NearlyFullDisk.TryMount(mountPoint);
        if (disk is null)
        {
            Interlocked.Increment(ref _quotas);
            var folder = CopyTo(mountPoint);
            var limited = Run.Of(Child.Command("victim", Deed, folder, room), folder, delay);
            return Verdict.Of(name + " (quota)", limited, Look(folder), Rehearsal!, mayBeLost: false);
        }
        Interlocked.Increment(ref _mounted);
        CopyTo(disk.Folder);
        disk.Fill(room);
        var victim = Run.Of(Child.Command("victim", Deed, disk.Folder), disk.Folder, delay);
        disk.Empty();
        return Verdict.Of(name, victim, Look(disk.Folder), Rehearsal!, mayBeLost: false);
    }

    // After two starts, whatever a start pays by itself has been paid.
    private static Ledger Settled(Run look) => Ledger.Parse(look.After(Child.Readings[1])!);

    private static WholeFolder SettledFolder(Run look) => AsSaid(look, Child.Readings[1]);

    private static WholeFolder AsSaid(Run run, string moment) =>
        WholeFolder.Parse(run.After(Child.FolderOf(moment)) ?? "");

    private Run Look(string folder) => Run.Of(Child.Command("look", Deed, folder), folder);

    private string Copy() => CopyTo(Path.Combine(_root, $"run{Interlocked.Increment(ref _folders)}"));

    private string CopyTo(string folder) => CopyTree(Template, folder);

    // The game's own server keeps its database in a folder among the saves.
    private static string CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from))
            CopyTree(folder, Path.Combine(to, Path.GetFileName(folder)));
        return to;
    }
}
