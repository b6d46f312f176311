/*
 * Checks what waits on game time, on real time and on the owner's state. The host advances the
 * clock by frames, and routines, delays and timers started on the owner come due during those
 * steps. Counters changed inside the callbacks show which of them ran, so the order of starting,
 * hiding and stepping matters.
 */
namespace Duskmarch.Engine.Tests.Timing;

public sealed class WaitingTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Component _owner;

    public WaitingTests() => _owner = _host.Root.AddChild("owner").Add<Sprite>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARoutineRunsAtOnceAndOnlyGameTimeWaitsStopDuringAPause()
    {
        var reached = 0;
        IEnumerator<Wait> Steps()
        {
            reached = 1;
            yield return Wait.NextFrame;
            yield return Wait.RealSeconds(1);
            reached = 2;
            yield return Wait.Seconds(0.5f);
            reached = 3;
        }

        App.Clock.Scale = 0;
        _owner.Run(Steps());
        Assert.Equal(1, reached);
        // Ten real seconds carry the routine past the frame and the real second, but the half
        // second of game time cannot begin to pass at scale 0.
        _host.Run(10);
        Assert.Equal(2, reached);

        App.Clock.Scale = 1;
        // Half a second is 30 frames of a sixtieth, so 29 must not be enough.
        _host.Step(29);
        Assert.Equal(2, reached);
        _host.Step();
        Assert.Equal(3, reached);
    }

    [Fact]
    public void HidingEndsDelaysButNotTimersAndDestructionEndsThoseToo()
    {
        var (delayed, scheduled, ticks) = (0, 0, 0);
        _owner.Delay(1, () => delayed++);
        _owner.Schedule(1, () => scheduled++);
        _owner.Repeat(1, 1, () => ticks++);

        _owner.Node.Hide();
        // A delay asked for while the node is hidden does not run either, not even after Show.
        _owner.Delay(0, () => delayed++);
        _owner.Node.Show();
        _host.Run(3);
        _owner.Node.Destroy();
        _host.Run(3);

        // The scheduled call ran once and the repeated one at seconds 1, 2 and 3; the three
        // seconds after the destruction added nothing.
        Assert.Equal((0, 1, 3), (delayed, scheduled, ticks));
    }

    [Fact]
    public void AStallIsClampedForGameTimeButNotForRealTime()
    {
        _host.Loop.Step(5);

        Assert.Equal(GameClock.LongestFrame, App.Clock.Delta);
        Assert.Equal(5, App.Clock.RealNow);
    }

    [Theory]
    [InlineData(1 / 144.0)]
    [InlineData(1 / 20.0)]
    public void PhysicsStepsComeFiftyTimesASecondAtAnyFrameRate(double frameLength)
    {
        var counter = _host.Root.Add<StepCounter>();
        _host.FrameLength = frameLength;
        _host.Run(1);

        // The range leaves room for a last step not yet due when the second ends.
        Assert.InRange(counter.Steps, 49, 50);
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}
