namespace Duskmarch.Game.Foundation.Data;

/// <summary>What each upgrade level adds and costs, by item class and then by rarity.</summary>
public sealed class ItemInfoUpgrade
{
    public ItemUpgrades[] weaponUpgrade = [];
    public ItemUpgrades[] amuletUpgrade = [];
    public ItemUpgrades[] armorUpgade = [];

    public ItemUpgrade For(TypeItem kind, TypeItemDetail rarity)
    {
        var byRarity = kind switch
        {
            TypeItem.Skin => armorUpgade,
            TypeItem.Crytal => amuletUpgrade,
            _ => weaponUpgrade,
        };
        return byRarity[rarity - TypeItemDetail.Normal].itemUpgrades;
    }

    /// <summary>The level at which an item can be upgraded no further.</summary>
    public int LastLevel(TypeItem kind, TypeItemDetail rarity)
    {
        var row = For(kind, rarity);
        return kind switch
        {
            TypeItem.Skin => row.ratiohp.Length,
            TypeItem.Crytal => row.ratioHit.Length,
            _ => row.ratioDamage.Length,
        };
    }
}

public sealed class ItemUpgrades
{
    public TypeItemDetail itemDetail;
    public ItemUpgrade itemUpgrades = new();
}

/// <summary>Percentages added, and coins asked, at each level.</summary>
public sealed class ItemUpgrade
{
    public int[] ratioDamage = [];
    public int[] ratiohp = [];
    public int[] ratioHit = [];
    public int[] ratioRate = [];
    public long[] coin = [];
}
