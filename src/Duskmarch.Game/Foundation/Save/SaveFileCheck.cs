using System.Text;
using System.Text.Json;

namespace Duskmarch.Game.Foundation.Save;

/// <summary>
/// Whether content reads back as the save file that it is for, as the game itself reads it: the records that the game
/// cannot start without must load whole, and every other JSON file must be JSON.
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
            return false;
        return name switch
        {
            Config.DATA_COIN => IsWhole<DataCoin>(bytes),
            Config.DATA_MAP => IsWhole<DataListMap>(bytes),
            Config.DATA_ITEM => IsWhole<DataItem2>(bytes),
            _ when name.StartsWith("DataHero", StringComparison.Ordinal) => IsWhole<HeroInfo2>(bytes),
            _ => true,
        };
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
