namespace Duskmarch.Engine.Audio.Synthesis;

/// <summary>Measures and operations on a mono buffer at the mixer's rate.</summary>
internal static class Signal
{
    /// <summary>No clip peaks above this, which leaves the mixer a little room.</summary>
    public const float Ceiling = 0.85f;

    private const float LoudnessSeconds = 0.15f;
    private const float LoudnessLowestHz = 120;
    private const float RumbleHz = 28;
    private const float ButterworthQ = 0.707f;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = float.Epsilon;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The power of the loudest moment, leaving out the deep bass that the ear barely weighs.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var ear = new Filter(Pass.High, ButterworthQ);
        ear.Tune(LoudnessLowestHz);
        var follow = 1f / Count(LoudnessSeconds);
        float power = 0;
        var loudest = float.Epsilon;
        foreach (var sample in samples)
        {
            var heard = ear.Next(sample);
            power += (heard * heard - power) * follow;
            loudest = MathF.Max(loudest, power);
        }
        return MathF.Sqrt(loudest);
    }

    /// <summary>Adds <paramref name="source"/> at <paramref name="start"/>; what overruns wraps to the beginning.</summary>
    public static void Add(Span<float> target, ReadOnlySpan<float> source, int start, float gain)
    {
        var at = start % target.Length;
        foreach (var sample in source)
        {
            target[at] += sample * gain;
            if (++at == target.Length)
                at = 0;
        }
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    public static void Saturate(Span<float> samples, float drive)
    {
        if (drive == 0)
            return;
        var push = drive / Peak(samples);
        foreach (ref var sample in samples)
            sample = MathF.Tanh(sample * push);
    }

    /// <summary>Takes out any offset, and bass too deep to hear that would only use up headroom.</summary>
    public static void RemoveRumble(Span<float> samples)
    {
        var filter = new Filter(Pass.High, ButterworthQ);
        filter.Tune(RumbleHz);
        foreach (ref var sample in samples)
            sample = filter.Next(sample);
    }

    public static void AddEcho(Span<float> samples, Echo echo)
    {
        var delay = Count(echo.Delay);
        for (var i = delay; i < samples.Length; i++)
            samples[i] += samples[i - delay] * echo.Feedback;
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        var count = Math.Min(Count(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    public static short ToPcm(float sample) => (short)MathF.Round(sample * short.MaxValue);
}
