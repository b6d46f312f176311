namespace Duskmarch.Game.Foundation.Data;

/// <summary>The kind of an item. Skins are armour and crystals are amulets. Saves hold the numbers.</summary>
public enum TypeItem
{
    WeaponSwood,
    Skin,
    Crytal,
    WeaponHammer,
    WeaponBow,
    WeaponSpear,
    WeaponDagger,
    Potion,
}

public static class TypeItemExtensions
{
    public static bool IsWeapon(this TypeItem kind) =>
        kind is not (TypeItem.Skin or TypeItem.Crytal or TypeItem.Potion);

    /// <summary>The kind of weapon that a hero wields, or null for a value that is no hero.</summary>
    public static TypeItem? WeaponKind(this HeroType hero) =>
        hero switch
        {
            HeroType.Player1 => TypeItem.WeaponSwood,
            HeroType.Player2 => TypeItem.WeaponHammer,
            HeroType.Player3 => TypeItem.WeaponBow,
            HeroType.Player4 => TypeItem.WeaponSpear,
            HeroType.Player5 => TypeItem.WeaponDagger,
            _ => null,
        };
}
