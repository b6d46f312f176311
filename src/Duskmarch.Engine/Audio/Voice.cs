namespace Duskmarch.Engine.Audio;

/// <summary>A clip on its way to the speakers: the audio thread's side of an <see cref="AudioChannel"/>.</summary>
internal sealed class Voice
{
    /// <summary>Volume moves no faster than all the way in 10 ms, so stopping and muting never click.</summary>
    private const float GainStep = 1f / (0.01f * Mixer.SampleRate);
    private const float PcmScale = 1f / short.MaxValue;
    private const double JustStartedFrames = 0.02 * Mixer.SampleRate;

    private AudioClip? _clip;
    private double _position;
    private float _pitch;
    private bool _loop;
    private float _gain;
    private float _detachedGain;
    private bool _isSounding;

    public AudioChannel? Channel { get; private set; }
    public bool IsFree => _clip is null;

    public void Start(AudioChannel channel, AudioClip clip, float pitch)
    {
        (Channel, _clip, _pitch) = (channel, clip, pitch);
        (_position, _loop, _isSounding) = (0, channel.IsLooping, false);
        // A loop's first samples carry the ring of its last, so it has to be faded in.
        _gain = _loop ? 0 : channel.Gain;
    }

    public bool HasJustStarted(AudioClip other) =>
        _clip == other && Channel is not null && !_loop && _position < JustStartedFrames;

    /// <summary>Parts the voice from its channel, to play out what is left or to fade at once.</summary>
    public void Detach(bool letFinish)
    {
        _detachedGain = letFinish ? _gain : 0;
        Channel = null;
    }

    /// <summary>Adds the next samples to the mix.</summary>
    /// <returns>The voice, if this was its first sound, with <see cref="VoiceStart.Frame"/> counted within the mix.</returns>
    public VoiceStart? AddTo(Span<float> output)
    {
        if (_clip is null)
            return null;
        VoiceStart? start = null;
        var target = Channel?.Gain ?? _detachedGain;
        if (_clip.ReadySamples is { } samples)
        {
            if (!_isSounding)
                start = new VoiceStart(_clip, 0, _pitch, target, _loop);
            _isSounding = true;
            Add(samples, _clip.Channels, target, output);
        }
        else if (Channel is null)
            _gain = 0;
        if (Channel is null && _gain == 0)
            _clip = null;
        return start;
    }

    private void Add(short[] samples, int width, float target, Span<float> output)
    {
        var frames = samples.Length / width;
        var right = width - 1;
        for (var i = 0; i < output.Length; i += Mixer.OutputChannels)
        {
            if (_position >= frames)
            {
                if (!_loop)
                {
                    (_clip, Channel) = (null, null);
                    return;
                }
                _position %= frames;
            }
            var frame = (int)_position;
            var here = frame * width;
            var next = frame + 1 < frames ? here + width : 0;
            var between = (float)(_position - frame);
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            output[i] += float.Lerp(samples[here], samples[next], between) * _gain * PcmScale;
            output[i + 1] += float.Lerp(samples[here + right], samples[next + right], between) * _gain * PcmScale;
            _position += _pitch;
        }
    }
}
