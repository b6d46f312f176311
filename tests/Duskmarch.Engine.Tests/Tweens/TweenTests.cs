/*
 * Checks tweens by starting them on one node, running the host for a set time and reading the
 * node's position and scale. The tests stop partway as well as at the end, since loop modes,
 * delays and pauses show in between.
 */
namespace Duskmarch.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _node;

    public TweenTests() => _node = _host.Root.AddChild("node");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(LoopMode.Restart, 1, 4)]
    [InlineData(LoopMode.ThereAndBack, 3, 0)]
    [InlineData(LoopMode.Incremental, 5, 8)]
    public void TheSecondPassFollowsTheLoopMode(LoopMode mode, float quarterWay, float end)
    {
        var completions = 0;
        _node.MoveXBy(4, 1).Eased(Ease.Linear).Looped(2, mode).Then(() => completions++);

        // This is a quarter into the second pass of 4 units: Restart is at 0 + 1, ThereAndBack at
        // 4 - 1 and Incremental at 4 + 1. Then runs once, after both passes.
        _host.Run(1.25);
        Assert.Equal(quarterWay, _node.X, 0.001);
        _host.Run(2);
        Assert.Equal((end, 1), (_node.X, completions));
    }

    [Fact]
    public void ADelayedMoveStartsFromWhereTheNodeThenIsAndLeavesTheOtherAxisAlone()
    {
        _node.MoveXBy(2, 1).After(1);
        _host.Run(0.5);
        // The node is moved during the delay, so the start must be read when the move begins: 10 +
        // 2 gives 12. Y is changed halfway through the move and must survive it, and hiding the
        // node must not stop it.
        _node.Position = new Vector2(10, 0);
        _host.Run(1);
        _node.Y = 7;
        _node.Hide();
        _host.Run(1);

        Assert.Equal(new Vector2(12, 7), _node.Position);
    }

    [Fact]
    public void OnlyRealTimeTweensPlayDuringAPauseAndKilledOnesNeverComplete()
    {
        App.Clock.Scale = 0;
        _node.ScaleTo(2, 0.3f).InRealTime();
        _node.MoveXTo(5, 0.3f).Then(() => Assert.Fail("A killed tween completed."));
        _host.Run(1);
        // The paused move has not left 0 but still counts as tweening.
        Assert.Equal((2f, 0f, true), (_node.LocalScale.X, _node.X, _node.IsTweening));

        _node.KillTweens();
        App.Clock.Scale = 1;
        _host.Run(1);
        Assert.Equal((0f, false), (_node.X, _node.IsTweening));
    }

    [Fact]
    public void EveryEaseIsContinuous()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A thousandth of the time may change the value by less than 0.02, which lets steep
            // eases pass but catches a jump.
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.02f, $"{ease} at {i}");
        }
    }
}
