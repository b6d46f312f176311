namespace Duskmarch.Engine.Audio;

/// <summary>Turns a stereo mix down the moment that it would clip, and slowly back up.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float Recovery = 1f / (0.2f * Mixer.SampleRate);

    private float gain = 1;

    public void Apply(Span<float> mix)
    {
        for (int i = 0; i < mix.Length; i += Mixer.OutputChannels)
        {
            gain += (1 - gain) * Recovery;
            float peak = MathF.Max(MathF.Abs(mix[i]), MathF.Abs(mix[i + 1]));
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            mix[i] *= gain;
            mix[i + 1] *= gain;
        }
    }
}
