namespace Duskmarch.Engine.Input;

/// <summary>The mouse. Its events are played out over frames, so that each press and release is seen where it happened.</summary>
public sealed class PointerState
{
    private readonly Queue<InputEvent> _events = [];

    /// <summary>On the canvas; far off it until the pointer first moves.</summary>
    public Vector2 Position { get; private set; } = new(-1e5f);

    public bool WentDown { get; private set; }

    public bool IsHeld { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>The press went up because the window lost the focus, and not because the player let go.</summary>
    public bool WasCancelled { get; private set; }

    /// <summary>This frame's turn of the wheel, in notches.</summary>
    public Vector2 Wheel { get; private set; }

    internal void Post(InputEvent pointerEvent) => _events.Enqueue(pointerEvent);

    internal void Advance()
    {
        WentDown = WentUp = WasCancelled = false;
        Wheel = Vector2.Zero;
        var hasDragged = false;
        while (!WentDown && !WentUp && _events.TryPeek(out var next))
        {
            // A quick swipe must be seen held at its far end before it is let go.
            if (hasDragged && next is PointerReleased)
                return;
            switch (_events.Dequeue())
            {
                case PointerMoved moved:
                    Position = moved.Position;
                    hasDragged = IsHeld;
                    break;
                case PointerPressed pressed:
                    Position = pressed.Position;
                    WentDown = !IsHeld;
                    IsHeld = true;
                    break;
                case PointerReleased released:
                    Position = released.Position;
                    Release();
                    break;
                case WheelTurned turned:
                    Wheel += turned.Notches;
                    break;
                case FocusLost:
                    WasCancelled = IsHeld;
                    Release();
                    break;
            }
        }
    }

    private void Release()
    {
        WentUp = IsHeld;
        IsHeld = false;
    }
}
