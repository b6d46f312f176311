/*
 * Steps an iterator forward, at most once per frame, when the wait it last yielded is over. The
 * scheduler calls ResumeIfDue, which runs Resume under the fault guard. The end of the iterator, a
 * failed step, Stop or a new RoutineGeneration on the owner ends the routine.
 */
namespace Duskmarch.Engine.Timing;

/// <summary>A stepwise action that sleeps between steps; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _generation;
    private long _sleptInFrame = -1;
    private Wait _wait;
    private bool _hasEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (_owner, _steps, _generation) = (owner, steps, owner.RoutineGeneration);
        _hasEnded = owner.IsDestroyed || !owner.Node.IsActiveInScene;
    }

    public bool IsRunning => !_hasEnded && _generation == _owner.RoutineGeneration;

    public void Stop() => _hasEnded = true;

    internal void ResumeIfDue()
    {
        // NextFrame is over at once, so the frame check keeps a routine from stepping twice in one
        // frame.
        if (IsRunning && _sleptInFrame != App.Clock.Frame && !App.Faults.Guard(this, static self => self.Resume()))
            Stop();
    }

    private void Resume()
    {
        if (!_wait.IsOver)
            return;
        if (_steps.MoveNext())
            (_wait, _sleptInFrame) = (_steps.Current, App.Clock.Frame);
        else
            Stop();
    }

    public override string ToString() => $"a routine of {_owner}";
}
