using Duskmarch.Desktop.Rasterising;
using SDL;

namespace Duskmarch.Desktop.Rendering;

/// <summary>
/// The renderer's textures. Small pictures share pages, so that many are drawn in one call; a backdrop has a texture
/// to itself. Over the budget, the textures that have gone unused the longest are dropped.
/// </summary>
internal sealed unsafe class Atlas(SDL_Renderer* renderer, float scale) : IDisposable
{
    private const int IdleFrames = 60;

    /// <summary>A scene fills about this many as it loads. Later pages are made in the middle of play, and are smaller.</summary>
    private const int FullPages = 2;

    private readonly int _pageSide = scale > 1.25f ? 4096 : 2048;
    private readonly long _budgetBytes = (long)((64 << 20) * Math.Max(1, scale * scale));
    private readonly List<Texture> _textures = [];
    private long _frame;

    public long Bytes { get; private set; }

    public Placement Add(Raster? raster)
    {
        if (raster is null)
            return Placement.Nothing;
        var (width, height) = (raster.Pixels.Width, raster.Pixels.Height);
        var (x, y) = (0, 0);
        var isLarge = Math.Max(width, height) > _pageSide / 2 || width * height > _pageSide * _pageSide / 16;
        var texture = isLarge ? Keep(new Texture(renderer, width, height)) : FindRoom(width, height, out x, out y);
        texture.Write(raster.Pixels, x, y);
        Touch(texture);

        var inner = new Vector2(width, height) - new Vector2(2 * Raster.Border);
        var toTexture =
            Matrix3x2.CreateTranslation(-raster.Bounds.Left, -raster.Bounds.Top)
            * Matrix3x2.CreateScale(inner.X / raster.Bounds.Width, -inner.Y / raster.Bounds.Height)
            * Matrix3x2.CreateTranslation(x + Raster.Border, y + Raster.Border)
            * Matrix3x2.CreateScale(1f / texture.Width, 1f / texture.Height);
        // Switching the blending off would split a page's batch, which costs more than it saves.
        return new Placement(texture, raster.Bounds, toTexture, raster.Opaque && isLarge);
    }

    public void Touch(Texture texture) => texture.LastUsedFrame = _frame;

    /// <summary>
    /// For a change of scene: drops everything if the atlas is half full. The few pictures that two scenes share would
    /// keep whole pages alive, and crowd out art that has been warmed but not yet shown.
    /// </summary>
    public void MakeRoom()
    {
        if (Bytes < _budgetBytes / 2)
            return;
        Dispose();
        _textures.Clear();
        Bytes = 0;
    }

    public void EndFrame()
    {
        while (Bytes > _budgetBytes && LongestUnused() is { } texture)
        {
            _textures.Remove(texture);
            Bytes -= texture.Bytes;
            texture.Dispose();
        }
        _frame++;
    }

    public void Dispose() => _textures.ForEach(texture => texture.Dispose());

    private Texture FindRoom(int width, int height, out int x, out int y)
    {
        // Making a page is slow, so every gap in the old ones is used first.
        foreach (var texture in _textures)
        {
            if (texture.Room is { } room && room.TryPlace(width, height, out x, out y))
                return texture;
        }
        var side = _textures.Count(texture => texture.Room is not null) < FullPages ? _pageSide : _pageSide / 2;
        var page = Keep(new Texture(renderer, side, side) { Room = new ShelfPacker(side) });
        page.Room!.TryPlace(width, height, out x, out y);
        return page;
    }

    private Texture Keep(Texture texture)
    {
        _textures.Add(texture);
        Bytes += texture.Bytes;
        return texture;
    }

    private Texture? LongestUnused()
    {
        Texture? oldest = null;
        foreach (var texture in _textures)
        {
            if (texture.LastUsedFrame < (oldest?.LastUsedFrame ?? _frame - IdleFrames))
                oldest = texture;
        }
        return oldest;
    }
}
