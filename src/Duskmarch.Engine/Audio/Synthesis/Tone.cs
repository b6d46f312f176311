/*
 * Builds one note of a wave layer in a buffer as long as its envelope. Render lays down the wave
 * with Pluck or AddWave, adds any detuned copies, and passes the buffer through Saturate, Sift and
 * Shape, which all work in place. Pluck overwrites the buffer while AddWave adds to it, so Pluck
 * has to come first. Oscillators and filters are structs passed by value, so each pass advances
 * its own copy.
 */
namespace Duskmarch.Engine.Audio.Synthesis;

/// <summary>Renders a wave layer: oscillators, then drive, filters and the envelope.</summary>
internal static class Tone
{
    /// <summary>Sweeps and wobbles move once in this many samples, which is too fine to hear.</summary>
    private const int ControlInterval = 16;
    private const float CentsPerSemitone = 100;
    private const float PluckPoint = 0.18f;
    private const float PluckScratch = 0.15f;

    public static float[] Render(Layer layer, Wave wave, Performance performance, uint seed)
    {
        var envelope = new Envelope(layer, performance);
        var samples = new float[Signal.Count(envelope.Seconds)];
        var tuning = performance.Tuning;

        if (wave == Wave.Pluck)
            Pluck(samples, layer.Hz.At(0) * tuning, seed);
        else
            AddWave(samples, layer, new Oscillator(wave, layer.Fm, seed), tuning);

        if (layer.Detune != 0)
        {
            // For 12 cents the ratio is 2^0.01, about 1.007, which puts the copies of a 440 Hz
            // note near 443 and 437 Hz.
            var spread = Performance.Ratio(layer.Detune / CentsPerSemitone);
            AddWave(samples, layer, new Oscillator(wave, layer.Fm, seed, phase: 0.21f), tuning * spread);
            AddWave(samples, layer, new Oscillator(wave, layer.Fm, seed, phase: 0.58f), tuning / spread);
        }

        // Saturation precedes the envelope, so the grit does not thin out as the note fades, and
        // the filters can soften the harmonics that it adds.
        Signal.Saturate(samples, layer.Drive);
        Sift(samples, new Filter(Pass.Low, layer.Q), layer.LowPass, tuning);
        Sift(samples, new Filter(Pass.Band, layer.Q), layer.BandPass, tuning);
        Sift(samples, new Filter(Pass.High, layer.Q), layer.HighPass, tuning);
        Shape(samples, envelope, layer.Tremolo);
        return samples;
    }

    private static void AddWave(float[] samples, Layer layer, Oscillator oscillator, float tuning)
    {
        float step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            if (i % ControlInterval == 0)
            {
                var bend = layer.Vibrato is { } vibrato ? Performance.Ratio(vibrato.Depth * Swing(vibrato, i)) : 1;
                // The first sample is always a control point, so the step is set before the
                // oscillator uses it.
                step = layer.Hz.At(progress) * tuning * bend / Mixer.SampleRate;
            }
            // The overtones fade with the square of what is left: halfway through, a quarter of
            // their depth remains.
            samples[i] += oscillator.Next(step, (1 - progress) * (1 - progress));
        }
    }

    // The first period is the shape of the pulled string. Each later one is the last, smoothed, so highs die first.
    private static void Pluck(float[] samples, float hz, uint seed)
    {
        var scratch = new Oscillator(Wave.Noise, null, seed);
        var period = MathF.Max(2, Mixer.SampleRate / hz);
        // The smoothing below delays by half a sample plus the fraction on average, so the half is
        // taken off here to keep the pitch true. A period of 100.3 gives a whole of 99 and a part
        // of 0.8, and 99 + 0.5 + 0.8 is 100.3 again.
        var whole = (int)(period - 0.5f);
        var part = period - 0.5f - whole;
        for (var i = 0; i < samples.Length; i++)
        {
            // The smoothing reaches back whole + 2 samples, so that many must be filled first.
            if (i < whole + 2)
            {
                var along = i / period % 1;
                // Rises from -0.5 to 0.5 at the pluck point, then falls back to -0.5 by the end of
                // the period.
                var pull = MathF.Min(along / PluckPoint, (1 - along) / (1 - PluckPoint)) - 0.5f;
                samples[i] = pull + PluckScratch * scratch.Next(0, 0);
            }
            else
            {
                var back = i - whole;
                samples[i] = ((1 - part) * samples[back] + samples[back - 1] + part * samples[back - 2]) / 2;
            }
        }
    }

    private static void Sift(float[] samples, Filter filter, Sweep? cutoff, float tuning)
    {
        if (cutoff is null)
            return;
        for (var i = 0; i < samples.Length; i++)
        {
            // The cut-off moves with the note's tuning, so high and low notes keep a similar
            // colour.
            if (i % ControlInterval == 0)
                filter.Tune(cutoff.At((float)i / samples.Length) * tuning);
            samples[i] = filter.Next(samples[i]);
        }
    }

    private static void Shape(float[] samples, Envelope envelope, Wobble? tremolo)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            // The wobble only lowers the volume: with a depth of 0.5 the factor swings between 1
            // and 0.5.
            var dip = tremolo is null ? 0 : tremolo.Depth * (1 - Swing(tremolo, i)) / 2;
            samples[i] *= envelope.At((float)i / Mixer.SampleRate) * (1 - dip);
        }
    }

    private static float Swing(Wobble wobble, int sample) =>
        MathF.Sin(MathF.Tau * wobble.Rate * sample / Mixer.SampleRate);
}
