using System.Runtime.InteropServices;

namespace Duskmarch.Engine.Drawing;

public enum Blend
{
    Normal,
    Additive,
}

/// <summary>One picture, or a part of it, placed on the canvas.</summary>
public struct DrawItem
{
    public Picture Picture;

    /// <summary>From the picture's space to the canvas.</summary>
    public Matrix3x2 Transform;

    /// <summary>The part of the picture's box to draw.</summary>
    public Rect Region;

    public Color Color;
    public Blend Blend;

    /// <summary>How strongly the picture is lit up, from 0 to 1.</summary>
    public float Flash;

    /// <summary>How much of the picture has crumbled away, from 0 to 1.</summary>
    public float Dissolve;

    /// <summary>Below 1, only this share of a turn about the region's centre is drawn, anticlockwise from the top.</summary>
    public float Sweep;

    /// <summary>The part of the canvas that may be drawn on.</summary>
    public Rect Clip;
}

/// <summary>A frame as plain data, back to front, on a canvas of 1280 x 720 with its origin at the centre, y up.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public Color Background { get; set; } = Color.Black;

    public void Clear() => _items.Clear();

    public void Add(in DrawItem item) => _items.Add(item);

    /// <summary>
    /// Adds a whole picture, placed by <paramref name="local"/> within the state's space. The result may be adjusted
    /// until the next item is added.
    /// </summary>
    public ref DrawItem Add(Picture picture, scoped in Matrix3x2 local, Color color, scoped in DrawState state)
    {
        _items.Add(
            new DrawItem
            {
                Picture = picture,
                Transform = local * state.Transform,
                Region = picture.Box,
                Color = color.Faded(state.Alpha),
                Sweep = 1,
                Clip = state.Clip,
            }
        );
        return ref CollectionsMarshal.AsSpan(_items)[^1];
    }

    /// <summary>Adds a region of a picture, stretched to fill <paramref name="target"/> in the state's space.</summary>
    public ref DrawItem AddStretched(Picture picture, Rect region, Rect target, Color color, scoped in DrawState state)
    {
        var scale = target.Size / region.Size;
        var shift = target.Min - region.Min * scale;
        ref var item = ref Add(picture, new Matrix3x2(scale.X, 0, 0, scale.Y, shift.X, shift.Y), color, state);
        item.Region = region;
        return ref item;
    }
}
