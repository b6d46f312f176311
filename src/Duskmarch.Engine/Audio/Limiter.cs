namespace Duskmarch.Engine.Audio;

/// <summary>Turns a stereo mix down the moment that it would clip, and slowly back up.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float Recovery = 1f / (0.2f * Mixer.SampleRate);

    private float _gain = 1;

    public void Apply(Span<float> mix)
    {
        for (var i = 0; i < mix.Length; i += Mixer.OutputChannels)
        {
            _gain += (1 - _gain) * Recovery;
            var peak = MathF.Max(MathF.Abs(mix[i]), MathF.Abs(mix[i + 1]));
            if (peak * _gain > Ceiling)
                _gain = Ceiling / peak;
            mix[i] *= _gain;
            mix[i + 1] *= _gain;
        }
    }
}
