/*
 * Plays one small rig through its animations and checks its notices, hitbox and part positions.
 * The constructor binds a node to the hitbox and collects each start, event and completion in one
 * list, so tests can compare their order. Some tests move time by calling Advance with a chosen
 * step, others let the host run, which also brings in the clock.
 */
using Duskmarch.Engine.Rigs;

namespace Duskmarch.Engine.Tests.Rigs;

public sealed class RigPlaybackTests : RigFixture
{
    private readonly Rig _rig;
    private readonly Node _hitbox;
    private readonly List<string> _notices = [];

    public RigPlaybackTests()
    {
        // The keys of "cut" stand out of time order on purpose: its events must still come as
        // first, middle, last.
        _rig = Spawn(
            """
            { "parts": { "a": {}, "b": {} }, "hitboxes": { "hit": [0, 0, 100, 50] }, "animations": {
              "cut": [{ "t": 1, "event": "last" }, { "t": 0, "event": "first" },
                      { "t": 0.4, "event": "middle", "open": "hit" }, { "t": 0.6, "close": "hit" }],
              "spin": { "length": 1, "keys": [{ "t": 0, "open": "hit" }] },
              "left": [{ "t": 0, "a": [-100, 0], "b": [-100, 0] }],
              "right": [{ "t": 0, "a": [100, 0] }] } }
            """
        );
        _hitbox = _rig.Node.AddChild("hitbox");
        _rig.Bind("hit", _hitbox);
        _rig.Started += animation => _notices.Add($"{animation} started");
        _rig.EventFired += (animation, name) => _notices.Add($"{animation} {name}");
        _rig.Completed += animation => _notices.Add($"{animation} completed");
    }

    [Theory]
    [InlineData(false, "started first middle last completed")]
    [InlineData(true, "started first middle last completed first middle last completed first")]
    public void NoticesComeInOrderHoweverLongTheFrame(bool loop, string expected)
    {
        _rig.Play("cut", loop);
        // One step spans two passes of length 1 and 0.1 of a third, so a loop completes twice and
        // fires "first" again.
        _rig.Advance(2.1f);
        _rig.Advance(0.1f);

        Assert.Equal(expected.Split(' ').Select(notice => $"cut {notice}"), _notices);
    }

    [Theory]
    [InlineData("switch", "spin started")]
    [InlineData("clear", "cut middle")]
    [InlineData("recycle", "cut middle")]
    public void AHandlerThatEndsTheAnimationDropsItsRestAndClosesItsHitbox(string how, string lastNotice)
    {
        // Runs after the constructor's handler, so "cut middle" is already noted when the
        // animation ends here.
        _rig.EventFired += (_, name) =>
        {
            if (name != "middle")
                return;
            Assert.True(_hitbox.IsActive);
            if (how == "switch")
                _rig.Play("spin");
            else if (how == "clear")
                _rig.ClearTracks();
            else
                _rig.Node.Hide();
            // With the node visible again, the later advance would bring out any "cut" events that
            // hiding had only put off.
            _rig.Node.Show();
        };

        _rig.Play("cut");
        _rig.Advance(2);
        Assert.False(_hitbox.IsActive);
        _rig.Advance(0.5f);

        Assert.Equal(lastNotice, _notices[^1]);
        Assert.DoesNotContain("cut completed", _notices);
    }

    [Fact]
    public void AHitboxIsOpenForAFrameEvenWhenOneFrameSpansItsWindow()
    {
        _rig.Play("cut");
        _rig.Advance(0.3f);
        Assert.False(_hitbox.IsActive);
        // Goes from 0.3 to 0.7, over the whole window of 0.4 to 0.6; the close waits for the next
        // advance.
        _rig.Advance(0.4f);
        Assert.True(_hitbox.IsActive);
        _rig.Advance(0.01f);
        Assert.False(_hitbox.IsActive);
    }

    [Fact]
    public void AHitboxLeftOpenClosesWithItsAnimation()
    {
        // "spin" has no key that closes the hitbox, so only its end at 1 can: still open at 0.9,
        // closed at 1.1.
        _rig.Play("spin");
        Host.Run(0.9);
        Assert.True(_hitbox.IsActive);
        Host.Run(0.2);
        Assert.False(_hitbox.IsActive);
    }

    [Fact]
    public void TimeFollowsTheClockAndTheRigsOwnScale()
    {
        _rig.Play("cut");
        _rig.TimeScale = 0;
        Host.Run(2);
        (_rig.TimeScale, App.Clock.Scale) = (1, 0);
        Host.Run(2);
        (_rig.AdvancesItself, App.Clock.Scale) = (false, 1);
        Host.Run(2);
        // Each of the three runs had one thing holding time back; not even the event at time 0 has
        // fired.
        Assert.Equal(["cut started"], _notices);

        (_rig.AdvancesItself, _rig.UsesRealTime, _rig.TimeScale, App.Clock.Scale) = (true, true, 2, 0);
        // Real time passes over the clock's zero scale but keeps the rig's own: 0.55 times 2 is
        // 1.1, past the end at 1.
        Host.Run(0.55);
        Assert.Equal("cut completed", _notices[^1]);
    }

    [Fact]
    public void AHigherTrackMixesInOverWhatItMovesAndAnEmptyOneGivesWay()
    {
        _rig.Play("left", mix: 1);
        _rig.Advance(0.1f);
        AssertAt(-100, 0, _rig, "a");

        _rig.Play("right", mix: 1, track: 1);
        _rig.Advance(0.3f);
        // Part way through the mix, "a" must be between the two poses of -1 and 1, at neither end.
        Assert.InRange(_rig.PositionOf("a").X, -0.9f, 0.9f);
        _rig.Advance(1);
        AssertAt(100, 0, _rig, "a");
        // "right" has no key for "b", so the lower track still places it.
        AssertAt(-100, 0, _rig, "b");

        _rig.PlayEmpty(track: 1);
        AssertAt(-100, 0, _rig, "a");
    }
}
