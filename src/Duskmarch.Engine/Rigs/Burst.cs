namespace Duskmarch.Engine.Rigs;

/// <summary>Copies of a picture that a key throws out and that then move, grow and fade by themselves: an arc, dust, sparks.</summary>
internal sealed record Burst
{
    // Multiples of these fill 0..1 evenly, which scatters the copies without a random source.
    private const float FirstScatter = 0.618034f;
    private const float SecondScatter = 0.754878f;
    private const float ThirdScatter = 0.569840f;
    private const float ShortestFlight = 0.5f;

    public required int Picture { get; init; }
    public required int Color { get; init; }

    /// <summary>The part that carries it, or null for the rig itself.</summary>
    public required int? On { get; init; }

    public required Vector2 At { get; init; }
    public required float Angle { get; init; }
    public required Vector2 Scale { get; init; }
    public required float Alpha { get; init; }
    public required bool Additive { get; init; }
    public required float Z { get; init; }

    /// <summary>It stays where it was thrown while the rig moves on.</summary>
    public required bool Stays { get; init; }

    public required float Life { get; init; }

    /// <summary>The share of its life before it starts to fade.</summary>
    public required float Hold { get; init; }

    public required float Grow { get; init; }
    public required float Spin { get; init; }
    public required Vector2 Move { get; init; }
    public required float Flatten { get; init; }
    public required float Fall { get; init; }
    public required int Count { get; init; }
    public required float Spread { get; init; }
    public required Vector2 Scatter { get; init; }
    public required float Stagger { get; init; }

    /// <summary>Where one copy is at an age of the burst; false when it has yet to come or has gone.</summary>
    public bool TryPlace(int copy, float age, out Matrix3x2 place, out float alpha)
    {
        var lived = (age - Stagger * Share(copy, ThirdScatter)) / Life;
        (place, alpha) = (default, 0);
        if (lived is < 0 or >= 1)
            return false;

        var eased = 1 - (1 - lived) * (1 - lived);
        var turn = Skeleton.Turn(Angle + Spread * ((copy + 0.5f) / Count - 0.5f));
        var vigour = float.Lerp(1, ShortestFlight, Share(copy, FirstScatter));
        var flight = Vector2.TransformNormal(Move, turn) * new Vector2(1, Flatten) * (vigour * eased);
        var start =
            Scatter * new Vector2(Share(copy, FirstScatter, 0.5f) - 0.5f, Share(copy, SecondScatter, 0.5f) - 0.5f);

        place = Skeleton.Turn(Spin * eased) * Matrix3x2.CreateScale(Scale * vigour * float.Lerp(1, Grow, eased)) * turn;
        place.Translation = At + start + flight - new Vector2(0, Fall * lived * lived);
        alpha = lived <= Hold ? Alpha : Alpha * (1 - lived) / (1 - Hold);
        return true;
    }

    private static float Share(int copy, float step, float first = 0) => (first + copy * step) % 1;
}
