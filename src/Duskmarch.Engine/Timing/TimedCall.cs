/*
 * Fires an action once game time reaches its due time, and moves that time on by the interval.
 */
namespace Duskmarch.Engine.Timing;

/// <summary>A call due at a game time, once or repeatedly. It outlives the hiding of its owner.</summary>
public sealed class TimedCall
{
    private readonly Component _owner;
    private readonly Action _action;
    private readonly float _interval;
    private readonly int _generation;
    private double _due;
    private bool _hasEnded;

    internal TimedCall(Component owner, float delay, float interval, Action action)
    {
        (_owner, _interval, _action, _generation) = (owner, interval, action, owner.TimerGeneration);
        _due = App.Clock.Now + delay;
        _hasEnded = owner.IsDestroyed;
    }

    public bool IsPending => !_hasEnded && _generation == _owner.TimerGeneration;

    public void Cancel() => _hasEnded = true;

    internal void FireIfDue()
    {
        if (!IsPending || App.Clock.Now + Wait.Slack < _due)
            return;
        // Counts from the due time, so lateness does not add up: due at 5 with interval 1, fired
        // at 5.03, it is next due at 6.
        _due += _interval;
        // Settled before the action runs, so a one-shot call is no longer pending inside it.
        _hasEnded = _interval <= 0;
        App.Faults.Guard(this, static self => self._action());
    }

    public override string ToString() => $"a timer of {_owner}";
}
