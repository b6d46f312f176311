namespace Duskmarch.Engine.Hosting;

/// <summary>A wall clock that moves only when told to, backwards too. The headless host moves it with each frame.</summary>
public sealed class ManualWallClock : TimeProvider
{
    private long _ticks = new DateTime(2030, 3, 14, 9, 0, 0).Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref _ticks, span.Ticks);
}
