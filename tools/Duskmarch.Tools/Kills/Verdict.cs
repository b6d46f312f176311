namespace Duskmarch.Tools.Kills;

internal enum Outcome
{
    Kept,
    Lost,
    Doubled,
    Torn,

    /// <summary>The game failed without telling the player, or could not start again.</summary>
    Broken,
}

/// <summary>What one kill left behind, judged against the deed's state before and after an unkilled run.</summary>
internal sealed record Verdict(string Trial, bool WasKilled, Outcome Outcome, string Detail, int FailedCalls = 0)
{
    /// <summary>
    /// What a disk that failed calls left behind: the next start succeeds, the deed is whole or absent, nothing is paid
    /// twice, and the player was told of it whenever the deed is absent, or whenever the game failed.
    /// </summary>
    public static Verdict OfSweep(string trial, Run victim, Run look, Rehearsal rehearsal)
    {
        var failed = Child.CallsOf(victim).Failed;
        if (look.After(Child.Fault) is { } restart)
            return new(trial, false, Outcome.Broken, $"the next start failed: {restart}", failed);
        var verdict = Of(trial, victim, look, rehearsal, mayBeLost: false) with { FailedCalls = failed };
        if (verdict.Outcome != Outcome.Kept)
            return verdict;

        // The disk failed calls but changed no byte: no file is damaged.
        var isTold = victim.Said(Child.Told);
        var damage = victim.Lines.FirstOrDefault(line =>
            line.StartsWith(Child.Told + " ", StringComparison.Ordinal)
            && line.Contains("was damaged", StringComparison.Ordinal)
        );
        if (damage is not null)
            return verdict with
            {
                Outcome = Outcome.Broken,
                Detail = $"a failed call was told as damage: {damage[(Child.Told.Length + 1)..]}",
            };

        // What fails as the game quits, once the deed is over, is judged by what the next start finds.
        var fault = victim.Said(Child.Ended) ? null : victim.After(Child.Fault);
        if (fault is not null && !SaveFaults.Any(fault.StartsWith) && !(isTold && IsAfterNotice(fault)))
            return verdict with { Outcome = Outcome.Broken, Detail = $"the game failed: {fault}" };
        if (verdict.Detail == NotDone && !isTold)
            return verdict with { Outcome = Outcome.Lost, Detail = "not kept, and the player was not told" };
        return verdict;
    }

    /// <summary>
    /// What a power cut after one of the deed's calls left: the next start succeeds, the deed is whole or absent and paid
    /// once, and absent only where the player was told, or where the cut came before the deed's journal had been put
    /// in place and its folder synced, when the game does not yet take the deed as saved.
    /// </summary>
    public static Verdict OfCut(string trial, Run victim, Run look, Rehearsal rehearsal)
    {
        var cut = victim.After(ChildDisk.CutWord);
        if (cut is null && !victim.Said(Child.Ended))
            return new(
                trial,
                false,
                Outcome.Broken,
                $"the deed was neither cut nor ended: {victim.After(Child.Fault)}"
            );
        if (look.After(Child.Fault) is { } restart)
            return new(trial, cut is not null, Outcome.Broken, $"the next start failed: {restart}");
        var verdict = Of(trial, victim, look, rehearsal, mayBeLost: false) with { WasKilled = cut is not null };
        if (
            verdict.Outcome == Outcome.Kept
            && verdict.Detail == NotDone
            && cut == ChildDisk.Placed
            && !victim.Said(Child.Told)
        )
            return verdict with
            {
                Outcome = Outcome.Lost,
                Detail = "the journal was in place, but the deed was not kept",
            };
        return verdict;
    }

    /// <summary>
    /// What a start on a disk that failed one of its reads left, on a folder where the deed's journal was in place: the
    /// start succeeds, or fails only with the disk's refusal, which the player is told of; it never takes a read that
    /// failed for damage; and the deed is kept once, by a later start if not by this one.
    /// </summary>
    public static Verdict OfRead(string trial, Run start, Run look, Rehearsal rehearsal)
    {
        if (look.After(Child.Fault) is { } restart)
            return new(trial, false, Outcome.Broken, $"the start after it failed: {restart}");
        var failed = Child.CallsOf(start).Failed;
        if (start.After(Child.SetAside) is { } aside)
            return new(trial, false, Outcome.Broken, $"a failed read was taken for damage: {aside} set aside", failed);

        // A save that fails is told by the game's notice; a fault that stops the start, by the program's.
        if (start.After(Child.Fault) is { } fault && !DiskFaults.Any(fault.StartsWith))
            return new(trial, false, Outcome.Broken, $"the start failed: {fault}", failed);
        var verdict = Of(trial, start, look, rehearsal, mayBeLost: false) with { FailedCalls = failed };
        if (verdict.Outcome == Outcome.Kept && verdict.Detail == NotDone)
            return verdict with { Outcome = Outcome.Lost, Detail = "saved before the start, but not kept" };
        return verdict;
    }

    // What the game reports as a save that failed, and shows its notice for.
    private static readonly string[] SaveFaults =
    [
        "SaveFileException:",
        "FileNotWrittenException:",
        "DeedNotSavedException:",
    ];

    // What a disk's refusal is thrown as.
    private static readonly string[] DiskFaults =
    [
        .. SaveFaults,
        "NotDurableException:",
        "IOException:",
        "UnauthorizedAccessException:",
    ];

    // A disk's failure once the player has been told of one, or a click or a wait for a button that the notice covers.
    private static bool IsAfterNotice(string fault) =>
        fault.StartsWith("IOException:", StringComparison.Ordinal)
        || fault.StartsWith("UnauthorizedAccessException:", StringComparison.Ordinal)
        || fault.StartsWith("TimeoutException:", StringComparison.Ordinal)
        || fault.Contains("covered by Lasting/SaveFaultNotice", StringComparison.Ordinal);

    /// <param name="mayBeLost">False on a full disk, where a deed may rightly fail to be saved.</param>
    public static Verdict Of(string trial, Run victim, Run look, Rehearsal rehearsal, bool mayBeLost = true)
    {
        if (look.After(Child.Fault) is { } fault)
            return new(trial, victim.WasKilled, Outcome.Torn, $"the restarted game failed: {fault}");

        var (before, after) = (rehearsal.Before, rehearsal.After);
        var readings = Child.Readings.Select(name => Ledger.Parse(look.After(name) ?? "")).ToArray();
        var (first, second, retried) = (readings[0], readings[1], readings[2]);
        var standings = new[] { first, second }.Select(reading => reading.Against(before, after)).ToArray();

        if (Array.FindIndex(standings, standing => standing == Standing.Beyond) is var beyond and >= 0)
            return new(trial, victim.WasKilled, Outcome.Doubled, readings[beyond].Difference(after));
        if (Array.FindIndex(standings, standing => standing == Standing.Torn) is var torn and >= 0)
            return new(trial, victim.WasKilled, Outcome.Torn, Describe(readings[torn], before, after));
        foreach (var reading in Child.Readings[..2])
        {
            var folder = WholeFolder.Parse(look.After(Child.FolderOf(reading)) ?? "");
            if (
                folder.TornAgainst(rehearsal.FolderBefore, rehearsal.FolderAtBegun, rehearsal.FolderDue) is
                { } tornFiles
            )
                return new(trial, victim.WasKilled, Outcome.Torn, $"in the folder at the {reading} start: {tornFiles}");
        }
        if (standings[0] == Standing.Done && standings[1] == Standing.NotDone)
            return new(trial, victim.WasKilled, Outcome.Lost, "undone by a second restart");
        if (standings[1] == Standing.Done && retried.Difference(second) is { Length: > 0 } paidAgain)
            return new(trial, victim.WasKilled, Outcome.Doubled, $"tried again: {paidAgain}");
        if (mayBeLost && standings[1] == Standing.NotDone && victim.Said(Child.Earned))
            return new(trial, victim.WasKilled, Outcome.Lost, "earned, then nothing of it kept");
        return new(trial, victim.WasKilled, Outcome.Kept, standings[1] == Standing.Done ? "done" : NotDone);
    }

    private const string NotDone = "not done";

    private static string Describe(Ledger torn, Ledger before, Ledger after) =>
        $"kept {torn.Difference(before)}; missing {after.Difference(torn)}";
}
