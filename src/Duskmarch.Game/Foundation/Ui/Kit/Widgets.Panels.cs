namespace Duskmarch.Game.Foundation.Ui.Kit;

// Panels are padded columns; Across() turns one into a row. Each returns its image, so that the picture can be swapped.
public static partial class Widgets
{
    internal const string IconName = "Icon";

    /// <summary>A picture at its own size, or stretched to the size that it is given.</summary>
    public static Image Art(Picture? picture) => NewBox("Art").Node.Add(new Image(picture));

    /// <summary>A picture that keeps its shape within a square.</summary>
    public static Image Icon(Picture? picture, float size = 40) =>
        NewBox(IconName).Size(size).Node.Add(new Image(picture) { KeepsAspect = true });

    /// <summary>A flat colour over the whole parent.</summary>
    public static Image Wash(Color color) => Art(Picture.Solid).Named("Wash").Tint(color).At(Anchor.Centre).Fill();

    /// <summary>The ornamented frame of a dialog.</summary>
    public static Image Panel(params ReadOnlySpan<Child> children) =>
        Surface(KitArt.Panel, children).Pad(32).Blocking();

    /// <summary>A section of a page, or a tooltip: dark, with a thin bronze edge.</summary>
    public static Image Slab(params ReadOnlySpan<Child> children) => Surface(KitArt.Slab, children).Pad(18);

    /// <summary>A sunken well for lists, grids and figures.</summary>
    public static Image Inset(params ReadOnlySpan<Child> children) => Surface(KitArt.Inset, children).Pad(12);

    /// <summary>A raised tile or list row. <see cref="KitArt.CardLit"/> marks the chosen one.</summary>
    public static Image Card(params ReadOnlySpan<Child> children) => Surface(KitArt.Card, children).Pad(14, 10, 14, 12);

    /// <summary>A dark band that fades at both ends, for announcements.</summary>
    public static Image Banner(params ReadOnlySpan<Child> children) => Surface(KitArt.Banner, children).Pad(140, 12);

    /// <summary>A padded column on any nine-sliced picture.</summary>
    public static Image Surface(Picture picture, params ReadOnlySpan<Child> children) =>
        Column(children).Named("Panel").Node.Add(new Image(picture));

    public static Image Ribbon(Label title) =>
        Art(KitArt.Ribbon).Named("Ribbon").Height(72).AtLeast(380).Pad(72, 8, 72, 18).With(title);

    /// <summary>A thin line across a column.</summary>
    public static Image Divider()
    {
        var rule = Art(KitArt.Rule).Height(2);
        Box.Of(rule.Node).Stretches = true;
        return rule;
    }

    /// <summary>An ornament to set under a heading.</summary>
    public static Image Flourish() => Art(KitArt.Flourish).Size(240, 16);

    /// <summary>A round gold frame for a portrait or an emblem.</summary>
    public static Image Medallion(out Image picture, float size = 96) =>
        Art(KitArt.Medallion)
            .Size(size)
            .With(picture = Icon(null, size * 0.76f), Art(KitArt.MedallionRim).Size(size).At(Anchor.Centre));

    /// <summary>A soft light behind whatever follows it in its parent. It takes no room.</summary>
    public static Image Glow(Color color, float size) => Light(KitArt.Glow, color, size);

    /// <summary>Slowly turning rays behind a prize. They take no room.</summary>
    public static Image Rays(Color color, float size) => Light(KitArt.Rays, color, size).Having(new Spin(-14));

    /// <summary>Shows that the game is waiting.</summary>
    public static Image Spinner(float size = 64) => Icon(KitArt.Spinner, size).Having(new Spin(-300));

    private static Image Light(Picture picture, Color color, float size) =>
        NewBox("Light")
            .Size(size)
            .At(Anchor.Centre)
            .Node.Add(new Image(picture) { Color = color, Blend = Blend.Additive });
}
