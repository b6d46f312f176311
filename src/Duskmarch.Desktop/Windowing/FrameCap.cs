using static SDL.SDL3;

namespace Duskmarch.Desktop.Windowing;

/// <summary>Sleeps away what is left of a frame, for displays that do not hold the game back themselves.</summary>
internal sealed class FrameCap
{
    private const double NanosecondsPerSecond = 1e9;

    private ulong _due;

    public void Wait(float framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + (ulong)(NanosecondsPerSecond / framesPerSecond));
        SDL_DelayNS(_due - now);
    }
}
