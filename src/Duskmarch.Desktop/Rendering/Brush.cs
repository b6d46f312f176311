/*
 * Turns rectangles, sweeps and crumbs into convex polygons, which all end in the private Fill.
 * That sends each corner through ToPixels for its place on the target and through ToTexture for
 * its place in the texture. The polygons join the call that the batch has current, so
 * Batch.BeginShape must come first, with an area that also covers crumbs floating above the shape.
 */
using SDL;

namespace Duskmarch.Desktop.Rendering;

/// <summary>Draws shapes, given in one picture's space, with that picture's pixels.</summary>
internal readonly record struct Brush(Batch Batch, Matrix3x2 ToPixels, Matrix3x2 ToTexture, Vector4 Tint)
{
    private const float CrumbSize = 6;
    private const int MostCrumbsAcross = 24;
    private const float CrumbLife = 0.35f;
    private const float CrumbRise = 14;

    public void Fill(Rect area) => Fill([area.Min, new(area.Right, area.Bottom), area.Max, new(area.Left, area.Top)]);

    /// <summary>Fills a share of a turn about a centre, anticlockwise from the top.</summary>
    public void FillSweep(Rect area, Vector2 centre, float share)
    {
        // More than half a turn is not convex.
        FillWedge(area, centre, 0, Math.Min(share, 0.5f));
        // A share of 0.75 fills the left half above, then the lower right quarter here.
        if (share > 0.5f)
            FillWedge(area, centre, 0.5f, share);
    }

    /// <summary>Fills the area in crumbs, each of which shrinks and floats off at a moment of its own.</summary>
    public void FillCrumbling(Rect area, float progress)
    {
        // An area of 60 by 200 gets 10 by 24 crumbs; the upper limit stretches them rather than
        // leaving a gap.
        var counts = Vector2.Clamp(Vector2.Round(area.Size / CrumbSize), Vector2.One, new Vector2(MostCrumbsAcross));
        var size = area.Size / counts;
        for (var row = 0; row < counts.Y; row++)
        for (var column = 0; column < counts.X; column++)
        {
            // A crumb with noise 0.4 starts at progress 0.26 and is gone at 0.61. Noise stays
            // below 1, so the last one ends by progress 1.
            var gone = Math.Max(0, (progress - Noise(column, row) * (1 - CrumbLife)) / CrumbLife);
            if (gone >= 1)
                continue;
            var crumb = new Rect(
                area.Min + new Vector2(column, row) * size,
                area.Min + new Vector2(column + 1, row + 1) * size
            );
            var shrunk = Matrix3x2.CreateScale(1 - gone, crumb.Centre) * ToPixels;
            // Target y runs down, so subtracting lifts the crumb straight up even if the picture
            // is turned. The hypotenuse is the picture's scale in pixels.
            shrunk.M32 -= gone * CrumbRise * float.Hypot(ToPixels.M11, ToPixels.M12);
            (this with { ToPixels = shrunk }).Fill(crumb);
        }
    }

    /// <summary>
    /// Depends on the grid position alone, so a crumb keeps its moment from frame to frame.
    /// </summary>
    private static float Noise(int x, int y)
    {
        var hash = (uint)x * 374761393 + (uint)y * 668265263;
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>
    /// Zero turns point up and 0.25 points left, with y running up.
    /// </summary>
    private static Vector2 Direction(float turns) => new(-float.SinPi(2 * turns), float.CosPi(2 * turns));

    /// <summary>Cuts away the part of a convex polygon that lies to the right of a line.</summary>
    private static Span<Vector2> KeepLeft(
        ReadOnlySpan<Vector2> polygon,
        Vector2 point,
        Vector2 along,
        Span<Vector2> into
    )
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromSide, toSide) = (Vector2.Cross(along, from - point), Vector2.Cross(along, to - point));
            if (fromSide >= 0)
                into[count++] = from;
            // Only a strict change of side adds a corner, so one lying on the line is not added
            // twice. Sides 3 and -1 cut three quarters of the way along.
            if (fromSide * toSide < 0)
                into[count++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
        }
        return into[..count];
    }

    private void FillWedge(Rect area, Vector2 centre, float fromTurns, float toTurns)
    {
        ReadOnlySpan<Vector2> corners = [area.Min, new(area.Right, area.Bottom), area.Max, new(area.Left, area.Top)];
        // Each cut adds at most one corner to a convex polygon, so four become at most six and fit
        // the buffers.
        var half = KeepLeft(corners, centre, Direction(fromTurns), stackalloc Vector2[8]);
        Fill(KeepLeft(half, centre, -Direction(toTurns), stackalloc Vector2[8]));
    }

    private void Fill(ReadOnlySpan<Vector2> polygon)
    {
        // The span points into the batch's list, so fill every corner before adding another
        // polygon.
        var vertices = Batch.AddPolygon(polygon.Length);
        for (var i = 0; i < polygon.Length; i++)
        {
            var (pixel, texel) = (Vector2.Transform(polygon[i], ToPixels), Vector2.Transform(polygon[i], ToTexture));
            vertices[i] = new SDL_Vertex
            {
                position = new SDL_FPoint { x = pixel.X, y = pixel.Y },
                tex_coord = new SDL_FPoint { x = texel.X, y = texel.Y },
                color = new SDL_FColor
                {
                    r = Tint.X,
                    g = Tint.Y,
                    b = Tint.Z,
                    a = Tint.W,
                },
            };
        }
    }
}
