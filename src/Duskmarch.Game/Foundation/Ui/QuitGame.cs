using Duskmarch.Game.Economy.Ads.StandIns;

namespace Duskmarch.Game.Foundation.Ui;

/// <summary>The menu's back key: it closes the topmost dialog or, with none open, shows or hides the quit dialog.</summary>
public sealed class QuitGame : Component
{
    // The lock names the run that took it, so it cannot outlast that run.
    private static GameLoop? _lockedIn;

    public required Node go;
    public required Button btnYes;
    public required Button btnNo;
    public required Label txt;

    /// <summary>While set, the back key does nothing.</summary>
    public static bool isLock
    {
        get => _lockedIn == App.Loop;
        set => _lockedIn = value ? App.Loop : null;
    }

    protected override void OnStart()
    {
        btnYes.Clicked += OnClickYes;
        btnNo.Clicked += OnClickNo;
        txt.SetTerm("Thanks for play {0}", App.Device.ProductName);
    }

    protected override void OnFrame()
    {
        if (!App.Keyboard[Key.Escape].WentDown || isLock || AdScreen.IsCovering || Tutorial.Stage < TutorialStage.Done)
            return;

        if (CanvasMenu.Ins.listPopup.Count > 0)
            CanvasMenu.Ins.Pop();
        else
            go.IsActive = !go.IsActive;
    }

    private void OnClickYes() => SaveFaultNotice.Quit();

    private void OnClickNo() => go.Hide();
}
