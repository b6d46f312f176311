/*
 * Splits a signal into its lows, its band or its highs, one sample at a time. Tune must run before
 * Next, which carries two state values from one sample to the next, so each signal needs a filter
 * of its own.
 */
namespace Duskmarch.Engine.Audio.Synthesis;

internal enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
internal struct Filter(Pass pass, float q)
{
    private const float HighestCutoff = Mixer.SampleRate * 0.45f;

    private readonly float _damping = 1 / q;
    private float _slope;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public void Tune(float hz)
    {
        // The tangent grows without bound towards half the sample rate, so the cut-off is held
        // below that.
        _slope = MathF.Tan(MathF.PI * MathF.Min(hz, HighestCutoff) / Mixer.SampleRate);
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public float Next(float input)
    {
        var band = _scale * (_bandState + _slope * (input - _lowState));
        var low = _lowState + _slope * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band,
            _ => input - _damping * band - low,
        };
    }
}
