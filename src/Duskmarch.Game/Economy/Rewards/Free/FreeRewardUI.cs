namespace Duskmarch.Game.Economy.Rewards.Free;

/// <summary>The page of free rewards: a video pays for each row, and the next opens some minutes later.</summary>
public sealed class FreeRewardUI : Component
{
    private const string DayMarker = "freereward";
    private const int DailyQuest = 3;

    public Template itemParent = null!;
    public Template itemChild = null!;
    public Node content = null!;

    /// <summary>How many of the table's rows are shown.</summary>
    public int maxTime = 5;

    /// <summary>How many of a row's rewards are shown.</summary>
    public int maxChild = 5;

    public FreeRewardRowUI[] Rows { get; private set; } = [];

    private static List<FreeRewardInfo> Table => FreeRewardData.Load().listData;

    protected override void OnCreate()
    {
        Rows = itemParent.SpawnRows<FreeRewardRowUI>(content, maxTime);
        foreach (var (index, row) in Rows.Index())
        {
            row.txtTitle.Term = $"{index + 1}{MyUtils.GetSuffix(index + 1).ToUpperInvariant()}";
            foreach (var reward in Table[index].listData.Take(maxChild))
            {
                var cell = itemChild.Spawn(row.content).Require<ItemCell>();
                cell.Show(reward.icon);
                cell.Amount.Text = reward.typeReward == TypeDailyGift.bosster ? "" : $"{reward.reward}";
            }
        }
    }

    protected override void OnEnable()
    {
        CheckReset();
        foreach (var (index, row) in Rows.Index())
            row.SetData(index, CallbackFree, Table[index].timeDelay);
    }

    private void CheckReset()
    {
        if (!MyUtils.TryBeginDay(DayMarker))
            return;
        for (var row = 0; row < maxTime; row++)
            FreeRewardRowUI.Reset(row);
    }

    // The row's mark, its quest step and its rewards are one deed; the popup only shows them.
    private void CallbackFree(int index)
    {
        var rewards = Table[index].listData;
        MyUtils.Deed("free reward", () =>
        {
            FreeRewardRowUI.MarkTaken(index);
            EventDispatcher.Instance.PostEvent(EventID.DailyQuest, DailyQuest);
            foreach (var reward in rewards)
                reward.Grant();
        });
        foreach (var row in Rows)
            row.CheckNext();
        CanvasMenu.Ins.resultPopupUI.Init(rewards.Select(reward => new ItemClameInfo(reward.icon, reward.reward)));
    }
}
