namespace Duskmarch.Game.Economy.Rewards.Calendar;

/// <summary>The calendar's gifts, day by day.</summary>
public sealed class DataDailyGift
{
    public List<DataDailyGiftDay> days = [];

    public static DataDailyGift Load() => App.Content.Load<DataDailyGift>(DataControl.TablePath(nameof(DataDailyGift)));

    /// <summary>How many rewards a day has room for: every fifth one is a feast.</summary>
    public static int SlotsOf(int dayIndex) => dayIndex % 5 == 4 ? 3 : 1;
}

public sealed class DataDailyGiftDay
{
    public List<DataDailyGiftInfo> list = [];
}

public sealed class DataDailyGiftInfo
{
    public TypeDailyGift dailyGift;
    public Picture icon = null!;

    /// <summary>The amount. Of an item, one is given whatever this says.</summary>
    public int reward;

    /// <summary>The catalogue id of an item or a booster.</summary>
    public int idItem;
    public TypeItem typeItem;
    public TypeItemDetail itemDetail;

    public bool LacksRoom => dailyGift == TypeDailyGift.item && GridSlotUI.FindEmtySlot(BagTab.Of(typeItem)) == 0;

    public void Grant()
    {
        if (dailyGift is TypeDailyGift.item or TypeDailyGift.itemAll)
            CanvasMenu.Ins.AddItem(idItem, itemDetail, count: 1, star: 0);
        else if (dailyGift == TypeDailyGift.bosster)
            CanvasMenu.Ins.SaveBosster(idItem, reward);
        else
            dailyGift.Pay(reward);
    }
}
