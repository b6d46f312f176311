namespace Duskmarch.Desktop.Rendering;

/// <summary>A part of the canvas, and where it lies on a target whose pixels count from the top left.</summary>
/// <param name="Scale">Target pixels per canvas pixel.</param>
/// <param name="Corner">The pixel at the area's top left.</param>
public readonly record struct Viewport(Rect Area, float Scale, Vector2 Corner)
{
    /// <summary>The whole canvas, as large as it fits, in the middle of a target.</summary>
    public static Viewport Letterboxed(int width, int height)
    {
        var target = Vector2.Max(new Vector2(width, height), Vector2.One);
        var scale = Math.Min(target.X / Canvas.Size.X, target.Y / Canvas.Size.Y);
        return new Viewport(Canvas.Bounds, scale, Vector2.Round((target - Canvas.Size * scale) / 2));
    }

    public Matrix3x2 ToPixels => new(Scale, 0, 0, -Scale, Corner.X - Area.Left * Scale, Corner.Y + Area.Top * Scale);

    public Vector2 ToCanvas(Vector2 pixel) =>
        new(Area.Left + (pixel.X - Corner.X) / Scale, Area.Top - (pixel.Y - Corner.Y) / Scale);
}
