namespace Duskmarch.Engine.Timing;

/// <summary>What a routine yields: how long it sleeps. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    // Frame lengths add up with rounding; without slack a wait of exactly 30 frames would sometimes take 31.
    internal const double Slack = 1e-5;

    private readonly Kind _kind;
    private readonly double _deadline;
    private readonly Func<bool>? _condition;

    private Wait(Kind kind, double deadline = 0, Func<bool>? condition = null) =>
        (_kind, _deadline, _condition) = (kind, deadline, condition);

    private enum Kind
    {
        Frame,
        GameTime,
        RealTime,
        Condition,
    }

    public static Wait NextFrame => default;

    internal bool IsOver =>
        _kind switch
        {
            Kind.GameTime => App.Clock.Now + Slack >= _deadline,
            Kind.RealTime => App.Clock.RealNow + Slack >= _deadline,
            Kind.Condition => _condition!(),
            _ => true,
        };

    public static Wait Seconds(float seconds) => new(Kind.GameTime, App.Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, App.Clock.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Resumes on the main thread once the task has ended, however it ended.</summary>
    public static Wait For(Task task)
    {
        App.Loop.Scheduler.Track(task);
        return Until(() => task.IsCompleted);
    }
}
