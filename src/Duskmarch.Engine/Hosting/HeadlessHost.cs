using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Duskmarch.Engine.Hosting;

/// <summary>
/// Runs a game with no window, on a manual clock, through the same events that a player sends. A fault in any callback
/// is thrown from the step in which it happened.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    private readonly List<Exception> _faults = [];

    public HeadlessHost(Platform? platform = null)
    {
        Loop = new GameLoop(platform ?? new Platform());
        Loop.Faults.Reported += (fault, _) => _faults.Add(fault);
    }

    /// <summary>Raised after each frame, for a tool that shows them all.</summary>
    public event Action? Stepped;

    public GameLoop Loop { get; }

    /// <summary>Real seconds per frame.</summary>
    public double FrameLength { get; set; } = 1 / 60.0;

    /// <summary>Whether a frame first waits for the background work that routines wait for, which keeps runs repeatable.</summary>
    public bool AwaitsBackgroundWork { get; set; } = true;

    /// <summary>The top of the current scene.</summary>
    public Node Root => Loop.Scenes.Current.Root;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (AwaitsBackgroundWork && Loop.Scheduler.Awaited.Count > 0)
                Task.WhenAll(Loop.Scheduler.Awaited)
                    .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing)
                    .GetAwaiter()
                    .GetResult();
            (Loop.Platform.WallClock as ManualWallClock)?.Advance(TimeSpan.FromSeconds(FrameLength));
            Loop.Step(FrameLength);
            ThrowFaults();
            Stepped?.Invoke();
        }
    }

    /// <summary>Steps through some real seconds.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameLength));

    /// <summary>Steps until a condition holds, and fails if it still does not after some real seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        double limitSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        var deadline = Loop.Clock.RealNow + limitSeconds;
        while (!condition())
        {
            if (Loop.Clock.RealNow >= deadline)
                throw new TimeoutException($"Still false after {limitSeconds} s: {description}");
            Step();
        }
    }

    public DrawList Draw()
    {
        var list = Loop.Draw();
        ThrowFaults();
        return list;
    }

    public void Post(InputEvent inputEvent) => Loop.Input.Post(inputEvent);

    public void Press(Key key) => Post(new KeyPressed(key));

    public void Release(Key key) => Post(new KeyReleased(key));

    /// <summary>Presses and releases a key, and steps until it has gone up.</summary>
    public void Tap(Key key)
    {
        Press(key);
        Release(key);
        Step(3);
    }

    /// <summary>Clicks at a point of the canvas, and steps until the button has gone up.</summary>
    public void ClickAt(Vector2 position)
    {
        Post(new PointerPressed(position));
        Post(new PointerReleased(position));
        Step(2);
    }

    /// <summary>
    /// Stops as a killed program does: the data folder keeps what it holds now, and nothing that the quit would save
    /// reaches it. The game is still taken down, so that the next one in this process starts clean.
    /// </summary>
    public void Abandon()
    {
        var folder =
            Loop.Platform.Data as MemoryDataFolder
            ?? throw new InvalidOperationException("Only a game on a folder in memory can be killed.");
        var files = folder.Snapshot();
        Loop.Dispose();
        folder.Restore(files);
        _faults.Clear();
        GC.SuppressFinalize(this);
    }

    public void Dispose()
    {
        Loop.Dispose();
        GC.SuppressFinalize(this);
        ThrowFaults();
    }

    private void ThrowFaults()
    {
        if (_faults is not [var first, ..])
            return;
        _faults.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
