namespace Duskmarch.Engine.Input;

/// <summary>
/// A key or button as frames see it. Presses are queued, so none is lost however short it is: each is down in one
/// frame, held in at least the next, and up in a later one.
/// </summary>
public sealed class PressState
{
    // Mashing faster than frames can show should not leave the button acting long after the hand has stopped.
    private const int LongestQueue = 3;

    private int _queuedPresses;
    private bool _isPressed;

    public bool WentDown { get; private set; }

    /// <summary>True from the frame in which it went down until the frame before it goes up.</summary>
    public bool IsHeld { get; private set; }

    public bool WentUp { get; private set; }

    internal void Set(bool isPressed)
    {
        if (isPressed && !_isPressed)
            _queuedPresses = Math.Min(_queuedPresses + 1, LongestQueue);
        _isPressed = isPressed;
    }

    internal void Advance()
    {
        var isFresh = WentDown;
        WentDown = !IsHeld && _queuedPresses > 0;
        WentUp = IsHeld && !isFresh && (!_isPressed || _queuedPresses > 0);
        if (WentDown)
            _queuedPresses--;
        IsHeld = (IsHeld || WentDown) && !WentUp;
    }

    internal void Reset()
    {
        _queuedPresses = 0;
        _isPressed = WentDown = IsHeld = WentUp = false;
    }
}
