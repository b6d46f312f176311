namespace Duskmarch.Engine.Input;

/// <summary>A named game control, pressed by its on-screen button or by any of its keys.</summary>
public sealed class VirtualButton
{
    private readonly PressState _state = new();
    private Key[] _keys = [];
    private bool _isTouched;

    internal VirtualButton() { }

    public bool WentDown => _state.WentDown;

    public bool IsHeld => _state.IsHeld;

    public bool WentUp => _state.WentUp;

    public IReadOnlyList<Key> Keys => _keys;

    /// <summary>A disabled button ignores its keys too.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                Reset();
        }
    } = true;

    public void Bind(params Key[] keys) => _keys = keys;

    /// <summary>Reports that the on-screen button was pressed or let go.</summary>
    public void Touch(bool isDown)
    {
        _isTouched = isDown;
        Sample();
    }

    /// <summary>Forgets the present press. A key that is still down presses the button anew.</summary>
    public void Reset()
    {
        _isTouched = false;
        _state.Reset();
    }

    internal void Sample()
    {
        var isPressed = _isTouched;
        foreach (var key in _keys)
            isPressed |= App.Keyboard.IsPressed(key);
        _state.Set(isPressed && IsEnabled);
    }

    internal void Advance()
    {
        Sample();
        _state.Advance();
    }
}

/// <summary>The virtual buttons by name. Asking for a name makes its button.</summary>
public sealed class VirtualButtons
{
    private readonly Dictionary<string, VirtualButton> _buttons = [];

    public VirtualButton this[string name] =>
        _buttons.TryGetValue(name, out var button) ? button : _buttons[name] = new VirtualButton();

    internal void Sample()
    {
        foreach (var button in _buttons.Values)
            button.Sample();
    }

    internal void Advance()
    {
        foreach (var button in _buttons.Values)
            button.Advance();
    }
}
