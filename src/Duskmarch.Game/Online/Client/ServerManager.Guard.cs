using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Online.Client;

// Keeps a player from dodging an arena loss by going offline, minimising the window or closing it.
public sealed partial class ServerManager
{
    /// <summary>How long a player may be offline or away.</summary>
    private const int GraceSeconds = 5;

    private TimedCall? _connectionCheck;
    private Routine? CountTimeAFK;

    // No frame runs while the window is minimised, so only the wall clock knows for how long it was.
    private DateTimeOffset _leftAt;

    private static bool IsFightGuarded =>
        GameManager.Current is { isReady: true, gameState: GameState.playing }
        && MapControl.Ins.modeGame == ModeGame.Arena
        && CanvasArena.Ins is { isRevenge: false };

    public void CheckAFK()
    {
        StopCheckAFK();
        _connectionCheck = Repeat(0, 1, ICheckAFK);
    }

    public void StopCheckAFK()
    {
        _connectionCheck?.Cancel();
        StopCountTimeAFK();
    }

    protected override void OnInstall() => App.Loop.SuspendedChanged += OnSuspendedChanged;

    protected override void OnUninstall() => App.Loop.SuspendedChanged -= OnSuspendedChanged;

    private void ICheckAFK()
    {
        if (!IsFightGuarded)
            return;
        if (MyUtils.IsInternetAvailable())
            StopCountTimeAFK();
        else
            CountTimeAFK ??= Run(ICountTimeAFK());
    }

    private void StopCountTimeAFK()
    {
        CountTimeAFK?.Stop();
        CountTimeAFK = null;
    }

    private IEnumerator<Wait> ICountTimeAFK()
    {
        yield return Wait.Seconds(GraceSeconds);
        CountTimeAFK = null;
        if (!IsFightGuarded)
            yield break;
        GameManager.Ins.isReady = false;
        GameManager.Ins.uiGamePlay.EndGameWhenNoInternet();
    }

    private void OnSuspendedChanged(bool isSuspended)
    {
        if (!IsFightGuarded || CanvasArena.Ins!.isCheckInterNet)
            return;
        if (isSuspended)
        {
            (timeExitGame, _leftAt) = ((float)App.Clock.RealNow, App.Clock.UtcNow);
            // There may never be another frame to save it.
            App.Settings.Save();
        }
        else if ((App.Clock.UtcNow - _leftAt).TotalSeconds is >= 0 and <= GraceSeconds)
            timeExitGame = 0;
        else
        {
            GameManager.Ins.isReady = false;
            CanvasGamePlay.Ins.popupControl.ShowGameover();
        }
    }
}
