namespace Duskmarch.Game.Combat.Effects;

/// <summary>The particles that effects are composed of. Recolour or resize one with <c>with</c>.</summary>
public static class Particles
{
    /// <summary>A brief bloom of light.</summary>
    public static readonly ParticleStyle Flash = new(Picture("glow"))
    {
        Burst = 1,
        Life = 0.16f,
        Size = 1.5f,
        Growth = 1.3f,
        FadeOut = 1,
        Color = Color.Hex(0xFFC978),
        Blend = Blend.Additive,
    };

    public static readonly ParticleStyle Sparks = new(Picture("spark"))
    {
        Burst = 8,
        Life = (0.18f, 0.34f),
        Speed = (380, 820),
        Drag = 7,
        Gravity = 500,
        Size = (0.5f, 0.95f),
        Growth = 0.3f,
        FacesFlight = true,
        Color = Color.Hex(0xFFF6CF),
        EndColor = Color.Hex(0xFF8A3C),
        FadeOut = 0.2f,
    };

    /// <summary>The jagged star at the heart of a hit.</summary>
    public static readonly ParticleStyle Impact = new(Picture("burst"))
    {
        Burst = 1,
        Life = 0.12f,
        Size = 0.75f,
        Growth = 0.3f,
        Tilt = (0, 360),
        EndColor = Color.Hex(0xFFD98A),
        FadeOut = 0.2f,
    };

    /// <summary>A streak across whatever was cut.</summary>
    public static readonly ParticleStyle Cut = new(Picture("cut"))
    {
        Burst = 1,
        Life = 0.15f,
        Size = 0.45f,
        Growth = 1.8f,
        Tilt = (-55, 55),
    };

    /// <summary>A four-pointed star that flares and shrinks.</summary>
    public static readonly ParticleStyle Twinkle = new(Picture("star"))
    {
        Burst = 1,
        Life = 0.24f,
        Size = 1.3f,
        Growth = 0.2f,
        Spin = 240,
        Color = Color.Hex(0xFFF0C0),
    };

    public static readonly ParticleStyle Ring = new(Picture("ring"))
    {
        Burst = 1,
        Life = 0.26f,
        Size = 0.3f,
        Growth = 4,
        Color = Color.Hex(0xFFE2A0),
        Blend = Blend.Additive,
    };

    /// <summary>A ring that spreads along the ground.</summary>
    public static readonly ParticleStyle Shockwave = Ring with { Size = 0.5f, Life = 0.35f, Squash = new(1, 0.2f) };

    public static readonly ParticleStyle Dust = new(Picture("puff"))
    {
        Burst = 3,
        Life = (0.28f, 0.42f),
        Speed = (90, 240),
        Drag = 5,
        Size = (0.18f, 0.28f),
        Growth = 1.9f,
        Color = Color.Hex(0xD9C3B0).WithAlpha(0.7f),
        FadeOut = 0.8f,
    };

    /// <summary>Stones thrown up from the ground.</summary>
    public static readonly ParticleStyle Rubble = new(Picture("shard"))
    {
        Burst = 7,
        Life = (0.4f, 0.55f),
        Area = new(70, 0),
        Angle = (50, 130),
        Speed = (380, 620),
        Gravity = 2000,
        Size = (0.3f, 0.7f),
        Spin = (-500, 500),
        Color = Color.Hex(0x9A8078),
        FadeOut = 0.2f,
    };

    /// <summary>A steady trail of embers behind something that burns.</summary>
    public static readonly ParticleStyle Embers = new(Picture("dot"))
    {
        Rate = 40,
        Life = (0.25f, 0.5f),
        Speed = (10, 70),
        Gravity = -160,
        Size = (0.15f, 0.36f),
        Growth = 0.2f,
        Color = Color.Hex(0xFFE9A8),
        EndColor = Color.Hex(0xFF4D3C),
    };

    /// <summary>Signs that float up all over a fighter, whose feet are at the emitter.</summary>
    public static ParticleStyle Rising(string picture, Color color) =>
        new(Picture(picture))
        {
            Rate = 9,
            Life = (0.6f, 0.85f),
            Area = new(110, 20),
            Angle = 90,
            Speed = (130, 230),
            Size = (0.45f, 0.8f),
            Color = color,
            FadeIn = 0.2f,
        };

    public static string Picture(string name) => $"Effects/Common/{name}";
}
