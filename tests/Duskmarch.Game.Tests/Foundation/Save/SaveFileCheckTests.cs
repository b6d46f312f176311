using System.Text;

namespace Duskmarch.Game.Tests.Foundation.Save;

public sealed class SaveFileCheckTests
{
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
        Assert.True(check.Reads(Config.DATA_MAP, Encoding.UTF8.GetBytes(Map)));
    }

    [Fact]
    public void Bytes_changed_after_they_passed_are_judged_again()
    {
        var check = new SaveFileCheck();
        var bytes = Encoding.UTF8.GetBytes(Map);
        Assert.True(check.Reads(Config.DATA_MAP, bytes));

        bytes[^1] = (byte)' ';

        Assert.False(check.Reads(Config.DATA_MAP, bytes));
    }

    [Fact]
    public void A_malformed_character_is_judged_as_the_game_reads_it()
    {
        byte[] bytes = [.. """{"currentMapPlaying":3,"listStage":[],"note":" """u8, 0xC3, .. "\"}"u8];

        Assert.True(new SaveFileCheck().Reads(Config.DATA_MAP, bytes));
        Assert.Equal(3, JsonRecords.ReadWhole<DataListMap>(Encoding.UTF8.GetString(bytes)).currentMapPlaying);
    }
}
