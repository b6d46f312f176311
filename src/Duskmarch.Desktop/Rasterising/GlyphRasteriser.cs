/*
 * Fills one glyph's path in white, strokes it too when an outline is wanted, and leaves the
 * trimming to Raster.Paint.
 */
using SkiaSharp;

namespace Duskmarch.Desktop.Rasterising;

/// <summary>Paints single characters of the shipped fonts in white.</summary>
internal static class GlyphRasteriser
{
    public static Raster? Render(ContentStore content, GlyphPicture glyph, float scale)
    {
        var typeface = content.Cached(glyph.FontPath, static (content, path) =>
            SKTypeface.FromData(SKData.CreateCopy(content.ReadBytes(path)))
            ?? throw new ContentException(path, null, "this is not a font")
        );
        using var font = new SKFont(typeface, glyph.Size) { Hinting = SKFontHinting.None };
        // A character without a shape, such as a space, ends here before any bitmap is made.
        using var shape = font.GetGlyphPath((ushort)glyph.GlyphId);
        if (shape is null || shape.IsEmpty)
            return null;

        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // At scale 2, edges at 0.3 and 5.2 move out to 0 and 5.5, exactly 11 pixels, so nothing is
        // stretched.
        return Raster.Paint(WholePixelsAround(glyph.Box, scale), scale, canvas =>
        {
            canvas.DrawPath(shape, paint);
            if (glyph.Outline <= 0)
                return;
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * glyph.Outline, SKStrokeJoin.Round);
            // Half of a stroke lies inside the shape, so twice the outline grows it by Outline.
            canvas.DrawPath(shape, paint);
        });
    }

    // With the pen on a pixel corner, all glyphs of a line share one sharp baseline.
    private static Rect WholePixelsAround(Rect box, float scale) =>
        new(
            Vector2.Round(box.Min * scale, MidpointRounding.ToNegativeInfinity) / scale,
            Vector2.Round(box.Max * scale, MidpointRounding.ToPositiveInfinity) / scale
        );
}
