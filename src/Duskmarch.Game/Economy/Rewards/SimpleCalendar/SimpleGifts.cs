namespace Duskmarch.Game.Economy.Rewards.SimpleCalendar;

/// <summary>The simple calendar's gifts, one for each day.</summary>
public sealed class SimpleGifts
{
    public List<SimpleGift> days = [];

    public static SimpleGifts Load() => App.Content.Load<SimpleGifts>(DataControl.TablePath(nameof(SimpleGifts)));
}

public sealed class SimpleGift
{
    /// <summary>Coins, gems or an item.</summary>
    public TypeDailyGift dailyGift;
    public int value;
    public TypeItem typeItem;

    /// <summary>An item's odds of being normal and rare, in percent. Otherwise it is legendary.</summary>
    public int ratioNormal;
    public int ratioRare;
}
