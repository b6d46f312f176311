using Duskmarch.Engine.Audio;

namespace Duskmarch.Game.Foundation.Runtime;

/// <summary>Plays the game's sounds by id: effects on a growing set of channels, and one looping music track.</summary>
public sealed class SoundManager
{
    private static SoundManager? _current;

    private readonly Mixer _mixer = App.Audio;
    private readonly List<AudioChannel> _effects = [];
    private readonly SoundTable _table;
    private bool _isSoundMuted;
    private Tween? _fade;

    internal SoundManager(SoundTable table)
    {
        _table = table;
        music = _mixer.CreateChannel();
        _mixer.Preload([.. table.Sounds.Select(sound => sound.Clip)]);
    }

    /// <summary>The manager of this run of the game. It is made on first use and belongs to no scene.</summary>
    public static SoundManager Ins =>
        _current?._mixer == App.Audio ? _current : _current = new SoundManager(SoundTable.Of(App.Content));

    /// <summary>While set, effects are dropped. Every run starts unmuted.</summary>
    public static bool isMuteSound
    {
        get => Ins._isSoundMuted;
        set => Ins._isSoundMuted = value;
    }

    public static bool isMuteMusic
    {
        get => Ins.music.Mute;
        set => Ins.MuteMusic(value);
    }

    public AudioChannel music { get; }

    /// <summary>The effect channels: as many as have ever played at once.</summary>
    public IReadOnlyList<AudioChannel> audioSource => _effects;

    public void PlayClip(TypeClip clip, float vol = 1, bool loop = false)
    {
        if (_isSoundMuted || _table.Find(clip) is not { } sound)
            return;
        if (sound.Row.unRecycle && FindPlaying(sound.Clip) is not null)
            return;
        IdleChannel().Play(sound.Clip, sound.Row.VolumeOr(vol), loop);
    }

    public void StopClip(TypeClip clip)
    {
        while (_table.Find(clip) is { } sound && FindPlaying(sound.Clip) is { } channel)
            channel.Stop();
    }

    /// <summary>Stops the effect channels of a group. They all count as effects, so the music is never touched.</summary>
    public void Stop(TypeAudioGroup group)
    {
        if (group == TypeAudioGroup.fx)
            _effects.ForEach(channel => channel.Stop());
    }

    /// <summary>Starts a looping track, unless one is playing already.</summary>
    public void PlayMusic(TypeClip clip, float vol = 1)
    {
        if (!music.IsPlaying && _table.Find(clip) is { } track)
            music.Play(track.Clip, track.Row.VolumeOr(vol), loop: true);
    }

    public void StopMusic()
    {
        music.Stop();
        music.Volume = 1;
    }

    /// <summary>Fades the music out in real time, stops it and calls back. With no music playing it does none of that.</summary>
    public void FadeMusic(Action? callback, float time)
    {
        if (!music.IsPlaying)
            return;
        // An earlier fade would end later and cut off, or replace, whatever this one's callback starts.
        _fade?.Kill();
        _fade = Tween
            .Value(music, music.Volume, 0, time, volume => music.Volume = volume)
            .InRealTime()
            .Then(() =>
            {
                StopMusic();
                callback?.Invoke();
            });
    }

    /// <summary>Fades out whatever is playing and then starts a track; out of silence it starts at once.</summary>
    public void ChangeMusic(TypeClip clip, float vol, float fadeTime)
    {
        if (music.IsPlaying)
            FadeMusic(() => PlayMusic(clip, vol), fadeTime);
        else
            PlayMusic(clip, vol);
    }

    public void MuteMusic(bool isMute) => music.Mute = isMute;

    /// <summary>Whether an effect is sounding now.</summary>
    public bool IsPlaying(TypeClip clip) => _table.Find(clip) is { } sound && FindPlaying(sound.Clip) is not null;

    public bool IsPlayingMusic(TypeClip clip) => music.IsPlaying && music.Clip == _table.Find(clip)?.Clip;

    /// <summary>How often an effect or a track has been started in this run.</summary>
    public int PlayCount(TypeClip clip) => _table.Find(clip) is { } sound ? _mixer.PlayCount(sound.Clip) : 0;

    private AudioChannel? FindPlaying(AudioClip clip)
    {
        foreach (var channel in _effects)
        {
            if (channel.Clip == clip && channel.IsPlaying)
                return channel;
        }
        return null;
    }

    private AudioChannel IdleChannel()
    {
        if (_effects.Find(static channel => !channel.IsPlaying) is { } idle)
            return idle;
        _effects.Add(_mixer.CreateChannel());
        return _effects[^1];
    }
}
