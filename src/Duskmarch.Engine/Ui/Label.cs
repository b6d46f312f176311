namespace Duskmarch.Engine.Ui;

/// <summary>
/// A text, fitted into its node's box and aligned as that box says. Without a box, as in the world, it is centred on
/// the node at its full size.
/// </summary>
public sealed partial class Label(TextStyle style) : Visual, IBoxContent
{
    private readonly TextLayout _layout = new();
    private bool _isParsed;
    private Vector2 _naturalSize;
    private (float Width, float Height)? _wrapped;
    private (Vector2 Room, Anchor Alignment)? _fitted;

    /// <summary>Setting the style also sets <see cref="Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color, _isParsed) = (value, value.Color, _isParsed && field == value);
    } = style;

    public float FontSize
    {
        get => Style.Size;
        set
        {
            if (value != Style.Size)
                Style = Style with { Size = value, Color = Color };
        }
    }

    /// <summary>The colour of the text outside colour tags. Its alpha fades the whole label.</summary>
    public Color Color { get; set; } = style.Color;

    public bool Wraps
    {
        get;
        set => (field, _isParsed) = (value, false);
    }

    /// <summary>Shows tags as they are written. For whatever a player has typed, such as a name.</summary>
    public bool IsPlain
    {
        get;
        set => (field, _isParsed) = (value, false);
    }

    /// <summary>Whether the text is cut short because it does not fit its box even at its smallest size.</summary>
    public bool IsOverflowing => Fitted().IsOverflowing;

    /// <summary>The size at which the text is drawn, once shrunk to fit.</summary>
    public float FittedSize => Fitted().FittedSize;

    bool IBoxContent.CanShrink => true;

    float IBoxContent.NaturalWidth => NaturalSize.X;

    /// <summary>The size of the text on one line at its full size, in its node's units: art pixels in the world.</summary>
    public Vector2 NaturalSize
    {
        get
        {
            Parse();
            return _naturalSize;
        }
    }

    float IBoxContent.HeightAt(float width)
    {
        var height = NaturalSize.Y;
        if (Wraps && _wrapped?.Width != width)
            _wrapped = (width, _layout.Measure(Style.Size, width).Y);
        return _wrapped?.Height ?? height;
    }

    /// <summary>The distance from the start of a one-line text to the gap before a character.</summary>
    internal float WidthBefore(int index)
    {
        Parse();
        return _layout.WidthBefore(index) * Style.Size;
    }

    public override void Draw(DrawList list, in DrawState state)
    {
        var glyphs = Fitted().Glyphs;
        if (
            Color.A <= 0
            || !Rect.Around(Vector2.Zero, _fitted!.Value.Room).Transform(state.Transform).Overlaps(state.Clip)
        )
            return;

        // Edges are many overlapping shapes, so they must fade faster than the faces to seem to fade with them.
        var edge = Style.EdgeColor.Faded(Color.A * Color.A * state.Alpha);
        if (Style.Shadow > 0)
            DrawEdges(list, glyphs, Style.Shadow, edge, state);
        if (Style.Outline > 0)
            DrawEdges(list, glyphs, 0, edge, state);
        // Faded and dulled at once, a disabled button's text could not be read.
        var shade = Color.A < 1 ? Color.White : Control.ShadeOf(Node);
        foreach (var glyph in glyphs)
        {
            var color = glyph.Color is { } tagged ? FromPalette(tagged).Faded(Color.A) : Color;
            list.Add(glyph.Face, Matrix3x2.CreateTranslation(glyph.Pen), color * shade, state);
        }
    }

    private Color FromPalette(Color tagged) => Style.TagPalette?.GetValueOrDefault(tagged, tagged) ?? tagged;

    private static void DrawEdges(
        DrawList list,
        ReadOnlySpan<PlacedGlyph> glyphs,
        float drop,
        Color color,
        in DrawState state
    )
    {
        foreach (var glyph in glyphs)
            list.Add(glyph.Edge, Matrix3x2.CreateTranslation(glyph.Pen.X, glyph.Pen.Y - drop), color, state);
    }

    private void Parse()
    {
        var text = Text;
        if (_isParsed)
            return;
        _layout.SetText(text, Font.Load(App.Content, Style.FontPath), Style.LetterSpacing, readsTags: !IsPlain);
        (_naturalSize, _wrapped, _fitted, _isParsed) = (_layout.Measure(Style.Size), null, null, true);
    }

    private TextLayout Fitted()
    {
        Parse();
        var frame = Node.Get<Box>() is { } box ? (box.Size, box.Alignment) : (_naturalSize, Anchor.Centre);
        if (_fitted != frame)
            _layout.Fit(Style, frame.Item1, frame.Item2.Vector, Wraps);
        _fitted = frame;
        return _layout;
    }
}
