/*
 * Gives every box in a tree its size and position, then moves the nodes. Arrange climbs to the
 * topmost box it can reach, and ArrangeAlone stops there if Collect finds no change. Otherwise
 * Measure, Float and Distribute run for one axis and then the other, passing results on through
 * _wanted, _least, _size and _position. Commit comes last, when both axes are settled.
 */
namespace Duskmarch.Engine.Ui;

// Widths are settled first and heights after, because a wrapped text's height depends on its width. For each axis,
// needs are gathered up the tree and room is then handed down it.
public sealed partial class Box
{
    private const int Horizontal = 0;
    private const int Vertical = 1;

    private readonly List<Box> _flowing = [];
    private readonly List<Box> _floating = [];
    private IBoxContent? _content;
    /// <summary>
    /// Measure sets both for one axis at a time: the size the box asks for, and the size down to
    /// which a crowded line may press it.
    /// </summary>
    private Vector2 _wanted = Vector2.Zero;
    private Vector2 _least = Vector2.Zero;
    private Vector2 _size = Vector2.Zero;
    /// <summary>
    /// From the centre of the parent box to the centre of this one, before Offset is added.
    /// </summary>
    private Vector2 _position = Vector2.Zero;
    private bool _hasLayout;
    private bool _isDisplaced;
    /// <summary>
    /// The parent at the last Commit, kept to notice that the node has since been moved under
    /// another.
    /// </summary>
    private Node? _placedUnder;

    /// <summary>Lays out the whole tree of boxes that this one is part of now, instead of at the end of the frame.</summary>
    public void Arrange()
    {
        // A parent skips a hidden box that already has a layout, so such a box has to arrange
        // itself.
        if (Node.Parent?.Get<Box>() is { } parent && (Node.IsActive || !_hasLayout))
            parent.Arrange();
        else
            ArrangeAlone();
    }

    /// <summary>Lays out this box and what is in it. A place in a parent's flow is left for that parent to give.</summary>
    private void ArrangeAlone()
    {
        var room = Node.Parent?.GetInParents<Box>()?.Size ?? Canvas.Size;
        // Must come before Collect, so that a change of room alone is enough to cause a layout.
        Change(ref _room, room);
        if (!Collect())
            return;
        for (var axis = Horizontal; axis <= Vertical; axis++)
        {
            Measure(axis);
            // No parent hands this box a size here, and Distribute needs one to share out.
            Float(axis, room[axis]);
            Distribute(axis);
        }
        var isRoot = Node.Parent?.Get<Box>() is null;
        Commit(isInLine: false, movesNode: Anchor is not null || isRoot);

        // The parent has yet to see what has changed here.
        _hasChanged = !isRoot;
    }

    /// <summary>
    /// A fixed length becomes both the wanted and the least size, so the box neither grows by
    /// weight nor gives way.
    /// </summary>
    private float? Fixed(int axis) => axis == Horizontal ? Width : Height;

    private bool RunsAlong(int axis) => Flow == (axis == Horizontal ? Flow.Row : Flow.Column);

    /// <summary>
    /// Rows are rounded up: 7 children in 3 columns need (7 + 2) / 3 = 3 rows.
    /// </summary>
    private int CellsAlong(int axis) => axis == Horizontal ? Columns : (_flowing.Count + Columns - 1) / Columns;

    private float Gaps(int cells) => Gap * Math.Max(0, cells - 1);

    private void Measure(int axis)
    {
        // Floating children are measured for their own sake and add nothing to what this box
        // needs.
        foreach (var child in _floating)
            child.Measure(axis);

        var (wanted, least) = (0f, 0f);
        foreach (var child in _flowing)
        {
            child.Measure(axis);
            // Sizes add up along a row or column. Otherwise the largest counts, which in a grid is
            // then multiplied by the cells: 3 columns with a widest child of 50 and gaps of 10
            // want 170 plus padding.
            wanted = RunsAlong(axis) ? wanted + child._wanted[axis] : Math.Max(wanted, child._wanted[axis]);
            least = RunsAlong(axis) ? least + child._least[axis] : Math.Max(least, child._least[axis]);
        }
        var cells = Flow == Flow.Grid ? CellsAlong(axis) : 1;
        var extra = Padding.Total[axis] + Gaps(RunsAlong(axis) ? _flowing.Count : cells);
        (wanted, least) = (wanted * cells + extra, least * cells + extra);

        if (_content is not null && _flowing.Count == 0)
        {
            // The height needs the final width, so the horizontal Distribute must have reached
            // this box already. The size is stored unrounded because HasContentChanged compares it
            // exactly.
            _contentSize[axis] = axis == Horizontal ? _content.NaturalWidth : _content.HeightAt(_size.X);
            _canShrink = _content.CanShrink;
            var own = MathF.Ceiling(_contentSize[axis]);
            wanted = Math.Max(wanted, own);
            // Content that can shrink, or a box that stretches or has weight, sets no floor; other
            // content cannot be pressed below its wanted size.
            least = _canShrink || Stretches || WeightOn(axis) > 0 ? least : wanted;
        }
        // MinimumSize raises only what the box asks for, not its least size.
        _wanted[axis] = Fixed(axis) ?? Math.Max(wanted, MinimumSize[axis]);
        _least[axis] = Fixed(axis) ?? least;
    }

    private void Distribute(int axis)
    {
        // Padding wider than the box leaves no room rather than a negative one.
        var room = Math.Max(0, _size[axis] - Padding.Total[axis]);
        if (RunsAlong(axis))
            LineUp(axis, room);
        else if (Flow == Flow.Grid)
            Tile(axis, room);
        else
            foreach (var child in _flowing)
                child.FitInto(axis, room, 0, Alignment, child.Stretches && Flow != Flow.Stack);

        foreach (var child in _flowing)
        {
            // Children were placed around the centre of the padded area; this makes it the centre
            // of the box.
            child._position[axis] += Padding.Shift[axis];
            child.Distribute(axis);
        }
        foreach (var child in _floating)
        {
            // Floating children get the whole box, padding included.
            child.Float(axis, _size[axis]);
            child.Distribute(axis);
        }
    }

    private float WeightOn(int axis) => Fixed(axis) is null ? Weight[axis] : 0;

    private void Float(int axis, float room)
    {
        _size[axis] = WeightOn(axis) > 0 ? room : _wanted[axis];
        // With an anchor of 1, a room of 200 and a size of 50, the centre lies at 75 and the edges
        // touch.
        _position[axis] = (Anchor?.Vector[axis] ?? 0) * (room - _size[axis]) / 2;
    }

    private void FitInto(int axis, float room, float centre, Anchor alignment, bool stretches)
    {
        var size = WeightOn(axis) > 0 || stretches ? room : Math.Min(room, _wanted[axis]);
        // The least size wins over the room, so a child may stick out of its cell or line.
        _size[axis] = Fixed(axis) ?? Math.Max(size, _least[axis]);
        _position[axis] = centre + alignment.Vector[axis] * (room - _size[axis]) / 2;
    }

    /// <summary>Weighted children share what the others leave. If that is too little, those that can shrink give way.</summary>
    private void LineUp(int axis, float room)
    {
        var (spare, weights, slack) = (room - Gaps(_flowing.Count), 0f, 0f);
        foreach (var child in _flowing)
        {
            // Weighted children start from their least size, so that spare holds all that can be
            // shared out beyond it.
            child._size[axis] = child.WeightOn(axis) > 0 ? child._least[axis] : child._wanted[axis];
            spare -= child._size[axis];
            weights += child.WeightOn(axis);
            slack += child._size[axis] - child._least[axis];
        }
        // Shrinking is in proportion to what each child can give. With a room of 100, wants of 80
        // and 60 and leasts of 20 and 60, 40 is missing and the slack is 60, so the first child
        // gives up all 40. The cap of 1 stops it at the least size, even if the line then
        // overflows.
        if (spare > 0 && weights > 0)
            ShareByWeight(axis, spare);
        else if (spare < 0 && slack > 0)
            foreach (var child in _flowing)
                child._size[axis] -= (child._size[axis] - child._least[axis]) * Math.Min(1, -spare / slack);

        var length = Gaps(_flowing.Count);
        foreach (var child in _flowing)
            length += child._size[axis];
        // The vertical axis points up, so a column starts at the top and runs towards negative
        // values.
        var direction = axis == Horizontal ? 1 : -1;
        var edge = (Alignment.Vector[axis] * (room - length) - direction * length) / 2;
        foreach (var child in _flowing)
        {
            child._position[axis] = edge + direction * child._size[axis] / 2;
            edge += direction * (child._size[axis] + Gap);
        }
    }

    /// <summary>Finds the size per unit of weight that uses up the spare room, with no child below its least size.</summary>
    private void ShareByWeight(int axis, float spare)
    {
        // Starting from infinity lets every weighted child into the first round. Later rounds
        // leave out those whose least size exceeds their share. With 60 to spare, equal weights of
        // 1 and leasts of 100 and 0, the unit falls from 160 / 2 = 80 to 60, and the sizes are 100
        // and 60.
        var unit = float.PositiveInfinity;
        for (var round = 0; round < _flowing.Count; round++)
        {
            var (pool, weights) = (spare, 0f);
            foreach (var child in _flowing)
            {
                if (child.WeightOn(axis) > 0 && child._least[axis] <= child.WeightOn(axis) * unit)
                    (pool, weights) = (pool + child._least[axis], weights + child.WeightOn(axis));
            }
            if (pool / weights >= unit)
                break;
            unit = pool / weights;
        }
        // An unweighted child has a share of 0 and so keeps its size.
        foreach (var child in _flowing)
            child._size[axis] = Math.Max(child._size[axis], child.WeightOn(axis) * unit);
    }

    private void Tile(int axis, float room)
    {
        var cells = CellsAlong(axis);
        var cell = (room - Gaps(cells)) / Math.Max(1, cells);
        // Without a weight on the height, rows grow no taller than the tallest child, and
        // Alignment places the block in the room left over.
        if (axis == Vertical && WeightOn(axis) == 0)
            cell = Math.Min(cell, TallestChild());
        var direction = axis == Horizontal ? 1 : -1;
        var shift = Alignment.Vector[axis] * (room - cell * cells - Gaps(cells)) / 2;
        for (var i = 0; i < _flowing.Count; i++)
        {
            var index = axis == Horizontal ? i % Columns : i / Columns;
            // Centres lie evenly about the middle: 3 columns of 50 with gaps of 10 give -60, 0 and
            // 60 before the shift.
            var centre = shift + direction * (index - (cells - 1) / 2f) * (cell + Gap);
            _flowing[i].FitInto(axis, cell, centre, Ui.Anchor.Centre, _flowing[i].Stretches);
        }
    }

    /// <summary>
    /// Valid only in the vertical pass, once Measure has set the children's wanted heights.
    /// </summary>
    private float TallestChild()
    {
        var tallest = 0f;
        foreach (var child in _flowing)
            tallest = Math.Max(tallest, child._wanted.Y);
        return tallest;
    }

    private void Commit(bool isInLine, bool movesNode = true)
    {
        var position = _position + Offset;
        // The new place is compared with RestPosition, not with where the node is now, so a node
        // moved by other code is left there while its place stays the same. In a line, a displaced
        // or newly adopted box is put back regardless.
        var hasLostItsSlot = isInLine && (_isDisplaced || _placedUnder != Node.Parent);
        if (movesNode && (position != RestPosition || hasLostItsSlot))
            Node.LocalPosition = RestPosition = position;
        (_hasLayout, _hasChanged, _isDisplaced, _placedUnder) = (true, false, false, Node.Parent);

        foreach (var child in _flowing)
            child.Commit(isInLine: Flow != Flow.Stack);
        foreach (var child in _floating)
            child.Commit(isInLine: false);
    }
}
