namespace Duskmarch.Game.Menu.Bag;

// The item's values as its own views show them. They index the tables by level - 1, where battles use the level.
public sealed partial class BagItem
{
    public EpWeaponData ForgeRow => Forging.RowOf(_owned);

    public bool HasSpecial => EpWeaponData.AtStar(Special.Bonuses, star) > 0;

    private (string Term, int[] Bonuses) Special =>
        typeItem switch
        {
            TypeItem.Crytal => ("ForgeCrytal", ForgeRow.forgeAddExp),
            TypeItem.Skin => ("ForgeSkin", ForgeRow.forgeDecreaseDmg),
            _ => ("ForgeArmor", ForgeRow.forgeCooldown),
        };

    private static DataControl Data => DataControl.Ins;

    private ItemUpgrade Ratios => Data.dataItemUpgrade.For(typeItem, typeItemDetail);

    /// <summary>All four values, with the forge bonus of some stars.</summary>
    public HeroStats Values(int stars = 0, bool isLevelUp = false)
    {
        var forge = ForgeRow;
        return new(
            GetDamageUpgrade(isLevelUp, EpWeaponData.AtStar(forge.ratioDamage, stars)),
            GetHpUpgrade(isLevelUp, EpWeaponData.AtStar(forge.ratiohp, stars)),
            GetHitUpgrade(isLevelUp, EpWeaponData.AtStar(forge.ratioHit, stars)),
            GetRateUpgrade(isLevelUp, EpWeaponData.AtStar(forge.ratioRate, stars))
        );
    }

    /// <summary>Words the special bonus that some stars give an item of this kind, if its forge row has one.</summary>
    public void WriteSpecial(Label line, int stars)
    {
        if (Special is { Bonuses.Length: > 0 } special)
            line.SetTerm(special.Term, $"{EpWeaponData.AtStar(special.Bonuses, stars)}%");
        else
            line.Text = "";
    }

    public long GetCostUpgrade() => Armoury.UpgradePrice(_owned);

    public bool CanUpgrade => Armoury.CanUpgrade(_owned);

    private int GetDamageUpgrade(bool isLevelUp, int forge) =>
        Data.GetDamageUpgrade(typeItem, itemInfo, Index(isLevelUp, Ratios.ratioDamage.Length), forge);

    private int GetHitUpgrade(bool isLevelUp, int forge) =>
        Data.GetHitUpgrade(typeItem, itemInfo, Index(isLevelUp, Ratios.ratioHit.Length), forge);

    private int GetRateUpgrade(bool isLevelUp, int forge) =>
        Data.GetRateUpgrade(typeItem, itemInfo, Index(isLevelUp, Ratios.ratioRate.Length - 1), forge);

    private int GetHpUpgrade(bool isLevelUp, int forge) =>
        Data.GetHpUpgrade(typeItem, itemInfo, Index(isLevelUp, Ratios.ratiohp.Length - 1), forge);

    private int Index(bool isLevelUp, int firstWithoutGain) =>
        isLevelUp && level < firstWithoutGain ? level : level - 1;
}
