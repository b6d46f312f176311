/*
 * Lists the equipment of one kind and keeps the detail panel in step with it. The UpdateUiShop
 * event carries a list number, which UpdateData turns into a kind, a set of items and a number of
 * rows; FillRow then maps each row to its items. The selection is held in detailItem.Item, so
 * ShowDetailItem sets it before it refreshes the cells that compare against it.
 */
namespace Duskmarch.Game.Economy.Shop;

/// <summary>A row of the equipment list.</summary>
public sealed class ShopItemRowUI : Component
{
    public ShopItemInfo[] mItemList = [];
}

/// <summary>The equipment for sale, and beside it the item that is selected.</summary>
public sealed class ShopItemUI : Component
{
    public const int CellsPerRow = 3;

    // The lists that EventID.UpdateUiShop can ask for.
    public const int NoList = -1;
    public const int Weapons = 0;
    public const int Skins = 1;
    public const int Crystals = 2;

    public ListView mListView = null!;
    public ShopItemDetail detailItem = null!;
    public List<ItemInfo> listItem = [];

    public void ShowDetailItem(ItemInfo item)
    {
        detailItem.SetItemData(item);
        mListView.Refresh();
    }

    protected override void OnCreate()
    {
        mListView.Bind<ShopItemRowUI>(0, FillRow);
        EventDispatcher.Instance.RegisterListener<int>(EventID.UpdateUiShop, UpdateData);
    }

    private void UpdateData(int list)
    {
        var kind = list switch
        {
            Weapons => CanvasMenu.Ins.shopUI.heroTypeSelect.WeaponKind(),
            Skins => TypeItem.Skin,
            Crystals => TypeItem.Crytal,
            _ => null,
        };
        listItem =
        [
            .. DataControl.Ins.dataItem.list.Where(group => group.typeItem == kind).SelectMany(group => group.list),
        ];
        // Rounds up so that a part-filled row counts: 7 items give 9 / 3 = 3 rows, and 0 items
        // give 2 / 3 = 0.
        mListView.Count = (listItem.Count + CellsPerRow - 1) / CellsPerRow;
        if (listItem is not [var first, ..])
            return;

        mListView.ScrollTo(0);
        ShowDetailItem(first);
    }

    private void FillRow(ShopItemRowUI row, int rowIndex)
    {
        foreach (var (column, cell) in row.mItemList.Index())
        {
            // Row 2, column 1 asks for index 7; with 7 items that is past the end, so the cell
            // gets null and is hidden.
            var item = listItem.ElementAtOrDefault(rowIndex * CellsPerRow + column);
            cell.Node.IsActive = item is not null;
            if (item is not null)
                cell.SetItemData(item, isSelected: item == detailItem.Item);
        }
    }
}
