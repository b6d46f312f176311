using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Battle.Results;

/// <summary>
/// The defeat panel. Showing it ends the run and pays what the mode allows, as one deed; a quit while the hero lies
/// dead, before the panel, pays the same (<see cref="Settle"/>).
/// </summary>
public sealed partial class Gameover : ResultPanel
{
    // One half for each mode.
    public Node goCampaign = null!;
    public Node goTournament = null!;
    public Node parentArena = null!;
    public ArenaOutcome arena = null!;

    public Button btnQuit = null!;
    public Button btnReplay = null!;
    public Button btnNextMatch = null!;

    public void OnClickQuit() => ManagerAds.Ins.ShowInterstitial(() => ReturnToMenu());

    public void OnClickNextMatch() => ManagerAds.Ins.ShowInterstitial(() => ReturnToMenu(isNextMap: true));

    public void OnClickReStart() =>
        ManagerAds.Ins.ShowInterstitial(() =>
        {
            Restart();
            App.Clock.Scale = 1;
        });

    protected override void OnCreate()
    {
        btnQuit.OnPress(OnClickQuit);
        btnReplay.OnPress(OnClickReStart);
        btnNextMatch.OnPress(OnClickNextMatch);
    }

    protected override void OnEnable()
    {
        Game.gameState = GameState.gameover;
        if (Mode != ModeGame.Arena)
            Settle();
        else
            MarkFirstLoss();

        goCampaign.IsActive = Mode == ModeGame.Campaign;
        goTournament.IsActive = Mode == ModeGame.Servival;
        parentArena.IsActive = btnNextMatch.Node.IsActive = Mode == ModeGame.Arena;
        btnReplay.Node.IsActive = Mode != ModeGame.Arena;
        ScaleIn();

        // A slow motion that ended later would set the frozen battle going again.
        Game.timerManager.Stop();
        if (Mode == ModeGame.Campaign)
            ShowCampaignResult();
        else if (Mode == ModeGame.Servival)
            ShowSurvivalResult();
        else
            arena.RecordLoss(Hero);
    }

    protected override void OnDisable()
    {
        Game.gameState = GameState.playing;
        if (_isDue)
            TryPay();
        IsSettled = false;
        if (Mode == ModeGame.Servival)
            (Director.currentMapServival, MapControl.Ins.isContinueTournamnet) = (1, false);
        (Hero.score, Hero.countEnemy, Hero.enemyKill) = (0, 0, null);
        Game.uiGamePlay.UpdateScore();
    }
}
