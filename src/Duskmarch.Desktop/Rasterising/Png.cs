using SkiaSharp;

namespace Duskmarch.Desktop.Rasterising;

/// <summary>Between the engine's bitmap pictures and picture files.</summary>
public static class Png
{
    // Pictures may come from the network, and a tiny file can claim an enormous size.
    private const int LongestSide = 4096;

    public static byte[] Encode(BitmapPicture picture)
    {
        using var image = ToImage(picture);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Reads a PNG or a JPEG. Null when the bytes are neither.</summary>
    public static BitmapPicture? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LongestSide and var width, Height: <= LongestSide and var height } })
            return null;
        return codec.GetPixels(StraightRgba(width, height), out var pixels) == SKCodecResult.Success
            ? new BitmapPicture(name, width, height, pixels)
            : null;
    }

    /// <summary>Writes a file, and makes its folder if need be.</summary>
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    internal static SKImage ToImage(BitmapPicture picture) =>
        SKImage.FromPixelCopy(StraightRgba(picture.Width, picture.Height), picture.Pixels);

    private static SKImageInfo StraightRgba(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
