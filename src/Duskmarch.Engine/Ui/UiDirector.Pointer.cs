namespace Duskmarch.Engine.Ui;

public sealed partial class UiDirector
{
    // A hand shakes a little during a click.
    private const float DragThreshold = 10;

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

    private void Press(Node? top, Vector2 point)
    {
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
        clicked?.OnClick();
    }

    private void Release()
    {
        var pressed = Pressed;
        Pressed = null;
        pressed?.OnRelease();
    }
}
