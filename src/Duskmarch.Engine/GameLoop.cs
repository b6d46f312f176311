using Duskmarch.Engine.Audio;
using Duskmarch.Engine.Hosting;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Engine;

/// <summary>One run of the game. A host posts input, calls <see cref="Step"/> and shows what <see cref="Draw"/> returns.</summary>
public sealed class GameLoop : IDisposable
{
    /// <summary>How long saves that failed wait before they are tried again.</summary>
    private const double RetrySeconds = 1;

    private readonly DrawList _drawList = new();
    private double _retryAt;

    public GameLoop(Platform platform)
    {
        if (App.Running is not null)
            throw new InvalidOperationException("Another game loop is still running.");
        Platform = platform;
        Clock = new GameClock(platform.WallClock);
        Audio = new Mixer(() => Clock.RealNow);
        Random = new RandomSource(platform.Random);
        Faults = new Faults(platform.Log);
        Deeds = new DeedJournal(platform.Data, platform.Log, platform.SaveCheck);
        Deeds.Faulted = error => Faults.Report(error, Deeds);
        Settings = new SettingsStore(Deeds, platform.Log);
        Deeds.Attach(Settings);
        Text = new Localiser(platform.Content, Settings);
        Web = new WebClient(platform.Http, platform.Log);
        App.Running = this;
    }

    /// <summary>Raised with true when the window is minimised or about to close, and with false when it comes back.</summary>
    public event Action<bool>? SuspendedChanged;

    public Platform Platform { get; }
    public GameClock Clock { get; }
    public RandomSource Random { get; }
    public Faults Faults { get; }
    public DeedJournal Deeds { get; }
    public SettingsStore Settings { get; }
    public Localiser Text { get; }
    public WebClient Web { get; }
    public Mixer Audio { get; }

    public SceneDirector Scenes { get; } = new();

    public InputState Input { get; } = new();

    public UiDirector Ui { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public bool IsQuitting { get; set; }

    /// <summary>Set by the host; see <see cref="SuspendedChanged"/>.</summary>
    public bool IsSuspended
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Faults.Guard(this, static loop => loop.SuspendedChanged?.Invoke(loop.IsSuspended));
        }
    }

    internal Scheduler Scheduler { get; } = new();

    internal ScenePainter Painter { get; } = new();

    /// <summary>Runs one frame that lasts <paramref name="realSeconds"/>.</summary>
    public void Step(double realSeconds)
    {
        Clock.Advance(realSeconds);
        Scenes.LoadRequested();
        Scenes.Callbacks.RunStarts();

        Input.Advance();
        Faults.Guard(Ui, static ui => ui.HandleInput());
        Input.Buttons.Advance();

        Physics.Advance(Clock);

        Scenes.Callbacks.RunStarts();
        Scenes.Callbacks.RunFrame();

        Scheduler.Advance();
        Tweens.Advance();
        Physics.Settle();

        Scenes.Callbacks.RunStarts();
        Scenes.Callbacks.RunLateFrame();

        Scenes.DestroyDoomed();
        Ui.Arrange();
        SaveChanges();
    }

    /// <summary>The present frame as data. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        Painter.Paint(_drawList);
        return _drawList;
    }

    /// <summary>Quits: every disable callback runs, then everything is destroyed and the settings are saved.</summary>
    public void Dispose()
    {
        if (App.Running != this)
            return;
        IsQuitting = IsSuspended = true;
        Scenes.Shutdown();
        Deeds.WaitForFiles();
        Deeds.RetryUnapplied();
        SaveSettings();
        Deeds.WaitForFiles();

        // What was written behind the frames lands before the process may end.
        Faults.Guard(Platform.Data, static data => data.Sync());
        if (Platform.Data.HasFailedWrites)
            Platform.Log.LogError(
                "Writes that the disk refused are lost at quitting; {Files} keep their older content.",
                string.Join(", ", Platform.Data.Unlanded().Select(file => file.Key))
            );
        if (Deeds.KeptWhileUnread.Count > 0)
            Platform.Log.LogError(
                "{Journal} could not be read, so the writes that waited for it are lost at quitting: {Files}.",
                DeedJournal.JournalName,
                string.Join(", ", Deeds.KeptWhileUnread)
            );
        Web.Dispose();
        App.Running = null;
    }

    private void SaveSettings() => Faults.Guard(Settings, static settings => settings.Save());

    /// <summary>Saves what changed in the frame, and now and then tries again what a full disk refused.</summary>
    private void SaveChanges()
    {
        Deeds.Advance();
        if (Settings.IsFailing || Deeds.IsWaiting || Platform.Data.HasFailedWrites)
        {
            if (Clock.RealNow < _retryAt)
                return;
            _retryAt = Clock.RealNow + RetrySeconds;
            Deeds.RetryUnapplied();

            // A write that failed behind the frames is told of here, naming its file, and goes back behind them.
            Faults.Guard(Platform.Data, static data => data.RetryWrites());
        }
        SaveSettings();
    }
}
