using Duskmarch.Desktop.Rendering;
using Duskmarch.Desktop.Windowing;
using Duskmarch.Engine.Input;
using SDL;

namespace Duskmarch.Desktop.Tests.Windowing;

public sealed class InputTranslatorTests
{
    [Theory]
    [InlineData(1280, 720, 1, 0, 0, -640, 360)]
    [InlineData(2560, 720, 1, 640, 720, -640, -360)]
    [InlineData(640, 1000, 1, 640, 320, 640, 360)]
    [InlineData(2560, 1440, 2, 960, 360, 320, 0)]
    public void A_click_lands_on_the_canvas_whatever_the_window(
        int width,
        int height,
        float density,
        float x,
        float y,
        float canvasX,
        float canvasY
    )
    {
        var click = new SDL_Event
        {
            button = new()
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
                button = 1,
                x = x,
                y = y,
            },
        };

        var input = InputTranslator.Translate(click, Viewport.Letterboxed(width, height), density);

        Assert.Equal(new PointerPressed(new Vector2(canvasX, canvasY)), input);
    }

    [Fact]
    public void Every_key_of_the_engine_can_be_pressed()
    {
        var reached = Enum.GetValues<SDL_Scancode>()
            .Select(place => new SDL_Event
            {
                key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, scancode = place },
            })
            .Select(press => InputTranslator.Translate(press, default, 1))
            .OfType<KeyPressed>();

        Assert.Equal([Key.None], Enum.GetValues<Key>().Except(reached.Select(pressed => pressed.Key)));
    }
}
