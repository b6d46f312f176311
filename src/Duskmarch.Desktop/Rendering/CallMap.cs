/*
 * Tracks which draw call last touched each region of the target, in whole cells instead of exact
 * pixels. Reset fixes the grid's place and scale, and must come before a frame's Mark and
 * LastCallIn, which both turn a rectangle into a range of cells through CellAt. Two shapes that
 * only share a cell therefore count as overlapping.
 */
namespace Duskmarch.Desktop.Rendering;

/// <summary>For each cell of a coarse grid over the target, the last draw call of the frame that paints there.</summary>
internal sealed class CallMap
{
    private const int Columns = 64;
    private const int Rows = 36;

    private static readonly Vector2 LastCell = new(Columns - 1, Rows - 1);

    private readonly int[] _lastCalls = new int[Columns * Rows];
    private Vector2 _origin;
    private Vector2 _cellsPerPixel;

    public void Reset(Rect target)
    {
        Array.Clear(_lastCalls);
        (_origin, _cellsPerPixel) = (target.Min, new Vector2(Columns, Rows) / target.Size);
    }

    public int LastCallIn(Rect pixels)
    {
        // Cells not marked since Reset hold 0, so an untouched area answers 0.
        var (from, to, last) = (CellAt(pixels.Min), CellAt(pixels.Max), 0);
        for (var row = from.Row; row <= to.Row; row++)
        {
            foreach (var call in Cells(row, from.Column, to.Column))
                last = Math.Max(last, call);
        }
        return last;
    }

    public void Mark(Rect pixels, int call)
    {
        var (from, to) = (CellAt(pixels.Min), CellAt(pixels.Max));
        for (var row = from.Row; row <= to.Row; row++)
            Cells(row, from.Column, to.Column).Fill(call);
    }

    private Span<int> Cells(int row, int first, int last) => _lastCalls.AsSpan(row * Columns + first, last - first + 1);

    private (int Column, int Row) CellAt(Vector2 pixel)
    {
        // On a target 1280 wide a cell spans 20 pixels, so 1280 from the left gives 64 and is
        // clamped to column 63. Pixels outside land in border cells, which keeps the index in
        // range.
        var cell = Vector2.Clamp((pixel - _origin) * _cellsPerPixel, Vector2.Zero, LastCell);
        return ((int)cell.X, (int)cell.Y);
    }
}
