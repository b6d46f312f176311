namespace Duskmarch.Game.Battle.Hud;

/// <summary>
/// Gives each new damage number a place of its own: as near its hit as it can be, clear of every number on show, and
/// inside the part of the world where numbers are read, and off the signs that stand inside it. When a crowd leaves no
/// room, the oldest numbers leave early: a number may go before its time, but none ever lies over another.
/// </summary>
public sealed class DamageNumberRoom
{
    /// <summary>A step below the hit costs as much as this many above it or aside, as a number belongs over its fighter.</summary>
    private const float DownCost = 2;

    /// <summary>How far a number keeps past the edge of one in its way, in world units, so that the two do not touch.</summary>
    private const float Clearance = 0.001f;

    /// <summary>The numbers on show, oldest first, and the spans that they keep for themselves.</summary>
    private readonly List<DamageNumber> _shown = [];
    private readonly List<Rect> _spans = [];

    /// <summary>The shifts along a row at which a new number would touch one on show, from the start to the end of each.</summary>
    private readonly List<(float From, float To)> _blocked = [];

    /// <summary>Finds a number a place off its hit inside the band, and counts it as shown from then on.</summary>
    /// <param name="number">A number that has been written, still at its hit.</param>
    /// <param name="band">Where numbers may be, in world units.</param>
    /// <param name="signs">What numbers keep off inside the band, in world units. Signs that leave no room at all in
    /// the band are not kept off, as the number would otherwise have nowhere to go.</param>
    /// <returns>The place, from the hit.</returns>
    public Vector2 Place(DamageNumber number, Rect band, IReadOnlyList<Rect> signs)
    {
        _shown.RemoveAll(shown => !shown.IsRunning || shown == number);
        _spans.Clear();
        _shown.ForEach(shown => _spans.Add(shown.Span));
        _spans.AddRange(signs);

        var atHit = number.SpanAt(Vector2.Zero);
        Vector2? place;
        while ((place = FreePlace(atHit, band)) is null)
        {
            if (_shown.Count > 0)
                RetireOldest();
            else
                _spans.Clear();
        }
        _shown.Add(number);
        return place.Value;
    }

    /// <summary>
    /// Lets every number on show that would not stay inside the band for the rest of its rise, or that would touch a
    /// sign, leave now.
    /// </summary>
    public void Keep(Rect band, IReadOnlyList<Rect> signs)
    {
        _shown.RemoveAll(shown => !shown.IsRunning);
        foreach (var shown in _shown.Where(shown => !Inside(shown.Span, band) || Touches(shown.Span, signs)).ToList())
        {
            shown.Node.Recycle();
            _shown.Remove(shown);
        }
    }

    private static bool Inside(Rect span, Rect band) => band.Contains(span.Min) && band.Contains(span.Max);

    private static bool Touches(Rect span, IReadOnlyList<Rect> signs) => signs.Any(sign => sign.Overlaps(span));

    /// <summary>Lets the oldest number go, and the span that it kept, which comes first, before any sign's.</summary>
    private void RetireOldest()
    {
        _shown[0].Node.Recycle();
        _shown.RemoveAt(0);
        _spans.RemoveAt(0);
    }

    /// <summary>
    /// The free place nearest the hit, from rows a little over half a span apart; in each row the nearest gap that is
    /// wide enough. Null when no row has one; with no number on show there is always one.
    /// </summary>
    private Vector2? FreePlace(Rect atHit, Rect band)
    {
        var (best, cost) = ((Vector2?)null, float.PositiveInfinity);
        foreach (var y in Steps(band.Bottom - atHit.Bottom, band.Top - atHit.Top, atHit.Height / 2 + Clearance))
        {
            var row = new Rect(atHit.Min + new Vector2(0, y), atHit.Max + new Vector2(0, y));
            if (NearestGap(row, band.Left - atHit.Left, band.Right - atHit.Right) is not { } x)
                continue;
            var place = new Vector2(x, y);
            if (Cost(place) < cost)
                (best, cost) = (place, Cost(place));
        }
        return best;
    }

    /// <summary>The shift along a row, within a range, nearest no shift at all, that keeps a span clear of all on show.</summary>
    private float? NearestGap(Rect span, float least, float most)
    {
        if (least > most)
            least = most = (least + most) / 2;
        _blocked.Clear();
        foreach (var other in _spans)
        {
            if (other.Bottom <= span.Top && other.Top >= span.Bottom)
                _blocked.Add((other.Left - span.Right - Clearance, other.Right - span.Left + Clearance));
        }

        // The nearest free shift is no shift at all, the end of the range nearest to it, or just past a number in the way.
        float? best = null;
        Try(Math.Clamp(0, least, most));
        foreach (var (from, to) in _blocked)
        {
            Try(from);
            Try(to);
        }
        return best;

        void Try(float x)
        {
            if (x < least || x > most || (best is { } nearer && Math.Abs(nearer) <= Math.Abs(x)))
                return;
            foreach (var (from, to) in _blocked)
            {
                if (x > from && x < to)
                    return;
            }
            best = x;
        }
    }

    /// <summary>The steps within a range of shifts, counted from no shift at all or from the end of the range nearest to it.</summary>
    private static IEnumerable<float> Steps(float least, float most, float step)
    {
        if (least > most)
            return [(least + most) / 2];
        var start = Math.Clamp(0, least, most);
        var (down, up) = ((int)MathF.Floor((start - least) / step), (int)MathF.Floor((most - start) / step));
        return Enumerable.Range(-down, down + up + 1).Select(i => start + i * step);
    }

    private static float Cost(Vector2 place)
    {
        var y = place.Y < 0 ? place.Y * DownCost : place.Y;
        return place.X * place.X + y * y;
    }
}
