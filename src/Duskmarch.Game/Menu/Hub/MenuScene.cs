namespace Duskmarch.Game.Menu.Hub;

/// <summary>Builds the menu scene.</summary>
public static class MenuScene
{
    public static void Build(Node root)
    {
        var canvas = root.AddChild(nameof(CanvasMenu));
        canvas.Add<Canvas>();
        var hub = canvas.Add<CanvasMenu>();

        // These lie in front of every other screen.
        hub.resultPopupUI = ResultPopupLayout.AddTo(canvas);
        QuitGameLayout.AddTo(canvas);
    }
}
