namespace Duskmarch.Engine.Audio.Synthesis;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Random ticks, about <see cref="Layer.Hz"/> a second: fire, gravel, sparks.</summary>
    Crackle,

    /// <summary>A plucked string. It keeps the pitch that it starts on.</summary>
    Pluck,
}

/// <summary>
/// One strand of a <see cref="Recipe"/>: either a <see cref="Wave"/> shaped by filters and an envelope, or a
/// variation of the recipe named by <see cref="Use"/>. Times are in seconds.
/// </summary>
public sealed record Layer
{
    /// <summary>The pitch at which instruments are written: the A above middle C.</summary>
    public const float ConcertPitch = 440;

    public Wave? Wave { get; init; }
    public string? Use { get; init; }

    public float At { get; init; }

    /// <summary>The layer's peak, relative to the other layers.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>Semitones by which every frequency is moved, the filters' too.</summary>
    public float Pitch { get; init; }

    /// <summary>The factor by which every time inside the layer is multiplied.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The layer sounds once for each of these semitone offsets, <see cref="Gap"/> apart.</summary>
    public float[] Notes { get; init; } = [0];
    public float Gap { get; init; }

    public Sweep Hz { get; init; } = new([ConcertPitch]);

    /// <summary>Thickens the wave with two copies, this many cents sharp and flat.</summary>
    public float Detune { get; init; }
    public Overtones? Fm { get; init; }

    /// <summary>A wobble of the pitch; its depth is in semitones.</summary>
    public Wobble? Vibrato { get; init; }

    /// <summary>A wobble of the volume; its depth runs from 0 to 1.</summary>
    public Wobble? Tremolo { get; init; }
    public float Drive { get; init; }

    public Sweep? LowPass { get; init; }
    public Sweep? BandPass { get; init; }
    public Sweep? HighPass { get; init; }

    /// <summary>The filters' resonance.</summary>
    public float Q { get; init; } = 0.8f;

    public float Attack { get; init; } = 0.002f;
    public float Hold { get; init; }

    /// <summary>In an instrument: holds on for as long as the note is written.</summary>
    public bool Sustain { get; init; }
    public float Decay { get; init; } = 0.2f;
}

/// <summary>A slow sine of <paramref name="Rate"/> cycles a second that moves something else.</summary>
public sealed record Wobble(float Rate, float Depth);

/// <summary>Frequency modulation that dies away with the layer. Whole ratios sound reedy, others like metal.</summary>
public sealed record Overtones(float Ratio, float Depth);
