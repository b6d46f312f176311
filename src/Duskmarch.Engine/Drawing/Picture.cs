namespace Duskmarch.Engine.Drawing;

/// <summary>
/// Something that the renderer can draw. The engine knows only its size; pixels are the renderer's business. Its space
/// is measured in art pixels about its pivot, y up.
/// </summary>
public abstract class Picture
{
    /// <summary>A white square of one pixel, for flat fills.</summary>
    public static Picture Solid { get; } = new SolidPicture();

    public abstract string Name { get; }

    /// <summary>The picture's extent. Nothing is drawn outside it.</summary>
    public abstract Rect Box { get; }

    /// <summary>The part of the box that stretches when the picture is nine-sliced, if it can be.</summary>
    public virtual Rect? StretchArea => null;

    /// <summary>The renderer's own note of where the pixels are, which saves it a look-up for each item.</summary>
    public object? RenderTag { get; set; }

    public override string ToString() => Name;

    private sealed class SolidPicture : Picture
    {
        public override string Name => "solid";

        public override Rect Box => Rect.Around(Vector2.Zero, Vector2.One);
    }
}

/// <summary>One glyph of a font, in white, with its pivot on the baseline at the pen.</summary>
/// <param name="fontPath">The font file, within the content folder.</param>
/// <param name="size">The font's em size in art pixels.</param>
/// <param name="outline">Above 0, the picture is the glyph grown by this many pixels, to be drawn behind the plain one.</param>
public sealed class GlyphPicture(string fontPath, int glyphId, float size, float outline, Rect box) : Picture
{
    public string FontPath => fontPath;
    public int GlyphId => glyphId;
    public float Size => size;
    public float Outline => outline;
    public override Rect Box => box;
    public override string Name => $"{fontPath} #{glyphId} {size}";
}

/// <summary>A picture of ready pixels, top row first, four bytes of straight RGBA each, pivoted at its centre.</summary>
public sealed class BitmapPicture(string name, int width, int height, byte[] pixels) : Picture
{
    public int Width => width;
    public int Height => height;
    public byte[] Pixels => pixels;
    public override string Name => name;
    public override Rect Box => Rect.Around(Vector2.Zero, new Vector2(width, height));
}
