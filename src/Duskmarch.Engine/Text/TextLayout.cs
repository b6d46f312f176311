using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Duskmarch.Engine.Text;

/// <summary>A letter's pictures and its pen position about the centre of the text's box.</summary>
internal readonly record struct PlacedGlyph(GlyphPicture Face, GlyphPicture Edge, Vector2 Pen, Color? Color);

/// <summary>Breaks a text into lines and fits it into a box. Its buffers are reused from one text to the next.</summary>
internal sealed partial class TextLayout
{
    public const float LineSpacing = 1.25f;

    private const char Ellipsis = '…';
    private const char Unknown = '?';

    // Boxes are whole pixels and sums of floats are not.
    private const float Tolerance = 0.51f;

    private readonly List<Letter> _letters = [];
    private readonly List<Step> _steps = [];
    private readonly List<Line> _lines = [];
    private readonly List<PlacedGlyph> _glyphs = [];
    private Font _font = null!;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The size at which the last <see cref="Fit"/> set the text.</summary>
    public float FittedSize { get; private set; }

    public bool IsOverflowing { get; private set; }

    public void SetText(string text, Font font, float letterSpacing, bool readsTags)
    {
        _font = font;
        _letters.Clear();
        _steps.Clear();
        if (readsTags)
            RichText.Parse(text, _letters);
        else
            foreach (var character in text)
                _letters.Add(new Letter(character, null));

        var previous = '\n';
        foreach (ref var letter in CollectionsMarshal.AsSpan(_letters))
        {
            if (letter.Character != '\n' && !font.Has(letter.Character))
                letter = letter with { Character = char.IsWhiteSpace(letter.Character) ? ' ' : Unknown };
            // Kerning against a space runs outlined words together.
            var kerning = previous == ' ' || letter.Character == ' ' ? 0 : font.Kerning(previous, letter.Character);
            var gap = kerning + letterSpacing;
            _steps.Add(new Step(gap, font.Advance(letter.Character)));
            previous = letter.Character;
        }
    }

    /// <summary>The room that the text takes at a size, when broken into lines no longer than <paramref name="width"/>.</summary>
    public Vector2 Measure(float size, float width = float.PositiveInfinity)
    {
        BreakLines((width + Tolerance) / size);
        var widest = 0f;
        foreach (var line in _lines)
            widest = Math.Max(widest, line.Width);
        return new Vector2(widest, _lines.Count * LineSpacing) * size;
    }

    /// <summary>The distance in ems from the start of a one-line text to the gap before a letter.</summary>
    public float WidthBefore(int index) => WidthOf(0, Math.Min(index, _steps.Count));

    public void Fit(TextStyle style, Vector2 room, Vector2 alignment, bool wraps)
    {
        for (FittedSize = style.Size; ; FittedSize--)
        {
            var needed = Measure(FittedSize, wraps ? room.X : float.PositiveInfinity);
            // The space above the first line and below the last may hang out of the box.
            var height = needed.Y - (LineSpacing - 1) * FittedSize;
            IsOverflowing = _letters.Count > 0 && (needed.X > room.X + Tolerance || height > room.Y + Tolerance);
            if (!IsOverflowing || FittedSize - 1 < style.SmallestSize)
                break;
        }
        if (wraps && !IsOverflowing && _lines.Count > 1)
            EvenOutLines(room.X);
        if (style.IsTabular)
            PlaceInCells(style.Outline, room.X);
        else
            Place(style.Outline, room, alignment);
    }

    /// <summary>Breaks as early as the same number of lines allows, so that no word is left alone on the last.</summary>
    private void EvenOutLines(float width)
    {
        var count = _lines.Count;
        while (width > 0)
        {
            var narrower = Measure(FittedSize, width).X - 2 * Tolerance;
            if (Measure(FittedSize, narrower).X > narrower + Tolerance || _lines.Count > count)
                break;
            width = narrower;
        }
        Measure(FittedSize, width);
    }

    private void Place(float outline, Vector2 room, Vector2 alignment)
    {
        _glyphs.Clear();
        var size = FittedSize;
        var pitch = size * LineSpacing;
        var shown = Math.Clamp((int)((room.Y + Tolerance + pitch - size) / pitch), 1, _lines.Count);
        var top = shown * pitch / 2 + alignment.Y * (room.Y - shown * pitch) / 2;
        for (var row = 0; row < shown; row++)
        {
            var (start, end, width) = _lines[row];
            var isCut = width * size > room.X + Tolerance || (row == shown - 1 && shown < _lines.Count);
            if (isCut)
            {
                while (end > start && (WidthOf(start, end) + _font.Advance(Ellipsis)) * size > room.X)
                    end--;
                width = WidthOf(start, end) + _font.Advance(Ellipsis);
            }

            var pen = new Vector2(
                MathF.Round((alignment.X * (room.X - width * size) - width * size) / 2),
                MathF.Round(top - (row + 0.5f) * pitch - _font.CapHeight * size / 2)
            );
            pen = Write(start, end, pen, outline);
            if (isCut)
                Add(new Letter(Ellipsis, null), pen, outline);
        }
    }

    private void PlaceInCells(float outline, float width)
    {
        _glyphs.Clear();
        var cells = Cell().Matches(string.Concat(_letters.Select(letter => letter.Character)));
        for (var i = 0; i < cells.Count; i++)
        {
            var (start, end) = (cells[i].Index, cells[i].Index + cells[i].Length);
            var centre = new Vector2(width * ((i + 0.5f) / cells.Count - 0.5f), 0);
            var size = new Vector2(WidthOf(start, end), _font.CapHeight) * FittedSize;
            Write(start, end, Vector2.Round(centre - size / 2), outline);
        }
    }

    /// <summary>Words with single spaces between them.</summary>
    [GeneratedRegex(@"\S+( \S+)*")]
    private static partial Regex Cell();

    /// <returns>Where the pen stands after the last letter.</returns>
    private Vector2 Write(int start, int end, Vector2 pen, float outline)
    {
        for (var i = start; i < end; i++)
        {
            pen.X += i == start ? 0 : _steps[i].Gap * FittedSize;
            Add(_letters[i], pen, outline);
            pen.X += _steps[i].Advance * FittedSize;
        }
        return pen;
    }

    private void Add(Letter letter, Vector2 pen, float outline)
    {
        if (_font.PictureOf(letter.Character, FittedSize, 0) is { } face)
            _glyphs.Add(
                new PlacedGlyph(face, _font.PictureOf(letter.Character, FittedSize, outline)!, pen, letter.Color)
            );
    }

    /// <summary>Breaks at line feeds and at spaces. A word longer than the limit stays whole, so that it shrinks instead.</summary>
    private void BreakLines(float limit)
    {
        _lines.Clear();
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            var character = _letters[i].Character;
            width += (i == start ? 0 : _steps[i].Gap) + _steps[i].Advance;
            if (character == ' ')
                lastSpace = i;
            var end = character == '\n' ? i : lastSpace;
            if (character == '\n' || (character != ' ' && width > limit && lastSpace > start))
            {
                _lines.Add(new Line(start, end, WidthOf(start, end)));
                start = end + 1;
                width = WidthOf(start, i + 1);
            }
        }
        _lines.Add(new Line(start, _letters.Count, width));
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += (i == start ? 0 : _steps[i].Gap) + _steps[i].Advance;
        return width;
    }

    private readonly record struct Step(float Gap, float Advance);

    private readonly record struct Line(int Start, int End, float Width);
}
