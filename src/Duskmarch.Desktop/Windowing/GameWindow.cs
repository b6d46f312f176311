using System.Runtime.InteropServices;
using Duskmarch.Desktop.Hosting;
using Duskmarch.Desktop.Rendering;
using Duskmarch.Engine.Input;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Duskmarch.Desktop.Windowing;

/// <summary>The native window, its events and its pace.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;

    // Some drivers accept vertical sync and then do not wait. A cap just above the display's rate catches only those.
    private const float SyncMargin = 1.05f;

    private readonly WindowSettings _settings;
    private readonly SDL_Window* _window;
    private readonly FrameCap _frameCap = new();
    private readonly bool _isSynced;
    private readonly PosixSignalRegistration[] _signals;
    private int _closeRequests;

    public GameWindow(WindowSettings settings)
    {
        _settings = settings;
        StartVideo();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (settings.FullScreen)
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        var (width, height) = (Math.Max(SmallestWidth, settings.Width), Math.Max(SmallestHeight, settings.Height));
        SDL_Window* window;
        SDL_Renderer* renderer;
        if (!SDL_CreateWindowAndRenderer(LaunchOptions.Product, width, height, flags, &window, &renderer))
            throw new SdlException("Duskmarch cannot open its window");
        _window = window;
        RendererHandle = renderer;
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_StartTextInput(window);
        _isSynced = settings.VSync && SDL_SetRenderVSync(renderer, 1);
        _signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGHUP)];
    }

    public SDL_Renderer* RendererHandle { get; }

    public string Driver => $"{SDL_GetRendererName(RendererHandle)} on {SDL_GetCurrentVideoDriver()}";

    public bool WantsToClose { get; private set; }

    /// <summary>How often the player has asked to close the window, by its close button or by a signal.</summary>
    public int CloseRequests => Volatile.Read(ref _closeRequests);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public Viewport Viewport
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Viewport.Letterboxed(width, height);
        }
    }

    /// <summary>Handles the window's own events and passes the player's on.</summary>
    public void PumpEvents(Action<InputEvent> post)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                AskToClose();
            else if (next is { Type: SDL_EventType.SDL_EVENT_KEY_DOWN, key.scancode: SDL_Scancode.SDL_SCANCODE_F11 })
                ToggleFullScreen(next.key);
            else if (InputTranslator.Translate(next, Viewport, SDL_GetWindowPixelDensity(_window)) is { } input)
                post(input);
        }
    }

    public void SetIcon(SKBitmap icon)
    {
        const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, Format, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_RenderPresent(RendererHandle);

    public void WaitForNextFrame()
    {
        var mode = _isSynced ? SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window)) : null;
        var hasRate = mode != null && mode->refresh_rate > 0;
        _frameCap.Wait(hasRate ? mode->refresh_rate * SyncMargin : Math.Max(1, _settings.FrameCap));
    }

    public void Dispose()
    {
        Array.ForEach(_signals, signal => signal.Dispose());
        SDL_DestroyRenderer(RendererHandle);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(LaunchOptions.Product, LaunchOptions.Version, "game.duskmarch");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Under a window manager that grabs clicks to raise windows, XInput2 reports a quick click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Left to itself, SDL ends its search at a driver that shows nothing. That one must be asked for by name.
        var isChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is { Length: > 0 };
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!isChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
            throw new StartupException("Duskmarch needs a display, and found none.");
    }

    // Quitting pays out rewards and saves, so a signal asks for it too. A second one ends the process as usual.
    private PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !WantsToClose;
            AskToClose();
        });

    private void AskToClose()
    {
        WantsToClose = true;
        Interlocked.Increment(ref _closeRequests);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(_window) & flag) != 0;

    private void ToggleFullScreen(in SDL_KeyboardEvent key)
    {
        if (!key.repeat)
            SDL_SetWindowFullscreen(_window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
    }
}
