/*
 * Builds a text field and a tick box from the kit's pieces, inner parts first, because the
 * component added last to the outer node is handed those parts.
 */
namespace Duskmarch.Game.Foundation.Ui.Kit;

public static partial class Widgets
{
    /// <summary>A line to type in, as wide as its column and named after its hint.</summary>
    public static TextField Field(string hint, Picture? icon = null, bool isMasked = false)
    {
        var caret = Art(Picture.Solid).Named("Caret").Tint(Theme.Gold).Size(2, 26).At(Anchor.Left);
        caret.IsVisible = false;
        var display = PlainText().Left().At(Anchor.Left).With(caret);
        var placeholder = Text(hint).Tint(Theme.Muted.WithAlpha(0.6f)).Left().Fill();
        var face = Surface(KitArt.Field).Named(hint).Across().Height(52).AtLeast(280).Pad(14, 0).Gap(10);
        if (icon is not null)
            face.With(Icon(icon, 28));
        // The icon is added before this layer, so it stands left of the text. Typed text and hint
        // share the layer, whose clip cuts off what outgrows the field.
        face.With(Layer(display, placeholder).Having(new Clip()));
        return face.Node.Add(
            new TextField(display, caret, placeholder.Node)
            {
                IsMasked = isMasked,
                FocusedPicture = KitArt.FieldFocused,
            }
        );
    }

    /// <summary>A tick box with its text, off at first.</summary>
    public static Toggle CheckBox(string term)
    {
        var mark = Icon(Icons.Check, 36).At(Anchor.Centre, 3, 3).Hidden();
        var face = Art(KitArt.Field).Size(34).With(mark);
        var toggle = Row(face, Text(term)).Named(term).Gap(10).Snug().Node.Add(new Toggle(mark.Node));
        // The face is the box alone, while the node that holds the toggle also spans the text.
        toggle.Face = face;
        return toggle;
    }
}
