using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Duskmarch.Desktop.Windowing;
using Duskmarch.Engine;
using Duskmarch.Engine.Input;
using Duskmarch.Engine.Scenes;
using Duskmarch.Game.Foundation.Save;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Desktop.Hosting;

/// <summary>Runs a game loop in the window: events in, one step, one frame out.</summary>
internal sealed class WindowHost(GameLoop loop, GameWindow window, Screen screen)
{
    /// <summary>Within these frames the game loads its tables and saves and reaches its first screen.</summary>
    private const int StartUpFrames = 4;

    private readonly HashSet<string> _toldFaults = [];
    private readonly MemoryTrimmer _memory = new();
    private Exception? _faultToTell;
    private Scene? _shownScene;

    private bool IsStartingUp => loop.Clock.Frame <= StartUpFrames;

    /// <summary>Returns when the player quits. A fault during start-up is thrown, since there is no game to go on with.</summary>
    public void Run()
    {
        loop.Faults.Reported += NoteFault;
        Action<InputEvent> post = loop.Input.Post;
        var lastFrame = Stopwatch.GetTimestamp();
        while (!loop.IsQuitting)
        {
            window.PumpEvents(post);
            if (window.WantsToClose)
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

    private void RunFrame(double seconds)
    {
        loop.Step(seconds);
        loop.Faults.Guard(screen, static screen => screen.Show(App.Loop.Draw()));
        if (_faultToTell is { } fault)
            Tell(fault);
        if (_shownScene != loop.Scenes.Current)
            LogScene();
        _memory.Watch(loop.Clock.Frame);
    }

    private void LogScene()
    {
        _shownScene = loop.Scenes.Current;
        using var process = Process.GetCurrentProcess();
        var sinceStart = (int)(DateTime.Now - process.StartTime).TotalMilliseconds;
        App.Log.LogInformation("Scene {Scene} shown at {Time} ms", _shownScene.Name, sinceStart);
    }

    // Other faults are only logged, but the player must know when progress cannot be read or saved.
    private void NoteFault(Exception fault)
    {
        if (IsStartingUp || (fault is SaveFileException && _toldFaults.Add(fault.Message)))
            _faultToTell ??= fault;
    }

    private void Tell(Exception fault)
    {
        if (IsStartingUp)
            ExceptionDispatchInfo.Throw(fault);
        _faultToTell = null;
        loop.Input.Post(new FocusLost());
        Notice.Show(window, App.Content, fault.Message);
    }
}
