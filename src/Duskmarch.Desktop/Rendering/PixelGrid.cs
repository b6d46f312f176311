namespace Duskmarch.Desktop.Rendering;

/// <summary>Lines upright pictures up with the target's pixels, which is what keeps text and panels sharp.</summary>
internal static class PixelGrid
{
    private const float Tolerance = 1e-3f;

    // Layouts often land on exact half pixels. Rounding a little off the half sends both edges the same way.
    private static readonly Vector2 Bias = new(0.02f);

    public static Rect Snap(Rect pixels) => new(Vector2.Round(pixels.Min + Bias), Vector2.Round(pixels.Max + Bias));

    /// <summary>Whether an item is upright, and either at its own size or made for stretching.</summary>
    public static bool Suits(in DrawItem item)
    {
        ref readonly var transform = ref item.Transform;
        if (Math.Abs(transform.M12) > Tolerance || Math.Abs(transform.M21) > Tolerance)
            return false;
        return item.Picture.StretchArea is not null
            || item.Picture == Picture.Solid
            || (Math.Abs(Math.Abs(transform.M11) - 1) < Tolerance && Math.Abs(Math.Abs(transform.M22) - 1) < Tolerance);
    }

    /// <summary>Adjusts an upright transform so that it takes an area exactly onto the given pixels.</summary>
    public static Matrix3x2 Fit(in Matrix3x2 toPixels, Rect area, Rect pixels)
    {
        var scale = Vector2.CopySign(pixels.Size / area.Size, new Vector2(toPixels.M11, toPixels.M22));
        var shift = pixels.Centre - area.Centre * scale;
        return new Matrix3x2(scale.X, 0, 0, scale.Y, shift.X, shift.Y);
    }
}
