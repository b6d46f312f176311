namespace Duskmarch.Engine.Particles;

/// <summary>A number drawn anew for each particle: write <c>(0.2f, 0.5f)</c>, or one value for no variety.</summary>
public readonly record struct Between(float Min, float Max)
{
    public float Draw() => Min == Max ? Min : App.Random.Range(Min, Max);

    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>
/// What an emitter sends out. Lengths are art pixels and angles degrees, in the world and on a screen alike.
/// Vary a shared style with <c>with</c>.
/// </summary>
public sealed record ParticleStyle(string Picture)
{
    /// <summary>Particles sent at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles sent per second.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> lasts; without it, until the emitter is stopped.</summary>
    public float? Seconds { get; init; }

    public Between Life { get; init; } = 0.5f;

    /// <summary>The box about the node in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The direction of flight: 0 is the way the node faces and 90 is up.</summary>
    public Between Angle { get; init; } = (0, 360);

    public Between Speed { get; init; }

    /// <summary>Pixels per second squared, downwards; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The picture's scale at birth.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>The scale at death, as a multiple of that at birth. Most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>A further scale along the screen's axes: (1, 0.25) lays a ring flat on the ground.</summary>
    public Vector2 Squash { get; init; } = Vector2.One;

    public Between Tilt { get; init; }

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; init; }

    /// <summary>Points the picture along its flight, as sparks need.</summary>
    public bool FacesFlight { get; init; }

    public Color Color { get; init; } = Color.White;

    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which it vanishes.</summary>
    public float FadeOut { get; init; } = 0.5f;

    public Blend Blend { get; init; }

    /// <summary>Particles move with the node instead of being left behind.</summary>
    public bool IsAttached { get; init; }
}
