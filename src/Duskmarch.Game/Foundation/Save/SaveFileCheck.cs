using System.Text;
using System.Text.Json;

namespace Duskmarch.Game.Foundation.Save;

/// <summary>
/// Whether content reads back as the save file that it is for, as the game itself reads it: the records that the game
/// cannot start without must load whole, and every other JSON file must be JSON, or text saved under a password.
/// </summary>
public sealed class SaveFileCheck : ISaveCheck
{
    public static SaveFileCheck Instance { get; } = new();

    public bool Reads(string name, byte[] bytes)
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
