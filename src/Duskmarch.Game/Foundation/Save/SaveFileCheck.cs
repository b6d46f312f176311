using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Online.Mail;

namespace Duskmarch.Game.Foundation.Save;

/// <summary>
/// Whether content reads back as the save file that it is for, as the game itself reads it: a record must load whole
/// and hold the members that the game has always written for it, so that "{}" is no wallet and empties nothing; every
/// other JSON file must be JSON, or text saved under a password.
/// </summary>
/// <remarks>
/// A deed's files are checked before it is kept and again as each is put in place, and a record that a deed leaves as
/// it was is checked once more with every deed: reading the map's record whole takes most of a millisecond. So each
/// checker remembers the last content of each file that passed, and passes the same bytes again without reading them.
/// </remarks>
public sealed class SaveFileCheck : ISaveCheck
{
    /// <summary>What the settings file holds whenever the game writes it, empty or not.</summary>
    private static readonly string[] SettingsMembers = ["Ints", "Floats", "Strings"];

    /// <summary>
    /// The members that each record's file holds, as the game writes it and as the default saves give it. A stage of
    /// the default map gives its levels' id and status only, and leaves their rewards at the defaults; a mail and a
    /// past fight come from the server, and are read as leniently as the game reads them.
    /// </summary>
    private static readonly Dictionary<Type, string[]> Members = new()
    {
        [typeof(DataCoin)] = ["coin", "gem", "war", "ticket", "meat", "stone"],
        [typeof(DataListMap)] = ["currentMapPlaying", "currentStage", "listStage"],
        [typeof(DataMap)] = ["nameMap", "status", "listLevel"],
        [typeof(DataLevel)] = ["id", "status"],
        [typeof(DataItem2)] = ["listData"],
        [typeof(DataItemInfo2)] = ["id", "id2", "typeItem", "typeItemDetail", "level", "star", "countEXP"],
        [typeof(HeroInfo2)] = ["isUnlock", "currentLevel", "exp", "slotItems"],
        [typeof(SlotItem)] = ["typeItem", "isSet", "id"],
        [typeof(MailDataInfos)] = ["mails"],
        [typeof(ArenaHistoryDataInfos)] = ["arenaHistoryDataInfos"],
    };

    /// <summary>As <see cref="MyUtils.LoadGameData{T}"/> reads a record, with its members required.</summary>
    private static readonly JsonSerializerOptions Records = new(JsonRecords.Format)
    {
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireMembers } },
    };

    /// <summary>As the mailbox and the arena's history are read, with their members required.</summary>
    private static readonly JsonSerializerOptions Lenient = new(ForeignJson.Lenient)
    {
        TypeInfoResolver = ForeignJson.Lenient.TypeInfoResolver!.WithAddedModifier(RequireMembers),
    };

    /// <summary>The last content of each file that passed.</summary>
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
        return name switch
        {
            Config.DATA_COIN => Record<DataCoin>(name, bytes, Records),
            Config.DATA_MAP => Record<DataListMap>(name, bytes, Records),
            Config.DATA_ITEM => Record<DataItem2>(name, bytes, Records),
            Config.DATA_MAIL => Record<MailDataInfos>(name, bytes, Lenient),
            Config.DATA_FILE_HISTORY => Record<ArenaHistoryDataInfos>(name, bytes, Lenient),
            _ when name.StartsWith("DataHero", StringComparison.Ordinal) => Record<HeroInfo2>(name, bytes, Records),
            _ when !SaveCheck.Default.Reads(name, bytes) => IsEnciphered(bytes),
            SettingsStore.FileName => HoldsAll(bytes, SettingsMembers),
            _ => true,
        };
    }

    /// <summary>
    /// A record that loads straight from its bytes is sound JSON too, and is read once. Anything else is judged as the
    /// game reads it: as text, such as one with a malformed character that the text would hold as a stand-in, or
    /// enciphered.
    /// </summary>
    private static bool Record<T>(string name, byte[] bytes, JsonSerializerOptions format) =>
        LoadsStraight<T>(bytes, format)
        || (SaveCheck.Default.Reads(name, bytes) ? LoadsAsText<T>(bytes, format) : IsEnciphered(bytes));

    /// <summary>A record saved under a password, which only its reader can open: whole cipher blocks, as Base64.</summary>
    private static bool IsEnciphered(byte[] bytes)
    {
        var decoded = new byte[bytes.Length];
        return Convert.TryFromBase64Chars(Encoding.ASCII.GetString(bytes), decoded, out var length)
            && length > 0
            && length % 16 == 0;
    }

    private static bool LoadsStraight<T>(byte[] bytes, JsonSerializerOptions format)
    {
        var utf8 = bytes.AsSpan();
        try
        {
            return JsonSerializer.Deserialize<T>(utf8.StartsWith("\uFEFF"u8) ? utf8[3..] : utf8, format) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static bool LoadsAsText<T>(byte[] bytes, JsonSerializerOptions format)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Text(bytes), format) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static bool HoldsAll(byte[] bytes, string[] members)
    {
        using var document = JsonDocument.Parse(Text(bytes));
        var root = document.RootElement;
        return root.ValueKind == JsonValueKind.Object && members.All(member => root.TryGetProperty(member, out _));
    }

    private static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private static void RequireMembers(JsonTypeInfo type)
    {
        if (!Members.TryGetValue(type.Type, out var required))
            return;
        var known = type.Properties.Select(member => member.Name).ToHashSet();
        if (required.FirstOrDefault(member => !known.Contains(member)) is { } unknown)
            throw new InvalidOperationException($"{type.Type.Name} has no member {unknown} to require.");
        foreach (var member in type.Properties)
            member.IsRequired = required.Contains(member.Name);
    }
}
