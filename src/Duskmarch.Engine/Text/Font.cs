/*
 * Parses the font's tables once, at construction, into an advance and an ink box for each mapped
 * character, divided by the units per em. Load keeps the result in the content store's cache.
 * Kerning and pictures are instead worked out at the first request and kept in concurrent
 * dictionaries, while the glyph dictionary is only read after construction. Advances and kerning
 * stay in ems for the layout to scale; pictures alone depend on a size and an outline.
 */
using System.Collections.Concurrent;

namespace Duskmarch.Engine.Text;

/// <summary>The metrics of a TrueType font, in ems. Reading them here keeps layout the same with or without a window.</summary>
public sealed class Font
{
    // Hinting and anti-aliasing may reach a little beyond a glyph's true outline.
    private const float GlyphMargin = 1;

    private readonly Dictionary<char, GlyphMetrics> _glyphs = [];
    private readonly ConcurrentDictionary<(char, char), float> _kerning = new();
    private readonly ConcurrentDictionary<(char, float, float), GlyphPicture> _pictures = new();
    private readonly KerningTable? _kerningTable;
    private readonly float _unitsPerEm;
    private readonly string _path;

    private Font(string path, byte[] bytes)
    {
        _path = path;
        var tables = FontTable.Directory(bytes);
        // Must be set before the cap height and the glyphs are read, since both are divided by it.
        _unitsPerEm = tables["head"].U16(18);
        CapHeight = tables["OS/2"].I16(88) / _unitsPerEm;
        _kerningTable = tables.TryGetValue("GPOS", out var positioning) ? new KerningTable(positioning) : null;
        foreach (var (character, id) in MappedCharacters(tables["cmap"]))
        {
            // A book face's default figures hang below the line, and its 1 reads as a letter.
            var lining =
                char.IsAsciiDigit(character) && tables.TryGetValue("GSUB", out var substitutions)
                    ? FeatureTable.Substitute(substitutions, "lnum", id)
                    : id;
            _glyphs[character] = ReadGlyph(tables, lining);
        }
    }

    public float CapHeight { get; }

    /// <summary>The font in a file of the content folder, such as "Fonts/Lato-Bold.ttf".</summary>
    public static Font Load(ContentStore content, string path) => content.Cached(path, static (content, path) =>
        {
            try
            {
                return new Font(path, content.ReadBytes(path));
            }
            catch (Exception error) when (error is ArgumentException or KeyNotFoundException)
            {
                // A read past the end of the bytes throws an ArgumentOutOfRangeException, and a
                // missing required table a KeyNotFoundException.
                throw new ContentException(path, null, "the file is not a usable TrueType font");
            }
        });

    public bool Has(char character) => _glyphs.ContainsKey(character);

    /// <summary>
    /// A character that the font lacks gets default metrics, so its advance is 0.
    /// </summary>
    public float Advance(char character) => _glyphs.GetValueOrDefault(character).Advance;

    /// <summary>How much further apart two neighbours stand than their advances say; mostly negative.</summary>
    public float Kerning(char left, char right) =>
        _kerning.GetOrAdd((left, right), static (pair, font) => font.ReadKerning(pair.Item1, pair.Item2), this);

    /// <summary>The character's picture, or null if it leaves no mark.</summary>
    public GlyphPicture? PictureOf(char character, float size, float outline) =>
        _glyphs.GetValueOrDefault(character).Ink.IsEmpty
            ? null
            : _pictures.GetOrAdd((character, size, outline), static (key, font) => font.MakePicture(key), this);

    private GlyphPicture MakePicture((char Character, float Size, float Outline) key)
    {
        var (id, _, ink) = _glyphs[key.Character];
        var margin = new Vector2(key.Outline + GlyphMargin);
        // Rounding outwards keeps the whole margin: at size 20 with outline 2, ink from 0.06 to
        // 0.53 gives -1.8 to 13.6, so the box runs from -2 to 14.
        var (min, max) = (ink.Min * key.Size - margin, ink.Max * key.Size + margin);
        var box = new Rect(MathF.Floor(min.X), MathF.Floor(min.Y), MathF.Ceiling(max.X), MathF.Ceiling(max.Y));
        return new GlyphPicture(_path, id, key.Size, key.Outline, box);
    }

    /// <summary>
    /// The layout also asks about the line feed it starts from, so an unmapped neighbour must give
    /// 0 instead of a failed lookup.
    /// </summary>
    private float ReadKerning(char left, char right) =>
        Has(left) && Has(right) ? (_kerningTable?.Between(_glyphs[left].Id, _glyphs[right].Id) ?? 0) / _unitsPerEm : 0;

    private GlyphMetrics ReadGlyph(Dictionary<string, FontTable> tables, int id)
    {
        // Glyphs past the last full entry share its advance: with 3 entries, glyph 10 reads entry
        // 2, at offset 8.
        var advance = tables["hmtx"].U16(4 * Math.Min(id, tables["hhea"].U16(34) - 1));
        var hasLongOffsets = tables["head"].U16(50) != 0;
        // Short offsets are stored halved, so a stored 50 means byte 100.
        int StartOf(int glyph) => hasLongOffsets ? tables["loca"].I32(4 * glyph) : 2 * tables["loca"].U16(2 * glyph);

        var shape = tables["glyf"].At(StartOf(id));
        // Equal starts mean a glyph without an outline, such as a space; the bytes there belong to
        // another glyph and must not be read as its box.
        var ink =
            StartOf(id) == StartOf(id + 1) ? default : new Rect(shape.I16(2), shape.I16(4), shape.I16(6), shape.I16(8));
        return new GlyphMetrics(id, advance / _unitsPerEm, new Rect(ink.Min / _unitsPerEm, ink.Max / _unitsPerEm));
    }

    /// <summary>Walks the segment map (format 4), which covers the whole basic plane.</summary>
    private static IEnumerable<(char, int)> MappedCharacters(FontTable maps)
    {
        var map = Enumerable
            .Range(0, maps.U16(2))
            .Select(index => maps.At(maps.I32(8 + 8 * index)))
            .First(candidate => candidate.U16(0) == 4);
        var stride = map.U16(6);
        for (var segment = 0; segment < stride; segment += 2)
        {
            var (last, first) = (map.U16(14 + segment), map.U16(16 + stride + segment));
            var delta = map.U16(16 + 2 * stride + segment);
            var range = map.At(16 + 3 * stride + segment);
            // The last code, 0xFFFF, only ends the map and is no character.
            for (var code = first; code <= last && code < char.MaxValue; code++)
            {
                // The stored offset counts from its own field, hence the view placed at that
                // field. An id of 0 means no glyph and is tested before the delta is added.
                var id = range.U16(0) == 0 ? code : range.Follow(0).U16(2 * (code - first));
                // The sum wraps at 65536, which lets a delta act as negative: 65 + 65507 gives 36.
                if (id != 0)
                    yield return ((char)code, (ushort)(id + delta));
            }
        }
    }

    private readonly record struct GlyphMetrics(int Id, float Advance, Rect Ink);
}
