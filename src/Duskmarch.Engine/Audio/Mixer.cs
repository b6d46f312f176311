namespace Duskmarch.Engine.Audio;

/// <summary>
/// Adds up what the channels play. The game works the channels on the main thread while a sound device, if there
/// is one, pulls the mix on its own. Until a device connects nothing is synthesised or mixed.
/// </summary>
/// <param name="realTime">Seconds since start-up, whatever the time scale.</param>
public sealed class Mixer(Func<double> realTime)
{
    public const int SampleRate = 44100;
    public const int OutputChannels = 2;

    private const int VoiceCount = 64;

    private readonly Lock _gate = new();
    private readonly Limiter _limiter = new();
    private readonly Dictionary<AudioClip, int> _playCounts = [];
    private readonly List<AudioClip> _awaitingDevice = [];
    private Voice[] _voices = [];
    private long _mixedFrames;

    internal double Now => realTime();
    private bool HasDevice => _voices.Length > 0;

    public AudioChannel CreateChannel() => new(this);

    /// <summary>
    /// Raised on the device's thread, inside the mix, when a clip's first sample goes into it: for tools that
    /// compare what was played with what a device wrote.
    /// </summary>
    public event Action<VoiceStart>? VoiceSounded;

    /// <summary>How many frames a device has taken from the mix so far.</summary>
    public long MixedFrames
    {
        get
        {
            lock (_gate)
                return _mixedFrames;
        }
    }

    /// <summary>How often a clip has been started, heard or not.</summary>
    public int PlayCount(AudioClip clip) => _playCounts.GetValueOrDefault(clip);

    /// <summary>Says that a device is going to call <see cref="Mix"/>. Clips started from now on are heard.</summary>
    public void ConnectDevice()
    {
        lock (_gate)
            _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
        Preload([.. _awaitingDevice]);
        _awaitingDevice.Clear();
    }

    /// <summary>Synthesises clips in the background, in order, so that they are ready when first played.</summary>
    public void Preload(AudioClip[] clips)
    {
        if (HasDevice)
            Task.Factory.StartNew(() => Array.ForEach(clips, clip => clip.Render()), TaskCreationOptions.LongRunning);
        else
            _awaitingDevice.AddRange(clips);
    }

    /// <summary>Fills <paramref name="output"/> with the next left and right samples in turn. Any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.AddTo(output) is { } start && VoiceSounded is { } sounded)
                    sounded(start with { Frame = _mixedFrames + start.Frame });
            }
            _limiter.Apply(output);
            _mixedFrames += output.Length / OutputChannels;
        }
    }

    internal void Start(AudioChannel channel, AudioClip clip, float pitch)
    {
        _playCounts[clip] = PlayCount(clip) + 1;
        if (!HasDevice)
            return;
        clip.Request();
        lock (_gate)
        {
            Voice? free = null;
            foreach (var voice in _voices)
            {
                // One blow that lands on ten enemies must not be ten times as loud.
                if (!channel.IsLooping && voice.HasJustStarted(clip))
                    return;
                if (voice.IsFree)
                    free = voice;
            }
            free?.Start(channel, clip, pitch);
        }
    }

    internal void Detach(AudioChannel channel, bool letFinish)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Channel == channel)
                    voice.Detach(letFinish);
            }
        }
    }
}
