namespace Duskmarch.Game.Foundation.Runtime;

/// <summary>Slows the game for a span of real seconds. The span stands still during a pause.</summary>
public sealed class SlowMotion : Component
{
    private const float SlowScale = 0.2f;

    private Action? endSlowMotionCallback;
    private float duration;
    private float timer;

    public bool IsShowing { get; private set; }

    /// <summary>Starts afresh, in place of any slow motion that is running.</summary>
    public void DoSlowmotion(float duration, Action? onEnd = null)
    {
        IsShowing = true;
        endSlowMotionCallback = onEnd;
        this.duration = duration;
        timer = 0;
        App.Clock.Scale = SlowScale;
    }

    /// <summary>Goes back to full speed now, without calling back.</summary>
    public void Stop()
    {
        TimerManager.RestoreSpeed();
        IsShowing = false;
        endSlowMotionCallback = null;
    }

    protected override void OnLateFrame()
    {
        if (!IsShowing)
            return;

        App.Clock.PhysicsStep = App.Clock.Scale * GameClock.DefaultPhysicsStep;
        timer += App.Clock.Delta / SlowScale;
        if (timer < duration)
            return;

        var onEnd = endSlowMotionCallback;
        Stop();
        onEnd?.Invoke();
    }
}
