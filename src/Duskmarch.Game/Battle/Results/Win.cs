using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Battle.Results;

/// <summary>
/// The victory panel. Showing it records the won level; hiding it, by any road, pays the rewards. Quitting the program
/// hides it too.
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

    private bool _isProgressSaved;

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
        if (Mode != ModeGame.Campaign)
            return;
        if (!_isProgressSaved)
            SaveAgain();
        CommitExp();
        FinishRolls();
        CommitItems();
        CommitRewards();
    }

    private void ShowCampaignResult()
    {
        (levelBK, stageBK) = (MapControl.Ins.level, MapControl.Ins.stage);
        Analytics.Ins.LogEvent("Pass", ("Level", $"{levelBK + 1}_{stageBK + 1}"));
        ShowLevel(txtLevel);
        txtMaxHit.Text = $" {Game.uiGamePlay.totalComboHit}";
        Array.ForEach(star, each => each.Hide());
        ShowButtons(false);
        PrepareDrops();
        ShowExpBefore();

        CaculatorStar();
        LoadReward();

        // A full disk must not keep the buttons from appearing.
        _isProgressSaved = App.Faults.Guard(this, static win => win.SaveData());
        Run(IShowResult());
    }

    private void CaculatorStar() =>
        countStar =
            Hero.currentHP >= ThreeStarHp * Hero.hp ? 2
            : Hero.currentHP >= TwoStarHp * Hero.hp ? 1
            : 0;

    private void SaveData()
    {
        var progress = MapControl.Ins.dataMap;
        progress.OpenNextMap(stageBK, levelBK, isHack: false, countStar + 1);
        progress.Save();
    }

    // The player has been told of the failure, and may have made room since.
    private static void SaveAgain()
    {
        MapControl.Ins.dataMap.Save();
        Hero.SaveData();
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
        _isProgressSaved &= App.Faults.Guard(this, static win => win.CommitExp());
        while (_rolls.MoveNext())
            yield return _rolls.Current;
        ViewSlotItem();
        yield return Wait.RealSeconds(ButtonsWait);
        CanvasGamePlay.Ins.rateObj.Invite(stageBK, levelBK);
        ShowButtons(true);
    }

    private void ShowButtons(bool isShown) =>
        btnHome.Node.IsActive = btnReplay.Node.IsActive = btnNext.Node.IsActive = isShown;
}
