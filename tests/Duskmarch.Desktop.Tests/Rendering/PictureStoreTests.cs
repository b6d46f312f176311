/*
 * Draws one picture at a time and reads a single pixel, to check how long textures are held and
 * what a set that cannot be painted does to a frame. The same Snapshot serves a whole test, since
 * its renderer carries the state under test from one look to the next.
 */
using Duskmarch.Desktop.Rendering;
using SkiaSharp;

namespace Duskmarch.Desktop.Tests.Rendering;

public sealed class PictureStoreTests : IDisposable
{
    /// <summary>
    /// Y points up here but down in SVG, so this view just right of and below the origin lies
    /// inside art that starts at 0 0.
    /// </summary>
    private static readonly Rect Peephole = new(1, -3, 3, -1);

    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Backdrops_left_behind_are_dropped_and_come_back_when_needed()
    {
        const int Stages = 12;
        // Four bytes a pixel make 16 million bytes a backdrop, or 192 million for all twelve.
        const long BackdropBytes = 4 * 2000 * 2000;
        for (var stage = 0; stage < Stages; stage++)
        {
            _folder.WriteArt(
                $"Stage{stage}",
                $"""<g id="sky" data-box="0 0 2000 2000"><rect width="2000" height="2000" fill="rgb({stage},0,99)"/></g>"""
            );
        }
        using var snapshot = new Snapshot(_folder.Content);

        // The last look goes back to stage 0, unused for eleven stages.
        foreach (var stage in Enumerable.Range(0, Stages).Append(0))
        {
            for (var frame = 0; frame < 40; frame++)
                Assert.Equal(new SKColor((byte)stage, 0, 99), Look(snapshot, $"Stage{stage}/sky"));
        }

        // Between one backdrop and half of them may be held: 16 to 96 million bytes.
        Assert.InRange(snapshot.Renderer.TextureBytes, BackdropBytes, Stages * BackdropBytes / 2);
    }

    [Fact]
    public void A_set_that_cannot_be_painted_fails_once_and_is_then_left_out()
    {
        _folder.WriteArt("Lost", """<g id="box"><rect width="9" height="9" fill="red"/></g>""");
        _ = _folder.Content.Art.Set("Lost");
        // The file is broken only after the set was looked up, so the failure comes with painting.
        File.WriteAllText(_folder.PathOf("Art/Lost.svg"), "<svg");
        using var snapshot = new Snapshot(_folder.Content);

        Assert.Contains("Art/Lost.svg", Assert.Throws<ContentException>(() => Look(snapshot, "Lost/box")).Message);
        Assert.Equal(SKColors.Black, Look(snapshot, "Lost/box"));
    }

    private SKColor Look(Snapshot snapshot, string picture)
    {
        var list = new DrawList();
        list.Add(_folder.Content.Art[picture], Matrix3x2.Identity, Color.White, DrawState.WholeCanvas);
        using var seen = snapshot.Take(list, Peephole);
        return seen.GetPixel(0, 0);
    }
}
