namespace Duskmarch.Engine.Audio.Synthesis;

/// <summary>Makes a raw wave, one sample at a time. The same seed always gives the same noise.</summary>
internal struct Oscillator(Wave wave, Overtones? overtones, uint seed, float phase = 0)
{
    private const uint GoldenRatio = 0x9E3779B9;

    private uint _noise = seed * GoldenRatio | 1;
    private float _overtonePhase;

    /// <param name="step">Cycles a sample.</param>
    /// <param name="brightness">How much of the overtones is left, from 1 to 0.</param>
    public float Next(float step, float brightness)
    {
        var at = phase;
        phase = Wrap(phase + step);
        if (overtones is not null)
        {
            _overtonePhase = Wrap(_overtonePhase + step * overtones.Ratio);
            at = Wrap(at + overtones.Depth * brightness * MathF.Sin(MathF.Tau * _overtonePhase) / MathF.Tau);
        }
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * at),
            Wave.Triangle => 1 - 4 * MathF.Abs(Wrap(at + 0.25f) - 0.5f),
            Wave.Saw => Saw(at, step),
            Wave.Square => Saw(at, step) - Saw(Wrap(at + 0.5f), step),
            Wave.Crackle => MathF.Abs(Noise()) < step ? Noise() : 0,
            _ => Noise(),
        };
    }

    private float Noise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }

    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    // The jump is rounded off over two samples; a sharp one would alias into out-of-tune whistles.
    private static float Saw(float at, float step)
    {
        var after = MathF.Max(0, 1 - at / step);
        var before = MathF.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }
}
