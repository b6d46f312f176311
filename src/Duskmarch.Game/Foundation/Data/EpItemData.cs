namespace Duskmarch.Game.Foundation.Data;

/// <summary>The forge table: an entry for every piece of equipment in the catalogue.</summary>
public sealed class EpItemData
{
    public List<EpWeaponDatas> epItemsWeapon = [];
    public List<EpWeaponDatas> epItemsArmor = [];
    public List<EpWeaponDatas> epItemsAmulet = [];

    /// <summary>Gives each catalogue item the rows of its class.</summary>
    public static EpItemData For(DataItem catalogue, ForgeRows rows)
    {
        return new()
        {
            epItemsWeapon = Entries(kind => kind.IsWeapon(), rows.weapon),
            epItemsArmor = Entries(kind => kind == TypeItem.Skin, rows.armor),
            epItemsAmulet = Entries(kind => kind == TypeItem.Crytal, rows.amulet),
        };

        List<EpWeaponDatas> Entries(Func<TypeItem, bool> inClass, EpWeaponData[] byRarity) =>
            [
                .. catalogue
                    .list.Where(item => inClass(item.typeItem))
                    .Select(item => new EpWeaponDatas(item.mName, item.id, byRarity)),
            ];
    }

    public EpWeaponDatas? FindItem(int id) =>
        epItemsWeapon.Concat(epItemsArmor).Concat(epItemsAmulet).FirstOrDefault(entry => entry.id == id);

    /// <summary>The forge values of one catalogue item in one rarity.</summary>
    public EpWeaponData? FindRow(int id, TypeItemDetail rarity) =>
        FindItem(id)?.epTypeItem.ElementAtOrDefault(rarity - TypeItemDetail.Normal);
}

/// <summary>One catalogue item's forge values, normal first.</summary>
public sealed record EpWeaponDatas(string nameItem, int id, EpWeaponData[] epTypeItem);

/// <summary>The forge table as it is written: the three rarities of each item class.</summary>
public sealed class ForgeRows
{
    public EpWeaponData[] weapon = [];
    public EpWeaponData[] armor = [];
    public EpWeaponData[] amulet = [];
}
