/*
 * Indexes an SVG file from the attributes of its root and top-level groups, without interpreting
 * the shapes inside. The constructor reads the file to its end, so one bad group fails the whole
 * set; after that the table is only looked up. ArtPicture fetches its entry here through the
 * indexer.
 */
using System.Globalization;
using System.Xml;

namespace Duskmarch.Engine.Drawing;

public sealed record ArtEntry(Rect Box, Rect? StretchArea, float Resolution);

/// <summary>The table of contents of one SVG file: each top-level group with an id is a picture.</summary>
public sealed class ArtSet
{
    private readonly OrderedDictionary<string, ArtEntry> _entries = [];

    internal ArtSet(ContentStore content, string name)
    {
        // Must be set before reading, since Path is built from it.
        Name = name;
        try
        {
            using var reader = XmlReader.Create(new StringReader(content.ReadText(Path)));
            Read(reader);
        }
        catch (XmlException error)
        {
            throw new ContentException(Path, $"line {error.LineNumber}", error.Message);
        }
    }

    public string Name { get; }

    /// <summary>The file, within the content folder.</summary>
    public string Path => $"{ArtLibrary.Folder}/{Name}.svg";

    public IEnumerable<string> Ids => _entries.Keys;

    public ArtEntry this[string id] =>
        _entries.GetValueOrDefault(id) ?? throw new ContentException(Path, id, "there is no such picture");

    public bool Has(string id) => _entries.ContainsKey(id);

    private void Read(XmlReader reader)
    {
        // Stops on the root element, whose attributes are the defaults for groups that lack their
        // own.
        reader.MoveToContent();
        var defaultBox = Numbers(reader, "svg", "data-box", 4);
        var defaultResolution = Numbers(reader, "svg", "data-resolution", 1) ?? [1];
        while (reader.Read())
        {
            // Depth 1 means a direct child of the root; nested groups belong to their picture and
            // need no id.
            if (reader is not { NodeType: XmlNodeType.Element, Depth: 1, LocalName: "g" })
                continue;
            var id = reader.GetAttribute("id") ?? throw new ContentException(Path, "g", "a top-level group has no id");
            // A null box fails this pattern too, so a group needs its own box or the root's, with
            // a width and height above zero.
            if ((Numbers(reader, id, "data-box", 4) ?? defaultBox) is not [var x, var y, > 0 and var w, > 0 and var h])
                throw new ContentException(Path, id, "data-box is missing or empty");

            // SVG has y down and gives the top left corner, while Rect has y up. "-10 -20 30 40"
            // becomes left -10, bottom -20, right 20, top 20.
            var box = new Rect(x, -y - h, x + w, -y);
            // The four numbers are insets from the left, top, right and bottom edges: "4 4 4 4" in
            // a box of 30 x 40 leaves 22 x 32.
            Rect? stretchArea = Numbers(reader, id, "data-slice", 4) is [var left, var top, var right, var bottom]
                ? new Rect(box.Left + left, box.Bottom + bottom, box.Right - right, box.Top - top)
                : null;
            var resolution = (Numbers(reader, id, "data-resolution", 1) ?? defaultResolution)[0];
            if (!_entries.TryAdd(id, new ArtEntry(box, stretchArea, resolution)))
                throw new ContentException(Path, id, "the id is used twice");
        }
    }

    /// <summary>
    /// Returns null only when the attribute is absent, so that callers can fall back; one that is
    /// present but malformed throws. Unreadable words become NaN, which the finite check then
    /// rejects along with infinities.
    /// </summary>
    private float[]? Numbers(XmlReader reader, string owner, string attribute, int count)
    {
        if (reader.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        var numbers = Array.ConvertAll(words, word =>
            float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN
        );
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new ContentException(Path, $"{owner}.{attribute}", $"expected {count} number(s)");
    }
}
