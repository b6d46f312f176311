/*
 * Times the rendering of every shipped art set twice through one rasteriser, whose cache starts in
 * an empty temporary folder. The first pass has to paint and fills the cache that the second pass
 * reads.
 */
using System.Diagnostics;
using Duskmarch.Desktop.Rasterising;

namespace Duskmarch.Tools.Benchmarks;

/// <summary>How long a frame waits for an art set that it shows for the first time: painted, and from the cache.</summary>
internal sealed class ArtBenchmark : IBenchmark
{
    public string Name => "art";

    public IEnumerable<(string Name, double Value)> Run()
    {
        var content = ContentStore.Shipped;
        var cache = Directory.CreateTempSubdirectory("duskmarch-");
        var rasteriser = new ArtRasteriser(content, new RasterCache(cache.FullName));
        // The tuple is evaluated from left to right, and each call builds its whole list, so every
        // set is painted before the first cached reading.
        var (painted, cached) = (TimeEverySet(), TimeEverySet());
        cache.Delete(recursive: true);
        return
        [
            ("art_sets", painted.Count),
            ("art_paint_mean_ms", painted.Average()),
            ("art_paint_worst_ms", painted.Max()),
            ("art_cached_mean_ms", cached.Average()),
            ("art_cached_worst_ms", cached.Max()),
        ];

        List<double> TimeEverySet() => [.. content.Art.SetNames.Select(content.Art.Set).Select(Time)];

        // Looking the set up happens before the clock starts; disposing the result is timed.
        double Time(ArtSet set)
        {
            var start = Stopwatch.GetTimestamp();
            rasteriser.Render(set, scale: 1).Dispose();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
