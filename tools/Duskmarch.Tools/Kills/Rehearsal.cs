namespace Duskmarch.Tools.Kills;

/// <summary>A deed's unkilled run: its state before and after, how long it took and how many file events it made.</summary>
internal sealed record Rehearsal(Ledger Before, Ledger After, TimeSpan Length, TimeSpan? EarnedAt, int FileEvents);
