/*
 * Places rectangles side by side on shelves stacked from 0 upwards in y, and never takes room
 * back. TryPlace prefers the lowest shelf that fits, opens a new one if that wastes too much
 * height, and returns false when neither is possible.
 */
namespace Duskmarch.Desktop.Rendering;

/// <summary>Hands out room in a square, in rows ("shelves") of rectangles of about the same height.</summary>
internal sealed class ShelfPacker(int side)
{
    private const float MostWaste = 1.4f;

    private readonly List<Shelf> _shelves = [];
    private int _usedHeight;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        var shelf = LowestFitting(width, height);
        var wasteful = shelf is null || shelf.Height > height * MostWaste;
        // For a height of 20 the limit is 28, so a shelf of 30 is passed over while there is
        // height for a new one, and used once there is not.
        if (wasteful && width <= side && _usedHeight + height <= side)
        {
            _shelves.Add(shelf = new Shelf(_usedHeight, height));
            _usedHeight += height;
        }

        (x, y) = (shelf?.UsedWidth ?? 0, shelf?.Top ?? 0);
        shelf?.UsedWidth += width;
        return shelf is not null;
    }

    private Shelf? LowestFitting(int width, int height) =>
        _shelves.Where(shelf => shelf.Height >= height && shelf.UsedWidth + width <= side).MinBy(shelf => shelf.Height);

    private sealed record Shelf(int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
