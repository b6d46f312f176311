/*
 * Paints a small art set and checks what RasterCache gives back for it. Describe turns a set into
 * text, so that cached and freshly painted sets compare by value.
 */
using Duskmarch.Desktop.Rasterising;

namespace Duskmarch.Desktop.Tests.Rasterising;

public sealed class RasterCacheTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly RasterCache _cache;

    public RasterCacheTests()
    {
        _cache = new RasterCache(_folder.PathOf("cache"));
        WriteBall("red");
    }

    /// <summary>
    /// Built anew at each use from the art's current text, which is how a changed file misses the
    /// cache.
    /// </summary>
    private RasterKey Key => new("Toys", 1, 1, _folder.Content.ReadText("Art/Toys.svg"));

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_prepared_set_is_read_back_unchanged_until_its_file_changes()
    {
        new ArtRasteriser(_folder.Content, _cache).Prepare(_folder.Content.Art.Set("Toys"), 1, zooms: [1]);

        // The expected picture is painted with no cache, so it cannot repeat a fault of the cached
        // one.
        Assert.Equal(Describe(Render(null)), Describe(_cache.Read(Key)!));

        WriteBall("blue");
        Assert.Null(_cache.Read(Key));
    }

    [Fact]
    public void Damage_anywhere_in_a_cache_file_only_means_painting_again()
    {
        // This first rendering also fills the cache, and Single then insists on one file.
        var expected = Describe(Render(_cache));
        var path = Directory.GetFiles(_folder.PathOf("cache"), "*", SearchOption.AllDirectories).Single();
        var sound = File.ReadAllBytes(path);

        // At offsets 0, 23, 46 and so on, the file is once cut short and once has that byte
        // inverted.
        for (var at = 0; at < sound.Length; at += 23)
        {
            foreach (var damaged in (byte[][])[sound[..at], [.. sound[..at], (byte)~sound[at], .. sound[(at + 1)..]]])
            {
                File.WriteAllBytes(path, damaged);
                Assert.Equal(expected, Describe(Render(_cache)));
            }
        }
    }

    private static string Describe(RasterSet set)
    {
        // The set is disposed here, so the caller cannot use it again.
        using (set)
            return $"{set["blank"] is null} {set["ball"]!.Bounds} {Convert.ToHexString(set["ball"]!.Pixels.Bytes)}";
    }

    private void WriteBall(string color) =>
        _folder.WriteArt("Toys", $"""<g id="ball"><circle cx="9" r="12" fill="{color}"/></g><g id="blank"/>""");

    private RasterSet Render(RasterCache? cache) =>
        new ArtRasteriser(_folder.Content, cache).Render(_folder.Content.Art.Set("Toys"), 1);
}
