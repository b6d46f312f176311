/*
 * Pins the order in which components get their callbacks as nodes are created, hidden, destroyed
 * and quit, and how a turned parent places its child. Probe components write "node callback" into
 * a shared log, the host steps frames, and TakeLog returns the entries since it was last called.
 * The tests then compare that text, so an extra, lost or swapped callback fails them.
 */
namespace Duskmarch.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ASceneIsCreatedThenEnabledThenStartedInDeclaredOrder()
    {
        App.Scenes.Register("Test", root =>
        {
            root.AddChild("a").Add(new Probe(_log));
            // The lower order puts b first in start, frame and late frame, while create and enable
            // keep the declared order.
            root.AddChild("b").Add(new Probe(_log, order: -1));
        });
        App.Scenes.Load("Test");
        _host.Step();

        Assert.Equal(
            "a create, b create, a enable, b enable, b start, a start, b frame, a frame, b late, a late",
            TakeLog()
        );
    }

    [Fact]
    public void HidingBeforeTheFirstFrameDefersTheStartAndReuseDoesNotRepeatIt()
    {
        var parent = _host.Root.AddChild("parent");
        parent.AddChild("a", node => node.Add(new Probe(_log)));
        parent.Hide();
        // Hiding what is already hidden must not add a second disable to the log.
        parent.Hide();
        _host.Step();
        Assert.Equal("a create, a enable, a disable", TakeLog());

        parent.Show();
        // The start held back by hiding comes with this frame; the hide and show below bring a
        // disable and an enable, but no second start.
        _host.Step();
        parent.Hide();
        parent.Show();
        _host.Step();
        Assert.Equal("a enable, a start, a frame, a late, a disable, a enable, a frame, a late", TakeLog());
    }

    [Fact]
    public void ANodeThatHidesItselfWhenEnabledNeverEnablesItsChildren()
    {
        _host.Root.AddChild("a", node =>
        {
            // Hides the node from inside its own enable. Enabling begins only after the builder
            // has run, so b is created by then but not enabled.
            node.Add(new Probe(_log) { Enabled = node.Hide });
            node.AddChild("b").Add(new Probe(_log));
        });

        Assert.Equal("a create, b create, a enable, a disable", TakeLog());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var node = _host.Root.AddChild("a", node => node.Add(new Probe(_log)));
        _host.Step();
        TakeLog();

        // Only marks the node: it still gets its whole frame before the disable and destroy.
        node.Destroy();
        Assert.False(node.IsDestroyed);
        _host.Step();

        Assert.Equal("a frame, a late, a disable, a destroy", TakeLog());
        Assert.Empty(_host.Root.Children);
    }

    [Fact]
    public void QuittingDisablesTheSceneBeforeTheServicesAndDestroysLast()
    {
        // Added before the scene loads and kept through it, so quitting has both a service and a
        // scene node to put in order.
        _host.Root.AddChild("service", node => node.Add(new Probe(_log))).KeepAcrossScenes();
        App.Scenes.Register("Next", root => root.AddChild("panel").Add(new Probe(_log)));
        App.Scenes.Load("Next");
        // Quitting must send its callbacks even with the clock stopped.
        App.Clock.Scale = 0;
        _host.Step();
        TakeLog();

        _host.Dispose();

        Assert.Equal("panel disable, service disable, panel destroy, service destroy", TakeLog());
    }

    [Fact]
    public void AFaultDoesNotEndTheFrameButFailsTheHeadlessStep()
    {
        _host.Root.AddChild("a").Add(new Probe(_log) { Framed = () => throw new InvalidOperationException() });
        _host.Root.AddChild("b").Add(new Probe(_log));

        // The fault comes out of Step only after the frame has run on, which b's late entry shows.
        Assert.Throws<InvalidOperationException>(() => _host.Step());
        Assert.Contains("b late", _log);
    }

    [Fact]
    public void AHalfTurnMirrorsChildrenTiltsAndLocalMovement()
    {
        var body = _host.Root.AddChild("body", new Vector2(10, 0));
        var hand = body.AddChild("hand", new Vector2(1, 2));
        hand.LocalRotation = Rotation.Tilt(90);
        Assert.Equal(new Vector2(11, 2), hand.Position);

        body.LocalRotation = Rotation.HalfTurn;
        // Movement is local, so the half turn makes 3 into -3 and the body goes from 10 to 7. The
        // hand's offset of 1 is mirrored too: 7 - 1 = 6, with y still 2.
        body.Translate(new Vector2(3, 0));

        Assert.Equal(new Vector2(6, 2), hand.Position);
        Assert.Equal(new Rotation(true, 90), hand.Rotation);
        // Without a parent, local and world values are the same, so the local ones must take over
        // the world ones.
        hand.SetParent(null, keepWorldTransform: true);
        Assert.Equal((new Vector2(6, 2), new Rotation(true, 90)), (hand.LocalPosition, hand.LocalRotation));
    }

    private string TakeLog()
    {
        var text = string.Join(", ", _log);
        _log.Clear();
        return text;
    }

    private sealed class Probe(List<string> log, int order = 0) : Component
    {
        public Action? Enabled { get; init; }
        public Action? Framed { get; init; }
        public override int Order => order;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable", Enabled);

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame", Framed);

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// Logs before it runs the action, so an action that hides the node or throws comes after
        /// its own entry.
        /// </summary>
        private void Note(string callback, Action? then = null)
        {
            log.Add($"{Node.Name} {callback}");
            then?.Invoke();
        }
    }
}
