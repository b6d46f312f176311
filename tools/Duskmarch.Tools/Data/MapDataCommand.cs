/*
 * Runs one map or wallet operation of DataMapControl on a data folder named on the command line.
 * Run checks the numbers and turns the action word into a delegate first, then opens a
 * HeadlessHost on the folder and calls the delegate, so an unknown word or a bad number stops the
 * command before the folder is touched.
 */
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Save;
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Data;

internal sealed class MapDataCommand : ICommand
{
    public string Name => "map-data";

    public string Usage =>
        "create-map|create-coin|delete-map|delete-coin|open-all|ship-map|ship-coin DATA_DIR [--stages N] [--levels N] [--coins N]";

    public string Summary =>
        "Makes, resets or opens up the map and wallet files of a data folder, or ships one as the default.";

    public int Run(Arguments arguments)
    {
        var tool = new DataMapControl
        {
            numOfMap = (int)arguments.Number("--stages", 4),
            numOfLevel = (int)arguments.Number("--levels", 7),
            coinStart = (int)arguments.Number("--coins", 1000),
        };
        if (tool.numOfMap < 1 || tool.numOfLevel is < 1 or > DataListMap.LevelsPerStage)
            throw new UsageException("A map needs at least one stage, and a stage 1 to 10 levels.");

        // Only picks the method, and runs nothing yet. The two create actions are bound to tool
        // and carry its numbers; the static ones get none of them, though the check above still
        // applies.
        Func<string> action = arguments.Required(0) switch
        {
            "create-map" => tool.CreateDataMap,
            "create-coin" => tool.CreateDataCoin,
            "delete-map" => DataMapControl.DeleteDataMap,
            "delete-coin" => DataMapControl.DeleteDataCoin,
            "open-all" => DataMapControl.OpenFullMap,
            "ship-map" => DataMapControl.CopyFileMapToResource,
            "ship-coin" => DataMapControl.CopyFileCoinToResource,
            var other => throw new UsageException($"There is no action \"{other}\"."),
        };

        // Must stand before action() is called, and is disposed only once the result has been
        // printed.
        using var host = new HeadlessHost(
            new Platform { Data = new DiskDataFolder(arguments.Required(1)), SaveCheck = new SaveFileCheck() }
        );
        Console.WriteLine(action());
        return 0;
    }
}
