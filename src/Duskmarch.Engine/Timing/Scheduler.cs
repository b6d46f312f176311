/*
 * Keeps routines and timers in the order they were added, and on each Advance resumes the routines
 * before it fires the timers. Ended entries are removed only after their loop, so the indexes hold
 * while callbacks run.
 */
namespace Duskmarch.Engine.Timing;

/// <summary>Wakes routines and fires timed calls, oldest first.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<TimedCall> _timers = [];
    private readonly List<Task> _awaited = [];

    /// <summary>The unfinished background work that routines are waiting for.</summary>
    public IReadOnlyList<Task> Awaited => _awaited;

    public Routine Run(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        // The code before the first yield has run by the time the caller gets the routine.
        routine.ResumeIfDue();
        return routine;
    }

    public TimedCall Schedule(Component owner, float delay, float interval, Action action)
    {
        var call = new TimedCall(owner, delay, interval, action);
        _timers.Add(call);
        return call;
    }

    public void Track(Task task) => _awaited.Add(task);

    public void Advance()
    {
        _awaited.RemoveAll(static task => task.IsCompleted);

        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue();
        _routines.RemoveAll(static routine => !routine.IsRunning);

        // The count is read once, so a timer added by a callback waits for the next Advance.
        for (int i = 0, count = _timers.Count; i < count; i++)
            _timers[i].FireIfDue();
        _timers.RemoveAll(static call => !call.IsPending);
    }
}
