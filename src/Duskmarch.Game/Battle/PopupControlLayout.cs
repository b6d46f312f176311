/*
 * Builds the battle's popup layer: the pause button and, under one node that carries the
 * PopupControl, the panels for pausing, reviving, losing and winning. Each panel's own layout
 * fills the child node it is given.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Battle;

internal static class PopupControlLayout
{
    public static PopupControl Add(Node canvas)
    {
        var panels = new PopupControl { btnPause = IconButton(Icons.Pause).Named("PauseButton") };
        panels
            .btnPause.At(Anchor.TopRight, -UIGamePlayLayout.Margin, -14)
            .With(KeyCap("Esc").At(Anchor.Bottom, 0, -18));
        var layer = Layer(panels.btnPause).Named(nameof(PopupControl)).Having(panels).In(canvas).Node;

        panels.pause = layer.AddChild(nameof(Pause), PauseLayout.Build).Require<Pause>();
        // Kept as a bare node, while the other panels are kept as components; code that needs its
        // UIMoreLive has to look it up.
        panels.goMoreLive = layer.AddChild("MoreLive", UIMoreLiveLayout.Build);
        panels.gameover = layer.AddChild(nameof(Gameover), GameoverLayout.Build).Require<Gameover>();
        panels.win = layer.AddChild(nameof(Win), WinLayout.Build).Require<Win>();
        return panels;
    }
}
