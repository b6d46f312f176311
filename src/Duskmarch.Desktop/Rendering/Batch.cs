using SDL;
using static SDL.SDL3;

namespace Duskmarch.Desktop.Rendering;

/// <summary>What all the triangles of one draw call share. The scissor is in target pixels.</summary>
internal readonly record struct BatchState(Texture? Texture, SDL_BlendMode Blending, bool Smooth, Rect Scissor);

/// <summary>Collects triangles and sends them to SDL in as few calls as their states allow.</summary>
internal sealed unsafe class Batch(SDL_Renderer* renderer)
{
    private const int Capacity = 8192;

    private readonly SDL_Vertex[] _vertices = new SDL_Vertex[Capacity];
    private readonly int[] _indices = new int[3 * Capacity];
    private int _vertexCount;
    private int _indexCount;

    public int DrawCalls { get; set; }

    public BatchState State
    {
        get;
        set
        {
            if (field != value)
                Flush();
            field = value;
        }
    }

    /// <summary>Adds a convex polygon and returns its corners to be filled in.</summary>
    public Span<SDL_Vertex> AddPolygon(int corners)
    {
        if (_vertexCount + corners > Capacity)
            Flush();
        for (var corner = 2; corner < corners; corner++)
        {
            _indices[_indexCount++] = _vertexCount;
            _indices[_indexCount++] = _vertexCount + corner - 1;
            _indices[_indexCount++] = _vertexCount + corner;
        }
        _vertexCount += corners;
        return _vertices.AsSpan(_vertexCount - corners, corners);
    }

    public void Flush()
    {
        if (_indexCount > 0)
        {
            ApplyState();
            fixed (SDL_Vertex* vertices = _vertices)
            fixed (int* indices = _indices)
                SDL_RenderGeometry(renderer, State.Texture!.Handle, vertices, _vertexCount, indices, _indexCount);
            DrawCalls++;
        }
        _vertexCount = _indexCount = 0;
    }

    private void ApplyState()
    {
        var (texture, blending, smooth, scissor) = State;
        SDL_SetTextureBlendMode(texture!.Handle, blending);
        SDL_SetTextureScaleMode(
            texture.Handle,
            smooth ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST
        );
        var clip = new SDL_Rect
        {
            x = (int)scissor.Min.X,
            y = (int)scissor.Min.Y,
            w = (int)scissor.Width,
            h = (int)scissor.Height,
        };
        SDL_SetRenderClipRect(renderer, &clip);
    }
}
