using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Competitive.Tournament;
using Duskmarch.Game.Menu.DevPanel;
using Duskmarch.Game.Menu.Heroes;
using Duskmarch.Game.Menu.Loading;
using Duskmarch.Game.Menu.Pets;
using Duskmarch.Game.Online;
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Hub;

/// <summary>Builds the menu scene.</summary>
public static class MenuScene
{
    // The map is on the canvas of order 0. A canvas that outlives the scene can lie between any two of these.
    public const int ScreensOrder = 10;
    public const int PromptsOrder = 20;
    public const int NoticesOrder = 30;

    public static void Build(Node root)
    {
        var menu = root.AddChild(nameof(CanvasMenu));
        menu.Add<Canvas>();
        var hub = menu.Add<CanvasMenu>();
        hub.screens = MenuLayer.AddTo(menu, "Screens", ScreensOrder);
        hub.prompts = MenuLayer.AddTo(menu, "Prompts", PromptsOrder);

        // The way to a battle
        CampaignScreens.AddTo(hub);

        // Heroes and items
        ItemScreens.AddTo(hub);
        PetLayout.AddTo(hub);
        HackLayout.AddTo(hub);

        // Shop and rewards
        ShopScreens.AddTo(hub);
        CharacterShopLayout.AddTo(hub);
        RewardScreens.AddTo(hub);

        // Account, mail and settings
        OnlineScreens.AddTo(hub);

        // Arena and tournament
        TournamentScreens.AddTo(hub);
        ArenaLayout.AddTo(hub);

        // Over everything
        AddNotices(hub, MenuLayer.AddTo(menu, "Notices", NoticesOrder).Node);
    }

    private static void AddNotices(CanvasMenu hub, Node notices)
    {
        hub.resultPopupUI = ResultPopupLayout.AddTo(notices);
        hub.exit = notices.AddChild("Exit", QuitGameLayout.AddTo);
        Banner(Number().Sized(24)).Named("Message").Snug().AtLeast(640).Grouped(out hub.successfull).In(notices);
        (hub.successfull.Alpha, hub.successfull.BlocksPointer) = (0, false);
        hub.loading = LoadingLayout.AddCover(notices, continues: false);
        hub.story = LoadingLayout.AddStory(notices, continues: false);
        hub.story.Add<IntroStory>();
        FrameRateLayout.AddTo(notices);
    }
}
