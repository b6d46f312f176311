namespace Duskmarch.Tools.Kills;

internal enum Outcome
{
    Kept,
    Lost,
    Doubled,
    Torn,
}

/// <summary>What one kill left behind, judged against the deed's state before and after an unkilled run.</summary>
internal sealed record Verdict(string Trial, bool WasKilled, Outcome Outcome, string Detail)
{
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
        return new(trial, victim.WasKilled, Outcome.Kept, standings[1] == Standing.Done ? "done" : "not done");
    }

    private static string Describe(Ledger torn, Ledger before, Ledger after) =>
        $"kept {torn.Difference(before)}; missing {after.Difference(torn)}";
}
