using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Battle.Results;

/// <summary>
/// The victory panel. A campaign win is recorded and paid whole when it is decided (<see cref="Settle"/>), before the
/// panel shows; the panel then shows it, and pays only what it offers beyond it: a video's doubling and the sale of a
/// dropped item.
/// </summary>
public sealed partial class Win : ResultPanel
{
    private const float ThreeStarHp = 0.7f;
    private const float TwoStarHp = 0.3f;
    private const float StarStartScale = 4;
    private const float StarSeconds = 0.3f;
    private const float ExpWait = 1.7f;
    private const float ButtonsWait = 1;

    public Node parentCampaign = null!;
    public Node parentArena = null!;
    public ArenaOutcome arena = null!;
    public UIRankUp rankUp = null!;
    public Label txtLevel = null!;
    public Label txtMaxHit = null!;
    public Node[] star = [];

    public Button btnHome = null!;
    public Button btnReplay = null!;
    public Button btnNext = null!;
    public Button btnNextMatch = null!;
    public Button btnLeaveArena = null!;

    /// <summary>The stars earned, less one.</summary>
    private int countStar;

    // The level just won; saving moves the map on to the next.
    private int levelBK;
    private int stageBK;

    public void OnClickBtnNext() => ManagerAds.Ins.ShowInterstitial(() => ReturnToMenu(isNextMap: true));

    public void OnClickNextMatch() => OnClickBtnNext();

    public void OnClickBtnHome() => ManagerAds.Ins.ShowInterstitial(() => ReturnToMenu());

    public void OnClickBtnReplay()
    {
        (MapControl.Ins.level, MapControl.Ins.stage) = (levelBK, stageBK);
        Restart();
    }

    protected override void OnCreate()
    {
        btnHome.OnPress(OnClickBtnHome);
        btnReplay.OnPress(OnClickBtnReplay);
        btnNext.OnPress(OnClickBtnNext);
        btnNextMatch.OnPress(OnClickNextMatch);
        btnLeaveArena.OnPress(OnClickBtnHome);
        btnReward.Clicked += OnClickReward;
        foreach (var (i, slot) in listItemCollect.Index())
            slot.btn.Clicked += () => OpenItem(i);
    }

    protected override void OnEnable()
    {
        Game.timerManager.Stop();
        parentCampaign.IsActive = Mode == ModeGame.Campaign;
        parentArena.IsActive = Mode != ModeGame.Campaign;
        var scaleIn = ScaleIn();
        if (Mode != ModeGame.Campaign)
        {
            arena.RecordWin(Hero, rankUp);
            return;
        }

        ShowCampaignResult();
        scaleIn.Then(() => Run(IShowStars())).Then(CountCoins);
    }

    protected override void OnDisable()
    {
        Game.gameState = GameState.playing;
        (_isWaiting, _isSettled) = (false, false);
        if (Mode == ModeGame.Campaign)
            TryPay();
    }

    private void ShowCampaignResult()
    {
        // A panel shown with no decided win before it settles one now.
        if (!_isSettled)
            Settle();

        // The player has been told why the win could not be saved, and may have made room since.
        _isWaiting = false;
        TryPay();

        Analytics.Ins.LogEvent("Pass", ("Level", $"{levelBK + 1}_{stageBK + 1}"));
        txtLevel.SetTerm("Level {0} - Stage {1}", levelBK + 1, stageBK + 1);
        txtMaxHit.Text = $" {Game.uiGamePlay.totalComboHit}";
        Array.ForEach(star, each => each.Hide());
        ShowButtons(false);
        PrepareDrops();
        ShowExpBefore();
        ShowReward();
        Run(IShowResult());
    }

    private void CaculatorStar() =>
        countStar =
            Hero.currentHP >= ThreeStarHp * Hero.hp ? 2
            : Hero.currentHP >= TwoStarHp * Hero.hp ? 1
            : 0;

    private void SaveData()
    {
        MapControl.Ins.LoadDataMap();
        var progress = MapControl.Ins.dataMap;
        progress.OpenNextMap(stageBK, levelBK, isHack: false, countStar + 1);
        progress.Save();
    }

    private IEnumerator<Wait> IShowStars()
    {
        foreach (var earned in star.Take(countStar + 1))
        {
            earned.LocalScale = new Vector2(StarStartScale);
            earned.Show();
            earned.ScaleTo(1, StarSeconds).Eased(Ease.Linear).InRealTime().Then(earned.Require<ParticleEmitter>().Play);
            yield return Wait.RealSeconds(StarSeconds);
        }
    }

    private IEnumerator<Wait> IShowResult()
    {
        yield return Wait.RealSeconds(ExpWait);
        ShowExpGain();
        foreach (var wait in RevealDrops())
            yield return wait;
        ViewSlotItem();
        yield return Wait.RealSeconds(ButtonsWait);
        CanvasGamePlay.Ins.rateObj.Invite(stageBK, levelBK);
        ShowButtons(true);
    }

    private void ShowButtons(bool isShown) =>
        btnHome.Node.IsActive = btnReplay.Node.IsActive = btnNext.Node.IsActive = isShown;
}
