using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Duskmarch.Desktop.Rasterising;

/// <summary>Everything that the pixels of an art set depend on.</summary>
public sealed record RasterKey(string Set, float Scale, float Zoom, string Source);

/// <summary>
/// Keeps rasterised sets on disk, where reading one takes a small part of the time that painting it does. It is only
/// ever a short cut: a stale, damaged or unwritable file means painting again.
/// </summary>
public sealed class RasterCache(string folder)
{
    private const int FormatVersion = 1;
    private const int KeptScales = 3;

    public bool Has(RasterKey key) => Open(key, _ => key) is not null;

    public RasterSet? Read(RasterKey key) => Open(key, file =>
        {
            using var reader = new BinaryReader(new GZipStream(file, CompressionMode.Decompress));
            var rasters = new RasterSet();
            while (reader.ReadString() is { Length: > 0 } id)
                rasters[id] = reader.ReadBoolean() ? Raster.Read(reader) : null;
            // The checksum is only verified at the very end of the stream.
            return reader.BaseStream.ReadByte() < 0 ? rasters : null;
        });

    public void Write(RasterKey key, RasterSet rasters)
    {
        var path = PathOf(key);
        var temporary = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(temporary))
            {
                file.Write(Stamp(key));
                using var writer = new BinaryWriter(new GZipStream(file, CompressionLevel.Fastest));
                foreach (var (id, raster) in rasters)
                {
                    writer.Write(id);
                    writer.Write(raster is not null);
                    raster?.Write(writer);
                }
                writer.Write("");
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk costs only speed, but the saves need whatever room the attempt took.
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>Deletes all but the most recently used window sizes.</summary>
    public void Prune(float scaleInUse)
    {
        Directory.CreateDirectory(FolderOf(scaleInUse)).LastWriteTimeUtc = DateTime.UtcNow;
        var byAge = new DirectoryInfo(folder).GetDirectories().OrderByDescending(scale => scale.LastWriteTimeUtc);
        foreach (var old in byAge.Skip(KeptScales))
            old.Delete(recursive: true);
    }

    private static byte[] Stamp(RasterKey key) => SHA256.HashData(Encoding.UTF8.GetBytes(FormatVersion + key.Source));

    private T? Open<T>(RasterKey key, Func<Stream, T?> read)
        where T : class
    {
        if (!File.Exists(PathOf(key)))
            return null;
        try
        {
            using var file = File.OpenRead(PathOf(key));
            var expected = Stamp(key);
            var found = new byte[expected.Length];
            file.ReadExactly(found);
            return found.SequenceEqual(expected) ? read(file) : null;
        }
        catch (Exception error)
            when (error is IOException or InvalidDataException or FormatException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private string FolderOf(float scale) => Path.Combine(folder, $"{scale:0.0000}");

    private string PathOf(RasterKey key) =>
        Path.Combine(FolderOf(key.Scale), $"{key.Set.Replace('/', '.')}@{key.Zoom}");
}
