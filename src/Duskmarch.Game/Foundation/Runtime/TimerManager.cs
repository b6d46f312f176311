namespace Duskmarch.Game.Foundation.Runtime;

/// <summary>Puts time back to full speed when its scene goes, however that scene left it.</summary>
public sealed class TimerManager : Component
{
    /// <summary>While set, time also eases back to full speed over <see cref="slowdownLength"/> real seconds.</summary>
    public bool isActive;
    public float slowdownLength = 2;

    public static void RestoreSpeed()
    {
        App.Clock.Scale = 1;
        App.Clock.PhysicsStep = GameClock.DefaultPhysicsStep;
    }

    protected override void OnFrame()
    {
        if (isActive)
            App.Clock.Scale = Math.Min(1, App.Clock.Scale + App.Clock.RealDelta / slowdownLength);
    }

    protected override void OnDestroy() => RestoreSpeed();
}
