using System.Runtime.InteropServices;
using SkiaSharp;

namespace Duskmarch.Desktop.Rasterising;

/// <summary>
/// One picture as premultiplied pixels, with its empty margins trimmed away. The outermost pixels are repeated in a
/// border, so that smooth sampling never picks up a neighbour in the atlas and tiles meet without a seam.
/// </summary>
public sealed class Raster(SKBitmap pixels, Rect bounds, bool opaque) : IDisposable
{
    public const int Border = 1;

    private const int LongestSide = 8192 - 2 * Border;
    private const uint FullAlpha = 0xFF000000;

    /// <summary>The pixels, border included.</summary>
    public SKBitmap Pixels => pixels;

    /// <summary>What the pixels inside the border cover, in the picture's own space.</summary>
    public Rect Bounds => bounds;

    public bool Opaque => opaque;

    public static SKBitmap NewBitmap(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>Paints a picture's box on a canvas whose y runs down. Null when nothing visible was painted.</summary>
    public static Raster? Paint(Rect box, float scale, Action<SKCanvas> paint)
    {
        using var full = NewBitmap(PixelsFor(box.Width), PixelsFor(box.Height));
        var toPixels = SKMatrix
            .CreateTranslation(-box.Left, box.Top)
            .PostConcat(SKMatrix.CreateScale(full.Width / box.Width, full.Height / box.Height));
        using (var canvas = new SKCanvas(full))
        {
            canvas.Clear();
            canvas.SetMatrix(toPixels);
            paint(canvas);
        }

        var kept = VisiblePart(full);
        if (kept.IsEmpty)
            return null;
        var trimmed = CopyWithBorder(full, kept);
        var opaque = !MemoryMarshal.Cast<byte, uint>(trimmed.GetPixelSpan()).ContainsAnyInRange(0u, FullAlpha - 1);
        var pixel = box.Size / new Vector2(full.Width, full.Height);
        var bounds = new Rect(
            box.Min + new Vector2(kept.Left, full.Height - kept.Bottom) * pixel,
            box.Max - new Vector2(full.Width - kept.Right, kept.Top) * pixel
        );
        return new Raster(trimmed, bounds, opaque);

        int PixelsFor(float length) => Math.Clamp((int)MathF.Round(length * scale), 1, LongestSide);
    }

    public static Raster Read(BinaryReader reader)
    {
        var (width, height, opaque) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadBoolean());
        if (Math.Min(width, height) <= 2 * Border || Math.Max(width, height) > LongestSide + 2 * Border)
            throw new InvalidDataException($"No raster is {width} x {height} pixels.");
        var bounds = new Rect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var pixels = NewBitmap(width, height);
        reader.ReadExactly(pixels.GetPixelSpan());
        return new Raster(pixels, bounds, opaque);
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(pixels.Width);
        writer.Write(pixels.Height);
        writer.Write(opaque);
        foreach (var edge in (ReadOnlySpan<float>)[bounds.Left, bounds.Bottom, bounds.Right, bounds.Top])
            writer.Write(edge);
        writer.Write(pixels.GetPixelSpan());
    }

    public void Dispose() => pixels.Dispose();

    private static Span<uint> Row(SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);

    private static SKRectI VisiblePart(SKBitmap bitmap)
    {
        var part = new SKRectI(bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = Row(bitmap, y);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var end = row.LastIndexOfAnyExcept(0u) + 1;
            part = new SKRectI(Math.Min(part.Left, first), Math.Min(part.Top, y), Math.Max(part.Right, end), y + 1);
        }
        if (part.Width <= 0)
            return SKRectI.Empty;

        // One clear pixel all round lets a turned edge fade out instead of ending in steps.
        part.Inflate(1, 1);
        return SKRectI.Intersect(part, bitmap.Info.Rect);
    }

    private static SKBitmap CopyWithBorder(SKBitmap source, SKRectI part)
    {
        var copy = NewBitmap(part.Width + 2 * Border, part.Height + 2 * Border);
        for (var y = 0; y < copy.Height; y++)
        {
            var from = Row(source, part.Top + Math.Clamp(y - Border, 0, part.Height - 1)).Slice(part.Left, part.Width);
            var to = Row(copy, y);
            from.CopyTo(to[Border..]);
            to[..Border].Fill(from[0]);
            to[^Border..].Fill(from[^1]);
        }
        return copy;
    }
}
