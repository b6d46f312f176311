/*
 * Holds the colours, font paths and text styles that the interface shares. The styles are built in
 * layers: a few base styles name a font, a size and a colour, and the rest copy one of them and
 * change some values. Static fields are initialised from top to bottom, so colours must stay above
 * the palette, and the palette and base styles above whatever uses them.
 */
namespace Duskmarch.Game.Foundation.Ui.Kit;

/// <summary>The interface's colours and lettering.</summary>
public static class Theme
{
    public const string TitleFont = "Fonts/Vollkorn-Bold.ttf";
    public const string TextFont = "Fonts/Lato-Bold.ttf";
    public const string HeavyFont = "Fonts/Lato-Black.ttf";

    /// <summary>The usual space between neighbours.</summary>
    public const float Gap = 12;

    public static readonly Color Ink = Color.Hex(0x171326);
    public static readonly Color Panel = Color.Hex(0x2A2242);
    public static readonly Color Raised = Color.Hex(0x3D3260);
    public static readonly Color Parchment = Color.Hex(0xF4E9D0);
    public static readonly Color Muted = Color.Hex(0xB9ADD6);
    public static readonly Color Gold = Color.Hex(0xF2B84B);
    public static readonly Color Teal = Color.Hex(0x3EC6B5);
    public static readonly Color Coral = Color.Hex(0xF0604D);
    public static readonly Color Steel = Color.Hex(0xC3CCDE);
    public static readonly Color Blue = Color.Hex(0x5DB2FA);
    public static readonly Color Orange = Color.Hex(0xFFA02E);

    /// <summary>What a dialog lays over the screen behind it.</summary>
    public static readonly Color Dim = Color.Hex(0x0B0814).WithAlpha(0.8f);

    /// <summary>
    /// Must stay above the palette, which copies its value while the class initialises; declared
    /// later, it would still be the default there.
    /// </summary>
    private static readonly Color Mint = Color.Hex(0x6FE8B8);

    /// <summary>Texts tag good and bad with pure green and red, which glare or sink on the violet panels.</summary>
    private static readonly Dictionary<Color, Color> TagPalette = new()
    {
        [Color.Hex(0x00FF00)] = Mint,
        [Color.Hex(0x00FF34)] = Mint,
        [Color.Hex(0xFF0000)] = Color.Hex(0xFF7D6B),
        [Color.Hex(0xFFFF00)] = Gold,
    };

    /// <summary>
    /// Carries the tag palette, which NoteText takes over with the copy.
    /// </summary>
    public static readonly TextStyle BodyText = new(TextFont, 20, Parchment)
    {
        EdgeColor = Ink,
        TagPalette = TagPalette,
    };
    public static readonly TextStyle NoteText = BodyText with { Size = 17, Color = Muted };
    /// <summary>
    /// Sets no tag palette, so TitleText and DisplayText, copied from it, have none either.
    /// </summary>
    public static readonly TextStyle HeadingText = new(TitleFont, 26, Gold) { Shadow = 2, EdgeColor = Ink };
    public static readonly TextStyle TitleText = HeadingText with { Size = 34, Color = Parchment, Outline = 2 };
    public static readonly TextStyle DisplayText = HeadingText with { Size = 64, Outline = 4, Shadow = 4 };
    /// <summary>
    /// The base for captions and buttons: a change to its spacing, outline or palette reaches both,
    /// while a new shadow reaches CaptionText but not ButtonText, which sets its own.
    /// </summary>
    public static readonly TextStyle NumberText = new(HeavyFont, 22, Parchment)
    {
        LetterSpacing = 0.025f,
        Outline = 2,
        Shadow = 1,
        EdgeColor = Ink,
        TagPalette = TagPalette,
    };
    public static readonly TextStyle CaptionText = NumberText with { Size = 16, SmallestSize = 12 };
    public static readonly TextStyle ButtonText = NumberText with { Color = Color.Hex(0xFFFBEF), Shadow = 2 };
}
