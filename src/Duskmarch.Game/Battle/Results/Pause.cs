/*
 * Freezes the battle while the player resumes, restarts, quits or switches sound and music.
 * OnEnable and OnDisable form a pair: one stops the clock and shows the banner, the other undoes
 * both, so any way of hiding the panel sets time going again. Resume, Restart and Quit act in the
 * callback of an interstitial, whereas the two switches act at once.
 */
namespace Duskmarch.Game.Battle.Results;

/// <summary>The pause panel. Game time stands still for as long as it is shown.</summary>
public sealed class Pause : ResultPanel
{
    public Button btnResume = null!;
    public Button btnRestart = null!;
    public Button btnQuit = null!;
    public Button btnSound = null!;
    public Button btnMusic = null!;
    public Image imgSound = null!;
    public Image imgMusic = null!;
    public Label txtLevel = null!;

    // Survival shows these in place of the level.
    public Label txtRecord = null!;
    public Label txtHighRecord = null!;

    public void OnClickResume() => ManagerAds.Ins.ShowInterstitial(Node.Hide);

    /// <summary>
    /// Needs no clock reset of its own, because Restart hides the panel and OnDisable does the
    /// rest.
    /// </summary>
    public void OnClickRestart() => ManagerAds.Ins.ShowInterstitial(Restart);

    public void OnClickQuit() => ManagerAds.Ins.ShowInterstitial(Quit);

    public void OnClickSound()
    {
        SoundManager.isMuteSound = !SoundManager.isMuteSound;
        ShowSwitches();
    }

    public void OnClickMusic()
    {
        SoundManager.isMuteMusic = !SoundManager.isMuteMusic;
        ShowSwitches();
    }

    protected override void OnCreate()
    {
        btnResume.OnPress(OnClickResume);
        btnRestart.OnPress(OnClickRestart);
        btnQuit.OnPress(OnClickQuit);
        btnSound.Clicked += OnClickSound;
        btnMusic.Clicked += OnClickMusic;
    }

    protected override void OnEnable()
    {
        ManagerAds.Ins.ShowBanner();
        App.Clock.Scale = 0;
        // Still plays with the clock at 0, since the tween runs in real time.
        ScaleIn();
        // The mute flags are static and outlive the panel, so the icons are matched to them at
        // each showing.
        ShowSwitches();

        var isSurvival = Mode == ModeGame.Servival;
        txtLevel.Node.IsActive = !isSurvival;
        txtRecord.Node.IsActive = txtHighRecord.Node.IsActive = isSurvival;
        // Level and stage count from 0: level 2, stage 0 reads "Level 3 - Stage 1". In survival
        // the label is filled too, but hidden.
        ShowLevel(txtLevel);
        txtRecord.SetTerm("Wave {0}", Director.currentMapServival);
        // This is the stored best, so in a record run it can trail the wave above, such as best 7
        // in wave 9.
        txtHighRecord.SetTerm("Best wave: {0}", SurvivalRecord.BestWave);
    }

    protected override void OnDisable()
    {
        ManagerAds.Ins.HideBanner();
        App.Clock.Scale = 1;
    }

    private static void Quit()
    {
        // Leaving the tutorial battle counts as having finished it.
        if (Tutorial.Stage == TutorialStage.NewPlayer)
            Tutorial.Stage = TutorialStage.BattleOver;
        // KeepBest stores the score alone; the wave only goes along with the post. It comes before
        // ReturnToMenu, while Hero and Director still hold this run.
        if (Mode == ModeGame.Servival)
            App.Faults.Guard(Hero, static hero => SurvivalRecord.KeepBest(hero, Director.currentMapServival));
        ReturnToMenu();
    }

    private void ShowSwitches()
    {
        imgSound.Picture = SoundManager.isMuteSound ? Icons.SoundOff : Icons.Sound;
        imgMusic.Picture = SoundManager.isMuteMusic ? Icons.MusicOff : Icons.Music;
    }
}
