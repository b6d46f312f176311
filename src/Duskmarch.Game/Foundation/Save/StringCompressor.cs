using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Duskmarch.Game.Foundation.Save;

/// <summary>The backup's text form: Base64 of a little-endian byte count followed by a gzip stream.</summary>
public static class StringCompressor
{
    /// <summary>Far above any real backup; the count comes from the network and sizes a buffer.</summary>
    public const int MaxTextBytes = 16 * 1024 * 1024;

    private const int PrefixBytes = sizeof(int);

    public static string CompressString(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Span<byte> prefix = stackalloc byte[PrefixBytes];
        BinaryPrimitives.WriteInt32LittleEndian(prefix, bytes.Length);

        using var output = new MemoryStream();
        output.Write(prefix);
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(bytes);
        return Convert.ToBase64String(output.ToArray());
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The stream is damaged, or is not as long as its prefix says.</exception>
    public static string DecompressString(string compressedText)
    {
        var blob = Convert.FromBase64String(compressedText);
        if (!BinaryPrimitives.TryReadInt32LittleEndian(blob, out var length) || length is < 0 or > MaxTextBytes)
            throw new InvalidDataException("The compressed text has no usable length.");

        using var input = new MemoryStream(blob, PrefixBytes, blob.Length - PrefixBytes);
        using var gzip = new GZipStream(input, CompressionMode.Decompress);
        var bytes = new byte[length];
        if (gzip.ReadAtLeast(bytes, length, throwOnEndOfStream: false) < length || gzip.ReadByte() >= 0)
            throw new InvalidDataException($"The compressed text is not {length} bytes long.");
        return Encoding.UTF8.GetString(bytes);
    }
}
