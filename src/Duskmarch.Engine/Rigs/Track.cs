namespace Duskmarch.Engine.Rigs;

/// <summary>How far one animation has played, and which of its cues are still to come.</summary>
internal sealed class Track
{
    private bool _loops;
    private int _nextCue;
    private bool _isOver;

    public RigAnimation? Animation { get; private set; }

    public float Time { get; private set; }

    public float TimeOverAllPasses { get; private set; }

    /// <summary>Notices may be raised. An animation that a handler starts waits for the next frame.</summary>
    public bool IsDue { get; private set; }

    public void Begin(RigAnimation? animation, bool loops)
    {
        (Animation, _loops) = (animation, loops);
        (Time, TimeOverAllPasses, _nextCue, _isOver, IsDue) = (0, 0, 0, false, false);
    }

    /// <summary>A loop starts over when the rig is shown again; any other animation ends without a word.</summary>
    public void Interrupt()
    {
        if (_loops)
            Begin(Animation, true);
        else if (TimeOverAllPasses > 0)
            (Time, _isOver, IsDue) = (Animation?.Length ?? 0, true, false);
    }

    public void Pass(float delta)
    {
        Time += delta;
        TimeOverAllPasses += delta;
        IsDue = !_isOver;
    }

    public Cue? TakeCue() =>
        _nextCue < Animation!.Cues.Length && Animation.Cues[_nextCue].Time <= Time ? Animation.Cues[_nextCue++] : null;

    public bool TryEndPass()
    {
        if (Time < Animation!.Length)
            return false;
        if (_loops)
            (Time, _nextCue) = (Time - Animation.Length, 0);
        else
            (_isOver, IsDue) = (true, false);
        return true;
    }
}
