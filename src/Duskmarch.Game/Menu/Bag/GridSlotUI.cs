namespace Duskmarch.Game.Menu.Bag;

/// <summary>The paged grid that shows one tab of the bag.</summary>
public sealed partial class GridSlotUI : Component
{
    public EquipStatic equipStatic = null!;

    /// <summary>The cells of all pages, in reading order.</summary>
    public BagItem[] gridItem = [];

    /// <summary>Fills the unlocked cells with the tab's items. One that the catalogue lacks is passed over.</summary>
    public void View()
    {
        var unlocked = CountSlotUnlock(equipStatic.currTab);
        var items = new Queue<(DataItemInfo2 Owned, ItemInfo Row)>();
        foreach (var owned in DataItem2.Load().FindItemByTab(equipStatic.currTab).Take(unlocked))
        {
            if (DataControl.Ins.dataItem.FindItem(owned) is { } row)
                items.Enqueue((owned, row));
        }

        foreach (var cell in gridItem)
        {
            if (items.TryDequeue(out var item))
                cell.Init(item.Owned, item.Row);
            else
                cell.SetEmty();
        }
        LoadDataSlot(unlocked);
    }

    private void LoadDataSlot(int unlocked)
    {
        foreach (var (number, cell) in gridItem.Index())
        {
            if (number < unlocked)
                cell.UnLock();
            else
                cell.Lock();
        }
    }
}
