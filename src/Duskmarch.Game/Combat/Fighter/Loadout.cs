namespace Duskmarch.Game.Combat.Fighter;

/// <summary>A legendary weapon's special effect, numbered as the catalogue numbers it.</summary>
public enum WeaponEffect
{
    None,

    /// <summary>Normal hits may stun.</summary>
    Stun,

    /// <summary>Cooldowns are shorter.</summary>
    Haste,

    /// <summary>Normal hits are stronger.</summary>
    Keen,

    /// <summary>Normal hits taken are weaker.</summary>
    Guard,

    /// <inheritdoc cref="Guard"/>
    Ward,
}

/// <summary>What a hero's equipment adds up to, with its upgrades and its forging.</summary>
public sealed class Loadout
{
    public int Damage { get; private set; }

    public int Hp { get; private set; }

    public int CritHit { get; private set; }

    public int CritRate { get; private set; }

    public int CooldownCut { get; private set; }

    public int ExpBonus { get; private set; }

    public int DamageCut { get; private set; }

    public int Skin { get; private set; }

    public TypeItemDetail WeaponRarity { get; private set; }

    public WeaponEffect Effect { get; private set; }

    /// <summary>Reads the slots of the hero's loaded record. A slot whose item has left the bag is cleared and saved.</summary>
    public static Loadout Of(HeroInfo hero)
    {
        var (loadout, bag) = (new Loadout(), DataItem2.Load());
        foreach (var (index, slot) in hero.heroInfo2.slotItems.Index().Where(entry => entry.Item.isSet))
        {
            if (bag.FindItem(slot.id) is not { } owned)
            {
                slot.isSet = false;
                hero.SaveRecord();
            }
            else if (DataControl.Ins.dataItem.FindItem(owned) is { } row)
            {
                loadout.Add(owned, row);
                if (index == HeroInfo2.WeaponSlot)
                    loadout.Wield(row);
            }
        }
        return loadout;
    }

    /// <summary>What some items would add if they were worn.</summary>
    public static Loadout Of(IEnumerable<DataItemInfo2> items)
    {
        var loadout = new Loadout();
        foreach (var item in items)
        {
            if (DataControl.Ins.dataItem.FindItem(item) is { } row)
                loadout.Add(item, row);
        }
        return loadout;
    }

    private void Add(DataItemInfo2 owned, ItemInfo row)
    {
        var data = DataControl.Ins;
        var forge = data.epItemData.FindRow(owned.id2, owned.typeItemDetail) ?? new EpWeaponData();
        Damage += data.GetDamageUpgrade(owned.typeItem, row, owned.level, Forged(forge.ratioDamage));
        Hp += data.GetHpUpgrade(owned.typeItem, row, owned.level, Forged(forge.ratiohp));
        CritHit += data.GetHitUpgrade(owned.typeItem, row, owned.level, Forged(forge.ratioHit));
        CritRate += data.GetRateUpgrade(owned.typeItem, row, owned.level, Forged(forge.ratioRate));
        CooldownCut = Forged(forge.forgeCooldown, CooldownCut);
        ExpBonus = Forged(forge.forgeAddExp, ExpBonus);
        DamageCut = Forged(forge.forgeDecreaseDmg, DamageCut);

        int Forged(int[] bonuses, int otherwise = 0) =>
            bonuses.Length == 0 ? otherwise : EpWeaponData.AtStar(bonuses, owned.star);
    }

    private void Wield(ItemInfo weapon)
    {
        (Skin, WeaponRarity) = ((int)weapon.skin, weapon.typeItemDetail);
        if (weapon.typeItem.IsWeapon() && WeaponRarity == TypeItemDetail.Legendary)
            Effect = (WeaponEffect)weapon.idEffect;
    }
}
