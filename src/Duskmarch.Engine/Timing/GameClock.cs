namespace Duskmarch.Engine.Timing;

/// <summary>Game time, real time and wall time. All of it survives scene changes.</summary>
public sealed class GameClock(TimeProvider wall)
{
    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>A longer stall counts as a frame of this length.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>The speed of game time: 0 pauses, 1 is normal.</summary>
    public float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>Game seconds per physics step. At 0 there are no steps.</summary>
    public float PhysicsStep { get; set; } = DefaultPhysicsStep;

    /// <summary>Game seconds since start-up.</summary>
    public double Now { get; private set; }

    /// <summary>Game seconds that this frame lasts.</summary>
    public float Delta { get; private set; }

    /// <summary>Real seconds since start-up, stalls included.</summary>
    public double RealNow { get; private set; }

    /// <summary>Real seconds that this frame lasts, at most <see cref="LongestFrame"/>.</summary>
    public float RealDelta { get; private set; }

    public long Frame { get; private set; }

    /// <summary>The date and time on the player's wall.</summary>
    public DateTime LocalNow => wall.GetLocalNow().DateTime;

    public DateTimeOffset UtcNow => wall.GetUtcNow();

    internal void Advance(double realSeconds)
    {
        Frame++;
        RealNow += realSeconds;
        RealDelta = MathF.Min((float)realSeconds, LongestFrame);
        Delta = RealDelta * Scale;
        Now += Delta;
    }
}
