namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The equipment screen: the hero in play beside a tab for its items and a tab for its skills.</summary>
public sealed partial class EquipUI : PopupBase
{
    public const int ItemsTab = 0;

    public EquipStatic equipStatic = null!;
    public EquipSkill equipSkill = null!;
    public EquipTabInfo[] tabInfo = [];
    public EquipPlayerInfo[] listPlayer = [];
    public Label txtNameHero = null!;
    public Label txtDamage = null!;
    public Label txtHp = null!;
    public Label txtCrit = null!;
    public Label txtRate = null!;
    public Button btnBack = null!;

    /// <summary>Stands in for <see cref="btnBack"/> in the menu tutorial.</summary>
    public Button btnBack1 = null!;

    private bool _isCovered;

    public HeroInfo heroInfo => MapControl.Ins.Hero;

    public EquipPlayerInfo Preview => listPlayer.First(preview => preview.heroType == MapControl.Ins.heroType);

    /// <param name="isMove">Whether the hero slides in.</param>
    public void LoadDataHero(bool isMove)
    {
        foreach (var preview in listPlayer)
            preview.Select(preview == Preview);
        if (isMove)
            Preview.SlideIn();
        LoadTotals();
        ShowExp();
    }

    public void ChangeSkin(int index) => Preview.ChangeSkill(index);

    public void OnClickTab(int i)
    {
        foreach (var (index, tab) in tabInfo.Index())
            tab.Init(index == i);
    }

    protected override void OnStart()
    {
        foreach (var (index, tab) in tabInfo.Index())
            tab.btnTab.OnPress(() => OnClickTab(index));
        btnBack.OnPress(Node.Hide);
        btnBack1.OnPress(LeaveTutorialStep);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnClickTab(ItemsTab);
        LoadDataHero(isMove: true);
    }

    // Another screen that opens over this one, such as the shop, may add an item or change the hero.
    protected override void OnFrame()
    {
        var wasCovered = _isCovered;
        _isCovered = CanvasMenu.Ins.listPopup is [.., var top] && !top.IsWithin(Node);
        if (!wasCovered || _isCovered)
            return;
        LoadDataHero(isMove: false);
        equipStatic.Refresh();
        equipSkill.LoadData();
    }

    private void LoadTotals()
    {
        Armoury.ClearStaleSlots(heroInfo);
        txtNameHero.Term = heroInfo.nameHero;
        HeroStats.Equipped(heroInfo).Write(txtDamage, txtHp, txtCrit, txtRate);
    }

    private void LeaveTutorialStep()
    {
        Node.Hide();
        CanvasMenu.Ins.selectLevel.ShowErrand(toShop: true);
    }
}

/// <summary>One of the equipment screen's tabs, with the panel that it shows.</summary>
public sealed record EquipTabInfo(TabButton btnTab, Node content)
{
    public void Init(bool isClick) => btnTab.IsSelected = content.IsActive = isClick;
}
