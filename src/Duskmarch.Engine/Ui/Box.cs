namespace Duskmarch.Engine.Ui;

/// <summary>How a box lines up its children.</summary>
public enum Flow
{
    /// <summary>On top of one another.</summary>
    Stack,
    Row,
    Column,

    /// <summary>In rows of <see cref="Box.Columns"/> equal cells that share the width.</summary>
    Grid,
}

/// <summary>Something on a box's node that needs room of its own, such as a text or a picture.</summary>
public interface IBoxContent
{
    /// <summary>Whether it can make do with less room than it asks for.</summary>
    bool CanShrink { get; }

    float NaturalWidth { get; }

    float HeightAt(float width);
}

/// <summary>
/// A rectangle centred on its node, which sizes and places the boxes of the node's children. A node is moved only when
/// its place in the layout changes, and never scaled or turned, so code and tweens are free to animate it.
/// </summary>
public sealed partial class Box : Component
{
    /// <summary>A fixed width; without one the box fits its content, or fills.</summary>
    public float? Width
    {
        get;
        set => Change(ref field, value);
    }

    public float? Height
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The least size that a box without a fixed one asks for.</summary>
    public Vector2 MinimumSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Above 0, the box takes its parent's spare room on that axis; in a row or column, in these shares.</summary>
    public Vector2 Weight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the box is as wide as the column, or as tall as the row, that it stands in.</summary>
    public bool Stretches
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes the box out of its parent's flow and padding, and sets it against that side or corner.</summary>
    public Anchor? Anchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A shift from where the layout would put the box; y is up.</summary>
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    public Flow Flow
    {
        get;
        set => Change(ref field, value);
    }

    public int Columns
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public Padding Padding
    {
        get;
        set => Change(ref field, value);
    }

    public float Gap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children, or a label's text, go when there is room to spare.</summary>
    public Anchor Alignment
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the box stops the pointer although nothing on it reacts, as a dialog's backdrop does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The size that the last layout gave the box.</summary>
    public Vector2 Size => _size;

    public Rect LocalBounds => Rect.Around(Vector2.Zero, _size);

    public Rect CanvasBounds => LocalBounds.Transform(Node.WorldMatrix);

    /// <summary>The local position that the layout gave the node: where an animated node belongs.</summary>
    public Vector2 RestPosition { get; private set; }

    /// <summary>The box on a node, which is added if there is none.</summary>
    public static Box Of(Node node) => node.Get<Box>() ?? node.Add<Box>();

    // Screens read sizes and positions in their own first callbacks. Laying out the parent too would make filling a
    // long grid quadratic.
    protected override void OnCreate()
    {
        if (!_hasLayout)
            ArrangeAlone();
    }

    // A pooled row comes back with its position reset, perhaps to the very slot that it had before.
    protected override void OnEnable() => _isDisplaced = true;
}
