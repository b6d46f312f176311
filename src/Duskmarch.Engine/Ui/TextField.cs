namespace Duskmarch.Engine.Ui;

/// <summary>One line of text that the player types.</summary>
/// <param name="display">Shows the text. It is anchored to the left of a clipped box, in which it slides.</param>
/// <param name="caret">A child of the display, anchored to its left.</param>
/// <param name="placeholder">Shown while the field is empty.</param>
public sealed class TextField(Label display, Image caret, Node placeholder) : Control
{
    private const char MaskCharacter = '•';
    private const float BlinkPeriod = 1;
    private const float CaretRoom = 3;

    private string _text = "";
    private int _caretIndex;
    private double _blinkStart;

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => _text;
        set => Show(value, value.Length);
    }

    public int MaxLength { get; set; } = 64;

    public bool IsMasked { get; init; }

    public bool HasFocus => App.Ui.Focused == this;

    /// <summary>Shown on the face while the field has the focus.</summary>
    public Picture? FocusedPicture { get; set; }

    protected internal override ControlLook Look => HasFocus ? new ControlLook(Picture: FocusedPicture) : base.Look;

    public void Focus()
    {
        App.Ui.Focused = this;
        Show(_text, _text.Length);
    }

    protected internal override void OnPress()
    {
        Focus();
        var x = display.Node.ToLocal(App.Pointer.Position).X + Box.Of(display.Node).Size.X / 2;
        _caretIndex = Enumerable.Range(0, _text.Length + 1).MinBy(index => Math.Abs(display.WidthBefore(index) - x));
    }

    protected override void OnLateFrame()
    {
        caret.IsVisible = HasFocus && (App.Clock.RealNow - _blinkStart) % BlinkPeriod < BlinkPeriod / 2;
        var x = display.WidthBefore(_caretIndex);
        Box.Of(caret.Node).Offset = new Vector2(x, 0);

        // Slide the text no further than it takes to keep the caret in view.
        var line = Box.Of(display.Node);
        var room = Math.Max(0, Box.Of(display.Node.Parent!).Size.X - CaretRoom);
        var shift = Math.Max(Math.Clamp(line.Offset.X, -x, room - x), room - display.WidthBefore(_text.Length));
        line.Offset = new Vector2(HasFocus ? Math.Min(0, shift) : 0, 0);
    }

    internal void Strike(Keystroke stroke)
    {
        switch (stroke)
        {
            case { Text: { } typed }:
                Insert(typed);
                break;
            case { Key: Key.V, WithControl: true }:
                Insert(App.Device.Clipboard);
                break;
            case { Key: Key.Backspace } when _caretIndex > 0:
                var start = stroke.WithControl ? 0 : _caretIndex - 1;
                Edit(_text.Remove(start, _caretIndex - start), start);
                break;
            case { Key: Key.Delete } when _caretIndex < _text.Length:
                Edit(_text.Remove(_caretIndex, 1), _caretIndex);
                break;
            case { Key: Key.Left or Key.Right }:
                Show(_text, _caretIndex + (stroke.Key == Key.Left ? -1 : 1));
                break;
            case { Key: Key.Home or Key.End }:
                Show(_text, stroke.Key == Key.Home ? 0 : _text.Length);
                break;
            case { Key: Key.Enter }:
                Submitted?.Invoke();
                break;
        }
    }

    private void Insert(string typed)
    {
        // Half of a surrogate pair, which one Backspace would leave behind, cannot be encoded.
        var kept = typed.Where(character => !char.IsControl(character) && !char.IsSurrogate(character));
        var added = string.Concat(kept.Take(MaxLength - _text.Length));
        if (added.Length > 0)
            Edit(_text.Insert(_caretIndex, added), _caretIndex + added.Length);
    }

    private void Edit(string text, int caretIndex)
    {
        Show(text, caretIndex);
        Changed?.Invoke(text);
    }

    private void Show(string text, int caretIndex)
    {
        (_text, _caretIndex, _blinkStart) = (text, Math.Clamp(caretIndex, 0, text.Length), App.Clock.RealNow);
        display.Text = IsMasked ? new string(MaskCharacter, text.Length) : text;
        placeholder.IsActive = text.Length == 0;
    }
}
