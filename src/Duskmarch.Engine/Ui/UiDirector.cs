namespace Duskmarch.Engine.Ui;

/// <summary>Lays the canvases out, and hands the pointer and the keys to the controls on them.</summary>
public sealed partial class UiDirector
{
    private readonly List<Node> _hits = [];

    /// <summary>The field that takes the typing.</summary>
    public TextField? Focused
    {
        get => field is { IsUsable: true } ? field : field = null;
        internal set;
    }

    /// <summary>
    /// The nodes at a point of the canvas that stop the pointer, topmost first: controls, scroll views and blocking
    /// boxes. The list is reused by the next call.
    /// </summary>
    public IReadOnlyList<Node> Raycast(Vector2 point)
    {
        _hits.Clear();
        var canvases = App.Loop.Painter.Canvases;
        for (var i = 0; i < canvases.Count; i++)
            CollectHits(canvases[i].Node, canvases[i], point);
        _hits.Reverse();
        return _hits;
    }

    /// <summary>The node that a press at a point of the canvas would land on.</summary>
    public Node? TopAt(Vector2 point) => Raycast(point) is [var top, ..] ? top : null;

    /// <summary>Brings every shown box up to date. It runs at the end of each frame.</summary>
    public void Arrange()
    {
        var canvases = App.Loop.Painter.Canvases;
        for (var i = 0; i < canvases.Count; i++)
            ArrangeRoots(canvases[i].Node, isInBox: false);
    }

    internal void HandleInput()
    {
        HandlePointer(App.Pointer);
        var strokes = App.Keyboard.Strokes;
        for (var i = 0; i < strokes.Count; i++)
        {
            if (strokes[i].Key == Key.Tab)
                FocusNext(strokes[i].WithShift);
            else
                Focused?.Strike(strokes[i]);
        }
    }

    private void FocusNext(bool backwards)
    {
        var fields = App
            .Scenes.FindAll<TextField>()
            .Where(each => each.IsUsable && TopAt(each.Node.Position) == each.Node)
            .ToList();
        if (backwards)
            fields.Reverse();
        if (fields.Count > 0)
            fields[(fields.IndexOf(Focused!) + 1) % fields.Count].Focus();
    }

    private static void ArrangeRoots(Node node, bool isInBox)
    {
        if (!node.IsActive)
            return;
        var box = node.Get<Box>();
        if (box is not null && !isInBox)
            App.Faults.Guard(box, static root => root.Arrange());
        for (var i = 0; i < node.Children.Count; i++)
            ArrangeRoots(node.Children[i], box is not null);
    }

    private void CollectHits(Node node, Canvas canvas, Vector2 point)
    {
        if (!node.IsActive || (node.Get<Canvas>() ?? canvas) != canvas)
            return;
        if (node.Get<Group>() is { BlocksPointer: false } or { Alpha: <= 0 })
            return;
        if (node.Get<Box>() is { } box)
        {
            var isInside =
                Matrix3x2.Invert(node.WorldMatrix, out var toLocal)
                && box.LocalBounds.Contains(Vector2.Transform(point, toLocal));
            if (!isInside && node.Get<Clip>() is not null)
                return;
            if (
                isInside && (box.BlocksPointer || node.Get<Control>() is not null || node.Get<ScrollView>() is not null)
            )
                _hits.Add(node);
        }
        for (var i = 0; i < node.Children.Count; i++)
            CollectHits(node.Children[i], canvas, point);
    }
}
