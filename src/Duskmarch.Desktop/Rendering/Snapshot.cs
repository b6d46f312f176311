/*
 * Renders draw lists into an off-screen texture and reads the pixels back. The constructor brings
 * up SDL's offscreen driver with a hidden window. Take, Save and DrawAndWait all go through the
 * private Draw, which fits _target to the requested area before it calls Renderer.Draw. The target
 * stays set between frames, so ResizeTarget runs only when the size changes.
 */
using Duskmarch.Desktop.Rasterising;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Duskmarch.Desktop.Rendering;

/// <summary>Draws with the game's own renderer but no display. Use it on the thread that made it.</summary>
public sealed unsafe class Snapshot : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _handle;
    private SDL_Texture* _target;

    /// <param name="scale">Pixels per canvas pixel.</param>
    public Snapshot(ContentStore content, float scale = 1)
    {
        // SDL reads the driver hint while it starts video, so it has to be set first.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SdlException("Cannot draw off screen");
        _window = SDL_CreateWindow("Snapshot", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _handle = SDL_CreateRenderer(_window, (byte*)null);
        if (_handle == null)
            throw new SdlException("Cannot draw off screen");
        // Waiting for detail keeps the picture from depending on how far background loads have
        // come.
        Renderer = new Renderer(_handle, content, new ArtRasteriser(content), scale) { AwaitsDetail = true };
    }

    public Renderer Renderer { get; }

    /// <summary>The whole canvas, or a part of it, as a bitmap that the caller owns.</summary>
    public SKBitmap Take(DrawList list, Rect? area = null)
    {
        Draw(list, area);
        var surface = SDL_RenderReadPixels(_handle, null);
        if (surface == null)
            throw new SdlException("Cannot read the picture back");
        // On a little-endian machine Skia's Bgra8888 and SDL's ARGB8888 both lie in memory as
        // blue, green, red, alpha. The pixels are copied, so the surface can be destroyed before
        // the bitmap is returned.
        var bitmap = new SKBitmap(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(
            surface->w,
            surface->h,
            surface->format,
            surface->pixels,
            surface->pitch,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_DestroySurface(surface);
        return bitmap;
    }

    public void Save(DrawList list, string path)
    {
        using var bitmap = Take(list);
        Png.Save(bitmap, path);
    }

    /// <summary>Draws a frame to its end and keeps nothing, for timing.</summary>
    public void DrawAndWait(DrawList list)
    {
        Draw(list, null);
        Renderer.WaitUntilDrawn();
    }

    public void Dispose()
    {
        // Textures go before the renderer that made them, and that goes before its window.
        // Destroying the SDL renderer also frees _target.
        Renderer.Dispose();
        SDL_DestroyRenderer(_handle);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void Draw(DrawList list, Rect? area)
    {
        var viewport = new Viewport(area ?? Canvas.Bounds, Renderer.Scale, Vector2.Zero);
        // An area of 100.4 x 50 at scale 2 gives 200.8 x 100, rounded to 201 x 100. The lower
        // bound of 1 keeps a tiny area from asking for an empty texture.
        var size = Vector2.Max(Vector2.One, Vector2.Round(viewport.Area.Size * viewport.Scale));
        if (_target == null || size != new Vector2(_target->w, _target->h))
            ResizeTarget((int)size.X, (int)size.Y);
        Renderer.Draw(list, viewport);
    }

    private void ResizeTarget(int width, int height)
    {
        if (_target != null)
            SDL_DestroyTexture(_target);
        _target = SDL_CreateTexture(
            _handle,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET,
            width,
            height
        );
        if (_target == null || !SDL_SetRenderTarget(_handle, _target))
            throw new SdlException($"Cannot draw a picture of {width} x {height} pixels");
    }
}
