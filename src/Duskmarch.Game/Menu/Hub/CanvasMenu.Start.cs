namespace Duskmarch.Game.Menu.Hub;

public sealed partial class CanvasMenu
{
    // It names the run that has seen the menu, so it cannot outlast that run.
    private static GameLoop? _startedIn;

    /// <summary>Whether the menu has been shown before in this run. If so, it opens on the map and not the title.</summary>
    public static bool isStartScene
    {
        get => _startedIn == App.Loop;
        set => _startedIn = value ? App.Loop : null;
    }

    /// <summary>After the map page, which hides itself when it starts.</summary>
    public override int Order => 1;

    protected override void OnStart()
    {
        txtVer.Text = App.Device.Version;
        SoundManager.Ins.Stop(TypeAudioGroup.fx);
        ManagerAds.Ins.HideBanner();
        App.Clock.Scale = 1;

        // A continuation is paid for one run, and every run ends here.
        MapControl.Ins.isContinueTournamnet = false;

        if (isStartScene)
            ReturnToMap();
        isStartScene = true;
    }

    private void ReturnToMap()
    {
        selectLevel.Node.Show();
        if (Tutorial.Stage != TutorialStage.BattleOver)
            return;
        Tutorial.Stage = TutorialStage.InMenu;
        goIntro.Show();
    }
}
