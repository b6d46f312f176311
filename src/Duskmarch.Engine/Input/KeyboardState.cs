namespace Duskmarch.Engine.Input;

/// <summary>One key press, auto-repeat or piece of typed text, with the modifiers that were held at that moment.</summary>
public readonly record struct Keystroke(Key Key, string? Text, bool WithControl, bool WithShift);

public sealed class KeyboardState
{
    private readonly PressState[] _keys = Array.ConvertAll(Enum.GetValues<Key>(), _ => new PressState());
    private readonly HashSet<Key> _pressed = [];
    private readonly List<Keystroke> _strokes = [];

    public PressState this[Key key] => _keys[(int)key];

    /// <summary>This frame's typing in order, for text fields.</summary>
    public IReadOnlyList<Keystroke> Strokes => _strokes;

    /// <summary>Whether the key is physically down right now.</summary>
    internal bool IsPressed(Key key) => _pressed.Contains(key);

    internal void BeginFrame() => _strokes.Clear();

    internal void Set(Key key, bool isPressed)
    {
        _ = isPressed ? _pressed.Add(key) : _pressed.Remove(key);
        this[key].Set(isPressed);
    }

    internal void Strike(Key key, string? text) =>
        _strokes.Add(new Keystroke(key, text, IsPressed(Key.Control), IsPressed(Key.Shift)));

    internal void ReleaseAll()
    {
        _pressed.Clear();
        foreach (var key in _keys)
            key.Set(false);
    }

    internal void Advance()
    {
        foreach (var key in _keys)
            key.Advance();
    }
}
