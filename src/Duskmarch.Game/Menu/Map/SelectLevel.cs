using Duskmarch.Game.Menu.Mission;

namespace Duskmarch.Game.Menu.Map;

/// <summary>The menu's main page: the world map, the hero's banner and the way into every other screen.</summary>
public sealed partial class SelectLevel : Component
{
    private const int SeasonalPackDays = 20;

    public MissionTargetUI MissionTargetUI = null!;

    // Each screen binds its own button as the menu is built.
    public Button btnBack = null!;
    public Button btnAvatar = null!;
    public Button btnSetting = null!;
    public Button btnGift = null!;
    public Button btnDailyQuest = null!;
    public Button btnAchievment = null!;
    public Button btnSpin = null!;
    public Button btnMail = null!;
    public Button btnStarterPack = null!;
    public Button btnChristmas = null!;
    public Button btnBigSale = null!;
    public Button btnGiftCode = null!;
    public Button btnAutoFight = null!;
    public Button btnShop = null!;
    public Button btnEquipment = null!;
    public Button btnPet = null!;
    public Button btnInfo = null!;
    public Button btnSurvival = null!;
    public Button btnModes = null!;

    /// <summary>The tutorial's hint. It holds the two buttons below, which stand in for the page's own.</summary>
    public Node introUpgradeShop = null!;
    public Button btnEquipment2 = null!;
    public Button btnShop2 = null!;

    /// <summary>The page is listening: the reward screens may now say which of their badges to show.</summary>
    public event Action? BadgesWanted;

    private static ServerManager Server => ServerManager.Instance;

    public void ShowPopupResultInvestment(int gem)
    {
        CanvasMenu.Ins.investmentResult.SetGem(gem);
        CanvasMenu.Ins.investmentResult.Node.Show();
    }

    /// <summary>Shows the tutorial's card that leads to the shop, or the one that leads to the equipment.</summary>
    public void ShowErrand(bool toShop)
    {
        introUpgradeShop.Show();
        (btnShop2.Node.IsActive, btnEquipment2.Node.IsActive) = (toShop, !toShop);
    }

    protected override void OnEnable()
    {
        LoadataMap();
        RestoreBadges();
        introUpgradeShop.Hide();
        UpdateNameUser();
        ShowSeason();
        Server.UserNameChanged += UpdateNameUser;
        Server.SeasonKnown += ShowSeason;
    }

    protected override void OnDisable()
    {
        Server.UserNameChanged -= UpdateNameUser;
        Server.SeasonKnown -= ShowSeason;
    }

    // The hub starts next, and shows the page again unless this is the title's turn.
    protected override void OnStart()
    {
        Node.Hide();
        WireButtons();
        ShowOffers();
        LoadDataHero();
        EventDispatcher.Instance.RegisterListener<int>(EventID.notification, OnNotification);
        BadgesWanted?.Invoke();
        OpenNextFight();
        LoadAvatar();
        LoadAvatarFrame();
    }

    private void WireButtons()
    {
        btnBack.OnPress(Node.Hide);
        btnPre.OnPress(OnClickBtnPrePage);
        btnNext.OnPress(OnClickBtnNextPage);

        // The next errand is set at once, for a player who leaves the equipment screen without upgrading.
        btnEquipment2.OnClick(btnEquipment2.Node.Hide).OnClick(btnShop2.Node.Show);
    }

    private void OpenNextFight()
    {
        var context = MapControl.Ins;
        if (!context.isNextMap)
            return;
        context.isNextMap = false;
        if (context.modeGame == ModeGame.Campaign)
            listStage[context.stage].listLevel[context.level].OnClickBtn();
        else
            CanvasMenu.Ins.modeUI.OnClickModePVP(isShowShop: false);
    }

    private void ShowOffers()
    {
        btnStarterPack.HideButton(App.Settings.GetInt(Config.DATA_STARTER_PACK) == 0);
        btnChristmas.Node.IsActive = MyUtils.GetTimeFromNow(Config.DATA_COUNT_LUNARPACK).TotalDays < SeasonalPackDays;
        btnChristmas.HideButton(App.Settings.GetInt(Config.DATA_CHRISTMAS) == 0);
    }
}
