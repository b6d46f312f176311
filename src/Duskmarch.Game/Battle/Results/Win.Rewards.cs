using Duskmarch.Game.Economy.Quests;

namespace Duskmarch.Game.Battle.Results;

// Coins, gems and stones, and the offer to double them.
public sealed partial class Win
{
    private const float CountDelay = 1.2f;
    private const float CountSeconds = 0.6f;

    /// <summary>How often the doubling is offered for a level that was cleared before.</summary>
    private const float RepeatOfferChance = 0.3f;

    public Label txtCoin = null!;
    public Label txtGem = null!;
    public Label txtStone = null!;
    public Button btnReward = null!;

    /// <summary>The sparkle that runs round the offer until it is taken.</summary>
    public Node offerGlint = null!;

    private int coin;
    private int gem;
    private int stone;

    /// <summary>The level's first-clear reward had been taken before this win.</summary>
    private bool isRewarded;

    private DataItemDropInfo DropRow =>
        DataControl.Ins.dataItemDrop.Find(stageBK, levelBK)
        ?? throw new InvalidOperationException($"Stage {stageBK}, level {levelBK} has no row in the drop table.");

    public void OnClickReward()
    {
        ManagerAds.Ins.ShowRewardedVideo(isWatched =>
        {
            if (isWatched)
                DoubleReward();
        });
    }

    // Each star's coins and stones are paid the first time that star is earned.
    private void LoadReward()
    {
        MapControl.Ins.LoadDataMap();
        var (record, row) = (MapControl.Ins.dataMap.listStage[stageBK].listLevel[levelBK], DropRow);
        var earned = Enumerable.Range(0, countStar + 1);
        isRewarded = record.isReward;
        coin = WithCoinBonus(Hero.coinCollect + earned.Sum(i => record.isRewardCoins[i] ? 0 : row.coin[i]));
        stone = earned.Sum(i => record.isRewardStone[i] ? 0 : row.stone[i]);
        gem = isRewarded ? 0 : row.gem;
    }

    private void ShowReward()
    {
        ShowCoins(0);
        (txtGem.Text, txtStone.Text) = ($" {gem}", $" {stone}");
        btnReward.Node.Hide();
        btnReward.IsInteractable = offerGlint.IsActive = true;
    }

    private void CountCoins() =>
        CountCoins(0, coin)
            .After(CountDelay)
            .Then(() => btnReward.Node.IsActive = !isRewarded || App.Random.Value <= RepeatOfferChance);

    private Tween CountCoins(int from, int to) => Tween.Value(txtCoin, from, to, CountSeconds, ShowCoins).InRealTime();

    private void ShowCoins(float amount) => txtCoin.Text = $" {amount:f0}";

    // The win has paid its coins and gems once; the video pays them a second time, as a deed of its own.
    private void DoubleReward()
    {
        if (!App.Faults.Guard(this, static win => win.PayDouble()))
            return;
        btnReward.IsInteractable = offerGlint.IsActive = false;
        CountCoins(coin, 2 * coin);
        (coin, gem) = (2 * coin, 2 * gem);
        txtGem.Text = $" {gem}";
    }

    private void PayDouble() => MyUtils.Deed("double reward", () =>
        {
            EventDispatcher.Ins.PostEvent(EventID.Quest, TypeQuest.ViewAdsX2);
            if (_isDue)
                return;
            DataControl.Ins.SaveDataCoin(coin);
            DataControl.Ins.SaveDataGem(gem);
        });
}
