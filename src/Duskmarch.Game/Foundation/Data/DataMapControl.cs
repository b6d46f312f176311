/*
 * Creates, opens, deletes and exports the saved map and wallet files, and reports each outcome as
 * text. Creating leaves an existing file untouched, so starting afresh means deleting first. New
 * files take their size and starting coins from the three required numbers, while the static
 * operations work on what is already stored.
 */
namespace Duskmarch.Game.Foundation.Data;

/// <summary>A developer's tool for the map and wallet files. Each operation returns the line that reports it.</summary>
public sealed class DataMapControl
{
    /// <summary>
    /// DataListMap.LevelNumber counts 10 levels to a stage; with 12 here, stage 0 level 10 and
    /// stage 1 level 0 would both be number 10.
    /// </summary>
    public required int numOfLevel;
    public required int numOfMap;
    public required int coinStart;

    public string CreateDataMap()
    {
        if (App.Data.Exists(Config.DATA_MAP))
            return "File exited";

        var stages = Enumerable
            .Range(1, numOfMap)
            .Select(number => new DataMap($"Map{number}", DataLevel.Locked, NewLevels()))
            .ToList();
        // Only the very first level starts open, and OpenNextMap opens later ones as levels are
        // cleared. With no stages or no levels, the indexing here throws.
        stages[0].status = DataLevel.Open;
        stages[0].listLevel[0].Unlock();
        new DataListMap(stages, currentMapPlaying: 1).Save();
        return $"File created {Config.DATA_MAP}";
    }

    public string CreateDataCoin()
    {
        if (App.Data.Exists(Config.DATA_COIN))
            return $"File exited{Config.DATA_COIN}";

        new DataCoin(coinStart).Save();
        return $"File created {Config.DATA_COIN}";
    }

    public static string DeleteDataMap() => Delete(Config.DATA_MAP);

    public static string DeleteDataCoin() => Delete(Config.DATA_COIN);

    public static string OpenFullMap()
    {
        var map = DataListMap.Load();
        map.OpenFullMap();
        // DataListMap.OpenFullMap changes the levels alone, so the stages are opened separately
        // before the save.
        map.listStage.ForEach(stage => stage.status = DataLevel.Open);
        map.Save();
        return $"Opened every level in {App.Data.PathOf(Config.DATA_MAP)}";
    }

    public static string CopyFileMapToResource() => CopyToResource(Config.DATA_MAP);

    public static string CopyFileCoinToResource() => CopyToResource(Config.DATA_COIN);

    public static string CopyToResource(string nameFile)
    {
        var shipped = Path.Combine(App.Content.Root, MyUtils.ShippedPath(nameFile));
        File.WriteAllBytes(shipped, App.Data.Read(nameFile));
        return $"Copied {nameFile} to {shipped}";
    }

    private static string Delete(string nameFile)
    {
        if (!App.Data.Exists(nameFile))
            return $"File Not Found :{nameFile}";

        MyUtils.DeletFile(nameFile);
        return $"Deleted file {nameFile}";
    }

    private List<DataLevel> NewLevels() =>
        [.. Enumerable.Range(0, numOfLevel).Select(id => new DataLevel(id, DataLevel.Locked))];
}
