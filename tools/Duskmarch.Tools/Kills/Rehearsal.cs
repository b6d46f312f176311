namespace Duskmarch.Tools.Kills;

/// <summary>
/// A deed's unkilled run: its state before and after, the whole folder before and as it was begun and the names in it that the
/// deed changes, how long it took, how many file events and disk calls it made, and after which call its journal was in place.
/// </summary>
internal sealed record Rehearsal(
    Ledger Before,
    Ledger After,
    WholeFolder FolderBefore,
    WholeFolder FolderAtBegun,
    IReadOnlySet<string> FolderDue,
    TimeSpan Length,
    TimeSpan? EarnedAt,
    int FileEvents,
    int DiskCalls,
    int? JournalPlacedAt
);
