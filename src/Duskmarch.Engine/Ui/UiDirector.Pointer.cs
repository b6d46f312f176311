namespace Duskmarch.Engine.Ui;

public sealed partial class UiDirector
{
    // A hand shakes a little during a click.
    private const float DragThreshold = 10;

    // The second click of a double click comes this soon and this near to the first.
    private const double DoubleClickSeconds = 0.5;
    private const float DoubleClickReach = 24;

    private (Control Control, Vector2 Point, double Time)? _lastClick;

    private ScrollView? _grabbed;
    private bool _isDragging;
    private Vector2 _dragPoint;

    public Control? Hovered { get; private set; }

    /// <summary>The control on which the present press began.</summary>
    public Control? Pressed { get; private set; }

    private void HandlePointer(PointerState pointer)
    {
        var top = Canvas.Bounds.Contains(pointer.Position) ? TopAt(pointer.Position) : null;
        Hovered = _isDragging ? null : top?.GetInParents<Control>();
        if (Pressed is { IsUsable: false })
            Release();

        if (pointer.Wheel != Vector2.Zero)
            ScrollerOf(top)?.Turn(pointer.Wheel);
        if (pointer.WentDown)
            Press(top, pointer.Position);
        else if (pointer.IsHeld)
            Drag(pointer.Position);
        else if (pointer.WentUp)
            EndPress(pointer.WasCancelled);
    }

    // A view whose content fits leaves the wheel and the drag to the view around it.
    private static ScrollView? ScrollerOf(Node? node) =>
        node is null ? null
        : node.Get<ScrollView>() is { Range: > 0 } view ? view
        : ScrollerOf(node.Parent);

    /// <summary>
    /// Whether a press at a point would be let through. Soon after a click that took away or covered its own control,
    /// as one that closes a dialog does, a press near it is meant for that control and not for what now lies there.
    /// </summary>
    public bool IsGuarded(Vector2 point)
    {
        if (_lastClick is not var (control, clickedAt, time))
            return false;
        if (App.Clock.RealNow - time >= DoubleClickSeconds || Vector2.Distance(point, clickedAt) > DoubleClickReach)
            return false;
        return !(control.IsUsable && TopAt(point)?.IsWithin(control.Node) == true);
    }

    private void Press(Node? top, Vector2 point)
    {
        if (IsGuarded(point))
        {
            Release();
            return;
        }
        Focused = null;
        (_grabbed, _dragPoint) = (ScrollerOf(top), point);
        _grabbed?.Grab();
        Pressed = Hovered is { IsUsable: true } ? Hovered : null;
        Pressed?.OnPress();
    }

    private void Drag(Vector2 point)
    {
        if (_grabbed is not { IsRunning: true, Range: > 0 })
            return;
        _isDragging |= Vector2.Distance(point, _dragPoint) > DragThreshold;
        if (!_isDragging)
            return;
        Release();
        _grabbed.Drag(point - _dragPoint);
        _dragPoint = point;
    }

    private void EndPress(bool wasCancelled)
    {
        _grabbed?.LetGo();
        (_grabbed, _isDragging) = (null, false);
        var clicked = Pressed == Hovered && !wasCancelled ? Pressed : null;
        Release();
        if (clicked is null)
            return;
        _lastClick = (clicked, App.Pointer.Position, App.Clock.RealNow);
        clicked.OnClick();
    }

    private void Release()
    {
        var pressed = Pressed;
        Pressed = null;
        pressed?.OnRelease();
    }
}
