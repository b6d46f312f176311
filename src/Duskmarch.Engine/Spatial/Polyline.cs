namespace Duskmarch.Engine.Spatial;

/// <summary>Points joined by straight legs.</summary>
public sealed class Polyline(Vector2[] points)
{
    public float Length { get; } = points.Zip(points.Skip(1), Vector2.Distance).Sum();

    /// <summary>The point at a fraction of the whole length.</summary>
    public Vector2 At(float fraction)
    {
        var left = Math.Clamp(fraction, 0, 1) * Length;
        for (var i = 1; i < points.Length; i++)
        {
            var leg = Vector2.Distance(points[i - 1], points[i]);
            if (left < leg)
                return Vector2.Lerp(points[i - 1], points[i], left / leg);
            left -= leg;
        }
        return points[^1];
    }
}
