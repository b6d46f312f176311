/*
 * Holds the hub's references to its screens, through which one screen opens another. The fields
 * start as null, and the builders that MenuScene.Build calls assign them, so a screen must not be
 * reached through the hub before its builder has run. The two layers come first, since the
 * builders add screens to them.
 */
using Duskmarch.Game.Competitive.Tournament;
using Duskmarch.Game.Economy.Quests;
using Duskmarch.Game.Menu.Avatar;
using Duskmarch.Game.Menu.Heroes;
using Duskmarch.Game.Menu.Pets;
using Duskmarch.Game.Menu.Settings;
using Duskmarch.Game.Online.GiftCode;
using Duskmarch.Game.Online.Mail;

namespace Duskmarch.Game.Menu.Hub;

public sealed partial class CanvasMenu
{
    /// <summary>Pages and dialogs.</summary>
    public MenuLayer screens = null!;

    /// <summary>Questions and results that must lie over whichever screen raised them.</summary>
    public MenuLayer prompts = null!;

    // The way to a battle
    public Node home = null!;
    /// <summary>
    /// Whether its node is active also decides if the title is drawn: HomeUI checks it each frame.
    /// </summary>
    public SelectLevel selectLevel = null!;
    public ModeUI modeUI = null!;
    public ActionWhenStart actionWhenStart = null!;
    /// <summary>
    /// Shown by ReturnToMap when the tutorial stage is BattleOver; the stage moves on to InMenu
    /// just before, so the next visit skips it.
    /// </summary>
    public Node goIntro = null!;

    // Heroes and items
    public EquipUI equip = null!;
    public DialogSlot dialogSlot = null!;
    public CharacterShop characterShop = null!;
    public UIPet uiPet = null!;

    // Shop and rewards
    public Shop shopUI = null!;
    public DialogBuyCoin dialogBuyCoin = null!;
    public DialogWatchVideo dialogVideo = null!;
    public IAPInvestmentResult investmentResult = null!;
    public OfferResult offerResult = null!;
    public StandInStore standInStore = null!;
    public DailyGiftUI giftUI = null!;
    public Quest questUI = null!;
    public DailyQuestUI dailyQuestUI = null!;
    public GiftCodeManager GiftCodeUI = null!;
    public ResultGiftCode ResultGiftCodeUI = null!;

    // Account, mail and settings
    public MailUI mailUI = null!;
    public SettingUI settingUI = null!;
    public CanvasUIAvatar avatarUI = null!;

    // Arena and tournament
    public TournamentUI tournamentUi = null!;

    // Over everything
    public ResultPopup resultPopupUI = null!;
    public Node exit = null!;
    public Node loading = null!;
    /// <summary>
    /// The title's Play button shows this instead of the map while the tutorial stage is NewPlayer.
    /// </summary>
    public Node story = null!;
}
