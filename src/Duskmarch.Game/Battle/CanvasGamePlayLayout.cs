using Duskmarch.Game.Menu.Loading;

namespace Duskmarch.Game.Battle;

/// <summary>Builds everything that lies over the battle, back to front.</summary>
internal static class CanvasGamePlayLayout
{
    public static void Add(Node root, GameManager game)
    {
        var canvas = root.AddChild(nameof(CanvasGamePlay));
        canvas.Add<Canvas>();
        var overlays = canvas.Add<CanvasGamePlay>();
        overlays.imgDark = AddVeil(root, Theme.Ink.WithAlpha(0.55f));
        overlays.imgDark2 = AddVeil(root, Theme.Ink.WithAlpha(0.75f));
        overlays.imgXich = AddVeil(root, Color.Hex(0x0B1F4A).WithAlpha(0.55f));
        overlays.imgBlood = canvas.AddChild("Blood");
        overlays.imgDirection = canvas.AddChild("Direction");
        overlays.warning = canvas.AddChild("Warning");

        game.uiGamePlay = canvas.AddChild(nameof(UIGamePlay)).Add<UIGamePlay>();
        game.inputControl = InputControlLayout.Add(canvas);
        overlays.parentControl = [game.inputControl.Node];
        game.spawnManager.intro = IntroLayout.AddTo(canvas, game.inputControl);
        overlays.popupControl = canvas.AddChild(nameof(PopupControl)).Add<PopupControl>();
        overlays.popupControl.goMoreLive = canvas.AddChild("MoreLive", node => node.Add<UIMoreLive>());
        overlays.popupControl.win = canvas.AddChild("Win").Add<Win>();
        AddCover(overlays);
    }

    private static void AddCover(CanvasGamePlay overlays)
    {
        if (SpawnManager.IsTutorial)
        {
            overlays.loading = LoadingLayout.AddStory(overlays.Node, continues: true);
            overlays.timeLoading = IntroStory.ReadingSeconds;
        }
        else
            overlays.loading = LoadingLayout.AddCover(overlays.Node, continues: true);
    }

    // A veil lies in the world rather than on the canvas, so that it dims the scenery and spares the fighters.
    private static Node AddVeil(Node root, Color color)
    {
        var veil = root.AddChild("Veil");
        veil.Add(new ScreenSheet(Picture.Solid, Canvas.Bounds) { Color = color, SortLayer = SortingLayers.Veil });
        veil.Hide();
        return veil;
    }
}
