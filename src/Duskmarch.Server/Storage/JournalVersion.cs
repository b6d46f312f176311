using System.Buffers.Binary;

namespace Duskmarch.Server.Storage;

/// <summary>
/// Reads the version that a write-ahead journal beside a database holds for it. A server stopped before it wrote its
/// journal into the file leaves the file's header behind the journal, and SQLite would write the journal into the file on
/// its first opening and closing, even by a server that then refuses it. Only frames as SQLite would take them count:
/// those of the journal's present round, whose running checksum holds, up to the last whole transaction.
/// </summary>
internal static class JournalVersion
{
    private const int HeaderLength = 32;
    private const int FrameHeaderLength = 24;
    private const uint LittleEndianMagic = 0x377f0682;
    private const uint BigEndianMagic = 0x377f0683;
    private const int VersionAt = 60;

    /// <summary>The version on the first page as the journal's last whole transaction left it; null if it has none.</summary>
    public static int? Read(string database)
    {
        try
        {
            // A frame at a time: a journal that a stopped server left may be large.
            using var journal = new FileStream(database + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return Read(journal);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    private static int? Read(Stream journal)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        if (journal.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) < HeaderLength)
            return null;
        var magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        if (magic is not (LittleEndianMagic or BigEndianMagic))
            return null;
        var isBigEndian = magic == BigEndianMagic;
        var pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(header[8..]);
        if (pageSize is < 512 or > 65536 || (pageSize & (pageSize - 1)) != 0)
            return null;
        var salts = header[16..24];
        var (sum0, sum1) = (0u, 0u);
        Sum(header[..24], isBigEndian, ref sum0, ref sum1);
        if (!Holds(header[24..], sum0, sum1))
            return null;

        int? pending = null;
        int? committed = null;
        var frame = new byte[FrameHeaderLength + pageSize].AsSpan();
        while (journal.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
        {
            if (!frame[8..16].SequenceEqual(salts))
                break;
            Sum(frame[..8], isBigEndian, ref sum0, ref sum1);
            Sum(frame[FrameHeaderLength..], isBigEndian, ref sum0, ref sum1);
            if (!Holds(frame[16..], sum0, sum1))
                break;
            if (BinaryPrimitives.ReadUInt32BigEndian(frame) == 1)
                pending = BinaryPrimitives.ReadInt32BigEndian(frame[(FrameHeaderLength + VersionAt)..]);
            if (BinaryPrimitives.ReadUInt32BigEndian(frame[4..]) != 0)
                committed = pending ?? committed;
        }
        return committed;
    }

    private static bool Holds(ReadOnlySpan<byte> sums, uint sum0, uint sum1) =>
        BinaryPrimitives.ReadUInt32BigEndian(sums) == sum0 && BinaryPrimitives.ReadUInt32BigEndian(sums[4..]) == sum1;

    private static void Sum(ReadOnlySpan<byte> data, bool isBigEndian, ref uint sum0, ref uint sum1)
    {
        for (var at = 0; at + 8 <= data.Length; at += 8)
        {
            var (word0, word1) = isBigEndian
                ? (
                    BinaryPrimitives.ReadUInt32BigEndian(data[at..]),
                    BinaryPrimitives.ReadUInt32BigEndian(data[(at + 4)..])
                )
                : (
                    BinaryPrimitives.ReadUInt32LittleEndian(data[at..]),
                    BinaryPrimitives.ReadUInt32LittleEndian(data[(at + 4)..])
                );
            sum0 += word0 + sum1;
            sum1 += word1 + sum0;
        }
    }
}
