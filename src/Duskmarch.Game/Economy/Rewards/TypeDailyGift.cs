namespace Duskmarch.Game.Economy.Rewards;

/// <summary>What a day's gift, a free reward or a daily quest pays.</summary>
public enum TypeDailyGift
{
    coin,
    gem,
    item,
    bosster,

    /// <summary>An item that is given without a look at the room in the bag.</summary>
    itemAll,
    stone,
}

public static class TypeDailyGiftExtensions
{
    /// <summary>Adds an amount to the wallet. A kind that is no currency pays nothing.</summary>
    public static void Pay(this TypeDailyGift kind, int amount)
    {
        switch (kind)
        {
            case TypeDailyGift.coin:
                CanvasMenu.Ins.SaveDataCoin(amount);
                break;
            case TypeDailyGift.gem:
                CanvasMenu.Ins.SaveDataGem(amount);
                break;
            case TypeDailyGift.stone:
                CanvasMenu.Ins.SaveDataStone(amount);
                break;
        }
    }
}
