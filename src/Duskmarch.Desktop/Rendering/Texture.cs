using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Duskmarch.Desktop.Rendering;

/// <summary>Pixels held by the renderer.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, int width, int height)
    {
        (Width, Height) = (width, height);
        IsPremultiplied = SDL_GetRendererName(renderer) != "software";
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

    /// <summary>False only on SDL's software renderer, the last resort, which cannot blend premultiplied pixels.</summary>
    public bool IsPremultiplied { get; }

    public long Bytes => 4L * Width * Height;
    public long LastUsedFrame { get; set; }
    public bool IsDisposed { get; private set; }

    /// <summary>The free room of a texture that many pictures share.</summary>
    public ShelfPacker? Room { get; init; }

    public void Write(SKBitmap pixels, int x, int y)
    {
        using var straight = IsPremultiplied ? null : Unpremultiply(pixels);
        var area = new SDL_Rect
        {
            x = x,
            y = y,
            w = pixels.Width,
            h = pixels.Height,
        };
        SDL_UpdateTexture(Handle, &area, (straight ?? pixels).GetPixels(), pixels.RowBytes);
    }

    /// <summary>The blend mode and the vertex colour that draw this texture in a straight colour.</summary>
    public (SDL_BlendMode Mode, Vector4 Tint) Blending(Color color, Blend blend)
    {
        var tint = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        var isAdded = blend == Blend.Additive;
        if (!IsPremultiplied)
            return (isAdded ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND, tint);
        // A premultiplied colour that covers nothing is simply added, so glows need no batch of their own.
        return (SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED, (tint * tint.W) with { W = isAdded ? 0 : tint.W });
    }

    public void Dispose()
    {
        SDL_DestroyTexture(Handle);
        IsDisposed = true;
    }

    private static SKBitmap Unpremultiply(SKBitmap pixels)
    {
        var straight = new SKBitmap(pixels.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var source = pixels.PeekPixels();
        source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }
}
