/*
 * Launches the game as a separate process four times on one data folder and yields its start times
 * and peak memory. Run makes the first start on the empty folder and the later ones on what that
 * start left behind. For each, Start lets the game run for a while, takes the time of the first
 * screen from the game's own log, reads the peak memory and kills the process.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Benchmarks;

/// <summary>Starts the real program off screen, on a fresh data folder and then again, and reads its log.</summary>
internal sealed partial class StartBenchmark : IBenchmark
{
    private const int LaterStarts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // Long enough for the background work of a first start to end.
    private static readonly TimeSpan FirstStay = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan LaterStay = TimeSpan.FromSeconds(3);

    public string Name => "start";

    public IEnumerable<(string Name, double Value)> Run()
    {
        var data = Directory.CreateTempSubdirectory("duskmarch-");
        try
        {
            var first = Start(data.FullName, FirstStay);
            // ToList makes the starts happen here, one after another; without it, each later use
            // of the sequence would launch the game again.
            var later = Enumerable.Range(0, LaterStarts).Select(_ => Start(data.FullName, LaterStay)).ToList();
            yield return ("first_start_ms", first.Milliseconds);
            yield return ("first_start_peak_rss_mb", first.Megabytes);
            // The median: of 3 sorted times, index 3 / 2 = 1 is the middle one.
            yield return ("start_ms", later.Select(run => run.Milliseconds).Order().ElementAt(LaterStarts / 2));
            yield return ("start_peak_rss_mb", later.Max(run => run.Megabytes));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static (int Milliseconds, long Megabytes) Start(string data, TimeSpan stay)
    {
        var log = Path.Combine(data, "duskmarch.log");
        // The folder is shared between starts, so an old log would pass off the previous start's
        // time as this one's.
        File.Delete(log);
        using var game = Process.Start(RealProgram.On(data, videoDriver: "offscreen"))!;
        try
        {
            // The stay does not lengthen the reported time, which comes from the log; it lets the
            // peak memory cover the work after the first screen.
            Thread.Sleep(stay);
            if (!SpinWait.SpinUntil(() => TimeOfFirstScreen(log) is not null, Patience))
                throw new TimeoutException("The game showed no first screen.");
            // Discards the process figures cached so far, so that the peak is read afresh.
            game.Refresh();
            return (TimeOfFirstScreen(log)!.Value, game.PeakWorkingSet64 >> 20);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static int? TimeOfFirstScreen(string log)
    {
        // A log that does not exist yet is created empty and gives null, so the caller keeps
        // polling. Sharing for writing lets the game log meanwhile.
        using var reader = new StreamReader(
            File.Open(log, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite)
        );
        // The first scene only makes the long-lived objects.
        return SceneShown().Matches(reader.ReadToEnd()) is [_, var second, ..]
            ? int.Parse(second.Groups[1].Value)
            : null;
    }

    [GeneratedRegex(@"Scene \w+ shown at (\d+) ms")]
    private static partial Regex SceneShown();
}
