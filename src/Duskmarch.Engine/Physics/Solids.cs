/*
 * Holds a snapshot of the solid colliders' bounds and works out how far an outline may travel
 * among them. Gather must run before Limit, and again when solids have moved, because Limit reads
 * only the snapshot. Limit first pushes the outline out of an overlap, then moves it along x and
 * then along y, so a body stopped by a wall can still fall or slide along it.
 */
namespace Duskmarch.Engine.Physics;

/// <summary>The ground and the walls as upright rectangles, and how far they let a body move.</summary>
internal sealed class Solids
{
    /// <summary>An overlap this shallow is rounding and counts as touching.</summary>
    private const float Skin = 0.002f;

    /// <summary>
    /// These index a vector's components, so 1 - axis is the other axis.
    /// </summary>
    private const int X = 0;
    private const int Y = 1;

    private readonly List<(Rect Box, int Layer, Vector2 Side)> _solids = [];
    private LayerTable _layers = new();

    public void Gather(List<Collider> colliders, LayerTable layers)
    {
        _layers = layers;
        _solids.Clear();
        foreach (var collider in colliders)
        {
            if (layers.Solid.Contains(collider.Node.Layer))
                _solids.Add((collider.Shape.Bounds, collider.Node.Layer, collider.SolidSide));
        }
    }

    /// <summary>The part of a move that an outline can make, after it has been pushed out of any solid that it is in.</summary>
    public Vector2 Limit(Rect outline, Vector2 move, int layer)
    {
        var blockers = _layers.BlockersOf(layer);
        var result = Escape(outline, blockers);
        result.X += Reach(Shifted(outline, result), X, move.X, blockers);
        // Measured from where the x move ended; from the old place, a diagonal move could cut into
        // a corner.
        result.Y += Reach(Shifted(outline, result), Y, move.Y, blockers);
        return result;
    }

    private Vector2 Escape(Rect outline, LayerMask blockers)
    {
        foreach (var (box, layer, side) in _solids)
        {
            // One-sided solids do not push out, so a body can be inside one while passing from
            // behind.
            if (!blockers.Contains(layer) || side != Vector2.Zero || !Meets(outline, box, X) || !Meets(outline, box, Y))
                continue;
            // Takes the shortest way out: sunk 0.1 into a wide floor's top, a body rises by 0.1
            // and does not travel to the floor's end.
            var x = Shorter(box.Right - outline.Left, box.Left - outline.Right);
            var y = Shorter(box.Top - outline.Bottom, box.Bottom - outline.Top);
            return MathF.Abs(x) < MathF.Abs(y) ? new Vector2(x, 0) : new Vector2(0, y);
        }
        return Vector2.Zero;
    }

    private float Reach(Rect outline, int axis, float distance, LayerMask blockers)
    {
        if (distance == 0)
            return 0;
        var reach = MathF.Abs(distance);
        foreach (var (box, layer, side) in _solids)
        {
            // A side of (0, 1) stops a fall, since 1 * -2 < 0, but not a rise or a sideways move.
            var facesTheMove = side == Vector2.Zero || side[axis] * distance < 0;
            if (!blockers.Contains(layer) || !facesTheMove || !Meets(outline, box, 1 - axis))
                continue;
            var gap = distance > 0 ? box.Min[axis] - outline.Max[axis] : outline.Min[axis] - box.Max[axis];
            // A solid overlapped by the skin or more, or already behind, does not stop the move.
            // Gaps under half the skin count as none, so rounding does not make a resting body
            // creep.
            if (gap > -Skin && gap < reach)
                reach = MathF.Abs(gap) < Skin / 2 ? 0 : gap;
        }
        return reach * MathF.Sign(distance);
    }

    /// <summary>
    /// Demands an overlap of at least the skin, so the floor a body stands on does not block its
    /// walk.
    /// </summary>
    private static bool Meets(Rect a, Rect b, int axis) =>
        a.Max[axis] - b.Min[axis] >= Skin && b.Max[axis] - a.Min[axis] >= Skin;

    private static Rect Shifted(Rect box, Vector2 by) => new(box.Min + by, box.Max + by);

    private static float Shorter(float a, float b) => float.MinMagnitude(a, b);
}
