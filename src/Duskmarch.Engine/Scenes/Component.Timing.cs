namespace Duskmarch.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Routines and timers remember these numbers; raising one ends all of them at once.</summary>
    internal int RoutineGeneration { get; private set; }

    internal int TimerGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait. It dies silently when the node is hidden; a hidden node runs none.</summary>
    public Routine Run(IEnumerator<Wait> steps) => App.Loop.Scheduler.Run(this, steps);

    /// <summary>Calls back after some game time, unless the node is hidden first.</summary>
    public Routine Delay(float seconds, Action action) => Run(After(seconds, action));

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls back after some game time, even if the node has been hidden since.</summary>
    public TimedCall Schedule(float seconds, Action action) => App.Loop.Scheduler.Schedule(this, seconds, 0, action);

    /// <summary>Calls back again and again in game time, hidden or not, until cancelled or destroyed.</summary>
    public TimedCall Repeat(float firstDelay, float interval, Action action) =>
        App.Loop.Scheduler.Schedule(this, firstDelay, interval, action);

    public void CancelTimers() => TimerGeneration++;

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
