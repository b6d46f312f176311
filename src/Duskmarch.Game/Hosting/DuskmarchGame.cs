using Duskmarch.Game.Battle.Startup;
using Duskmarch.Game.Economy.Ads.StandIns;

namespace Duskmarch.Game.Hosting;

/// <summary>The game's entry point, for any host.</summary>
public static class DuskmarchGame
{
    /// <summary>Whether the player is in a fight, where even a short stall would be felt.</summary>
    public static bool IsFighting => GameManager.Current?.gameState == GameState.playing && !IsBattleCovered;

    public static bool IsBattleCovered => CanvasGamePlay.Current?.loading.IsActive == true;

    /// <summary>Starts the game on the running loop. Its first frame makes the long-lived objects.</summary>
    public static void Start(string firstScene = Config.SCENE_MENU)
    {
        App.Scenes.Register(Config.SCENE_START, root => BuildStartScene(root, firstScene));
        App.Scenes.Register(Config.SCENE_MENU, MenuScene.Build);
        App.Scenes.Register(Config.SCENE_GAMEPLAY, GamePlayScene.Build);
        App.Scenes.Load(Config.SCENE_START);
        TitleContent.Warm();
    }

    // They are created in this order, so each may use those above it.
    private static void BuildStartScene(Node root, string firstScene)
    {
        root.AddChild(nameof(SaveFaultNotice), SaveFaultNoticeLayout.Build);
        Add(new DontDestroy());
        Add(new EventDispatcher());
        Add(new ManagerUpdate());
        Add(new DataControl(Roster.Heroes, Roster.Pets));
        Add(new MapControl());
        Add(new LanguageManager());
        root.AddChild(nameof(AdScreen), AdScreenLayout.Build);
        Add(new ManagerAds());
        Add(new ServerManager());
        Add(new StartUp(firstScene));

        void Add(Component component) => root.AddChild(component.GetType().Name).Add(component);
    }
}
