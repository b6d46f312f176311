namespace Duskmarch.Engine.Ui;

/// <summary>A scrolling list of any length that builds only the rows in view, and fills them anew as it moves.</summary>
/// <param name="rows">The rows' parent, within the scroll view's content.</param>
public sealed class ListView(ScrollView scroll, Box rows, Template rowTemplate, float rowHeight, float gap) : Component
{
    private const int Spare = -1;

    private readonly List<(Node Node, int Index)> _rows = [];
    private Action<Node, int>? _fill;

    public ScrollView Scroll => scroll;

    /// <summary>The number of rows. Setting it fills those in view again.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            rows.Height = Math.Max(0, value * Pitch - gap);
            scroll.Position = scroll.Position;
            Refresh();
        }
    }

    private float Pitch => rowHeight + gap;

    /// <summary>Says how to fill a row, given its <typeparamref name="TRow"/> component and its index.</summary>
    public void Bind<TRow>(int count, Action<TRow, int> fill)
        where TRow : class
    {
        _fill = (node, index) => fill(node.Require<TRow>(), index);
        Count = count;
    }

    /// <summary>Fills the rows in view again.</summary>
    public void Refresh() => ShowRows(refills: true);

    /// <summary>Brings a row to the top, as far as the list's end allows.</summary>
    public void ScrollTo(int index)
    {
        scroll.Position = index * Pitch;
        ShowRows(refills: false);
    }

    /// <summary>The node that shows a row now, if the row is in view.</summary>
    public Node? RowAt(int index) => SlotOf(index) is >= 0 and var slot ? _rows[slot].Node : null;

    protected override void OnLateFrame() => ShowRows(refills: false);

    private void ShowRows(bool refills)
    {
        if (_fill is null)
            return;
        var first = (int)(scroll.Position / Pitch);
        var last = Math.Min(Count - 1, (int)((scroll.Position + scroll.ViewLength) / Pitch));
        for (var slot = 0; slot < _rows.Count; slot++)
        {
            var (node, index) = _rows[slot];
            if (index >= first && index <= last)
                continue;
            _rows[slot] = (node, Spare);
            node.Hide();
        }
        // A row's filling may change the count.
        for (var index = first; index <= last && index < Count; index++)
        {
            var row = RowAt(index);
            if (row is null || refills)
                _fill(row ?? TakeRow(index), index);
        }
    }

    private Node TakeRow(int index)
    {
        var slot = SlotOf(Spare);
        if (slot < 0)
        {
            slot = _rows.Count;
            _rows.Add((rowTemplate.Build(), Spare));
        }
        var node = _rows[slot].Node;
        _rows[slot] = (node, index);

        var box = Box.Of(node);
        (box.Anchor, box.Weight, box.Height) = (Anchor.Top, Vector2.UnitX, rowHeight);
        box.Offset = new Vector2(0, -index * Pitch);
        node.SetParent(rows.Node);
        node.Show();
        return node;
    }

    private int SlotOf(int index)
    {
        for (var slot = 0; slot < _rows.Count; slot++)
        {
            if (_rows[slot].Index == index)
                return slot;
        }
        return -1;
    }
}
