namespace Duskmarch.Engine.Drawing;

/// <summary>Where and how a visual is drawn.</summary>
/// <param name="Transform">From art pixels about the visual's node to the canvas.</param>
public record struct DrawState(Matrix3x2 Transform, float Alpha, Rect Clip)
{
    public static readonly DrawState WholeCanvas = new(Matrix3x2.Identity, 1, Canvas.Bounds);
}

/// <summary>
/// A component that draws while it is enabled. In the world, visuals are sorted by layer, order and then place in the
/// tree; under a <see cref="Canvas"/>, by place in the tree alone.
/// </summary>
public abstract class Visual : Component
{
    public int SortLayer { get; set; }

    public int SortOrder { get; set; }

    /// <summary>Switches the drawing off without disabling the component.</summary>
    public bool IsVisible { get; set; } = true;

    public abstract void Draw(DrawList list, in DrawState state);
}

/// <summary>A component under a canvas that fades or clips what its node and that node's descendants draw.</summary>
public interface IDrawGroup
{
    void Apply(ref DrawState state);
}
