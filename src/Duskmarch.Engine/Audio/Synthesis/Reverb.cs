namespace Duskmarch.Engine.Audio.Synthesis;

/// <summary>A stone hall: parallel echoes that lose their highs, smeared by all-pass delays.</summary>
/// <param name="seconds">How long it takes to die away.</param>
/// <param name="widen">Samples added to every delay, so that a second ear hears another hall.</param>
internal sealed class Reverb(float seconds, int widen = 0)
{
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;
    private const float Silence = 0.001f;
    private const float Trim = 0.2f;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [1237, 1409, 1571, 1733, 1913, 2099];
    private static readonly int[] SmearDelays = [479, 211, 89];

    private readonly Line[] _echoes =
    [
        .. EchoDelays.Select(delay => new Line(
            delay + widen,
            MathF.Pow(Silence, (float)delay / Signal.Count(seconds))
        )),
    ];
    private readonly Line[] _smears = [.. SmearDelays.Select(delay => new Line(delay + widen, Smear))];

    /// <summary>The reverberation alone, without the sound that causes it.</summary>
    public float Next(float input)
    {
        float output = 0;
        foreach (var echo in _echoes)
            output += echo.Echo(input);
        foreach (var smear in _smears)
            output = smear.AllPass(output);
        return output * Trim;
    }

    private sealed class Line(int length, float feedback)
    {
        private readonly float[] _samples = new float[length];
        private int _at;
        private float _dulled;

        public float Echo(float input)
        {
            _dulled += (_samples[_at] - _dulled) * Brightness;
            Push(input + _dulled * feedback);
            return _dulled;
        }

        public float AllPass(float input)
        {
            var delayed = _samples[_at];
            var fed = input + delayed * feedback;
            Push(fed);
            return delayed - fed * feedback;
        }

        private void Push(float sample)
        {
            _samples[_at] = sample;
            if (++_at == _samples.Length)
                _at = 0;
        }
    }
}
