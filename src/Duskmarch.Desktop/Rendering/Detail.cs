using Duskmarch.Desktop.Rasterising;

namespace Duskmarch.Desktop.Rendering;

/// <summary>The sizes at which a picture can be rasterised. One shown far from its own size would blur or sparkle.</summary>
internal enum Detail
{
    Quarter,
    Half,
    Normal,
    Double,
}

internal static class Details
{
    public const int Count = 4;

    public static float Zoom(this Detail detail) => MathF.ScaleB(1, detail - Detail.Normal);

    public static Detail For(in DrawItem item)
    {
        if (item.Picture is not (ArtPicture { StretchArea: null } or GlyphPicture))
            return Detail.Normal;
        var resolution = (item.Picture as ArtPicture)?.Resolution ?? 1;
        var across = float.Hypot(item.Transform.M11, item.Transform.M12);
        var up = float.Hypot(item.Transform.M21, item.Transform.M22);

        // Glows are soft anyway, and so is whatever its artist gave a low resolution.
        var isSharp = item.Blend == Blend.Normal && resolution >= 1;
        if (isSharp && Math.Min(across, up) > 1.1f * resolution && ArtRasteriser.CanBeEnlarged(item.Picture.Box))
            return Detail.Double;
        return (Math.Max(across, up) / resolution) switch
        {
            < 0.24f => Detail.Quarter,
            < 0.48f => Detail.Half,
            _ => Detail.Normal,
        };
    }
}
