namespace Duskmarch.Desktop.Rasterising;

/// <summary>Turns whole art sets into pixels, through the cache if there is one. Safe on any thread.</summary>
public sealed class ArtRasteriser(ContentStore content, RasterCache? cache = null)
{
    /// <summary>Pictures with more art pixels than this are backdrops, which are never drawn enlarged.</summary>
    private const float LargestEnlargedArea = 400 * 400;

    public static bool CanBeEnlarged(Rect box) => box.Width * box.Height <= LargestEnlargedArea;

    /// <param name="scale">Window pixels per canvas pixel.</param>
    /// <param name="zoom">A further factor, for pictures that are shown well away from their own size.</param>
    public RasterSet Render(ArtSet set, float scale, float zoom = 1)
    {
        var source = content.ReadText(set.Path);
        var key = new RasterKey(set.Name, scale, zoom, source);
        if (cache?.Read(key) is { } cached)
            return cached;
        var painted = Paint(set, Parse(set, source), key, Environment.ProcessorCount);
        cache?.Write(key, painted);
        return painted;
    }

    /// <summary>Puts a set into the cache at several zooms, on the calling thread alone.</summary>
    public void Prepare(ArtSet set, float scale, IEnumerable<float> zooms)
    {
        var source = content.ReadText(set.Path);
        SvgSheet? sheet = null;
        foreach (var key in zooms.Select(zoom => new RasterKey(set.Name, scale, zoom, source)))
        {
            if (cache is null || cache.Has(key))
                continue;
            using var painted = Paint(set, sheet ??= Parse(set, source), key, threads: 1);
            cache.Write(key, painted);
        }
    }

    private static RasterSet Paint(ArtSet set, SvgSheet sheet, RasterKey key, int threads)
    {
        var ids = set.Ids.Where(id => key.Zoom <= 1 || CanBeEnlarged(set[id].Box)).ToArray();
        var recordings = Blaming(set, () => Array.ConvertAll(ids, id => sheet.Record(id, set[id].Box)));
        var rasters = new RasterSet();
        Parallel.For(0, ids.Length, new ParallelOptions { MaxDegreeOfParallelism = threads }, index =>
        {
            using var recording = recordings[index];
            var entry = set[ids[index]];
            var density = key.Scale * key.Zoom * entry.Resolution;
            var raster = recording is null ? null : Raster.Paint(entry.Box, density, on => on.DrawPicture(recording));
            lock (rasters)
                rasters[ids[index]] = raster;
        });
        return rasters;
    }

    private static SvgSheet Parse(ArtSet set, string source) => Blaming(set, () => new SvgSheet(source));

    private static T Blaming<T>(ArtSet set, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            // The SVG library has no exception type of its own for a bad file.
            throw new ContentException(set.Path, null, error.Message);
        }
    }
}
