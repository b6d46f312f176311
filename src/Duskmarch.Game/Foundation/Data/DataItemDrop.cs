namespace Duskmarch.Game.Foundation.Data;

/// <summary>The rewards and drop chances of the campaign, one row per level.</summary>
public sealed class DataItemDrop
{
    /// <summary>The item sets, weakest first, in the order of <see cref="DataItemDropInfo.listIdItem"/>.</summary>
    public static readonly IReadOnlyList<string> SetNames =
    [
        "Heroic",
        "King",
        "Emperor",
        "Blaze",
        "Undead",
        "Ragnarok",
        "Internal Flame",
        "Chaos Earth",
    ];

    private static readonly TypeItem[] WeaponKinds = [.. Enum.GetValues<TypeItem>().Where(kind => kind.IsWeapon())];

    public List<DataItemDropInfo> listData = [];

    public DataItemDropInfo? Find(int stage, int level) =>
        listData.ElementAtOrDefault(DataListMap.LevelNumber(stage, level));

    /// <summary>Rolls the kind, the rarity and the set of one dropped item.</summary>
    public ItemInfo FindItemDrop(int stage, int level1, DataItem dataItem)
    {
        var row = listData[DataListMap.LevelNumber(stage, level1)];
        var itemClass = Rolls.Band(Rolls.Between(0, 100), row.typeItem[0], row.typeItem[1]);
        var rarity = Rolls.Band(Rolls.Between(1, 100), row.typeItemDetail[0], row.typeItemDetail[1]);
        var set = row.SetName(Rolls.Between(1, 100));
        var kind = itemClass switch
        {
            0 => App.Random.Pick(WeaponKinds),
            1 => TypeItem.Skin,
            _ => TypeItem.Crytal,
        };
        return dataItem.FindItemByName(kind, set, rarity);
    }
}

public sealed class DataItemDropInfo
{
    /// <summary>Gems for the first clear.</summary>
    public int gem;

    /// <summary>Stones for each star, paid once.</summary>
    public int[] stone = [];

    /// <summary>Coins for each star, paid once.</summary>
    public int[] coin = [];

    /// <summary>The most coins that the level's enemies throw.</summary>
    public int maxCoin;

    /// <summary>One chance in percent for each item that may drop.</summary>
    public int[] drop = [];

    /// <summary>The shares of weapons and of armour; the rest are amulets.</summary>
    public int[] typeItem = [];

    /// <summary>The shares of normal and of rare items; the rest are legendary.</summary>
    public int[] typeItemDetail = [];

    /// <summary>The running total of the sets' shares.</summary>
    public int[] listIdItem = [];

    internal string SetName(int roll) =>
        DataItemDrop.SetNames.ElementAtOrDefault(Array.FindIndex(listIdItem, threshold => threshold >= roll))
        ?? DataItemDrop.SetNames[0];
}
