using System.Numerics;
using Duskmarch.Engine.Audio;

namespace Duskmarch.Tools.Listening;

/// <summary>What the disk sound driver wrote: left and right samples in turn, as floats at the mixer's rate.</summary>
internal sealed class Recording(float[] samples)
{
    private const int Width = Mixer.OutputChannels;
    private const float PcmScale = 1f / short.MaxValue;

    /// <summary>How much of a sound is compared with the recording.</summary>
    private const int WindowFrames = Mixer.SampleRate / 4;

    private const int LongestLeadFrames = Mixer.SampleRate / 4;
    private const int SearchFrames = 2048;
    private const int SearchVoices = 15;

    public static Recording Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        return new Recording(samples);
    }

    public long Frames => samples.Length / Width;

    public double Seconds => (double)Frames / Mixer.SampleRate;

    public float Peak => samples.Length == 0 ? 0 : samples.Max(MathF.Abs);

    /// <summary>Samples at or beyond full scale, which a speaker would clip.</summary>
    public int Clipped => samples.Count(sample => MathF.Abs(sample) >= 1);

    /// <summary>
    /// How much of a sound's own waveform is in the recording at a frame, as a share of the level it was asked for:
    /// about 1 when it was heard as asked, about 0 when it is missing. Other sounds there hardly count, since they are
    /// not shaped like it, and the less the longer the stretch compared.
    /// </summary>
    /// <param name="frames">How much of the sound is compared, from its start; by default a quarter of a second.</param>
    public double Presence(VoiceStart start, long atFrame, int frames = WindowFrames)
    {
        var expected = Expected(start, frames);
        return expected.Length == 0 || atFrame < 0 || atFrame >= Frames ? 0 : Gain(expected, atFrame);
    }

    /// <summary>
    /// How many frames of silence the device wrote before the mix's first, found where the loudest starts of sounds
    /// line up best with the recording.
    /// </summary>
    public int FindLead(IEnumerable<VoiceStart> starts)
    {
        var loudest = starts
            .Select(start => (Start: start, Expected: Expected(start)))
            .Where(pair => pair.Expected.Length >= SearchFrames * Width)
            .OrderByDescending(pair => Energy(pair.Expected.AsSpan(0, SearchFrames * Width)))
            .Take(SearchVoices)
            .ToList();
        if (loudest.Count == 0)
            return 0;
        var leads = loudest
            .Select(pair =>
                Enumerable
                    .Range(0, LongestLeadFrames)
                    .MaxBy(lead => Correlation(pair.Expected, pair.Start.Frame + lead, SearchFrames))
            )
            .Order()
            .ToList();
        return leads[leads.Count / 2];
    }

    /// <summary>The loudness of the quietest stretch of this length in a span, in decibels below full scale.</summary>
    public double QuietestDb(long from, long to, int stretchFrames)
    {
        var quietest = double.PositiveInfinity;
        for (var start = Math.Max(0, from); start + stretchFrames <= Math.Min(to, Frames); start += stretchFrames / 2)
        {
            double sum = 0;
            for (var i = start * Width; i < (start + stretchFrames) * Width; i++)
                sum += samples[i] * samples[i];
            quietest = Math.Min(quietest, sum / (stretchFrames * Width));
        }
        return 10 * Math.Log10(Math.Max(quietest, 1e-12));
    }

    /// <summary>The clip as its voice plays it: stepped by its pitch and scaled by its gain.</summary>
    private static float[] Expected(VoiceStart start, int windowFrames = WindowFrames)
    {
        var pcm = start.Clip.Render();
        var width = start.Clip.Channels;
        var frames = pcm.Length / width;
        var length = (int)Math.Min(windowFrames, (frames - 1) / start.Pitch);
        var expected = new float[Math.Max(0, length) * Width];
        for (var n = 0; n < length; n++)
        {
            var position = n * (double)start.Pitch;
            var frame = (int)position;
            var between = (float)(position - frame);
            for (var side = 0; side < Width; side++)
            {
                var here = frame * width + Math.Min(side, width - 1);
                expected[n * Width + side] = float.Lerp(pcm[here], pcm[here + width], between) * start.Gain * PcmScale;
            }
        }
        return expected;
    }

    private double Gain(float[] expected, long atFrame)
    {
        var (together, alone) = Products(expected, atFrame, expected.Length);
        return alone == 0 ? 0 : together / alone;
    }

    private double Correlation(float[] expected, long atFrame, int length)
    {
        var (together, alone) = Products(expected, atFrame, Math.Min(length * Width, expected.Length));
        return together / Math.Sqrt(alone + 1e-12);
    }

    private (double Together, double Alone) Products(float[] expected, long atFrame, int length)
    {
        var offset = Math.Clamp(atFrame * Width, 0, samples.Length);
        length = (int)Math.Min(length, samples.Length - offset);
        var heard = samples.AsSpan((int)offset, length);
        var asked = expected.AsSpan(0, length);
        return (Dot(heard, asked), Energy(asked));
    }

    private static double Energy(ReadOnlySpan<float> values) => Dot(values, values);

    private static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = Vector<float>.Zero;
        var i = 0;
        for (; i <= a.Length - Vector<float>.Count; i += Vector<float>.Count)
            sum += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        double total = Vector.Sum(sum);
        for (; i < a.Length; i++)
            total += a[i] * b[i];
        return total;
    }
}
