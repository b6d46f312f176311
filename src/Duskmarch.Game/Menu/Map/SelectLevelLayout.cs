/*
 * Builds the map page's node tree and fills the widget fields of SelectLevel as it goes. Build
 * creates the component first, since the helpers for the rails, dock, modes and header store their
 * buttons, labels and dots in it while placing them. Most of the presses are bound elsewhere, once
 * the tree stands.
 */
using Duskmarch.Game.Menu.Avatar;
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Map;

internal static class SelectLevelLayout
{
    private const float RailButton = 66;
    private const float DockButton = 84;

    public static SelectLevel Build(Node node)
    {
        var page = node.Add<SelectLevel>();
        // The background is added before the cover, so that the map and the controls lie in front
        // of it.
        page.imgBgSelect = node.Add(new Image());
        page.swipe = node.Add<SwipeManager>();
        // The arguments run from left to right: the map is built first and the header last, so
        // later parts lie over earlier ones where they meet.
        Cover(node)
            .With(WorldMapLayout.Build(page), LeftRail(page), RightRail(page), Dock(page), Modes(page), Header(page));
        return page;
    }

    private static Image Header(SelectLevel page) =>
        Surface(
                KitArt.Header,
                page.btnBack = BackButton(),
                HeroBanner(page).FillWidth(),
                WalletBar.Full(),
                page.btnSetting = IconButton(Icons.Gear, Tone.Plain, 58).Named("Settings")
            )
            .Named("Header")
            .Across()
            .Gap(16)
            .Pad(20, 0, 20, 16)
            .At(Anchor.Top)
            .FillWidth()
            .Height(88)
            .Blocking();

    /// <summary>
    /// The avatar is three pictures handed out by Framed: LoadAvatarFrame sets the two frame
    /// pictures and LoadAvatar the one of the hero. The grade icon has no picture until
    /// LoadDataHero gives it one.
    /// </summary>
    private static Box HeroBanner(SelectLevel page) =>
        Row(
                page.btnAvatar = Clickable(
                        AvatarLayout.Framed(76, out page.imgFrameAvatar1, out page.imgHero, out page.imgFrameAvatar2)
                    )
                    .Size(68)
                    .Named("Avatar"),
                Column(
                        page.txtNameHero = PlainText().Outlined().Left(),
                        Row(
                                page.iconGradeHero = Icon(null, 26),
                                page.txtLevelHero = Number().Sized(18).Tint(Theme.Gold)
                            )
                            .Gap(6)
                            .Left()
                    )
                    .Gap(0)
                    .FillWidth()
            )
            .Gap(10);

    /// <summary>
    /// The dots for gifts, quests and achievements answer to MenuBadge notifications. The mail dot
    /// has no number there and is switched by the mailbox, and the spin button has no dot. The
    /// offset goes downwards, to 14 units below the header's height.
    /// </summary>
    private static Box LeftRail(SelectLevel page) =>
        Rail(
                page.btnGift = Dotted(MenuButton(Icons.Calendar, "Daily Gift", RailButton), out page.notiGift),
                page.btnDailyQuest = Dotted(MenuButton(Icons.Quest, "Quests", RailButton), out page.notiDailyQuest),
                page.btnAchievment = Dotted(MenuButton(Icons.Trophy, "Achievements", RailButton), out page.notiAchie),
                page.btnSpin = MenuButton(Icons.Wheel, "Lucky Spin", RailButton),
                page.btnMail = Dotted(MenuButton(Icons.Mail, "Mail", RailButton), out page.notiMail)
            )
            .At(Anchor.TopLeft, 4, -HeaderHeight - 14);

    /// <summary>
    /// Mirrors the left rail on the other side. ShowOffers later decides from the saved settings
    /// whether the starter pack and festival buttons are shown.
    /// </summary>
    private static Box RightRail(SelectLevel page) =>
        Rail(
                page.btnStarterPack = MenuButton(Icons.Chest, "Starter Pack", RailButton),
                page.btnChristmas = MenuButton(Icons.Gift, "Festival", RailButton),
                page.btnBigSale = MenuButton(Icons.Gems, "Big Sale", RailButton),
                page.btnGiftCode = MenuButton(Icons.Key, "Gift Code", RailButton),
                page.btnAutoFight = MenuButton(Icons.Video, "Auto Fight", RailButton)
            )
            .At(Anchor.TopRight, -4, -HeaderHeight - 14);

    private static Box Rail(params ReadOnlySpan<Child> buttons) => Column(buttons).Gap(10);

    /// <summary>
    /// Equipment is the one button here with a dot, which RestoreBadges sets from the saved setting
    /// each time the page is enabled.
    /// </summary>
    private static Box Dock(SelectLevel page) =>
        Row(
                page.btnShop = MenuButton(Icons.Shop, "Shop", DockButton),
                page.btnEquipment = Dotted(MenuButton(Icons.Armor, "Equipment", DockButton), out page.notiEquip),
                page.btnPet = MenuButton(Icons.Paw, "Pets", DockButton),
                page.btnInfo = MenuButton(Icons.CloudUp, "Backup", DockButton)
            )
            .Gap(0)
            .At(Anchor.BottomLeft, 8, 10);

    /// <summary>
    /// The season tag hangs on the corner of the modes button. ShowSeason switches the parent of
    /// txtSeason, so the label must stay directly inside its tag: with another box between them,
    /// only that box would be hidden.
    /// </summary>
    private static Box Modes(SelectLevel page) =>
        Row(
                page.btnSurvival = PlainButton("Survival", Icons.Skull).Height(64),
                page.btnModes = GoldButton("Game Modes", Icons.Swords)
                    .Height(64)
                    .With(Tag(page.txtSeason = Caption(), Theme.Coral).At(Anchor.TopRight, -10, 18))
            )
            .At(Anchor.BottomRight, -20, 20);

    /// <summary>
    /// Hangs a hidden badge on the button's face and hands out its node, so the dot stays off until
    /// something switches it on. Returning the same button lets the call sit inside an assignment;
    /// the button must have a face.
    /// </summary>
    private static Button Dotted(Button button, out Node dot)
    {
        button.Face!.With(Badge().Hidden().As(out dot));
        return button;
    }
}
