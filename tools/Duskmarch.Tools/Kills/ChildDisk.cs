using System.Diagnostics;
using Duskmarch.Desktop.Hosting;
using Duskmarch.Engine.Storage;
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Kills;

/// <summary>
/// The disk of a child process, as its command line asks: the machine's, through a <see cref="FaultyDisk"/> that counts
/// the deed's calls and may fail them or its reads, with a <see cref="PowerCutDisk"/> between them when the power is to
/// be cut after one of the deed's calls.
/// </summary>
internal static class ChildDisk
{
    /// <summary>The word of the line that a child says as its power is cut, and whether the deed's journal was in place.</summary>
    public const string CutWord = "cut";

    public const string Placed = "placed";

    /// <summary>The word of the line that says after which call of the deed its journal was first in place.</summary>
    public const string PlacedWord = "placed-at";

    private static PowerCutDisk? _power;
    private static int? _placedAt;
    private static bool _isJournalRenamed;

    public static FaultyDisk Current { get; private set; } = new(new SystemDisk(FolderSync.ForThisSystem()));

    /// <summary>The options of a child's command line for its disk.</summary>
    public static string[] Options(Fault? fault) =>
        fault switch
        {
            null => [],
            Fault.Failing(var call, false) => ["--fail-call", $"{call}"],
            Fault.Failing(var call, true) => ["--fail-call", $"{call}", "--fail-on"],
            Fault.Cut(var call, var kind) => ["--cut", $"{call}", "--pass", $"{kind}"],
            Fault.FailingRead(var read, var isWholeStart) => isWholeStart
                ? ["--fail-read", $"{read}", "--whole-start"]
                : ["--fail-read", $"{read}"],
            _ => throw new ArgumentOutOfRangeException(nameof(fault)),
        };

    /// <summary>Sets up this process's disk as its command line asks.</summary>
    public static void Configure(Arguments arguments)
    {
        var cut = arguments.Text("--cut");
        if (cut is not null)
        {
            _power = new PowerCutDisk(new SystemDisk(FolderSync.ForThisSystem()));
            Current = new FaultyDisk(_power);
        }
        Current.Returned += NotePlaced;
        if (cut is not null)
        {
            var kind = Enum.Parse<PowerCut>(arguments.Text("--pass") ?? nameof(PowerCut.Durable));
            var at = int.Parse(cut);
            Current.Returned += call =>
            {
                if (call.Number == at)
                    CutNow(kind);
            };
        }
        if (arguments.Text("--fail-call") is { } failing)
        {
            if (arguments.Flag("--fail-on"))
                Current.FailFrom(int.Parse(failing));
            else
                Current.FailCall(int.Parse(failing));
        }
        if (arguments.Text("--fail-read") is { } read)
            FailRead(int.Parse(read), arguments.Flag("--whole-start"));
    }

    /// <summary>After which call of the deed its journal was first in place, if it was.</summary>
    public static int? PlacedAt => _placedAt;

    /// <summary>
    /// Fails the read of this number, counted from the process's start, once; or, for the whole start, every read of
    /// that file from it on.
    /// </summary>
    private static void FailRead(int number, bool isWholeStart)
    {
        var reads = 0;
        string? refused = null;
        Current.Fail(call =>
        {
            if (call.Kind != DiskCallKind.Read)
                return false;
            if (refused is not null)
                return isWholeStart && call.File == refused;
            if (++reads != number)
                return false;
            refused = call.File;
            return true;
        });
    }

    /// <summary>How many reads this process has made: the count that a start's sweep of reads spreads over.</summary>
    public static int Reads => Current.Counted.Count(call => call.Kind == DiskCallKind.Read);

    /// <summary>
    /// Notes the first time that the deed's journal was renamed into place and its folder synced after: the game takes
    /// the deed as saved from then on.
    /// </summary>
    private static void NotePlaced(DiskCall call)
    {
        if (_placedAt is not null)
            return;
        if (call.Kind == DiskCallKind.Rename && call.File == DeedJournal.JournalName)
            _isJournalRenamed = true;
        else if (call.Kind == DiskCallKind.SyncFolder && _isJournalRenamed)
            _placedAt = call.Number;
    }

    /// <summary>Leaves the disk as a power cut would, says so, and ends the process at once, as the power does.</summary>
    private static void CutNow(PowerCut kind)
    {
        _power!.Cut(kind);
        Console.Out.WriteLine($"{CutWord} {(_placedAt is null ? "unplaced" : Placed)}");
        Console.Out.Flush();
        Process.GetCurrentProcess().Kill();
    }
}

/// <summary>A fault that a child's disk makes.</summary>
internal abstract record Fault
{
    /// <summary>A call of the deed fails, or that call and every one after it.</summary>
    public sealed record Failing(int Call, bool IsFailingOn) : Fault;

    /// <summary>The power is cut after a call of the deed.</summary>
    public sealed record Cut(int Call, PowerCut Kind) : Fault;

    /// <summary>A read of a start fails, once or for the whole start.</summary>
    public sealed record FailingRead(int Read, bool IsWholeStart) : Fault;
}
