namespace Duskmarch.Engine.Rigs;

/// <summary>A cape, scarf or tail: a chain of links, each of which swings after the one above it.</summary>
internal sealed class Cloth(RigPart part, Vector2 restPlace)
{
    public const int Links = 6;

    private const float Spring = 520;
    private const float Damping = 27;
    private const float LongestStep = 1 / 40f;

    /// <summary>The airspeed, in pixels a second, that pulls as hard as the cloth's own weight.</summary>
    private const float LiftingSpeed = 150;

    /// <summary>Rising and falling blow the cloth backwards too, so that it never folds straight over the head.</summary>
    private const float Backwash = 0.7f;

    /// <summary>The share of a wind from behind that tells: the body is in the cloth's way.</summary>
    private const float Tailwind = 0.2f;

    private const float FollowsAbove = 0.55f;
    private const float WidestSwing = 1.5f;
    private const float WidestBend = 0.5f;
    private const float CalmFlutter = 0.06f;
    private const float GaleFlutter = 0.4f;
    private const float CalmRipple = 3.5f;
    private const float GaleRipple = 24;
    private const float RippleLag = 1.1f;
    private const float GroundClearance = 6;

    private readonly float[] _headings = new float[Links];
    private readonly float[] _speeds = new float[Links];
    private readonly bool _clearsGround = restPlace.Y > part.Trail / 2;
    private float _ripple = part.Trail;
    private Vector2 _lastPlace;
    private bool _hanging;

    private float LinkLength => part.Trail / Links;

    /// <summary>Forgets its swing: the next step hangs it afresh.</summary>
    public void Drop() => _hanging = false;

    /// <param name="wind">The air's velocity past the rig, in its own pixels a second.</param>
    public void Step(in Matrix3x2 place, Vector2 wind, float delta)
    {
        if (_hanging)
            wind += (_lastPlace - place.Translation) / delta;
        _lastPlace = place.Translation;

        var down = new Vector2(-place.M21, -place.M22);
        var rest = MathF.Atan2(down.Y, down.X);
        var facing = MathF.CopySign(1, place.GetDeterminant());
        wind.X *= wind.X * facing > 0 ? Tailwind : 1;
        wind.X -= Backwash * MathF.Abs(wind.Y) * facing;
        var lift = wind / LiftingSpeed;
        var pull = down * part.Stiffness - Vector2.UnitY + lift;
        var goal = rest + Math.Clamp(Wrap(MathF.Atan2(pull.Y, pull.X) - rest), -WidestSwing, WidestSwing);
        if (!_hanging)
        {
            Array.Fill(_headings, goal);
            Array.Clear(_speeds);
            _hanging = true;
        }

        delta = MathF.Min(delta, LongestStep);
        var gale = lift.Length() / (lift.Length() + 1 + part.Stiffness);
        var flutter = float.Lerp(CalmFlutter, GaleFlutter, gale);
        _ripple = (_ripple + float.Lerp(CalmRipple, GaleRipple, gale) * delta) % MathF.Tau;

        var above = rest;
        for (var i = 0; i < Links; i++)
        {
            var lead = goal + Wrap(above - goal) * (i == 0 ? FollowsAbove / 2 : FollowsAbove);
            lead += flutter * MathF.Sin(_ripple - i * RippleLag) * (i + 1) / Links;
            _speeds[i] += (Spring * Wrap(lead - _headings[i]) - Damping * _speeds[i]) * delta;
            var limit = i == 0 ? WidestSwing : WidestBend;
            above = _headings[i] = above + Math.Clamp(Wrap(_headings[i] + _speeds[i] * delta - above), -limit, limit);
        }
    }

    /// <summary>The band of a picture's box that one link carries. The first and the last take whatever lies beyond them.</summary>
    public Rect BandOf(Rect box, int link) =>
        new(
            box.Left,
            link == Links - 1 ? box.Bottom : -(link + 1) * LinkLength,
            box.Right,
            link == 0 ? box.Top : -link * LinkLength
        );

    /// <summary>Lays the bands along the chain. They are sheared, not turned, so their edges always meet.</summary>
    public void PlaceBands(in Matrix3x2 place, Span<Matrix3x2> bands)
    {
        if (!_hanging)
            Step(place, Vector2.Zero, 0);

        var link = LinkLength * new Vector2(place.M21, place.M22).Length();
        var joint = place.Translation;
        for (var i = 0; i < Links; i++)
        {
            var (sin, cos) = MathF.SinCos(_headings[i]);
            var step = new Vector2(cos, sin) * link;
            var room = MathF.Max(joint.Y - GroundClearance, 0);
            if (_clearsGround && -step.Y > room)
                step = new Vector2(
                    MathF.CopySign(MathF.Sqrt(link * link - room * room), joint.X - place.M31 + step.X),
                    -room
                );
            var origin = joint - step * i;
            bands[i] = new Matrix3x2(0, 0, -step.X / LinkLength, -step.Y / LinkLength, origin.X, origin.Y);
            joint += step;
        }

        var chord = joint - place.Translation;
        var width = MathF.CopySign(new Vector2(place.M11, place.M12).Length(), place.GetDeterminant());
        var across = new Vector2(-chord.Y, chord.X) * width / MathF.Max(chord.Length(), 1);
        foreach (ref var band in bands)
            (band.M11, band.M12) = (across.X, across.Y);
    }

    private static float Wrap(float radians) => radians - MathF.Tau * MathF.Round(radians / MathF.Tau);
}
