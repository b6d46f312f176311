namespace Duskmarch.Engine.Input;

/// <summary>Something that the player did, as a host reports it. Positions are on the canvas.</summary>
public abstract record InputEvent;

public sealed record KeyPressed(Key Key, bool IsRepeat = false) : InputEvent;

public sealed record KeyReleased(Key Key) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

public sealed record PointerPressed(Vector2 Position) : InputEvent;

public sealed record PointerReleased(Vector2 Position) : InputEvent;

/// <summary>A turn of the wheel in notches; y is positive away from the player.</summary>
public sealed record WheelTurned(Vector2 Notches) : InputEvent;

public sealed record FocusLost : InputEvent;
