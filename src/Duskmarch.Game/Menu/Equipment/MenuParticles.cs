namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The effects with which the menus celebrate a gain.</summary>
public static class MenuParticles
{
    public static readonly ParticleStyle Stars = new(Particles.Picture("star"))
    {
        Burst = 18,
        Life = (0.55f, 0.95f),
        Speed = (260, 620),
        Drag = 4,
        Gravity = 260,
        Size = (0.35f, 0.8f),
        Growth = 0.3f,
        Spin = (-260, 260),
        Color = Color.Hex(0xFFF6CF),
        EndColor = Theme.Gold,
    };

    /// <summary>A flash, a ring and a shower of stars.</summary>
    public static readonly ParticleStyle[] Triumph =
    [
        Particles.Flash with
        {
            Size = 3,
            Life = 0.35f,
        },
        Particles.Ring with
        {
            Size = 0.45f,
            Life = 0.4f,
            FadeOut = 0.9f,
        },
        Stars,
    ];

    /// <summary>Arrows that climb over a figure whose feet are at the emitter.</summary>
    public static ParticleStyle Rising(Color color) =>
        Particles.Rising("chevron", color) with
        {
            Rate = 26,
            Seconds = 0.5f,
        };

    /// <summary>One blow of the forge's hammer.</summary>
    public static readonly ParticleStyle[] Blow =
    [
        Particles.Flash with
        {
            Size = 2.6f,
            Life = 0.22f,
        },
        Particles.Sparks with
        {
            Burst = 22,
            Angle = (5, 175),
            Life = (0.3f, 0.6f),
            Speed = (500, 1300),
            Drag = 3,
            Gravity = 1400,
        },
        Particles.Impact with
        {
            Size = 1.1f,
        },
    ];

    /// <summary>The smoke and splinters of a failed forging.</summary>
    public static readonly ParticleStyle[] Fizzle =
    [
        Particles.Dust with
        {
            Burst = 12,
            Life = (0.7f, 1),
            Size = (0.5f, 0.9f),
            Gravity = -260,
            Speed = (120, 420),
            Color = Color.Hex(0x6E6684).WithAlpha(0.85f),
        },
        Particles.Rubble with
        {
            Burst = 10,
            Life = (0.6f, 0.8f),
            Color = Color.Hex(0x5FB8D8),
        },
    ];
}
