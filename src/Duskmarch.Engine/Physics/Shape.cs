namespace Duskmarch.Engine.Physics;

/// <summary>A box at any angle, a circle or a point, in world space.</summary>
public readonly record struct Shape(Vector2 Centre, Vector2 HalfSize, Vector2 Axis, float Radius)
{
    public static Shape Box(Vector2 centre, Vector2 size) => new(centre, size / 2, Vector2.UnitX, 0);

    public static Shape Circle(Vector2 centre, float radius) => new(centre, Vector2.Zero, Vector2.UnitX, radius);

    /// <summary>The smallest upright rectangle around the shape.</summary>
    public Rect Bounds => Rect.Around(Centre, 2 * new Vector2(ReachAlong(Vector2.UnitX), ReachAlong(Vector2.UnitY)));

    /// <summary>Half the shape's width where it is thinnest.</summary>
    private float Thickness => Radius + MathF.Min(HalfSize.X, HalfSize.Y);

    private bool IsRound => HalfSize == Vector2.Zero;

    private Vector2 CrossAxis => new(-Axis.Y, Axis.X);

    public Shape Moved(Vector2 by) => this with { Centre = Centre + by };

    public bool Overlaps(in Shape other)
    {
        if (other.IsRound)
            return DistanceTo(other.Centre) <= Radius + other.Radius;
        if (IsRound)
            return other.Overlaps(this);
        return MeetsAlong(Axis, other)
            && MeetsAlong(CrossAxis, other)
            && MeetsAlong(other.Axis, other)
            && MeetsAlong(other.CrossAxis, other);
    }

    /// <summary>The share of a move, 0 to 1, after which this shape first overlaps the other; null if it never does.</summary>
    public float? Sweep(Vector2 move, in Shape other)
    {
        const int MostSamples = 64;
        const float FinestStride = 0.05f;

        // Samples no further apart than the two shapes are thick cannot step over an overlap.
        var stride = MathF.Max(Thickness + other.Thickness, FinestStride);
        var samples = Math.Clamp((int)MathF.Ceiling(move.Length() / stride), 1, MostSamples);
        for (var i = 0; i <= samples; i++)
        {
            var share = (float)i / samples;
            if (Moved(move * share).Overlaps(other))
                return share;
        }
        return null;
    }

    private float DistanceTo(Vector2 point)
    {
        var offset = point - Centre;
        var local = new Vector2(Vector2.Dot(offset, Axis), Vector2.Dot(offset, CrossAxis));
        return Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero).Length();
    }

    private bool MeetsAlong(Vector2 direction, in Shape other) =>
        MathF.Abs(Vector2.Dot(other.Centre - Centre, direction)) <= ReachAlong(direction) + other.ReachAlong(direction);

    private float ReachAlong(Vector2 direction) =>
        Radius
        + HalfSize.X * MathF.Abs(Vector2.Dot(Axis, direction))
        + HalfSize.Y * MathF.Abs(Vector2.Dot(CrossAxis, direction));
}
