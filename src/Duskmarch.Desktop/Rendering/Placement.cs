namespace Duskmarch.Desktop.Rendering;

/// <summary>Where a picture's pixels are: which texture, and how the picture's space maps to it.</summary>
/// <param name="Texture">Null for a picture that shows nothing.</param>
/// <param name="Bounds">The part of the picture that is not empty.</param>
internal sealed record Placement(Texture? Texture, Rect Bounds, Matrix3x2 ToTexture, bool Opaque)
{
    public static readonly Placement Nothing = new(null, default, default, false);

    public bool IsEvicted => Texture is { IsDisposed: true };
}
