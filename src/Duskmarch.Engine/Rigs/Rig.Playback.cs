namespace Duskmarch.Engine.Rigs;

public sealed partial class Rig
{
    public const int TrackCount = 3;

    private readonly Track[] _tracks = [.. Enumerable.Range(0, TrackCount).Select(_ => new Track())];
    private readonly float[] _pose;
    private readonly float[] _mixSource;
    private float _clock;
    private float _mixStart;
    private float _mixLength;
    private bool _isPoseStale = true;

    /// <summary>The tracks were cleared: the last pose stays until something plays.</summary>
    private bool _isPoseHeld;

    /// <summary>Raised inside <see cref="Play"/>, with the animation's name.</summary>
    public event Action<string>? Started;

    /// <summary>Raised with the animation's name and the event's, in time order and before completion.</summary>
    public event Action<string, string>? EventFired;

    /// <summary>Raised at the end of each pass of a loop and once for any other; never for one that was replaced.</summary>
    public event Action<string>? Completed;

    /// <summary>The name of the animation on the first track, also after it has ended.</summary>
    public string? Current => _tracks[0].Animation?.Name;

    public float LengthOf(string animation) => Data.Animation(animation).Length;

    /// <summary>Starts an animation from its beginning, dropping what was left of the one on that track.</summary>
    /// <param name="mix">Seconds over which the present pose gives way.</param>
    /// <param name="track">A higher track overrides the parts that its animation moves.</param>
    public void Play(string animation, bool loop = false, float mix = 0, int track = 0)
    {
        Replace(_tracks[track], Data.Animation(animation), loop, mix);
        Started?.Invoke(animation);
    }

    /// <summary>Empties a track, which gives way to the tracks below it and to the rest pose.</summary>
    public void PlayEmpty(float mix = 0, int track = 0) => Replace(_tracks[track], null, false, mix);

    /// <summary>Stops every animation where it is.</summary>
    public void ClearTracks()
    {
        RefreshPose();
        _isPoseHeld = true;
        foreach (var track in _tracks)
        {
            track.Begin(null, false);
            CloseHitboxes(track, atOnce: true);
        }
    }

    private void Replace(Track track, RigAnimation? animation, bool loop, float mix)
    {
        var length = _isFresh ? 0 : mix;
        if (length > 0)
        {
            RefreshPose();
            _pose.CopyTo(_mixSource, 0);
        }
        (_mixStart, _mixLength) = (_clock, length);
        (_isPoseHeld, _isPoseStale) = (false, true);
        track.Begin(animation, loop);
        CloseHitboxes(track, atOnce: true);
    }

    private void InterruptTracks()
    {
        _mixLength = 0;
        foreach (var track in _tracks)
        {
            track.Interrupt();
            CloseHitboxes(track, atOnce: true);
        }
    }

    private void AdvanceTracks(float delta)
    {
        _isPoseStale = true;
        SettleHitboxes();
        foreach (var track in _tracks)
            track.Pass(delta);
        foreach (var track in _tracks)
            RaiseNotices(track);

        // A handler may have had the rig posed before a loop came round.
        _isPoseStale = true;
    }

    // Any handler may replace the animation or hide the node, after which the track is no longer due.
    private void RaiseNotices(Track track)
    {
        while (track is { IsDue: true, Animation: { } animation })
        {
            if (track.TakeCue() is { } cue)
            {
                Fire(cue, track, animation);
                continue;
            }
            if (!track.TryEndPass())
                return;
            CloseHitboxes(track, atOnce: false);
            Completed?.Invoke(animation.Name);
        }
    }

    private void Fire(Cue cue, Track track, RigAnimation animation)
    {
        switch (cue.Kind)
        {
            case CueKind.Close:
                _hitboxes[cue.Name].Close(atOnce: false);
                break;
            case CueKind.Open:
                _hitboxes[cue.Name].Open(track);
                break;
            case CueKind.Burst:
                Throw(cue.Burst!, track.Time - cue.Time);
                break;
            case CueKind.Event:
                MoveFollowers();
                EventFired?.Invoke(animation.Name, cue.Name);
                break;
        }
    }

    // Posing waits until something needs it, so a rig that is never drawn costs little more than its notices.
    private void RefreshPose()
    {
        if (!_isPoseStale || _isPoseHeld)
            return;
        _isPoseStale = false;

        Data.RestPose.CopyTo(_pose, 0);
        foreach (var track in _tracks)
            track.Animation?.Apply(_pose, track.Time, track.TimeOverAllPasses);
        foreach (var wave in Data.Waves)
            _pose[wave.Channel] += wave.At(_clock);
        if (_clock - _mixStart < _mixLength)
            _pose.MixFrom(_mixSource, Ease.OutQuad.Apply((_clock - _mixStart) / _mixLength));
        _skeleton.Solve(_pose);
    }
}
