namespace Duskmarch.Game.Menu.Map;

/// <summary>The menu's main page: the world map, the hero's banner and the way into every other screen.</summary>
public sealed partial class SelectLevel : Component
{
    private const int SeasonalPackDays = 20;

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

    public Label txtSeason = null!;

    /// <summary>The tutorial's hint. It holds the two buttons below, which stand in for the page's own.</summary>
    public Node introUpgradeShop = null!;
    public Button btnEquipment2 = null!;
    public Button btnShop2 = null!;

    protected override void OnEnable()
    {
        RestoreBadges();
        introUpgradeShop.Hide();
    }

    protected override void OnStart()
    {
        ShowOffers();
        LoadDataHero();
        EventDispatcher.Instance.RegisterListener<int>(EventID.notification, OnNotification);
    }

    private void ShowOffers()
    {
        btnStarterPack.HideButton(App.Settings.GetInt(Config.DATA_STARTER_PACK) == 0);
        btnChristmas.Node.IsActive = MyUtils.GetTimeFromNow(Config.DATA_COUNT_LUNARPACK).TotalDays < SeasonalPackDays;
        btnChristmas.HideButton(App.Settings.GetInt(Config.DATA_CHRISTMAS) == 0);
    }
}
