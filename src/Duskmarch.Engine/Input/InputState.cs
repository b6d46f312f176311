namespace Duskmarch.Engine.Input;

/// <summary>Collects a host's events between frames and turns them into the state that a frame reads.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> _events = [];

    public KeyboardState Keyboard { get; } = new();

    public PointerState Pointer { get; } = new();

    public VirtualButtons Buttons { get; } = new();

    public void Post(InputEvent inputEvent) => _events.Enqueue(inputEvent);

    /// <summary>Applies the posted events. Virtual buttons follow later, once the interface has had the pointer.</summary>
    internal void Advance()
    {
        Keyboard.BeginFrame();
        while (_events.TryDequeue(out var next))
        {
            Apply(next);
            Buttons.Sample();
        }
        Keyboard.Advance();
        Pointer.Advance();
    }

    private void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case KeyPressed pressed:
                if (!pressed.IsRepeat)
                    Keyboard.Set(pressed.Key, true);
                Keyboard.Strike(pressed.Key, null);
                break;
            case KeyReleased released:
                Keyboard.Set(released.Key, false);
                break;
            case TextTyped typed:
                Keyboard.Strike(Key.None, typed.Text);
                break;
            case FocusLost:
                Keyboard.ReleaseAll();
                Pointer.Post(inputEvent);
                break;
            default:
                Pointer.Post(inputEvent);
                break;
        }
    }
}
