/*
 * Turns one SDL event into at most one engine event and holds no state. GameWindow.PumpEvents
 * calls Translate for what it does not handle itself, and posts the results that are not null.
 * Keys go through KeyAt, and pointer positions through OnCanvas.
 */
using Duskmarch.Desktop.Rendering;
using Duskmarch.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Duskmarch.Desktop.Windowing;

/// <summary>From SDL's events to the engine's.</summary>
internal static class InputTranslator
{
    /// <param name="pixelDensity">Pixels per unit of the pointer's position.</param>
    /// <returns>Null for an event that the game has no use for.</returns>
    public static InputEvent? Translate(in SDL_Event source, Viewport viewport, float pixelDensity)
    {
        // An arm whose guard fails falls through to the last one, so a right click or an unmapped
        // key gives null.
        return source.Type switch
        {
            SDL_EVENT_KEY_DOWN when KeyAt(source.key.scancode) is { } key => new KeyPressed(key, source.key.repeat),
            SDL_EVENT_KEY_UP when KeyAt(source.key.scancode) is { } key => new KeyReleased(key),
            SDL_EVENT_TEXT_INPUT when source.text.GetText() is { } text => new TextTyped(text),
            SDL_EVENT_MOUSE_MOTION => new PointerMoved(OnCanvas(source.motion.x, source.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN when source.button.Button == SDLButton.SDL_BUTTON_LEFT => new PointerPressed(
                OnCanvas(source.button.x, source.button.y)
            ),
            SDL_EVENT_MOUSE_BUTTON_UP when source.button.Button == SDLButton.SDL_BUTTON_LEFT => new PointerReleased(
                OnCanvas(source.button.x, source.button.y)
            ),
            SDL_EVENT_MOUSE_WHEEL => new WheelTurned(new Vector2(source.wheel.x, source.wheel.y)),
            SDL_EVENT_WINDOW_FOCUS_LOST => new FocusLost(),
            _ => null,
        };

        // With a density of 2 the position (100, 50) is pixel (200, 100), which the viewport then
        // maps to the canvas. Nothing is clamped, so a pointer over the letterbox bars lies
        // outside the canvas.
        Vector2 OnCanvas(float x, float y) => viewport.ToCanvas(new Vector2(x, y) * pixelDensity);
    }

    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so the player's layout affects TextTyped
    /// but not these keys. The ranges rely on Key listing A to Z and Digit1 to Digit9 in order: the
    /// place of C is two after A and gives Key.A + 2. SDL puts 0 after 9, so it has an arm of its
    /// own.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) =>
        place switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
            >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Digit1 + (place - SDL_SCANCODE_KP_1),
            SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.Digit0,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
            SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
            SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI when OperatingSystem.IsMacOS() => Key.Control,
            _ => null,
        };
}
