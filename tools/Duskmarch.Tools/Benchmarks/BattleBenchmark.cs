using System.Diagnostics;
using Duskmarch.Desktop.Hosting;
using Duskmarch.Desktop.Rendering;
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Battle;
using Duskmarch.Game.Enemies.Base;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Benchmarks;

/// <summary>The real battle scene under auto-fight, against a crowd in which nobody can die.</summary>
internal sealed class BattleBenchmark : IBenchmark
{
    private const int Few = 20;
    private const int Many = 200;
    private const int UpdatedFrames = 3600;
    private const int DrawnFrames = 600;
    private const int LevelWithEverySkill = 20;
    private const float EndlessHp = 1e9f;
    private const int Wins = 7;
    private const int DiskWins = 40;

    public string Name => "battle";

    public IEnumerable<(string Name, double Value)> Run()
    {
        yield return ("win_frame_ms", Samples.Percentile(MeasureWinFrames(Wins, onDisk: false), 50));
        var onDisk = MeasureWinFrames(DiskWins, onDisk: true);
        yield return ("win_disk_frame_ms", Samples.Percentile(onDisk, 50));
        yield return ("win_disk_frame_p99_ms", Samples.Percentile(onDisk, 99));

        using (var crowded = StartFight(Many))
            yield return ($"update_ms_{Many}", MeasureUpdate(crowded).MeanMs);

        using var game = StartFight(Few);
        var update = MeasureUpdate(game);
        yield return ($"update_ms_{Few}", update.MeanMs);
        yield return ("alloc_bytes_per_frame", update.BytesPerRun);
        yield return ("headless_speedup", game.FrameLength * 1000 / update.MeanMs);

        // Each list is drawn a second time straight away, so that both figures meet the same load on the machine.
        using var snapshot = new Snapshot(App.Content);
        var list = game.Draw();
        void Frame()
        {
            game.Step();
            snapshot.DrawAndWait(list = game.Draw());
        }

        Samples.WarmUp(Frame);
        var (frameMs, drawMs) = (0.0, 0.0);
        for (var i = 0; i < DrawnFrames; i++)
        {
            frameMs += new Samples(1, Frame).MeanMs / DrawnFrames;
            drawMs += new Samples(1, () => snapshot.DrawAndWait(list)).MeanMs / DrawnFrames;
        }
        yield return ("frame_ms", frameMs);
        yield return ("draw_only_ms", drawMs);
    }

    // The frame in which the last enemy goes saves the whole win. Each is a first clear, which saves the most. On disk,
    // the data folder is made durable and written behind the frames as the desktop program's is.
    private static List<double> MeasureWinFrames(int wins, bool onDisk)
    {
        var frames = new List<double>();
        var watch = new Stopwatch();
        for (var i = 0; i < wins; i++)
        {
            var folder = onDisk ? Directory.CreateTempSubdirectory("duskmarch-win-") : null;
            try
            {
                frames.Add(MeasureWinFrame(folder, watch));
            }
            finally
            {
                folder?.Delete(recursive: true);
            }
        }
        return frames;
    }

    private static double MeasureWinFrame(DirectoryInfo? folder, Stopwatch watch)
    {
        var platform = folder is null
            ? null
            : new Platform
            {
                Data = new DiskDataFolder(folder.FullName, FolderSync.ForThisSystem(), writesBehind: true),
            };
        using (
            var game = HeadlessGame.StartBattle(
                new BattleSetup { Turns = [BattleSetup.Turn(BattleSetup.Row(EnemyType.enemy1))] },
                platform: platform
            )
        )
        {
            game.WalkToCheckpoint();
            game.RunUntil(() => game.Enemies.Count > 0);

            // What the fight wrote so far has long landed by the time a player lands the last blow.
            App.Deeds.WaitForFiles();
            App.Loop.Platform.Data.Sync();
            watch.Restart();
            game.ClearEnemies();
            while (game.State != GameState.win)
            {
                watch.Restart();
                game.Step();
            }
            return watch.Elapsed.TotalMilliseconds;
        }
    }

    private static Samples MeasureUpdate(HeadlessGame game)
    {
        Samples.WarmUp(() => game.Step());
        return new Samples(UpdatedFrames, () => game.Step());
    }

    private static HeadlessGame StartFight(int enemies)
    {
        var game = HeadlessGame.StartBattle(new BattleSetup { HeroLevel = LevelWithEverySkill, IsSparring = true });
        game.Director.checkpoints[0].checkRight.Show();
        game.Hero.currentHP = game.Hero.hp = EndlessHp;
        for (var i = 0; i < enemies; i++)
        {
            var enemy = game.PlaceEnemy(i % 4 == 0 ? EnemyType.enemy2 : EnemyType.enemy1, App.Random.Range(2, 14));
            enemy.currentHP = enemy.hp = EndlessHp;
        }
        GameManager.Ins.inputControl.AutoFight(true);
        return game;
    }
}
