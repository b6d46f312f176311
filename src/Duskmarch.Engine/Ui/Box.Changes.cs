namespace Duskmarch.Engine.Ui;

// Most frames change nothing that a layout depends on, and finding that out costs a fraction of laying it out again.
public sealed partial class Box
{
    private bool _hasChanged = true;

    // What the last layout was made from, besides the box's own properties and its children.
    private Vector2 _room;
    private Vector2 _contentSize = Vector2.Zero;
    private bool _canShrink;

    private bool HasContentChanged =>
        _content is not null
        && _flowing.Count == 0
        && (
            _content.NaturalWidth != _contentSize.X
            || _content.HeightAt(_size.X) != _contentSize.Y
            || _content.CanShrink != _canShrink
        );

    private void Change<T>(ref T input, T value)
    {
        _hasChanged |= !EqualityComparer<T>.Default.Equals(input, value);
        input = value;
    }

    /// <summary>Gathers the boxes under this one, and tells whether any of them, or this one, needs a new layout.</summary>
    private bool Collect()
    {
        Change(ref _content, Node.Get<IBoxContent>());
        var (flowing, floating) = (0, 0);
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // A hidden box is laid out once, so that it can be moved before its first showing.
            var node = children[i];
            if (node.IsDoomed || node.Get<Box>() is not { } child || (!node.IsActive && child._hasLayout))
                continue;
            if (child.Anchor is null && node.IsActive)
                Enlist(_flowing, flowing++, child);
            else
                Enlist(_floating, floating++, child);
            if (child.Collect())
                _hasChanged = true;
        }
        Trim(_flowing, flowing);
        Trim(_floating, floating);
        return _hasChanged = _hasChanged || _isDisplaced || _placedUnder != Node.Parent || HasContentChanged;
    }

    private void Enlist(List<Box> boxes, int index, Box child)
    {
        if (index < boxes.Count && boxes[index] == child)
            return;
        Trim(boxes, index);
        boxes.Add(child);
        _hasChanged = true;
    }

    private void Trim(List<Box> boxes, int count)
    {
        if (boxes.Count == count)
            return;
        boxes.RemoveRange(count, boxes.Count - count);
        _hasChanged = true;
    }
}
