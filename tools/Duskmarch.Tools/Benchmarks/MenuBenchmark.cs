/*
 * Walks one headless game from the title to the map and the mission popup, timing a run of drawn
 * frames on each, then goes back and forth between battle and menu to time the scene changes. The
 * steps depend on their order, since each screen is reached from the one before.
 */
using Duskmarch.Desktop.Rendering;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Benchmarks;

/// <summary>Frames of the title, the map and the mission popup, and the changes of scene up to their first drawn frame.</summary>
internal sealed class MenuBenchmark : IBenchmark
{
    private const int Frames = 300;
    /// <summary>
    /// Must be at least 2: the first trip is left out of the battle figure, and the maximum of no
    /// trips throws.
    /// </summary>
    private const int RoundTrips = 5;

    public string Name => "menu";

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var game = HeadlessGame.Start(HeadlessGame.SkipTutorial);
        using var snapshot = new Snapshot(App.Content);
        // The cast relies on the game keeping its saves in memory, where reads can be counted.
        var saves = (MemoryDataFolder)App.Loop.Platform.Data;
        // Reads add up over the three screens, while bytes keeps the worst of them.
        var (reads, bytes) = (0, 0.0);

        yield return ("title_frame_ms", MeasureFrames());
        game.GoToMap();
        yield return ("map_frame_ms", MeasureFrames());
        game.Click("1-1");
        yield return ("mission_frame_ms", MeasureFrames());
        yield return ("menu_save_reads", reads);
        yield return ("menu_alloc_bytes_per_frame", bytes);

        // The first battle of a run also reads its rigs and, as there is no cache here, paints all its art.
        var trips = Enumerable.Range(0, RoundTrips).Select(_ => (In: Load(ToBattle), Out: Load(ToMenu))).ToList();
        var (toBattle, toMenu) = (trips.Skip(1).Max(trip => trip.In), trips.Max(trip => trip.Out));
        yield return ("scene_load_first_battle_ms", trips[0].In);
        yield return ("scene_load_battle_ms", toBattle);
        yield return ("scene_load_menu_ms", toMenu);
        yield return ("scene_load_ms", Math.Max(toBattle, toMenu));

        void Frame()
        {
            game.Step();
            snapshot.DrawAndWait(game.Draw());
        }

        double MeasureFrames()
        {
            Samples.WarmUp(Frame, seconds: 2);
            // Taken after the warm-up, so what a screen reads while it opens is not counted, only
            // what it goes on reading.
            var readsBefore = saves.ReadCount;
            var samples = new Samples(Frames, Frame);
            (reads, bytes) = (reads + saves.ReadCount - readsBefore, Math.Max(bytes, samples.BytesPerRun));
            return samples.MeanMs;
        }

        // The request to leave is not timed itself; the sample is the one frame after it, stepped,
        // drawn and waited for.
        double Load(Action leave)
        {
            leave();
            return new Samples(1, Frame).MeanMs;
        }
    }

    private static void ToBattle() => CanvasMenu.Ins.LoadBattle();

    private static void ToMenu() => App.Scenes.Load(Config.SCENE_MENU);
}
