using System.Diagnostics;

namespace Duskmarch.Tools.Benchmarks;

/// <summary>How long each of many runs of one step took, and what the runs allocated.</summary>
internal sealed class Samples
{
    private readonly double[] _milliseconds;

    public Samples(int runs, Action step)
    {
        _milliseconds = new double[runs];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var run = 0; run < runs; run++)
        {
            var start = Stopwatch.GetTimestamp();
            step();
            _milliseconds[run] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        BytesPerRun = (double)(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / runs;
    }

    public double BytesPerRun { get; }
    public double MeanMs => _milliseconds.Average();
    public double MedianMs => Percentile(_milliseconds, 50);
    public double P99Ms => Percentile(_milliseconds, 99);

    /// <summary>Repeats a step until the runtime has had time to compile it fully and its pools have filled.</summary>
    public static void WarmUp(Action step, double seconds = 3)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < seconds)
            step();
    }

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToArray();
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
