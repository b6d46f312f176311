/*
 * Brings the program up in a fixed order and turns failures into a notice and exit code 1. Run
 * prepares the heap, the compiler profile and the title's content, opens the window and takes the
 * folder lock; Play then builds the log, the online services, the platform and the loop, and hands
 * over to WindowHost until the player quits. Each step uses what the ones before it made, and the
 * using declarations take them down in reverse.
 */
using System.Runtime;
using Duskmarch.Desktop.Devices;
using Duskmarch.Desktop.Online;
using Duskmarch.Desktop.Windowing;
using Duskmarch.Engine;
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Foundation.Save;
using Duskmarch.Game.Hosting;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Desktop.Hosting;

/// <summary>Wires the machine to the game, and runs it until it quits.</summary>
internal static class Launcher
{
    private static readonly TimeSpan RefusalShownFor = TimeSpan.FromSeconds(4);

    /// <summary>Returns the exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        NativeHeap.KeepSmall();
        CompileAhead(options.CacheFolder);
        var content = ContentStore.Shipped;
        TitleContent.ReadAhead(content);
        // Opened before the lock is taken, so that a refusal has a window to be shown in.
        using var window = new GameWindow(options.Section<WindowSettings>(WindowSettings.Section));
        try
        {
            using var folderLock = DataFolderLock.Acquire(options.DataFolder);
            return Play(options, window, content);
        }
        catch (StartupException refusal)
        {
            Notice.Show(window, content, refusal.Message, RefusalShownFor);
            return 1;
        }
    }

    // The runtime notes what start-up compiles, and on the next start compiles it on a spare core ahead of need.
    private static void CompileAhead(string cacheFolder)
    {
        ProfileOptimization.SetProfileRoot(cacheFolder);
        ProfileOptimization.StartProfile("start-up.profile");
    }

    private static int Play(LaunchOptions options, GameWindow window, ContentStore content)
    {
        // The lock is already held here. A second copy is refused before this point and so cannot
        // move the running copy's log aside.
        using var logFile = new FileLogger(options.DataFolder);
        using var logs = LoggerFactory.Create(logging =>
            logging.AddConfiguration(options.Configuration.GetSection("Logging")).AddProvider(logFile)
        );
        var log = logs.CreateLogger(LaunchOptions.Product);
        log.LogInformation("Version {Version}, drawing with {Driver}", LaunchOptions.Version, window.Driver);

        // The log is made outside this try and the services inside it, so on a fault the loop,
        // speaker and server are disposed before the catch runs, while the log and window are
        // still there to report it.
        try
        {
            using var online = new OnlineServices(options.Configuration, options.DataFolder, log);
            var data = new DiskDataFolder(options.DataFolder, FolderSync.ForThisSystem(), writesBehind: true);
            var platform = new Platform
            {
                Content = content,
                Data = data,
                SaveCheck = new SaveFileCheck(),
                WallClock = TimeProvider.System,
                Random = new Random(),
                Config = options.Configuration,
                Log = log,
                Device = new DesktopDevice(data, log) { HasLocalServer = online.IsServerLocal },
            };
            online.AddTo(platform.Services);
            using var screen = new Screen(window, content, Path.Combine(options.CacheFolder, "art"), log);
            using var loop = new GameLoop(platform);
            // Declared after the loop and so disposed before it, which ends the sound callbacks
            // while the loop still stands. Null without a sound device, which using allows.
            using var speaker = Speaker.Open(loop.Audio, log);
            DuskmarchGame.Start();
            new WindowHost(loop, window, screen).Run();
        }
        catch (Exception error)
        {
            log.LogCritical(error, "The game cannot go on");
            Notice.Show(window, content, $"{error.Message}\nYour saves and the log are in {options.DataFolder}");
            return 1;
        }
        // Reached only after the services above are disposed, so a fault while closing counts as a
        // failure too.
        log.LogInformation("Closed cleanly");
        return 0;
    }
}
