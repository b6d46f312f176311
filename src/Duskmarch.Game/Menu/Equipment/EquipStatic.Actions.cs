namespace Duskmarch.Game.Menu.Equipment;

// The buttons that act on the selected item. They can be pressed only while there is one.
public sealed partial class EquipStatic
{
    public Button btnEquip = null!;
    public Button btnUnEquip = null!;
    public Button btnUpgrade = null!;
    public Button btnForge = null!;
    public Button btnUse = null!;
    public Button btnShop = null!;
    public EquipUpgrade equipUpgrade = null!;
    public ForgeUI forgeUI = null!;

    /// <summary>Redraws all that shows the hero's gear, after an item was put on, taken off or improved.</summary>
    public void ShowGearChange()
    {
        Refresh();
        equipUI.LoadDataHero(isMove: false);
        RedrawMission();
    }

    // The mission popup may lie open under this screen.
    private static void RedrawMission()
    {
        if (CanvasMenu.Ins.selectLevel.MissionTargetUI is { Node.IsActive: true } mission)
            mission.LoadDataEquipted();
    }

    private void WireActions()
    {
        OnPress(btnEquip, OnClickEquip);
        OnPress(btnUnEquip, OnClickUnEquip);
        OnPress(btnUpgrade, OnClickUpgrade);
        OnPress(btnForge, OnClickForge);
        OnPress(btnUse, OnUse);
        btnShop.OnPress(OnClickShop);
    }

    /// <summary>Makes a button act on the selected item, if there still is one when its press feedback ends.</summary>
    public void OnPress(Button button, Action<BagItem> action) =>
        button.OnPress(() =>
        {
            if (itemSelect is { } item)
                action(item);
        });

    private void CheckButtons()
    {
        CheckButtonEquip(isEquip: itemSelect?.IsEquip() != true);
        btnEquip.HideButton(itemSelect is { } item && Armoury.Fits(heroInfo.heroType, item.typeItem));
        btnSellOne.HideButton(itemSelect is { IsSellable: true });
        foreach (var button in (ReadOnlySpan<Button>)[btnUpgrade, btnForge, btnUse])
            button.HideButton(itemSelect is not null);
    }

    private void CheckButtonEquip(bool isEquip) =>
        (btnEquip.Node.IsActive, btnUnEquip.Node.IsActive) = (isEquip, !isEquip);

    private static void OnClickShop() => CanvasMenu.Ins.shopUI.Open(Shop.HeroTab);

    private void OnClickForge(BagItem item) => forgeUI.Show(item);

    private void OnClickEquip(BagItem item)
    {
        Armoury.Equip(heroInfo, item.id);
        if (item.typeItem.IsWeapon())
            equipUI.ChangeSkin((int)item.itemInfo.skin);
        ShowGearChange();
        slotInfo[currTab].Pop();
        equipUI.Preview.Flourish();
    }

    private void OnClickUnEquip(BagItem item)
    {
        Armoury.UnEquip(heroInfo, item.id);
        ShowGearChange();
    }

    private void OnClickUpgrade(BagItem item)
    {
        introUpgrade.Hide();
        equipUpgrade.Show(item);
    }

    private void OnUse(BagItem potion)
    {
        if (!Training.TryDrink(heroInfo, potion.id))
        {
            CanvasMenu.Ins.LogMessage("This hero is at the top level.");
            return;
        }
        equipUI.AddExp();
        Refresh();
        CanvasMenu.Ins.selectLevel.LoadDataHero();
        RedrawMission();
    }
}
