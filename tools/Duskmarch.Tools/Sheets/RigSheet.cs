/*
 * Draws the frames of a rig as pictures and gathers them on one page, a row for each call of
 * AddRow, until Save writes the page out. All the frames of a row share one cell, so they keep the
 * same scale and origin and can be compared side by side. The cell is found by drawing each frame
 * once and reading its pixels back, then the frames are drawn again with axes and, if asked for,
 * hitboxes.
 */
using System.Runtime.InteropServices;
using Duskmarch.Desktop.Rendering;
using Duskmarch.Tools.Art;

namespace Duskmarch.Tools.Sheets;

/// <summary>Lays frames of a rig out in labelled rows, each row cropped to what its frames cover.</summary>
internal sealed class RigSheet(float scale, bool showsHitboxes) : IDisposable
{
    private static readonly Vector2 Margin = new(6);
    /// <summary>
    /// The seed of every union in Padded, so a row without paint still gets a cell, from (-46, -7)
    /// to (46, 7) with the margin. It also keeps the origin, where the axes cross, inside.
    /// </summary>
    private static readonly Rect SmallestCell = new(-40, -1, 40, 1);
    private static readonly Color Backing = Color.Hex(0x4A4A72);
    private static readonly Color AxisInk = Color.White.Faded(0.25f);
    private static readonly Color HitboxInk = Color.Hex(0x3EF6B5);

    private readonly Snapshot _snapshot = new(ContentStore.Shipped, scale);
    private readonly ContactSheet _page = new();

    public void AddRow(string title, IReadOnlyList<RigFrame> frames)
    {
        // Measured in two passes: the pictures' boxes give an area sure to hold the paint, and
        // drawing in that area shows how much of it is really covered. Hitboxes join the second
        // union so that their outlines are not cut off.
        var boxes = frames.SelectMany(frame => frame.Items).Select(item => item.Region.Transform(item.Transform));
        var reach = Padded(boxes);
        var cell = Padded(frames.SelectMany(frame => Covered(frame, reach).Concat(HitboxesOf(frame))));

        _page.NewRow(title);
        foreach (var frame in frames)
        {
            var list = ListOf(frame, cell);
            Rule(list, new Rect(cell.Left, 0, cell.Right, 0), AxisInk, cell);
            Rule(list, new Rect(0, cell.Bottom, 0, 0), AxisInk, cell);
            foreach (var box in HitboxesOf(frame))
                Outline(list, box, cell);
            _page.Add(_snapshot.Take(list, cell), frame.Caption);
        }
    }

    public void Save(string path) => _page.Save(path);

    public void Dispose()
    {
        _page.Dispose();
        _snapshot.Dispose();
    }

    private static Rect Padded(IEnumerable<Rect> parts)
    {
        var all = parts.Aggregate(SmallestCell, (union, part) => union.Union(part));
        return new Rect(Vector2.Round(all.Min - Margin), Vector2.Round(all.Max + Margin));
    }

    private static DrawList ListOf(RigFrame frame, Rect area)
    {
        var list = new DrawList { Background = Backing };
        // Each item's own clip is replaced, which keeps its paint inside the area being drawn.
        foreach (var item in frame.Items)
            list.Add(item with { Clip = area });
        return list;
    }

    private static void Outline(DrawList list, Rect box, Rect cell)
    {
        foreach (var y in (float[])[box.Bottom, box.Top])
            Rule(list, new Rect(box.Left, y, box.Right, y), HitboxInk, cell);
        foreach (var x in (float[])[box.Left, box.Right])
            Rule(list, new Rect(x, box.Bottom, x, box.Top), HitboxInk, cell);
    }

    /// <summary>
    /// The line comes in with no thickness. Moving its Min by one unit left and down makes it one
    /// unit thick, and makes the sides of an outline meet at the corner.
    /// </summary>
    private static void Rule(DrawList list, Rect line, Color ink, Rect cell) =>
        list.AddStretched(
            Picture.Solid,
            Picture.Solid.Box,
            line with
            {
                Min = line.Min - Vector2.One,
            },
            ink,
            DrawState.WholeCanvas with
            {
                Clip = cell,
            }
        );

    private Rect[] HitboxesOf(RigFrame frame) => showsHitboxes ? frame.OpenHitboxes : [];

    /// <summary>The stretch of each row of pixels that a frame paints. A picture's box is far larger than its paint.</summary>
    private List<Rect> Covered(RigFrame frame, Rect area)
    {
        using var shot = _snapshot.Take(ListOf(frame, area), area);
        var pixels = MemoryMarshal.Cast<byte, uint>(shot.GetPixelSpan());
        // Rows of pixels run down from the top while the rig's y runs up, hence the negative
        // scale. At scale 2 with Left -46 and Top 7, pixel (10, 4) lands on (-41, 5).
        var toRig = new Matrix3x2(1 / scale, 0, 0, -1 / scale, area.Left, area.Top);
        var stretches = new List<Rect>();
        for (var y = 0; y < shot.Height; y++)
        {
            var row = pixels.Slice(y * shot.Width, shot.Width);
            // The first pixel stands for the backing, as the margin keeps paint out of the corner.
            // The right edge is one past the last painted pixel, and an empty row adds nothing.
            if (row.IndexOfAnyExcept(pixels[0]) is >= 0 and var first)
                stretches.Add(new Rect(first, y, row.LastIndexOfAnyExcept(pixels[0]) + 1, y + 1).Transform(toRig));
        }
        return stretches;
    }
}
