namespace Duskmarch.Game.Foundation.Ui.Kit;

// Every text given here is a term: it follows the chosen language. Leave it out for a label that code fills.
public static partial class Widgets
{
    public static Label Text(string term = "") => Styled(Theme.BodyText, term);

    /// <summary>Small, quiet text.</summary>
    public static Label Note(string term = "") => Styled(Theme.NoteText, term);

    /// <summary>Text that wraps at the width of its column.</summary>
    public static Label Paragraph(string term = "") => Text(term).Wrapped();

    public static Label Heading(string term = "") => Styled(Theme.HeadingText, term);

    public static Label Title(string term = "") => Styled(Theme.TitleText, term);

    /// <summary>Huge gold lettering for a moment such as a victory.</summary>
    public static Label Display(string term = "") => Styled(Theme.DisplayText, term);

    /// <summary>Heavy, outlined figures.</summary>
    public static Label Number(string term = "") => Styled(Theme.NumberText, term);

    /// <summary>Small, outlined text for use on pictures and bars.</summary>
    public static Label Caption(string term = "") => Styled(Theme.CaptionText, term);

    /// <summary>Text that a player wrote, in which colour tags mean nothing.</summary>
    public static Label PlainText()
    {
        var label = Text();
        label.IsPlain = true;
        return label;
    }

    public static Label Styled(TextStyle style, string term = "") =>
        NewBox("Label").Node.Add(new Label(style) { Term = term.Length > 0 ? term : null });

    /// <summary>A heading between two gold rules.</summary>
    public static Box Section(string term) => Row(Divider().FillWidth(), Heading(term), Divider().FillWidth());

    /// <summary>An icon, a name, and a value at the right.</summary>
    public static Box Stat(Picture icon, string term, out Label value) =>
        Row(Icon(icon, 28), Text(term).Tint(Theme.Muted).Left().FillWidth(), value = Number().Sized(20)).Gap(8);

    /// <summary>An icon and a figure.</summary>
    public static Box Amount(Picture? icon, out Label value) => Amount(Icon(icon, 30), value = Number());

    public static Box Amount(Image icon, Label value) => Row(icon, value).Gap(6).Snug();
}
