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

    private readonly float damping = 1 / q;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hz)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(hz, HighestCutoff) / Mixer.SampleRate);
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Next(float input)
    {
        float band = scale * (bandState + slope * (input - lowState));
        float low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band,
            _ => input - damping * band - low,
        };
    }
}
