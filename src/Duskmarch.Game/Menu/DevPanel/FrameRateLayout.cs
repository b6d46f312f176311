using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.DevPanel;

/// <summary>The frame rate, for developers, in the bottom right corner of a scene's canvas.</summary>
internal static class FrameRateLayout
{
    // The corner right of the battle's dash key and below the map page's main button. The plain face keeps the text
    // narrow enough to clear the key.
    private const float Margin = 3;

    public static void AddTo(Node canvas)
    {
        if (!HackControl.IsOn)
            return;
        var label = Text().Sized(16).Outlined().Named("FrameRate").At(Anchor.BottomRight, -Margin, 0).In(canvas);
        label.Node.Add(new FPSDisplay(label));
    }
}
