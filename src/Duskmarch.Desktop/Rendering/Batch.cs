using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Duskmarch.Desktop.Rendering;

/// <summary>What all the triangles of one draw call share. The scissor is in target pixels.</summary>
internal readonly record struct BatchState(Texture Texture, SDL_BlendMode Blending, bool Smooth, Rect Scissor);

/// <summary>
/// Collects a frame's triangles and sends them to SDL in few calls. A shape joins an earlier call of its state
/// whenever nothing drawn since lies under it, so the picture is that of drawing them one by one.
/// </summary>
internal sealed unsafe class Batch(SDL_Renderer* renderer)
{
    private readonly List<SDL_Vertex> _vertices = [];
    private readonly List<Call> _calls = [];
    private readonly CallMap _map = new();
    private int _current;

    public int DrawCalls { get; private set; }

    /// <param name="target">The pixels that the frame can draw on.</param>
    public void BeginFrame(Rect target)
    {
        _vertices.Clear();
        _map.Reset(target);
        DrawCalls = 0;
    }

    /// <summary>Chooses the call for the polygons that follow, which must keep within <paramref name="covered"/>.</summary>
    public void BeginShape(in BatchState state, Rect covered)
    {
        _current = _map.LastCallIn(covered);
        while (_current < DrawCalls && _calls[_current].State != state)
            _current++;
        if (_current == DrawCalls)
            OpenCall(state);
        _map.Mark(covered, _current);
    }

    /// <summary>Adds a convex polygon and returns its corners to be filled in.</summary>
    public Span<SDL_Vertex> AddPolygon(int corners)
    {
        var (first, indices) = (_vertices.Count, _calls[_current].Indices);
        for (var corner = 2; corner < corners; corner++)
        {
            indices.Add(first);
            indices.Add(first + corner - 1);
            indices.Add(first + corner);
        }
        CollectionsMarshal.SetCount(_vertices, first + corners);
        return CollectionsMarshal.AsSpan(_vertices)[first..];
    }

    public void EndFrame()
    {
        foreach (var call in CollectionsMarshal.AsSpan(_calls)[..DrawCalls])
        {
            Apply(call.State);
            var texture = call.State.Texture.Handle;
            fixed (SDL_Vertex* vertices = CollectionsMarshal.AsSpan(_vertices))
            fixed (int* indices = CollectionsMarshal.AsSpan(call.Indices))
                SDL_RenderGeometry(renderer, texture, vertices, _vertices.Count, indices, call.Indices.Count);
        }
    }

    private void OpenCall(in BatchState state)
    {
        if (DrawCalls == _calls.Count)
            _calls.Add(new Call());
        var call = _calls[DrawCalls++];
        call.State = state;
        call.Indices.Clear();
    }

    private void Apply(in BatchState state)
    {
        var (texture, blending, smooth, scissor) = state;
        SDL_SetTextureBlendMode(texture.Handle, blending);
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

    private sealed class Call
    {
        public BatchState State { get; set; }
        public List<int> Indices { get; } = [];
    }
}
