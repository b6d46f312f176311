using System.Globalization;

namespace Duskmarch.Game.Competitive.Arena;

/// <summary>
/// The arena's lobby. It is built when it is first needed and then outlives the menu, so that the battle can read whom
/// it has matched.
/// </summary>
public sealed partial class CanvasArena : PopupBase
{
    private const string DateFormat = "dd/MM/yyyy";

    public ArenaLeaderboard ArenaLeaderboard = null!;
    public ArenaFindMatch AreNaFindMatch = null!;
    public ArenaFindResult ArenaFindResult = null!;
    public ArenaHistory ArenaHistory = null!;
    public ArenaInfo ArenaInfo = null!;
    public ArenaShop ArenaShop = null!;
    public ArenaAskBuy arenaAsk = null!;
    public ArenaRankingReward rankingReward = null!;

    /// <summary>The controls that come and go with the board.</summary>
    public Node[] listButton = [];

    public Label txtGemArena = null!;
    public Label txtTime = null!;
    public Label txtPower = null!;
    public EquipPlayerInfo[] ske = [];

    public int totalWin;
    public int totalMatch;

    // The hero in play; the two figures add up to its power.
    public HeroInfo heroInfo = null!;
    public int skin;
    public float damage;
    public float hp;

    /// <summary>The lobby, once it has been built.</summary>
    public static CanvasArena? Ins => Keeper.Current?.Lobby;

    public string PowerText => StatText.Whole(damage + hp);

    /// <summary>The lobby, built now and hidden if there was none.</summary>
    public static CanvasArena Ensure()
    {
        if (Ins is { } lobby)
            return lobby;

        var root = new Node(nameof(CanvasArena));
        root.Add(new Canvas { SortOrder = (MenuScene.ScreensOrder + MenuScene.PromptsOrder) / 2 });
        lobby = ArenaLayout.Build(root.AddChild("Lobby"));
        root.Add(new Keeper(lobby));
        root.KeepAcrossScenes();
        return lobby;
    }

    /// <summary>Shows one hero of a set of previews, in one of its skins.</summary>
    public static void SetSkeketon(EquipPlayerInfo[] previews, HeroType heroType, int skin)
    {
        foreach (var preview in previews)
            SetSkeletonPreview(preview, heroType, skin);
    }

    private static void SetSkeletonPreview(EquipPlayerInfo preview, HeroType heroType, int skin)
    {
        preview.Select(preview.heroType == heroType);
        if (preview.heroType == heroType)
            preview.ChangeSkill(skin);
    }

    public void Show(bool isShowShop)
    {
        Node.Show();
        if (isShowShop)
            OnClickShop();
    }

    public void OnClickHistory() => ArenaHistory.Node.Show();

    public void OnClickShop() => ArenaShop.Node.Show();

    public void OnClickDetail() => ArenaInfo.Node.Show();

    public void ShowBalance() => txtGemArena.Text = $"{Wallet.Balance(Currency.War):N0}";

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowSeason();
        LoadDataHero();
        ShowBalance();

        bonusEloRank = 0;
        ShowTier();
        // Results that waited since the server last failed to answer go now, and bring the board that counts them.
        ServerManager.Instance.PostWaitingResults();
        ArenaLeaderboard.Show();
        CheckReadyData();
    }

    // The back key or a fight can close the lobby with anything open on it.
    protected override void OnDisable()
    {
        base.OnDisable();
        GiveUpSearch();
        HideDialogs();
        AreNaFindMatch.Node.Hide();
        ArenaFindResult.Node.Hide();
        ArenaLeaderboard.OnClose();
    }

    private void HideDialogs()
    {
        foreach (var dialog in (PopupBase[])[ArenaHistory, ArenaInfo, ArenaShop, arenaAsk, rankingReward])
            dialog.Node.Hide();
    }

    private void ShowSeason()
    {
        var server = ServerManager.Instance;
        txtTime.Text = $"{Day(server.timeStartArena)} - {Day(server.timeEndArena)}";
        txtTime.Node.Parent!.IsActive = server.timeEndArena != default;

        static string Day(DateTime time) => time.ToString(DateFormat, CultureInfo.InvariantCulture);
    }

    private void LoadDataHero()
    {
        heroInfo = MapControl.Ins.Hero;
        (damage, hp, _, _) = HeroStats.Equipped(heroInfo);
        TakeOffUnknownItems();

        var gear = Loadout.Of(heroInfo);
        skin = gear.WeaponRarity == TypeItemDetail.Legendary ? gear.Skin : 0;
        SetSkeketon(ske, heroInfo.heroType, skin);
        txtPower.Text = PowerText;
    }

    private void TakeOffUnknownItems()
    {
        var bag = DataItem2.Load();
        foreach (var slot in heroInfo.heroInfo2.slotItems)
        {
            if (
                !slot.isSet
                || bag.FindItem(slot.id) is not { } owned
                || DataControl.Ins.dataItem.FindItem(owned) is not null
            )
                continue;
            slot.isSet = false;
            heroInfo.SaveRecord();
        }
    }

    /// <summary>Stays active on the lobby's canvas while the lobby itself is hidden.</summary>
    private sealed class Keeper(CanvasArena lobby) : Singleton<Keeper>
    {
        public CanvasArena Lobby => lobby;

        protected override bool IsLasting => true;
    }
}
