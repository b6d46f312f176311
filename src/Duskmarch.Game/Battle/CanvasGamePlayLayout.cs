/*
 * Builds the node tree over the battle and stores its parts in the fields of CanvasGamePlay and
 * GameManager, through which other code switches them. The order in Add matters twice: later nodes
 * lie over earlier ones, and several steps use what an earlier one stored. The veils hang from the
 * root, and the rest hangs from the canvas.
 */
using Duskmarch.Game.Combat.Heroes.Player4;
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Menu.DevPanel;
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
        Player4Effects.AddDownpour(overlays.imgXich);
        overlays.imgBlood = SignLayout.Vignette(Theme.Coral.WithAlpha(0.6f)).Named("Blood").Hidden().In(canvas).Node;
        overlays.warning = SignLayout.BossWarning().In(canvas).Node;

        // Stored before the arrow is made, because the arrow goes inside this layout's wave
        // header.
        game.uiGamePlay = UIGamePlayLayout.Add(canvas);
        // The arena has nowhere to go, so the arrow is hidden there along with the wave header.
        overlays.imgDirection = SignLayout.Direction().In(game.uiGamePlay.parentWaveCampaign).Node;
        overlays.uIItemBuff = UIItemBuffLayout.Add(canvas);
        overlays.uiItemBuffArena = ArenaBattleLayout.AddGauges(canvas);
        game.inputControl = InputControlLayout.Add(canvas);
        FadeInButtons(game.inputControl.Node);
        // Both sets of gauges count as controls. Showing them again along with the buttons runs
        // UIItemBuff.OnEnable, which ends its running buffs.
        overlays.parentControl = [game.inputControl.Node, overlays.uIItemBuff.Node, overlays.uiItemBuffArena.Node];
        game.spawnManager.intro = IntroLayout.AddTo(canvas, game.inputControl);
        overlays.popupControl = PopupControlLayout.Add(canvas);
        overlays.rateObj = AskRateLayout.AddTo(canvas);
        // Laid after the popups so that the cover hides them too. The frame rate comes later still
        // and stays readable above it.
        AddCover(overlays);
        FrameRateLayout.AddTo(canvas);
    }

    private static void AddCover(CanvasGamePlay overlays)
    {
        // The tutorial's cover is a story, so timeLoading becomes its reading time; otherwise the
        // default of 2 seconds stands. CanvasGamePlay.Loading reads the value when it starts its
        // delay, so it has to be set by then.
        if (SpawnManager.IsTutorial)
        {
            overlays.loading = LoadingLayout.AddStory(overlays.Node, continues: true);
            overlays.timeLoading = IntroStory.ReadingSeconds;
        }
        else
            overlays.loading = LoadingLayout.AddCover(overlays.Node, continues: true);
    }

    private static void FadeInButtons(Node controls)
    {
        // The buttons are copied to an array first, so that adding components to their nodes can't
        // disturb the search.
        foreach (var button in controls.GetAllInChildren<OnScreenButton>().ToArray())
            button.Node.Add(new FadeButtonStart(button.Node.Add<Group>()) { delay = 0 });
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
