namespace Duskmarch.Engine.Audio;

/// <summary>A clip on its way to the speakers: the audio thread's side of an <see cref="AudioChannel"/>.</summary>
internal sealed class Voice
{
    /// <summary>Volume moves no faster than all the way in 10 ms, so stopping and muting never click.</summary>
    private const float GainStep = 1f / (0.01f * Mixer.SampleRate);
    private const float PcmScale = 1f / short.MaxValue;
    private const double JustStartedFrames = 0.02 * Mixer.SampleRate;

    private AudioClip? clip;
    private double position;
    private float pitch;
    private bool loop;
    private float gain;
    private float detachedGain;

    public AudioChannel? Channel { get; private set; }
    public bool IsFree => clip is null;

    public void Start(AudioChannel channel, AudioClip clip, float pitch)
    {
        (Channel, this.clip, this.pitch) = (channel, clip, pitch);
        (position, loop) = (0, channel.IsLooping);
        // A loop's first samples carry the ring of its last, so it has to be faded in.
        gain = loop ? 0 : channel.Gain;
    }

    public bool HasJustStarted(AudioClip other) =>
        clip == other && Channel is not null && !loop && position < JustStartedFrames;

    /// <summary>Parts the voice from its channel, to play out what is left or to fade at once.</summary>
    public void Detach(bool letFinish)
    {
        detachedGain = letFinish ? gain : 0;
        Channel = null;
    }

    public void AddTo(Span<float> output)
    {
        if (clip is null)
            return;
        float target = Channel?.Gain ?? detachedGain;
        if (clip.ReadySamples is { } samples)
            Add(samples, clip.IsStereo ? 2 : 1, target, output);
        else if (Channel is null)
            gain = 0;
        if (Channel is null && gain == 0)
            clip = null;
    }

    private void Add(short[] samples, int width, float target, Span<float> output)
    {
        int frames = samples.Length / width;
        int right = width - 1;
        for (int i = 0; i < output.Length; i += Mixer.OutputChannels)
        {
            if (position >= frames)
            {
                if (!loop)
                {
                    (clip, Channel) = (null, null);
                    return;
                }
                position %= frames;
            }
            int frame = (int)position;
            int here = frame * width;
            int next = frame + 1 < frames ? here + width : 0;
            float between = (float)(position - frame);
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i] += float.Lerp(samples[here], samples[next], between) * gain * PcmScale;
            output[i + 1] += float.Lerp(samples[here + right], samples[next + right], between) * gain * PcmScale;
            position += pitch;
        }
    }
}
