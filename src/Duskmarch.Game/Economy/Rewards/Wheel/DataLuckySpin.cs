using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Economy.Rewards.Wheel;

/// <summary>The normal wheel and the special one.</summary>
public sealed class DataLuckySpin
{
    public WheelData[] wheels = [];

    public static DataLuckySpin Load() => App.Content.Load<DataLuckySpin>(DataControl.TablePath(nameof(DataLuckySpin)));
}

public sealed class WheelData
{
    public const int Slots = 10;

    /// <summary>The minutes to wait after each of the day's free spins; there are as many of those as entries.</summary>
    public int[] timeLucky = [];

    /// <summary>Coins or gems.</summary>
    public Currency currency;

    /// <summary>The price of the day's first paid spin, which each one raises by <see cref="stepCost"/>.</summary>
    public int cost;
    public int stepCost;

    /// <summary>The slots, clockwise from the top.</summary>
    public List<LuckySpinData> listDatas = [];

    /// <summary>The slot that a roll from 1 to 100 wins.</summary>
    public int SlotOf(int roll) => listDatas.FindIndex(slot => slot.ratio >= roll);
}

public sealed class LuckySpinData
{
    public TypeItemIAP typeItem;

    /// <summary>The reward word; an item's is "vk", which its rarity's letter completes.</summary>
    public string key = "";
    public Picture icon = null!;
    public int value;

    /// <summary>The odds of this slot and all before it, in percent.</summary>
    public float ratio;

    /// <summary>A potion's id or, for an item, the highest price in coins that it may have.</summary>
    public int id;
    public int idBosster;

    /// <summary>Draws the armour or amulet that an item slot offers.</summary>
    public ItemInfo? PickItem() => DataControl.Ins.dataItem.FindItemByCoin(0, id, TypeItem.Skin, TypeItem.Crytal);

    /// <param name="item">What the wheel's item slot shows.</param>
    public GiftCodeInfor Prize(ItemInfo? item)
    {
        var word = typeItem switch
        {
            TypeItemIAP.item when item is not null => $"{key}{LetterOf(item.typeItemDetail)}{item.id}",
            TypeItemIAP.bosster => $"{key}{idBosster}",
            TypeItemIAP.exp => $"{key}{id}",
            _ => key,
        };
        return new GiftCodeInfor { Values = [new GiftCodeType(word, $"{value}")] };
    }

    private static char LetterOf(TypeItemDetail rarity) =>
        rarity switch
        {
            TypeItemDetail.Legendary => 'l',
            TypeItemDetail.Rare => 'r',
            _ => 'n',
        };
}
