namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The equipment screen's items tab: the hero's slots, the bag, and what can be done with the selected item.</summary>
public sealed partial class EquipStatic : Component
{
    public EquipUI equipUI = null!;
    public GridSlotUI gridSlotUI = null!;
    public DetailItemUI detailGo = null!;
    public SlotInfo[] slotInfo = [];
    public TabButton[] equipStaticTabs = [];

    /// <summary>The mark on the cell whose item the hero wears.</summary>
    public Node imgEquip = null!;
    public Node buySlotItem = null!;
    public Node introUpgrade = null!;
    public Node introClose = null!;

    public int currTab { get; private set; }

    /// <summary>The selected cell, which holds an item; null in an empty tab.</summary>
    public BagItem? itemSelect { get; private set; }

    /// <summary>The owned id of what the hero wears from the current tab.</summary>
    public int? curEquip { get; private set; }

    private HeroInfo heroInfo => equipUI.heroInfo;

    public void OnClickTab(int temp)
    {
        currTab = temp;
        foreach (var (tab, button) in equipStaticTabs.Index())
            button.IsSelected = tab == currTab;
        gridSlotUI.GotoStage();
        Refresh(gridSlotUI.gridItem[0]);
        introUpgrade.IsActive = Tutorial.Stage == TutorialStage.InMenu && itemSelect is { IsPotion: false };
    }

    /// <summary>Redraws the whole tab from the save files. The selection stays on its cell while that holds an item.</summary>
    public void Refresh() => Refresh(itemSelect);

    public void Select(BagItem? cell)
    {
        itemSelect?.cell.Selection.Hide();
        itemSelect = cell;
        itemSelect?.cell.Selection.Show();
        detailGo.Init(cell);
        CheckButtons();
    }

    protected override void OnCreate()
    {
        foreach (var (tab, button) in equipStaticTabs.Index())
            button.Clicked += () => OnClickSlot(tab);
        foreach (var (tab, slot) in slotInfo.Index())
            slot.btnSlot.Clicked += () => OnClickSlot(tab);
        WireActions();
        WireSelling();
    }

    protected override void OnEnable() => OnClickTab(currTab);

    protected override void OnDisable()
    {
        introUpgrade.Hide();
        introClose.Hide();
        if (EventDispatcher.Current is not null)
            SelectLevel.Notify(MenuBadge.Equipment, isShown: false);
    }

    private void OnClickSlot(int tab)
    {
        equipUI.OnClickTab(EquipUI.ItemsTab);
        OnClickTab(tab);
    }

    private void Refresh(BagItem? selected)
    {
        gridSlotUI.View();
        LoadData();
        OnClickUnSelect();
        (selected is { isSet: true } ? selected : gridSlotUI.gridItem[0]).OnClickBtn(isInTab: false);
    }

    private void LoadData()
    {
        var slots = heroInfo.LoadRecord().slotItems;
        foreach (var (index, slot) in slotInfo.Index())
        {
            var row = slot.Show(heroInfo, index);
            if (index == HeroInfo2.WeaponSlot && row is null or { typeItemDetail: TypeItemDetail.Legendary })
                equipUI.ChangeSkin((int)(row?.skin ?? SkinPlayer.skin1));
        }

        curEquip = slots.ElementAtOrDefault(currTab) is { isSet: true } worn ? worn.id : null;
        var cell = Array.Find(gridSlotUI.gridItem, cell => cell.IsEquip());
        imgEquip.IsActive = cell is not null;
        if (cell is not null)
            imgEquip.SetParent(cell.Node);
    }
}
