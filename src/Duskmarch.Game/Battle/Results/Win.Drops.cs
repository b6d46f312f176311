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

    /// <summary>What the level dropped, one to a slot and in slot order; a sold item leaves a null.</summary>
    private readonly List<ItemInfo?> _drops = [];

    /// <summary>The ids in the bag of the items that this win added.</summary>
    private readonly List<int> _addedItems = [];

    /// <summary>The free cells of the bag when the level was won.</summary>
    private int _room;

    private IEnumerable<ItemInfo> HeldItems => _drops.OfType<ItemInfo>();

    /// <summary>Sells a dropped item and lets the next item that found no room take its place, as one deed.</summary>
    public void SellItem(int slot, long price)
    {
        var (sold, added, left) = (_drops[slot], _addedItems.ToArray(), MapControl.Ins.countSlot);
        try
        {
            MyUtils.Deed("sale", () =>
            {
                DataControl.Ins.SaveDataCoin(price);
                _drops[slot] = null;
                if (!_isDue)
                    ReplaceItems();
            });
        }
        catch
        {
            _drops[slot] = sold;
            _addedItems.Clear();
            _addedItems.AddRange(added);
            MapControl.Ins.countSlot = left;
            throw;
        }
        listItemCollect[slot].SetEmty();
        ViewSlotItem();
    }

    private void ViewSlotItem() => txtWarning.IsActive = _room < HeldItems.Count();

    private void PrepareDrops()
    {
        txtWarning.Hide();
        foreach (var slot in listItemCollect)
            slot.SetEmty();
    }

    private void RollDrops()
    {
        _drops.Clear();
        foreach (var chance in DropRow.drop)
        {
            if (chance >= Rolls.Between(1, 100))
                _drops.Add(DataControl.Ins.dataItemDrop.FindItemDrop(stageBK, levelBK, DataControl.Ins.dataItem));
        }
    }

    // The items were saved with the win; the panel only brings them out one by one.
    private IEnumerable<Wait> RevealDrops()
    {
        foreach (var (i, item) in _drops.ToArray().Index())
        {
            var slot = listItemCollect[i];
            yield return Wait.RealSeconds(DropWait);
            slot.eff.Play();
            yield return Wait.RealSeconds(RevealWait);
            if (item is not null)
                slot.SetData(item);
        }
    }

    private void OpenItem(int slot)
    {
        if (listItemCollect[slot].itemInfo is not { } item)
            return;
        detail.Node.Show();
        detail.SetData(item, slot);
    }

    // Every find counts towards the achievements, the sold and the unkept ones too.
    private void CommitItems()
    {
        _room = MapControl.Ins.countSlot;
        _addedItems.Clear();
        foreach (var item in HeldItems)
        {
            if (ItemCollectInfo.QuestOf(item) is { } quest)
                EventDispatcher.Ins.PostEvent(EventID.Quest, quest);
        }
        ReplaceItems();
    }

    // The room left is counted down, since a replay does not go back through the launch that counted it.
    private void ReplaceItems()
    {
        var bag = DataItem2.Load();
        bag.listData.RemoveAll(entry => _addedItems.Contains(entry.id));
        _addedItems.Clear();
        foreach (var item in HeldItems.Take(_room))
        {
            _addedItems.Add(bag.GetNextId());
            bag.Add(item.id, item.typeItem, item.typeItemDetail, level: 1, star: 0);
            App.Settings.SetInt(EquipmentBadgeKey, EquipmentBadge);
        }
        MapControl.Ins.countSlot = _room - _addedItems.Count;
        bag.Save();
    }
}
