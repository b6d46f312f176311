namespace Duskmarch.Game.Menu.Bag;

/// <summary>One cell of the bag: an owned item, nothing, or a lock.</summary>
public sealed partial class BagItem : Component
{
    public EquipStatic equipStatic = null!;
    public ItemCell cell = null!;
    public Button btn = null!;
    public Node imgLock = null!;
    public Toggle toggleTick = null!;

    private DataItemInfo2 _owned = new();

    public bool isSet { get; private set; }

    /// <summary>The catalogue row of the item. Like the rest of the item's values, it is stale unless <see cref="isSet"/>.</summary>
    public ItemInfo itemInfo { get; private set; } = new();
    public int id => _owned.id;
    public int level => _owned.level;
    public int star => _owned.star;
    public TypeItem typeItem => itemInfo.typeItem;
    public TypeItemDetail typeItemDetail => itemInfo.typeItemDetail;
    public string nameItem => itemInfo.nameItem;

    public bool IsPotion => typeItem == TypeItem.Potion;
    public bool IsSellable => isSet && !IsEquip();

    public void Init(DataItemInfo2 owned, ItemInfo row)
    {
        (_owned, itemInfo, isSet) = (owned, row, true);
        ShowOn(cell);
        if (IsPotion)
        {
            cell.Corner.SetTerm("{0} EXP", row.exp);
            cell.Amount.Text = $"X{owned.countEXP}";
        }
        else
            (cell.Corner.Text, cell.Stars) = ($"+{level}", star);
    }

    public void SetEmty()
    {
        isSet = false;
        cell.Clear();
    }

    public void Lock() => imgLock.Show();

    public void UnLock() => imgLock.Hide();

    /// <summary>Puts the item's picture and frame on a cell of another panel.</summary>
    public void ShowOn(ItemCell other) => other.Show(itemInfo.icon, (CellFrame)typeItemDetail);

    public bool IsEquip() => isSet && id == equipStatic.curEquip;

    /// <param name="isInTab">True for the player's own tap, false when the screen selects the cell.</param>
    public void OnClickBtn(bool isInTab)
    {
        if (isSet)
            equipStatic.Select(this);
        else if (!isInTab)
            equipStatic.Select(null);
        else if (imgLock.IsActive)
            equipStatic.buySlotItem.Show();
    }

    protected override void OnStart()
    {
        btn.Clicked += () => OnClickBtn(isInTab: true);
        toggleTick.Changed += _ => Tick();
    }

    // A tick box is no button of the kit, so it sounds its own click.
    private void Tick()
    {
        SoundManager.Ins.PlayClip(TypeClip.click);
        OnClickBtn(isInTab: true);
    }
}
