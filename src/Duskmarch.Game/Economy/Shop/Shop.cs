namespace Duskmarch.Game.Economy.Shop;

/// <summary>A tab of the shop, and the list of equipment that it asks for.</summary>
public sealed record TabShopInfo(int id, TabButton btn);

/// <summary>The shop: heroes, three kinds of equipment, boosters and the store, a tab each.</summary>
public sealed class Shop : PopupBase
{
    public const int HeroTab = 0;
    public const int WeaponTab = 1;
    public const int SkinTab = 2;
    public const int CrystalTab = 3;
    public const int BoosterTab = 4;
    public const int StoreTab = 5;

    private static readonly int[] PanelOfTab = [0, 1, 1, 1, 2, 3];

    public TabShopInfo[] tabShop = [];

    /// <summary>The pages of the heroes, the equipment, the boosters and the store.</summary>
    public Node[] parentGrid = new Node[4];

    /// <summary>Holds the hero selector, which also stands beside the equipment.</summary>
    public Node parentCircleHero = null!;
    public ShopItemUI gridItem = null!;
    public ShopSkillUI shopSkillUI = null!;
    public InAppUI UIInApp = null!;
    public DialogBuy dialogBuy = null!;
    public Button btnClose = null!;
    public Node introShop = null!;

    /// <summary>The hero whose weapons are listed.</summary>
    public HeroType heroTypeSelect = HeroType.Player1;
    public int currTab;

    /// <summary>Shows the shop on a tab, in front of any other screen.</summary>
    public void Open(int tab)
    {
        MenuLayer.Open(Node);
        OnClickTab(tab);
    }

    public void OpenStore(StoreSection section)
    {
        Open(StoreTab);
        UIInApp.OnClickTab(section);
    }

    /// <summary>Shows tab i. A tab button's own <see cref="Click"/> sounds its press.</summary>
    public void OnClickTab(int i)
    {
        currTab = i;
        foreach (var (index, tab) in tabShop.Index())
            tab.btn.IsSelected = index == i;
        foreach (var (index, panel) in parentGrid.Index())
            panel.IsActive = index == PanelOfTab[i];
        parentCircleHero.IsActive = i <= CrystalTab;
        EventDispatcher.Instance.PostEvent(EventID.UpdateUiShop, tabShop[i].id);
    }

    protected override void OnCreate()
    {
        btnClose.OnPress(Node.Hide);
        foreach (var (index, tab) in tabShop.Index())
            tab.btn.OnClick(() => OnClickTab(index));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        heroTypeSelect = MapControl.Ins.heroType;
        OnClickTab(HeroTab);
        introShop.IsActive = Tutorial.Stage == TutorialStage.InMenu;
    }
}
