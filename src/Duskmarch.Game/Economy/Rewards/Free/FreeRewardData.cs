namespace Duskmarch.Game.Economy.Rewards.Free;

/// <summary>The day's ladder of rewards for watching videos.</summary>
public sealed class FreeRewardData
{
    public const string Table = "DataFreeReward";

    public List<FreeRewardInfo> listData = [];

    public static FreeRewardData Load() => App.Content.Load<FreeRewardData>(DataControl.TablePath(Table));
}

public sealed class FreeRewardInfo
{
    /// <summary>Minutes from taking the row before until this one opens.</summary>
    public float timeDelay;
    public List<RewardInfo> listData = [];
}

public sealed class RewardInfo
{
    /// <summary>A currency or a booster.</summary>
    public TypeDailyGift typeReward;
    public Picture icon = null!;

    /// <summary>The amount. Of a booster, one is given whatever this says.</summary>
    public int reward;

    /// <summary>Which booster.</summary>
    public int id;

    public void Grant()
    {
        if (typeReward == TypeDailyGift.bosster)
            CanvasMenu.Ins.SaveBosster(id, 1);
        else
            typeReward.Pay(reward);
    }
}
