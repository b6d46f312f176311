using System.Text;
using System.Text.Json;

namespace Duskmarch.Game.Foundation.Save;

/// <summary>
/// Whether content reads back as the save file that it is for, as the game itself reads it: the records that the game
/// cannot start without must load whole, and every other JSON file must be JSON, or text saved under a password.
/// </summary>
/// <remarks>
/// A deed's files are checked before it is kept and again as each is put in place, and a record that a deed leaves as
/// it was is checked once more with every deed: reading the map's record whole takes most of a millisecond. So each
/// checker remembers the last content of each file that passed, and passes the same bytes again without reading them.
/// </remarks>
public sealed class SaveFileCheck : ISaveCheck
{
    private static readonly JsonSerializerOptions WholeRecords = new(JsonRecords.Format)
    {
        RespectNullableAnnotations = true,
    };

    private readonly Dictionary<string, byte[]> _passed = [];

    public bool Reads(string name, byte[] bytes)
    {
        lock (_passed)
            if (_passed.TryGetValue(name, out var passed) && passed.AsSpan().SequenceEqual(bytes))
                return true;
        if (!Checks(name, bytes))
            return false;
        lock (_passed)
            _passed[name] = [.. bytes];
        return true;
    }

    private static bool Checks(string name, byte[] bytes)
    {
        // A level is read from the shipped text every time; the copy beside the saves may be enciphered.
        if (name.StartsWith("level", StringComparison.Ordinal))
            return true;
        if (!SaveCheck.Default.Reads(name, bytes))
            return IsEnciphered(bytes);
        return name switch
        {
            Config.DATA_COIN => IsWhole<DataCoin>(bytes),
            Config.DATA_MAP => IsWhole<DataListMap>(bytes),
            Config.DATA_ITEM => IsWhole<DataItem2>(bytes),
            _ when name.StartsWith("DataHero", StringComparison.Ordinal) => IsWhole<HeroInfo2>(bytes),
            _ => true,
        };
    }

    /// <summary>A record saved under a password, which only its reader can open: whole cipher blocks, as Base64.</summary>
    private static bool IsEnciphered(byte[] bytes)
    {
        var decoded = new byte[bytes.Length];
        return Convert.TryFromBase64Chars(Encoding.ASCII.GetString(bytes), decoded, out var length)
            && length > 0
            && length % 16 == 0;
    }

    private static bool IsWhole<T>(byte[] bytes)
    {
        // Straight from the bytes first, which spares decoding them: what passes so also passes as text. Anything else,
        // such as a malformed character that the text would hold as a stand-in, is judged as the game reads it.
        var utf8 = bytes.AsSpan();
        try
        {
            if (JsonSerializer.Deserialize<T>(utf8.StartsWith("\uFEFF"u8) ? utf8[3..] : utf8, WholeRecords) is not null)
                return true;
        }
        catch (Exception)
        {
            // Judged below.
        }
        try
        {
            JsonRecords.ReadWhole<T>(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
