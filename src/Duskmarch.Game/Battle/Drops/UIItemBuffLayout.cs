/*
 * Builds the bars of the damage and shield buffs and gives them to the UIItemBuff that runs them.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Battle.Drops;

internal static class UIItemBuffLayout
{
    /// <summary>Adds the gauges under the hero's HP bar.</summary>
    public static UIItemBuff Add(Node canvas)
    {
        // Both gauges are set before the component joins a node, since its OnEnable calls End on
        // each.
        var buffs = new UIItemBuff
        {
            damage = Gauge(Icons.Attack, Theme.Orange),
            shield = Gauge(Icons.Shield, Theme.Blue),
        };
        Layer(
                Row(buffs.damage, buffs.shield)
                    .At(Anchor.TopLeft, UIGamePlayLayout.Margin + UIGamePlayLayout.PortraitSize + 6, -84)
            )
            .Named(nameof(UIItemBuff))
            .Having(buffs)
            .In(canvas);
        return buffs;
    }

    /// <summary>
    /// The row starts hidden, and BuffGauge.Start shows it and drains the fill that Bar hands out.
    /// </summary>
    public static BuffGauge Gauge(Picture icon, Color color) =>
        Row(Icon(icon, 30), Bar(out var fill, color, 16).Width(96))
            .Gap(4)
            .Snug()
            .Hidden()
            .Node.Add(new BuffGauge(fill));
}
