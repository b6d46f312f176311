/*
 * Works out an item's bonuses from its base value, forge value and level, and its price when sold.
 * Damage and HP go through Forged and then Upgraded, both of which add a percentage; the crit
 * bonuses add forge as a flat amount. Ratios is called only in the branch where the item's kind
 * has that bonus.
 */
namespace Duskmarch.Game.Foundation.Data;

// What equipment adds to a hero, and what it sells for. "forge" is the forge table's value at the item's stars.
public sealed partial class DataControl
{
    private const int UnknownItemPrice = 10;

    public int GetDamageUpgrade(TypeItem typeItem, ItemInfo itemInfo, int level, int forge) =>
        typeItem is TypeItem.Skin or TypeItem.Crytal
            ? 0
            : Upgraded(Forged(itemInfo.minDamage, forge), Ratios(typeItem, itemInfo).ratioDamage, level);

    public int GetHpUpgrade(TypeItem typeItem, ItemInfo itemInfo, int level, int forge) =>
        typeItem == TypeItem.Skin
            ? Upgraded(Forged(itemInfo.minHp, forge), Ratios(typeItem, itemInfo).ratiohp, level)
            : 0;

    /// <summary>
    /// For a crystal with a base of 10, a ratio of 50 and a forge of 3, this gives 3 + 15 = 18.
    /// Other kinds give the forge value alone.
    /// </summary>
    public int GetHitUpgrade(TypeItem typeItem, ItemInfo itemInfo, int level, int forge) =>
        typeItem == TypeItem.Crytal
            ? forge + Upgraded((int)itemInfo.minCritHit, Ratios(typeItem, itemInfo).ratioHit, level)
            : forge;

    public int GetRateUpgrade(TypeItem typeItem, ItemInfo itemInfo, int level, int forge) =>
        typeItem == TypeItem.Crytal
            ? forge + Upgraded((int)itemInfo.minCritRate, Ratios(typeItem, itemInfo).ratioRate, level)
            : forge;

    public long GetSellItem(int id, TypeItem typeItem, TypeItemDetail typeItemDetail, int level)
    {
        // Potions have a table of their own, and neither level nor rarity alters their price. One
        // that is not found sells for 0, not UnknownItemPrice.
        if (typeItem == TypeItem.Potion)
            return dataItem.FindExp(id)?.coin ?? 0;
        if (dataItem.FindItem(id, typeItemDetail) is not { } row)
            return UnknownItemPrice;

        var rarityFactor = typeItemDetail switch
        {
            TypeItemDetail.Normal => 1f,
            TypeItemDetail.Rare => 1.2f,
            TypeItemDetail.Legendary => 1.5f,
            _ => 0f,
        };
        // Half the listed price, times a tenth of the level, times rarity: 1000 coins at level 5
        // and Legendary give 500 * 0.5 * 1.5 = 375. Level 0 gives 0.
        return (long)(row.coin * 0.5f * level / 10f * rarityFactor);
    }

    private ItemUpgrade Ratios(TypeItem kind, ItemInfo row) => dataItemUpgrade.For(kind, row.typeItemDetail);

    /// <summary>
    /// Whole-number arithmetic that drops fractions twice: a base of 50.9 with a forge of 15 gives
    /// 50 + 750 / 100 = 57.
    /// </summary>
    private static int Forged(float baseValue, int forge) => (int)baseValue + forge * (int)baseValue / 100;

    /// <summary>
    /// The ratio is a percentage added on top: 57 at a ratio of 30 gives 74.1, cut to 74. Levels
    /// beyond the table use its last entry and negative ones its first; the table must not be
    /// empty, or Clamp throws.
    /// </summary>
    private static int Upgraded(int value, int[] ratios, int level) =>
        (int)(ratios[Math.Clamp(level, 0, ratios.Length - 1)] * value / 100f + value);
}
