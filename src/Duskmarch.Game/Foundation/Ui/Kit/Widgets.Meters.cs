namespace Duskmarch.Game.Foundation.Ui.Kit;

public static partial class Widgets
{
    /// <summary>A bar as wide as its column, driven by its fill's FillAmount. Add a figure with <c>.With(Caption())</c>.</summary>
    public static Image Bar(out Image fill, Color color, float height = 24)
    {
        fill = Art(KitArt.BarFill).Named("Fill").Tint(color).FillWidth().Height(height - 6);
        return Art(KitArt.BarTrack).Named("Bar").FillWidth().Height(height).Pad(3, 0).With(fill);
    }

    /// <summary>A balance: a dark pill with the currency on its left end. More children, such as a plus, follow the figure.</summary>
    public static Image Chip(Picture? icon, out Label value, float width = 140) =>
        Surface(KitArt.Chip, value = Number().Sized(19).FillWidth(), Icon(icon, 42).At(Anchor.Left, -8))
            .Named("Chip")
            .Across()
            .Size(width, 36)
            .Pad(36, 0, 12, 0)
            .Gap(2);

    /// <summary>A chip that ends in a button for getting more.</summary>
    public static Image Chip(Picture? icon, out Label value, out Button more, float width = 164) =>
        Chip(icon, out value, width).Pad(36, 0, 0, 0).With(more = IconButton(Icons.Plus, Tone.Teal, 38));

    /// <summary>A red mark on its parent's top right corner that calls for attention.</summary>
    public static Image Badge() => Badge(out _, "!");

    public static Image Badge(out Label count, string text = "") =>
        Art(KitArt.Badge)
            .Named("Badge")
            .Height(26)
            .AtLeast(26)
            .Pad(8, 0)
            .At(Anchor.TopRight, 6, 6)
            .With(count = Caption(text));

    /// <summary>A small coloured flag, such as "New" or a discount.</summary>
    public static Image Tag(Label text, Color color) =>
        Art(KitArt.Tag).Named("Tag").Tint(color).Height(28).Pad(14, 0).With(text);

    public static Image KeyCap(string key)
    {
        var label = Styled(Theme.CaptionText with { Color = Theme.Ink, Outline = 0, Shadow = 0 });
        label.Text = key;
        return Art(KitArt.KeyCap).Named("Key").Height(28).AtLeast(28).Pad(7, 0, 7, 4).With(label);
    }

    /// <summary>A row of stars, none of them lit at first.</summary>
    public static StarRow Stars(int count, float size = 28)
    {
        var lit = Many(count, _ => Icon(Icons.Star, size).Hidden());
        var row = Row(Many(count, i => Icon(Icons.StarEmpty, size).With(lit[i]))).Named("Stars").Gap(0).Snug();
        return row.Node.Add(new StarRow(lit));
    }

    /// <summary>A framed square for an item or a reward. Wrap it in <see cref="Clickable"/> to make it a button.</summary>
    public static ItemCell Cell(float size = 96, Picture? picture = null, CellFrame frame = CellFrame.Plain)
    {
        var margin = size * 0.1f;
        var icon = Icon(picture, size * 0.74f);
        var corner = Caption().At(Anchor.TopLeft, margin, -margin * 0.7f);
        var amount = Caption().Sized(size < 90 ? 16 : 19).At(Anchor.BottomRight, -margin, margin * 0.6f);
        var stars = Row(Many(ItemCell.MostStars, _ => Icon(Icons.Star, size * 0.22f).Hidden()));
        var selection = Art(KitArt.Selection).Size(size + 8).At(Anchor.Centre).Hidden();
        var face = Art(null).Named("Cell").Size(size);
        face.With(icon, corner, amount, stars.Named("Stars").Gap(-size * 0.06f).At(Anchor.Bottom, 0, 2), selection);
        return face.Node.Add(new ItemCell(face, icon, corner, amount, stars.Node, selection.Node) { Frame = frame });
    }
}
