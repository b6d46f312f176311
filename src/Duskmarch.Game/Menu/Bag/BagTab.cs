namespace Duskmarch.Game.Menu.Bag;

/// <summary>The four tabs of the bag. The first three have the numbers of the hero's slots that they fill.</summary>
public static class BagTab
{
    public const int Weapons = HeroInfo2.WeaponSlot;
    public const int Skins = HeroInfo2.ArmorSlot;
    public const int Crystals = HeroInfo2.AmuletSlot;
    public const int Potions = 3;
    public const int Count = 4;

    public static int Of(TypeItem kind) =>
        kind switch
        {
            TypeItem.Skin => Skins,
            TypeItem.Crytal => Crystals,
            TypeItem.Potion => Potions,
            _ => Weapons,
        };
}
