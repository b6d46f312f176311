namespace Duskmarch.Game.Battle.Results;

// The items that a won level drops.
public sealed partial class Win
{
    private const float DropWait = 1;
    private const float RevealWait = 0.1f;

    /// <summary>The settings key and value that light the menu's equipment badge.</summary>
    private const string EquipmentBadgeKey = "noti10";
    private const int EquipmentBadge = 10;

    public ItemCollectInfo[] listItemCollect = [];
    public DetailItemWin detail = null!;

    /// <summary>Says that the bag cannot take every item.</summary>
    public Node txtWarning = null!;

    /// <summary>The rolls under way. They outlive the routine that paces them, so that a quit can finish them.</summary>
    private IEnumerator<Wait> _rolls = null!;

    private IEnumerable<ItemInfo> HeldItems => listItemCollect.Select(slot => slot.itemInfo).OfType<ItemInfo>();

    public void SellItem(int slot)
    {
        listItemCollect[slot].SetEmty();
        ViewSlotItem();
    }

    private void ViewSlotItem() => txtWarning.IsActive = MapControl.Ins.countSlot < HeldItems.Count();

    private void PrepareDrops()
    {
        _rolls = RollDrops();
        txtWarning.Hide();
        foreach (var slot in listItemCollect)
            slot.SetEmty();
    }

    private IEnumerator<Wait> RollDrops()
    {
        var next = 0;
        foreach (var chance in DropRow.drop)
        {
            if (chance < Rolls.Between(1, 100))
                continue;
            var slot = listItemCollect[next++];
            yield return Wait.RealSeconds(DropWait);
            slot.eff.Play();
            yield return Wait.RealSeconds(RevealWait);
            slot.SetData(DataControl.Ins.dataItemDrop.FindItemDrop(stageBK, levelBK, DataControl.Ins.dataItem));
        }
    }

    private void FinishRolls()
    {
        while (_rolls.MoveNext()) { }
    }

    private void OpenItem(int slot)
    {
        if (listItemCollect[slot].itemInfo is not { } item)
            return;
        detail.Node.Show();
        detail.SetData(item, slot);
    }

    // The room left is counted down, since a replay does not go back through the launch that counted it.
    private void CommitItems()
    {
        var bag = DataItem2.Load();
        foreach (var item in HeldItems.Take(MapControl.Ins.countSlot))
        {
            bag.Add(item.id, item.typeItem, item.typeItemDetail, level: 1, star: 0);
            MapControl.Ins.countSlot--;
            App.Settings.SetInt(EquipmentBadgeKey, EquipmentBadge);
        }
        bag.Save();
    }
}
