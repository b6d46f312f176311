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

    private readonly Lock gate = new();
    private readonly Limiter limiter = new();
    private readonly Dictionary<AudioClip, int> playCounts = [];
    private readonly List<AudioClip> awaitingDevice = [];
    private Voice[] voices = [];

    internal double Now => realTime();
    private bool HasDevice => voices.Length > 0;

    public AudioChannel CreateChannel() => new(this);

    /// <summary>How often a clip has been started, heard or not.</summary>
    public int PlayCount(AudioClip clip) => playCounts.GetValueOrDefault(clip);

    /// <summary>Says that a device is going to call <see cref="Mix"/>. Clips started from now on are heard.</summary>
    public void ConnectDevice()
    {
        lock (gate)
            voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
        Preload([.. awaitingDevice]);
        awaitingDevice.Clear();
    }

    /// <summary>Synthesises clips in the background, in order, so that they are ready when first played.</summary>
    public void Preload(AudioClip[] clips)
    {
        if (HasDevice)
            Task.Factory.StartNew(() => Array.ForEach(clips, clip => clip.Render()), TaskCreationOptions.LongRunning);
        else
            awaitingDevice.AddRange(clips);
    }

    /// <summary>Fills <paramref name="output"/> with the next left and right samples in turn. Any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices)
                voice.AddTo(output);
            limiter.Apply(output);
        }
    }

    internal void Start(AudioChannel channel, AudioClip clip, float pitch)
    {
        playCounts[clip] = PlayCount(clip) + 1;
        if (!HasDevice)
            return;
        clip.Request();
        lock (gate)
        {
            Voice? free = null;
            foreach (Voice voice in voices)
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
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Channel == channel)
                    voice.Detach(letFinish);
            }
        }
    }
}
