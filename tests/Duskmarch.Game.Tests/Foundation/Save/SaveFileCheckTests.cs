/*
 * Checks the judge that decides whether the bytes of a save file can be read back whole. Cases
 * pairs file names with contents and the expected verdict: records as shipped or as the game
 * writes them must pass, and records that lack a member must not. The later tests use one checker
 * several times, because it remembers what it has passed and that memory must not decide for other
 * bytes. They work on Map, a small but complete map record.
 */
using System.Text;
using Duskmarch.Engine.Content;
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Online.Mail;
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Game.Tests.Foundation.Save;

public sealed class SaveFileCheckTests
{
    /// <summary>
    /// An empty object must fail for each of these names, though it is sound JSON: read as a
    /// record, it would turn the player's progress into defaults.
    /// </summary>
    private static readonly string[] Records =
    [
        Config.DATA_COIN,
        Config.DATA_MAP,
        Config.DATA_ITEM,
        "DataHero1.json",
        "DataHero5.json",
        Config.DATA_MAIL,
        Config.DATA_FILE_HISTORY,
        SettingsStore.FileName,
    ];

    public static TheoryData<string, string, bool> Cases()
    {
        var cases = new TheoryData<string, string, bool>();
        foreach (var name in Records)
            cases.Add(name, "{}", false);

        // What a new player starts with, as shipped, and what the game writes for each record.
        foreach (var save in ContentStore.Shipped.List("Data", ".json").Where(save => !save.Contains('/')))
            cases.Add(save + ".json", ContentStore.Shipped.ReadText($"Data/{save}.json"), true);
        cases.Add(Config.DATA_COIN, JsonRecords.Write(new DataCoin(7, 8)), true);
        cases.Add(Config.DATA_MAP, JsonRecords.Write(new DataListMap([new("Meadow", 1, [new(0, 1)])], 0)), true);
        cases.Add(Config.DATA_ITEM, JsonRecords.Write(BagOf(new DataItemInfo2(1, 201, TypeItem.WeaponBow, 3))), true);
        cases.Add("DataHero2.json", JsonRecords.Write(new HeroInfo2()), true);
        cases.Add(Config.DATA_MAIL, JsonRecords.Write(new MailDataInfos { mails = [new() { id = 4 }] }), true);
        cases.Add(Config.DATA_FILE_HISTORY, JsonRecords.Write(new ArenaHistoryDataInfos()), true);
        cases.Add(SettingsStore.FileName, WrittenSettings(), true);

        // A record that lacks some of what the game always writes for it would reset the rest.
        cases.Add(Config.DATA_COIN, """{"coin":5,"gem":1}""", false);
        // The gap may lie deep down. The outer members are all here and only the stage is empty;
        // in the next case the stage is whole and its level is empty.
        cases.Add(Config.DATA_MAP, """{"currentMapPlaying":0,"currentStage":0,"listStage":[{}]}""", false);
        cases.Add(
            Config.DATA_MAP,
            """{"currentMapPlaying":0,"currentStage":0,"listStage":[{"nameMap":"a","status":1,"listLevel":[{}]}]}""",
            false
        );
        cases.Add(Config.DATA_ITEM, """{"listData":[{}]}""", false);
        cases.Add("DataHero3.json", """{"isUnlock":true,"currentLevel":4,"exp":0,"slotItems":[{},{},{}]}""", false);
        cases.Add(SettingsStore.FileName, """{"Ints":{"kills":1}}""", false);

        // A mail as the server sends it may leave out its texts, which the mailbox reads as empty.
        cases.Add(Config.DATA_MAIL, """{"mails":[{"id":1,"title":null}]}""", true);

        // Other files need only be JSON, or text saved under a password.
        cases.Add("avatar.json", "{}", true);
        // Thirty-two bytes are two whole AES blocks, so this has the shape of encrypted text. It
        // passes under a record's name although no member can be seen in it.
        cases.Add(Config.DATA_COIN, Convert.ToBase64String(new byte[32]), true);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_save_reads_back_only_with_every_member_that_the_game_writes_for_it(
        string name,
        string content,
        bool reads
    ) => Assert.Equal(reads, new SaveFileCheck().Reads(name, Encoding.UTF8.GetBytes(content)));

    private static DataItem2 BagOf(DataItemInfo2 item) => new() { listData = [item] };

    private static string WrittenSettings()
    {
        // The settings go through the real store into a folder of their own, so the case follows
        // the file format if that changes.
        var folder = new MemoryDataFolder();
        var settings = new SettingsStore(folder, NullLogger.Instance);
        settings.SetInt("kills", 1);
        settings.Save();
        return folder.ReadText(SettingsStore.FileName);
    }

    /// <summary>
    /// A complete record: an empty list of stages is allowed, while a null one is not.
    /// </summary>
    private const string Map = """{"currentMapPlaying":3,"currentStage":0,"listStage":[]}""";

    // Each is judged by a checker that has just passed the sound record under the same name, so that what it remembers
    // must not stand in for a verdict on other content.
    [Theory]
    [InlineData(Map, true)]
    [InlineData("\uFEFF" + Map, true)]
    [InlineData("""{"currentMapPlaying":3,"currentStage":0,"listStage":[]""", false)]
    [InlineData("""{"currentMapPlaying":3,"currentStage":0,"listStage":null}""", false)]
    [InlineData("null", false)]
    [InlineData("[]", false)]
    public void A_record_passes_when_it_reads_back_whole_whatever_passed_before(string content, bool reads)
    {
        var check = new SaveFileCheck();
        Assert.True(check.Reads(Config.DATA_MAP, Encoding.UTF8.GetBytes(Map)));

        Assert.Equal(reads, check.Reads(Config.DATA_MAP, Encoding.UTF8.GetBytes(content)));
        // A refusal in between must not spoil the verdict on the sound record either.
        Assert.True(check.Reads(Config.DATA_MAP, Encoding.UTF8.GetBytes(Map)));
    }

    [Fact]
    public void Bytes_changed_after_they_passed_are_judged_again()
    {
        var check = new SaveFileCheck();
        var bytes = Encoding.UTF8.GetBytes(Map);
        Assert.True(check.Reads(Config.DATA_MAP, bytes));

        // This overwrites the closing brace in the same array and keeps its length, so a checker
        // that remembered only the array or its size would wrongly pass it.
        bytes[^1] = (byte)' ';

        Assert.False(check.Reads(Config.DATA_MAP, bytes));
    }

    [Fact]
    public void A_malformed_character_is_judged_as_the_game_reads_it()
    {
        // 0xC3 opens a two-byte UTF-8 character, but a quote follows. Decoding puts a replacement
        // character there and keeps the quote, so the text is still JSON. A check that read the
        // raw bytes strictly would refuse a save that the game can load.
        byte[] bytes = [.. """{"currentMapPlaying":3,"currentStage":0,"listStage":[],"note":" """u8, 0xC3, .. "\"}"u8];

        Assert.True(new SaveFileCheck().Reads(Config.DATA_MAP, bytes));
        Assert.Equal(3, JsonRecords.ReadWhole<DataListMap>(Encoding.UTF8.GetString(bytes)).currentMapPlaying);
    }
}
