namespace Duskmarch.Engine.Text;

/// <summary>How a text is lettered. Lengths are in canvas pixels.</summary>
/// <param name="FontPath">The font file, within the content folder.</param>
public sealed record TextStyle(string FontPath, float Size, Color Color)
{
    public float Outline { get; init; }

    /// <summary>Extra room between letters, as a share of the size.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>How far below the text its shadow lies.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color EdgeColor { get; init; } = Color.Black;

    /// <summary>Sets a one-line text as a table's row: runs of spaces part it into cells of equal width.</summary>
    public bool IsTabular { get; init; }

    /// <summary>The colours drawn in place of some of those that tags name.</summary>
    public IReadOnlyDictionary<Color, Color>? TagPalette { get; init; }

    /// <summary>A text that does not fit its box shrinks down to this size, and is then cut short.</summary>
    public float SmallestSize { get; init; } = 14;
}
