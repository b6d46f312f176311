namespace Duskmarch.Engine.Audio.Synthesis;

/// <summary>How to make one sound: layers that are added up, then coloured and levelled together.</summary>
public sealed record Recipe
{
    public required Layer[] Layers { get; init; }

    /// <summary>How loud the sound is at its loudest, in decibels below full scale.</summary>
    public float Level { get; init; } = -20;

    /// <summary>Saturation of the whole: 0 is clean, 3 is gritty.</summary>
    public float Drive { get; init; }

    public Echo? Echo { get; init; }

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>For a looping sound, its period in seconds. What rings on past it wraps round to the start.</summary>
    public float Loop { get; init; }
}

/// <summary>Repeats <paramref name="Delay"/> seconds apart, each <paramref name="Feedback"/> times the last.</summary>
public sealed record Echo(float Delay, float Feedback)
{
    private const float Inaudible = 0.02f;

    internal float Tail => Delay * MathF.Ceiling(MathF.Log(Inaudible) / MathF.Log(Feedback));
}
