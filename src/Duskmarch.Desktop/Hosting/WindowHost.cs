using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Duskmarch.Desktop.Windowing;
using Duskmarch.Engine;
using Duskmarch.Engine.Input;
using Duskmarch.Engine.Scenes;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Foundation.Save;
using Duskmarch.Game.Foundation.Ui;
using Duskmarch.Game.Foundation.Util;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Desktop.Hosting;

/// <summary>Runs a game loop in the window: events in, one step, one frame out.</summary>
internal sealed class WindowHost(GameLoop loop, GameWindow window, Screen screen)
{
    /// <summary>Within these frames the game loads its tables and saves and reaches its first screen.</summary>
    private const int StartUpFrames = 4;

    private readonly MemoryTrimmer _memory = new();
    private Exception? _fatalFault;
    private Scene? _shownScene;
    private int _closeRequests;

    /// <summary>Returns when the player quits. A fault that leaves no game to go on with is thrown.</summary>
    public void Run()
    {
        loop.Faults.Reported += NoteFault;
        Action<InputEvent> post = loop.Input.Post;
        var lastFrame = Stopwatch.GetTimestamp();
        while (!loop.IsQuitting)
        {
            window.PumpEvents(post);
            TakeCloseRequests();
            if (loop.IsQuitting)
                return;
            loop.IsSuspended = window.IsMinimised;
            if (!loop.IsSuspended)
            {
                var now = Stopwatch.GetTimestamp();
                RunFrame(Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
                lastFrame = now;
            }
            window.WaitForNextFrame();
        }
    }

    /// <summary>
    /// The first request to close quits as the game's own quit does, which may hold it to name a file that could not be
    /// written; a later one quits whatever is left unwritten.
    /// </summary>
    private void TakeCloseRequests()
    {
        var requests = window.CloseRequests;
        if (requests == _closeRequests)
            return;
        var isFirst = _closeRequests == 0;
        _closeRequests = requests;
        if (isFirst)
            loop.Faults.Guard(loop, static _ => SaveFaultNotice.Quit());
        else
            loop.IsQuitting = true;
    }

    private void RunFrame(double seconds)
    {
        loop.Step(seconds);
        loop.Faults.Guard(screen, static screen => screen.Show(App.Loop.Draw()));
        if (_fatalFault is not null)
            ExceptionDispatchInfo.Throw(_fatalFault);
        if (_shownScene != loop.Scenes.Current)
            LogScene();
        if (loop.Clock.Frame == StartUpFrames)
            Groundwork.Start(App.Content);
        _memory.Watch(loop.Clock.Frame);
    }

    private void LogScene()
    {
        _shownScene = loop.Scenes.Current;
        using var process = Process.GetCurrentProcess();
        var sinceStart = (int)(DateTime.Now - process.StartTime).TotalMilliseconds;
        App.Log.LogInformation("Scene {Scene} shown at {Time} ms", _shownScene.Name, sinceStart);
    }

    private void NoteFault(Exception fault, object? subject)
    {
        var isFatal = fault switch
        {
            // The game has a dialog of its own for these, and files or settings that were not written stop no scene.
            SaveFileException or FileNotWrittenException => false,
            _ when subject is SettingsStore => false,
            // A bad file met while a scene loads leaves it half built, with no way out.
            ContentException => loop.Clock.Frame <= StartUpFrames || _shownScene != loop.Scenes.Current,
            _ => loop.Scenes.Current.Name == Config.SCENE_START,
        };
        if (isFatal)
            _fatalFault ??= fault;
    }
}
