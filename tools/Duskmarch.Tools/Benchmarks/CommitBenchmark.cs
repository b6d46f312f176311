using System.Diagnostics;
using Duskmarch.Desktop.Hosting;
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Benchmarks;

/// <summary>
/// Commits deeds the size of a win (the wallet, the bag, the hero, the map and settings) on a data folder on disk that
/// is made durable as the desktop program makes it, and reports how long each commit took, paced as in play and one
/// straight after another; then saves the settings
/// between deeds, as a fight does when a quest's count moves, and reports what that cost the frame.
/// </summary>
internal sealed class CommitBenchmark : IBenchmark
{
    private const int WarmUps = 5;
    private const int Deeds = 60;

    public string Name => "commit";

    public IEnumerable<(string Name, double Value)> Run()
    {
        var folder = Directory.CreateTempSubdirectory("duskmarch-commit-");
        try
        {
            var platform = new Platform
            {
                Data = new DiskDataFolder(folder.FullName, FolderSync.ForThisSystem(), writesBehind: true),
            };
            using var game = HeadlessGame.StartEmpty(HeadlessGame.SkipTutorial, platform);
            for (var deed = 0; deed < WarmUps; deed++)
                CommitAWin(deed);

            // In play a fight lies between two wins, and the files of one have long landed when the next is earned.
            var paced = Commits(WarmUps, () => App.Deeds.WaitForFiles());
            yield return ("commit_ms", Samples.Percentile(paced, 50));
            yield return ("commit_p99_ms", Samples.Percentile(paced, 99));

            // One straight after another, each commit also waits for the files of the one before.
            var backToBack = Commits(WarmUps + Deeds, () => { });
            yield return ("commit_back_to_back_ms", Samples.Percentile(backToBack, 50));
            yield return ("commit_back_to_back_p99_ms", Samples.Percentile(backToBack, 99));

            var settings = Enumerable.Range(0, Deeds).Select(SaveACounter).ToList();
            yield return ("settings_write_ms", Samples.Percentile(settings, 50));
            yield return ("settings_write_p99_ms", Samples.Percentile(settings, 99));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>How long each of a run of wins kept its frame, every wait of the commit counted.</summary>
    private static List<double> Commits(int first, Action between) =>
        [
            .. Enumerable
                .Range(first, Deeds)
                .Select(deed =>
                {
                    between();
                    CommitAWin(deed);
                    return App.Deeds.LastCommit.TotalMilliseconds;
                }),
        ];

    /// <summary>What a frame of a fight spends on a quest counter that it moved: the settings saved between deeds.</summary>
    private static double SaveACounter(int number)
    {
        App.Settings.SetInt(Config.FIRST_LOSE, number);
        var watch = Stopwatch.StartNew();
        App.Settings.Save();
        return watch.Elapsed.TotalMilliseconds;
    }

    private static void CommitAWin(int number) => MyUtils.Deed("win", () =>
        {
            var wallet = DataCoin.Load();
            (wallet.coin, wallet.gem, wallet.stone) = (wallet.coin + 600, wallet.gem + 5, wallet.stone + 6);
            wallet.Save();

            var bag = DataItem2.Load();
            var sword = DataControl.Ins.dataItem.list[0];
            bag.Add(sword.id, sword.typeItem, TypeItemDetail.Normal, level: 1, star: 0);
            bag.Save();

            var map = DataListMap.Load();
            var (stage, level) = Math.DivRem(number % 100, DataListMap.LevelsPerStage);
            map.OpenNextMap(stage, level, isHack: false, star: 3);
            map.Save();

            DataControl.Ins.Hero(HeroType.Player1).SaveDataHero(1, exp: number);
            App.Settings.SetInt(Config.FIRST_LOSE, number);
        });
}
