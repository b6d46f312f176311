using System.Buffers.Binary;
using System.Text;

namespace Duskmarch.Engine.Text;

/// <summary>A place in a TrueType file, from which big-endian fields are read by their offsets.</summary>
internal readonly record struct FontTable(byte[] Bytes, int Start)
{
    public int U16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(Start + offset));

    public int I16(int offset) => BinaryPrimitives.ReadInt16BigEndian(Bytes.AsSpan(Start + offset));

    public int I32(int offset) => BinaryPrimitives.ReadInt32BigEndian(Bytes.AsSpan(Start + offset));

    public string Tag(int offset) => Encoding.ASCII.GetString(Bytes, Start + offset, 4);

    public FontTable At(int offset) => this with { Start = Start + offset };

    /// <summary>The table that the 16-bit offset stored at <paramref name="offset"/> points to.</summary>
    public FontTable Follow(int offset) => At(U16(offset));

    /// <summary>The file's tables by their tags.</summary>
    public static Dictionary<string, FontTable> Directory(byte[] bytes)
    {
        var file = new FontTable(bytes, 0);
        return Enumerable
            .Range(0, file.U16(4))
            .Select(index => file.At(12 + 16 * index))
            .ToDictionary(entry => entry.Tag(0), entry => file.At(entry.I32(8)));
    }
}
