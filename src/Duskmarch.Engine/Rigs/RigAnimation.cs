namespace Duskmarch.Engine.Rigs;

/// <summary>Cues of one moment happen in this order, so that a handler finds the hitboxes as they are keyed.</summary>
internal enum CueKind
{
    Close,
    Open,
    Burst,
    Event,
}

/// <summary>Something that happens at one moment of an animation.</summary>
internal readonly record struct Cue(float Time, CueKind Kind, string Name, Burst? Burst = null);

/// <summary>Endless motion laid over the keys: a sine wave, a steady rate, or both.</summary>
internal readonly record struct Wave(int Channel, float Size, float Period, float Phase, float Rate)
{
    public float At(float time) => Size * MathF.Sin((time / Period - Phase) * MathF.Tau) + Rate * time;
}

/// <summary>One named animation of a rig.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(string name, float length)
    {
        Name = name;
        Length = length;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    /// <summary>The events that it fires, in time order.</summary>
    public IEnumerable<(float Time, string Name)> Events => CuesOf(CueKind.Event);

    /// <summary>The hitboxes that it opens, in time order.</summary>
    public IEnumerable<(float Time, string Name)> Openings => CuesOf(CueKind.Open);

    internal Curve[] Curves { get; init; } = [];
    internal Cue[] Cues { get; init; } = [];
    internal Wave[] Waves { get; init; } = [];

    /// <summary>Pixels a second of headwind that cloth feels, on top of the rig's own movement.</summary>
    internal float Wind { get; init; }

    internal void Apply(float[] pose, float time, float timeOverAllPasses)
    {
        foreach (var curve in Curves)
            pose[curve.Channel] = curve.At(time);
        foreach (var wave in Waves)
            pose[wave.Channel] += wave.At(timeOverAllPasses);
    }

    private IEnumerable<(float, string)> CuesOf(CueKind kind) =>
        Cues.Where(cue => cue.Kind == kind).Select(cue => (cue.Time, cue.Name));
}
