using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Battle.Hud;

// The arena's count-down and clock, and the two endings that no death decides.
public sealed partial class UIGamePlay
{
    private const float BeatSeconds = 1;
    private const float CallStartScale = 1.5f;
    private const float CallRestScale = 0.5f;
    private const float CallLandSeconds = 0.5f;
    private const float CallFadeSeconds = 0.4f;

    public Label txtReady = null!;
    public Label txtFight = null!;
    public Label txtTimeOut = null!;
    public Label txtTimeArena = null!;

    /// <summary>The length of a fight, and what is left of this one, in seconds.</summary>
    public float timeArena = 120;
    public float timerArena;

    private TimedCall? _clock;

    private static PopupControl Panels => CanvasGamePlay.Ins.popupControl;

    /// <summary>Holds the fighters through the count-down, then releases them and starts the clock.</summary>
    public void ReadyArena()
    {
        parentWaveArera.Show();
        Run(IReady());
    }

    public void EndGameWhenNoInternet()
    {
        if (Game.gameState != GameState.playing)
            return;
        ArenaResult.Decide(Game.spawnManager.playerControl, isWin: false);
        CheckEndGame(LossInternet, "No Internet!");
    }

    private IEnumerator<Wait> IReady()
    {
        yield return Wait.Seconds(BeatSeconds);
        txtTimeArena.Text = "";
        SoundManager.Ins.PlayClip(TypeClip.pvpReady);
        Call(txtReady);
        yield return Wait.Seconds(BeatSeconds);
        Dismiss(txtReady);
        SoundManager.Ins.PlayClip(TypeClip.pvpFight);
        Call(txtFight);
        yield return Wait.Seconds(BeatSeconds);
        Dismiss(txtFight).Then(StartFight);
    }

    private void StartFight()
    {
        Game.isReady = true;
        timerArena = timeArena;
        _clock?.Cancel();
        _clock = Repeat(0, 1, CountTimerArena);
        ServerManager.Instance.CheckAFK();
    }

    private void CountTimerArena()
    {
        if (Game.gameState != GameState.playing)
            return;
        if (timerArena > 0)
        {
            txtTimeArena.Text = MyUtils.CountDownTimer(--timerArena);
            return;
        }
        Game.isReady = false;
        ServerManager.Instance.StopCheckAFK();

        // Decided on HP as the clock runs out: what happens during the call cannot change it.
        var director = Game.spawnManager;
        var isWin = director.playerControl.GetPerHp() >= (director.playerControlEnemy?.GetPerHp() ?? 0);
        ArenaResult.Decide(director.playerControl, isWin);
        CheckEndGame(isWin ? () => Panels.ShowWin() : () => Panels.ShowGameover(), "TIME OUT!");
    }

    /// <summary>Stops the fight, says why, and then calls back.</summary>
    private void CheckEndGame(Action callback, string message)
    {
        Game.gameState = GameState.gameover;
        _clock?.Cancel();
        txtTimeOut.Term = message;
        Call(txtTimeOut).Then(() => Dismiss(txtTimeOut).After(BeatSeconds).Then(callback));
    }

    private static void LossInternet() => Panels.ShowGameover();

    private static Tween Call(Label words)
    {
        (words.Color, words.Node.LocalScale) = (words.Color.WithAlpha(1), new Vector2(CallStartScale));
        words.Node.Show();
        return words.Node.ScaleTo(CallRestScale, CallLandSeconds).InRealTime();
    }

    private static Tween Dismiss(Label words) => words.FadeTo(0, CallFadeSeconds).Then(words.Node.Hide);
}
