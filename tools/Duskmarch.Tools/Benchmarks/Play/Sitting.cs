using System.Diagnostics;
using Duskmarch.Desktop.Devices;
using Duskmarch.Desktop.Hosting;
using Duskmarch.Desktop.Online;
using Duskmarch.Desktop.Windowing;
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Hosting;
using Microsoft.Extensions.Logging.Abstractions;
using SDL;

namespace Duskmarch.Tools.Benchmarks.Play;

/// <summary>What one frame cost.</summary>
internal readonly record struct FrameCost(double Milliseconds, double PausedMs, int DrawCalls, int ArtWaits);

/// <summary>
/// The game as a new installation runs it, but played by a script: the program's own window (off screen), sound and
/// server, with saves on disk and an empty art cache. Every frame is drawn to its end, at no more than 60 a second.
/// </summary>
internal sealed class Sitting : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("duskmarch-");
    private readonly MemoryTrimmer _memory = new();
    private readonly List<FrameCost> _frames = [];
    private readonly GameWindow _window;
    private readonly OnlineServices _online;
    private readonly Screen _screen;
    private readonly Speaker? _speaker;
    private (long Time, TimeSpan Paused, int ArtWaits) _frameStart;

    /// <param name="audioDriver">SDL's name of the sound driver: "dummy" plays to nobody, "disk" to a file.</param>
    public Sitting(string audioDriver = "dummy")
    {
        NativeHeap.KeepSmall();
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, audioDriver);
        var log = NullLogger.Instance;
        var data = new DiskDataFolder(_data.FullName, FolderSync.ForThisSystem(), writesBehind: true);
        var platform = new Platform { Data = data, WallClock = TimeProvider.System };
        _window = new GameWindow(new WindowSettings { VSync = false });
        _online = new OnlineServices(platform.Config, _data.FullName, log);
        _online.AddTo(platform.Services);
        _screen = new Screen(_window, platform.Content, Path.Combine(_data.FullName, "cache"), log);
        Game = HeadlessGame.Start(HeadlessGame.SkipTutorial, platform);
        _speaker = Speaker.Open(Game.Loop.Audio, log);
        Game.Stepped += Show;
        Groundwork.Start(platform.Content);
        BeginFrame();
    }

    public HeadlessGame Game { get; }

    /// <summary>Plays a part of the script and returns its frames.</summary>
    public List<FrameCost> Record(Action play)
    {
        var first = _frames.Count;
        play();
        return _frames[first..];
    }

    /// <summary>Hurries through a part of the script without drawing it.</summary>
    public void Skip(Action play)
    {
        Game.Stepped -= Show;
        play();
        Game.Stepped += Show;
        BeginFrame();
    }

    public void Dispose()
    {
        _speaker?.Dispose();
        Game.Dispose();
        _screen.Dispose();
        _online.Dispose();
        _window.Dispose();
        _data.Delete(recursive: true);
    }

    private void Show()
    {
        var renderer = _screen.Renderer;
        _screen.Show(Game.Draw());
        renderer.WaitUntilDrawn();
        _memory.Watch(App.Clock.Frame);
        _frames.Add(
            new FrameCost(
                Stopwatch.GetElapsedTime(_frameStart.Time).TotalMilliseconds,
                (GC.GetTotalPauseDuration() - _frameStart.Paused).TotalMilliseconds,
                renderer.DrawCalls,
                renderer.ArtWaits - _frameStart.ArtWaits
            )
        );
        _window.WaitForNextFrame();
        BeginFrame();
    }

    private void BeginFrame() =>
        _frameStart = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration(), _screen.Renderer.ArtWaits);
}
