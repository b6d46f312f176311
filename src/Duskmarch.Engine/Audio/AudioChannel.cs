namespace Duskmarch.Engine.Audio;

/// <summary>
/// Plays one clip at a time. Whether it is playing goes by the game's real-time clock and never by the sound
/// device, so the game behaves the same with and without one. Main thread only.
/// </summary>
public sealed class AudioChannel
{
    private readonly Mixer _mixer;
    private double _endsAt = double.NegativeInfinity;

    internal AudioChannel(Mixer mixer) => _mixer = mixer;

    /// <summary>The clip that was played last.</summary>
    public AudioClip? Clip { get; private set; }
    public bool IsLooping { get; private set; }
    public float Volume { get; set; } = 1;

    /// <summary>A muted channel plays on, unheard.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying => _mixer.Now < _endsAt;

    /// <summary>Starts a clip from its beginning, in place of any other.</summary>
    /// <param name="pitch">The speed of playing: 2 is an octave higher and half as long.</param>
    public void Play(AudioClip clip, float volume = 1, bool loop = false, float pitch = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pitch);
        _mixer.Detach(this, letFinish: !IsPlaying);
        (Clip, Volume, IsLooping) = (clip, volume, loop);
        _endsAt = loop ? double.PositiveInfinity : _mixer.Now + clip.Seconds / pitch;
        _mixer.Start(this, clip, pitch);
    }

    public void Stop()
    {
        _mixer.Detach(this, letFinish: false);
        _endsAt = double.NegativeInfinity;
    }

    internal float Gain => Mute ? 0 : Volume;
}
