using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Duskmarch.Desktop.Rendering;

/// <summary>Premultiplied pixels held by the renderer.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, int width, int height)
    {
        (Width, Height) = (width, height);
        Handle = SDL_CreateTexture(
            renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            width,
            height
        );
        if (Handle == null)
            throw new SdlException($"Cannot make a texture of {width} x {height} pixels");
    }

    public SDL_Texture* Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public long Bytes => 4L * Width * Height;
    public long LastUsedFrame { get; set; }
    public bool IsDisposed { get; private set; }

    /// <summary>The free room of a texture that many pictures share.</summary>
    public ShelfPacker? Room { get; init; }

    public void Write(SKBitmap pixels, int x, int y)
    {
        var area = new SDL_Rect
        {
            x = x,
            y = y,
            w = pixels.Width,
            h = pixels.Height,
        };
        SDL_UpdateTexture(Handle, &area, pixels.GetPixels(), pixels.RowBytes);
    }

    public void Dispose()
    {
        SDL_DestroyTexture(Handle);
        IsDisposed = true;
    }
}
