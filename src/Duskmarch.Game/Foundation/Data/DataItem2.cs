namespace Duskmarch.Game.Foundation.Data;

/// <summary>The bag: everything the player owns, in the order it was gained. Load it, change it, save it.</summary>
public sealed class DataItem2
{
    public List<DataItemInfo2> listData = [];

    public static DataItem2 Load() => MyUtils.LoadGameData<DataItem2>(Config.DATA_ITEM);

    public void Save() => MyUtils.SaveData(Config.DATA_ITEM, this);

    public int GetNextId() => listData.Count == 0 ? 1 : listData.Max(entry => entry.id) + 1;

    public void Add(int id2, TypeItem typeItem, TypeItemDetail typeItemDetail, int level, int star) =>
        listData.Add(new DataItemInfo2(GetNextId(), id2, typeItem, typeItemDetail, level, star));

    /// <summary>Adds potions to their stack, starting one if need be.</summary>
    public void AddExp(int id2, int countExp)
    {
        if (listData.Find(entry => entry.id2 == id2 && entry.typeItem == TypeItem.Potion) is { } stack)
            stack.countEXP += countExp;
        else
            listData.Add(new DataItemInfo2(GetNextId(), id2, TypeItem.Potion, countExp));
    }

    public DataItemInfo2? FindItem(int id) => listData.Find(entry => entry.id == id);

    public List<DataItemInfo2> FindItemByTab(int tab) =>
        tab switch
        {
            0 => FindWeapon(),
            1 => FindArmor(),
            2 => FindAmulet(),
            _ => FindExp(),
        };

    public List<DataItemInfo2> FindWeapon() => listData.FindAll(entry => entry.typeItem.IsWeapon());

    public List<DataItemInfo2> FindArmor() => OfKind(TypeItem.Skin);

    public List<DataItemInfo2> FindAmulet() => OfKind(TypeItem.Crytal);

    public List<DataItemInfo2> FindExp() => OfKind(TypeItem.Potion);

    public int CountArmor() => FindArmor().Count;

    public int CountNec() => FindAmulet().Count;

    /// <summary>Counts all that is neither armour nor amulet, potion stacks included.</summary>
    public int CountWeapon() => listData.Count - CountArmor() - CountNec();

    private List<DataItemInfo2> OfKind(TypeItem kind) => listData.FindAll(entry => entry.typeItem == kind);
}
