/*
 * Holds the recipes for what floats over a fight: damage figures and the crit badge. Each template
 * carries a callback that fills the node it is given, and the three kinds of figure share one
 * builder, differing only in name, colour and size.
 */
namespace Duskmarch.Game.Battle.Hud;

/// <summary>What the HUD shows in the world, over the fighters.</summary>
public static class HudTemplates
{
    public static readonly Template EnemyDamage = Number("EnemyDamage", Color.White, size: 27);
    public static readonly Template CritDamage = Number("CritDamage", Color.Hex(0xFFE27A), size: 38);
    public static readonly Template HeroDamage = Number("HeroDamage", Color.Hex(0xFF7563), size: 28);

    public static readonly Template Crit = new("Crit", node =>
        node.Add(new CritBadge(node.Add(new Sprite("Battle/Hud/crit") { SortLayer = SortingLayers.Texts })))
    );

    private static Template Number(string name, Color color, float size) => new(name, node =>
        {
            // The with expression copies the theme's style, so one template's size and colour do
            // not reach other users of it.
            var style = Theme.NumberText with { Size = size, Color = color, Outline = 3, Shadow = 2 };
            var label = node.AddChild("Figure")
                .Add(new Label(style) { SortLayer = SortingLayers.Texts, SortOrder = 1 });
            node.Add(new DamageNumber(label));
        });
}
