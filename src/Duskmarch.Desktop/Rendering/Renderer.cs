using Duskmarch.Desktop.Rasterising;
using SDL;
using static SDL.SDL3;

namespace Duskmarch.Desktop.Rendering;

/// <summary>Draws draw lists with SDL, on whatever target is set.</summary>
public sealed unsafe class Renderer : IDisposable
{
    // One added pass only doubles a picture's brightness, which is too faint for a hit.
    private const int FlashPasses = 2;

    private readonly SDL_Renderer* _handle;
    private readonly ContentStore _content;
    private readonly ArtRasteriser _rasteriser;
    private readonly Batch _batch;
    private PictureStore _pictures;
    private Rect _target;

    internal Renderer(SDL_Renderer* handle, ContentStore content, ArtRasteriser rasteriser, float scale)
    {
        _handle = handle;
        (_content, _rasteriser) = (content, rasteriser);
        _batch = new Batch(handle);
        _pictures = NewStore(scale);
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(handle, Clamp, Clamp);
    }

    /// <summary>Pixels per canvas pixel in the atlas. Pictures are sharpest when the viewport's scale is the same.</summary>
    public float Scale => _pictures.Scale;

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => _batch.DrawCalls;

    /// <summary>How many art sets frames have had to wait for.</summary>
    public int ArtWaits => _pictures.Waits;

    public long TextureBytes => _pictures.Atlas.Bytes;

    /// <summary>Whether a frame waits for the best size of every picture, instead of making do until it arrives.</summary>
    internal bool AwaitsDetail { get; init; }

    /// <summary>Drops every texture, to be made again at a new scale.</summary>
    public void Reset(float scale)
    {
        _pictures.Dispose();
        _pictures = NewStore(scale);
    }

    /// <inheritdoc cref="Atlas.MakeRoom"/>
    public void MakeRoom() => _pictures.Atlas.MakeRoom();

    /// <summary>Starts getting an art set ready in the background.</summary>
    public void Warm(string setName) => _pictures.Warm(setName);

    public void Draw(DrawList list, in Viewport viewport)
    {
        _pictures.Prepare(list, AwaitsDetail);
        _target = PixelGrid.Snap(viewport.Area.Transform(viewport.ToPixels));
        _batch.BeginFrame(_target);
        SDL_SetRenderClipRect(_handle, null);
        SDL_SetRenderDrawColor(_handle, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(_handle);
        if (list.Background != Color.Black)
            DrawBackground(list.Background);

        foreach (ref readonly var item in list.Items)
            Draw(item, viewport);
        _batch.EndFrame();
        _pictures.Atlas.EndFrame();
    }

    /// <summary>Returns once the driver has filled every pixel asked for so far. Only timing needs that.</summary>
    public void WaitUntilDrawn()
    {
        var onePixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(_handle, &onePixel));
    }

    public void Dispose() => _pictures.Dispose();

    private PictureStore NewStore(float scale) => new(new Atlas(_handle, scale), _content, _rasteriser, scale);

    private void DrawBackground(Color color)
    {
        var area = new SDL_FRect
        {
            x = _target.Min.X,
            y = _target.Min.Y,
            w = _target.Width,
            h = _target.Height,
        };
        SDL_SetRenderDrawColorFloat(_handle, color.R, color.G, color.B, 1);
        SDL_RenderFillRect(_handle, &area);
    }

    private void Draw(in DrawItem item, in Viewport viewport)
    {
        if (item.Clip.Intersect(viewport.Area).IsEmpty || item.Color.A <= 0 || item.Sweep <= 0 || item.Dissolve >= 1)
            return;
        var placement = _pictures.Find(item);
        var area = item.Region.Intersect(placement.Bounds);
        if (placement.Texture is not { } texture || area.IsEmpty)
            return;
        _pictures.Atlas.Touch(texture);

        var toPixels = item.Transform * viewport.ToPixels;
        var covered = area.Transform(toPixels);
        var isSnapped = PixelGrid.Suits(item);
        if (isSnapped)
            toPixels = PixelGrid.Fit(toPixels, area, covered = PixelGrid.Snap(covered));
        var scissor = PixelGrid.Snap(item.Clip.Intersect(viewport.Area).Transform(viewport.ToPixels));
        if (covered.Intersect(scissor).IsEmpty)
            return;
        // Crumbs float out of their picture's area.
        var reach = item.Dissolve > 0 ? scissor : covered.Intersect(scissor);
        // An item that its scissor does not cut can share a call with those that have none.
        if (reach == covered)
            scissor = _target;

        var (blending, tint) = texture.Blending(item.Color, item.Blend);
        if (placement.Opaque && item is { Color.A: >= 1, Blend: Blend.Normal })
            blending = SDL_BlendMode.SDL_BLENDMODE_NONE;
        var isCopy = isSnapped && texture.Room is null && IsTexelForPixel(area, placement, covered);
        var state = new BatchState(texture, blending, Smooth: !isCopy, scissor);
        _batch.BeginShape(state, reach);
        var brush = new Brush(_batch, toPixels, placement.ToTexture, tint);
        Fill(brush, item, area);
        if (item.Flash <= 0)
            return;

        (blending, tint) = texture.Blending(Color.White.Faded(item.Flash * item.Color.A), Blend.Additive);
        _batch.BeginShape(state with { Blending = blending }, reach);
        for (var pass = 0; pass < FlashPasses; pass++)
            Fill(brush with { Tint = tint }, item, area);
    }

    private static bool IsTexelForPixel(Rect area, Placement placement, Rect covered)
    {
        var texels =
            area.Transform(placement.ToTexture).Size * new Vector2(placement.Texture!.Width, placement.Texture.Height);
        return Vector2.Round(texels) == covered.Size;
    }

    private static void Fill(in Brush brush, in DrawItem item, Rect area)
    {
        if (item.Dissolve > 0)
            brush.FillCrumbling(area, item.Dissolve);
        else if (item.Sweep < 1)
            brush.FillSweep(area, item.Region.Centre, item.Sweep);
        else
            brush.Fill(area);
    }
}
