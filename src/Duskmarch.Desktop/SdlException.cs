using SDL;

namespace Duskmarch.Desktop;

/// <summary>A failed call into SDL, with the reason that SDL gives.</summary>
public sealed class SdlException(string what) : Exception($"{what} ({SDL3.SDL_GetError()}).");
