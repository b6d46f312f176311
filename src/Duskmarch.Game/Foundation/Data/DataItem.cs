namespace Duskmarch.Game.Foundation.Data;

/// <summary>The item catalogue. Every look-up gives the first match in table order, or null.</summary>
public sealed partial class DataItem
{
    /// <summary>Weapons, armour and amulets.</summary>
    public List<DataItemInfo> list = [];

    /// <summary>The boosters; each one's id is its index.</summary>
    public DataSkillInfo[] listSkillItem = [];

    /// <summary>The potions.</summary>
    public List<ItemInfo> listExps = [];
    public List<IconItem> listIcon = [];

    public ItemInfo? FindItem(int id, TypeItem typeItem, TypeItemDetail typeItemDetail) =>
        typeItem == TypeItem.Potion
            ? FindExp(id)
            : FirstRow(item => item.id == id && item.typeItem == typeItem, typeItemDetail);

    public ItemInfo? FindItem(int id, TypeItemDetail typeItemDetail) => FirstRow(item => item.id == id, typeItemDetail);

    /// <summary>The catalogue row of something in the bag.</summary>
    public ItemInfo? FindItem(DataItemInfo2 owned) => FindItem(owned.id2, owned.typeItem, owned.typeItemDetail);

    public DataItemInfo? FindItem(string nameItem) => list.Find(item => item.mName.Contains(nameItem));

    public DataItemInfo? FindListItem(int id, TypeItem typeItem) =>
        list.Find(item => item.id == id && item.typeItem == typeItem);

    public ItemInfo? FindExp(int id) => listExps.Find(potion => potion.id == id);

    public DataSkillInfo? FindBoster(int id) => Array.Find(listSkillItem, booster => booster.id == id);

    public Picture? FindIconItem(TypeItemIAP type) => listIcon.Find(row => row.type == type)?.icon;

    /// <summary>An item of a named set, with the rarity counted from 0; failing that, the very first row.</summary>
    public ItemInfo FindItemByName(TypeItem typeItem, string name, int typeDetail) =>
        FirstRow(item => item.typeItem == typeItem && item.mName.Contains(name), TypeItemDetail.Normal + typeDetail)
        ?? list[0].list[0];

    /// <summary>The items of a stage that a hero can wear or wield.</summary>
    public List<DataItemInfo> FindItemMap(int map, HeroType heroType) =>
        heroType.WeaponKind() is { } weapon
            ? list.FindAll(item => item.map == map && (item.typeItem == weapon || !item.typeItem.IsWeapon()))
            : [];

    /// <summary>A developer's shortcut: puts a few of each potion in the bag.</summary>
    public static void AddPostion()
    {
        var bag = DataItem2.Load();
        bag.AddExp(1, 3);
        bag.AddExp(2, 5);
        bag.AddExp(3, 7);
        bag.Save();
    }

    private ItemInfo? FirstRow(Func<DataItemInfo, bool> matches, TypeItemDetail rarity) =>
        list.Where(matches).Select(item => item.Row(rarity)).FirstOrDefault(row => row is not null);
}

/// <summary>A booster in the catalogue. Despite its name, <see cref="coin"/> is a price in gems.</summary>
public sealed class DataSkillInfo
{
    public int id;
    public string nameItem = "";
    public Picture icon = null!;
    public string des = "";
    public int coin;
}

public sealed class IconItem
{
    public Picture icon = null!;
    public TypeItemIAP type;
}
