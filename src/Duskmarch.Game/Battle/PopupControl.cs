using Duskmarch.Game.Economy.Ads.StandIns;

namespace Duskmarch.Game.Battle;

/// <summary>The battle's panels, with the pause button and the back key. The arena cannot be paused.</summary>
public sealed class PopupControl : Component
{
    public Win win = null!;
    public Gameover gameover = null!;
    public Node goMoreLive = null!;
    public Pause pause = null!;
    public Button btnPause = null!;

    private static bool IsArena => MapControl.Ins.modeGame == ModeGame.Arena;

    /// <summary>Whether a panel lies over the battle: the pause, the revive, the defeat or the win.</summary>
    public bool IsCovering => pause.Node.IsActive || goMoreLive.IsActive || gameover.Node.IsActive || win.Node.IsActive;

    public void ShowWin() => ShowResult(win);

    public void ShowGameover() => ShowResult(gameover);

    /// <summary>Pauses a battle that is being played. Behind a replay's loading cover the panel could not be seen.</summary>
    public void Pause()
    {
        if (GameManager.Ins.gameState == GameState.playing && !CanvasGamePlay.Ins.loading.IsActive)
            pause.Node.Show();
    }

    protected override void OnStart()
    {
        btnPause.Clicked += OnClickBtnPause;
        btnPause.Node.IsActive = !IsArena;
    }

    protected override void OnFrame()
    {
        if (!App.Keyboard[Key.Escape].WentDown || IsArena || AdScreen.IsCovering)
            return;
        if (pause.Node.IsActive)
            pause.Node.Hide();
        else if (win.detail.IsRunning)
            win.detail.Node.Hide();
        else
            Pause();
    }

    private void OnClickBtnPause() => Pause();

    // Showing a panel records its result, and a fight has only one.
    private void ShowResult(ResultPanel panel)
    {
        if (!win.Node.IsActive && !gameover.Node.IsActive)
            panel.Node.Show();
    }
}
