namespace Duskmarch.Game.Menu.Equipment;

/// <summary>Shows one of a hero's three equipment slots.</summary>
public sealed class SlotInfo : Component
{
    public ItemCell cell = null!;
    public Button btnSlot = null!;

    /// <summary>The outline of what belongs in the slot, shown while it is empty.</summary>
    public Image imgEmpty = null!;

    /// <summary>Draws a slot of the hero's loaded record.</summary>
    /// <returns>The catalogue row of what the slot holds, if anything.</returns>
    public ItemInfo? Show(HeroInfo hero, int slot)
    {
        var owned = hero.heroInfo2.slotItems[slot] is { isSet: true, id: var id }
            ? DataItem2.Load().FindItem(id)
            : null;
        if (owned is null || DataControl.Ins.dataItem.FindItem(owned) is not { } row)
        {
            Lock(Outline(slot));
            return null;
        }
        Init(row.icon, owned.level, owned.typeItemDetail, owned.star);
        return row;
    }

    public void Init(Picture icon, int level, TypeItemDetail rarity, int star)
    {
        imgEmpty.Node.Hide();
        cell.Show(icon, (CellFrame)rarity);
        (cell.Corner.Text, cell.Stars) = ($"+{level}", star);
    }

    public void Lock(Picture outline)
    {
        cell.Clear();
        imgEmpty.Picture = outline;
        imgEmpty.Node.Show();
    }

    private static Picture Outline(int slot) =>
        slot switch
        {
            HeroInfo2.WeaponSlot => Icons.Attack,
            HeroInfo2.ArmorSlot => Icons.Armor,
            _ => Icons.Crystal,
        };
}
