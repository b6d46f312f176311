namespace Duskmarch.Game.Foundation.Data;

/// <summary>One hero's saved progress.</summary>
public sealed class HeroInfo2
{
    public const int WeaponSlot = 0;
    public const int ArmorSlot = 1;
    public const int AmuletSlot = 2;

    public bool isUnlock;
    public int currentLevel = 1;
    public float exp;
    public SlotItem[] slotItems =
    [
        new() { typeItem = TypeItem.WeaponSwood },
        new() { typeItem = TypeItem.Skin },
        new() { typeItem = TypeItem.Crytal },
    ];

    /// <summary>Equips or clears a slot. The slot's own kind never changes.</summary>
    public void SetSlot(int i, bool set, int id)
    {
        slotItems[i].id = id;
        slotItems[i].isSet = set;
    }
}

/// <summary>An equipment slot. One whose id is no longer in the bag counts as empty.</summary>
public sealed class SlotItem
{
    public TypeItem typeItem;
    public bool isSet;
    public int id;
}
