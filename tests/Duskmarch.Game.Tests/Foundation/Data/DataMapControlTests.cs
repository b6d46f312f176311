/*
 * Checks that the map tool writes a new map file with one level open, and that it leaves an
 * existing file alone.
 */
namespace Duskmarch.Game.Tests.Foundation.Data;

public sealed class DataMapControlTests
{
    [Fact]
    public void A_new_map_opens_only_its_very_first_level_and_never_replaces_a_file()
    {
        using var host = new HeadlessHost();
        var tool = new DataMapControl
        {
            numOfMap = 4,
            numOfLevel = 7,
            coinStart = 0,
        };

        tool.CreateDataMap();

        var map = DataListMap.Load();
        Assert.Equal([1, 0, 0, 0], Enumerable.Range(0, 4).Select(map.FindPassMissionInStage));
        Assert.All(map.listStage.SelectMany(stage => stage.listLevel), level =>
            Assert.Equal((3, 3), (level.isRewardCoins.Length, level.isRewardStone.Length))
        );

        DataMapControl.OpenFullMap();
        Assert.Equal("File exited", tool.CreateDataMap());
        // The last mission is ten times the stage plus the level, both from zero: stage 3, level 6
        // gives 36. A file written anew would have lost this.
        Assert.Equal(36, DataListMap.Load().FindMissionLast());
    }
}
