/*
 * Checks the services that run beside the scenes: singletons, the shared update list, the event
 * dispatcher and the clock's slow motion and pause. Each test drives a headless game by steps, by
 * seconds or by loading another scene, then looks at what the service did or left behind. Counter
 * serves both the update list and the dispatcher, and adds to the same Count for either.
 */
namespace Duskmarch.Game.Tests.Foundation.Runtime;

public sealed class RuntimeServicesTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartEmpty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Starting_the_game_keeps_the_screen_awake() =>
        Assert.True(((HeadlessDevice)App.Device).IsScreenKeptAwake);

    [Fact]
    public void A_duplicate_singleton_destroys_itself_and_quitting_forgets_the_first()
    {
        var first = MapControl.Ins;

        _game.LoadScene(root => root.AddChild("Twin").Add<MapControl>());

        Assert.Same(first, MapControl.Ins);
        // The twin takes its whole node with it, not just the component.
        Assert.Empty(_game.Root.Children);
        _game.Dispose();
        Assert.Null(MapControl.Current);
    }

    [Fact]
    public void The_update_list_calls_each_active_entry_once_a_frame_in_groups_of_twenty()
    {
        // Forty-one is the smallest number that needs a third group: 20 + 20 + 1.
        var entries = Enumerable.Range(0, 41).Select(_ => _game.Root.AddChild("Entry").Add<Counter>()).ToList();
        entries.ForEach(entry => entry.Register());
        entries[3].Node.Hide();
        entries[25].UnRegister();

        _game.Step(2);

        Assert.Equal(3, ManagerUpdate.Ins.Node.Children.Count);
        Assert.All(entries, (entry, i) => Assert.Equal(i is 3 or 25 ? 0 : 2, entry.Count));
    }

    [Fact]
    public void A_listener_replaces_the_one_before_and_crosses_scenes_unless_its_component_is_gone()
    {
        List<float> heard = [];
        var inScene = _game.Root.AddChild("Listener").Add<Counter>();
        var events = EventDispatcher.Instance;
        events.RegisterListener(EventID.LevelUp, inScene.Hear);
        // An event has one listener, so this one takes LevelUp from the component. It belongs to a
        // plain list and not to a scene, so it still hears the event after the load below.
        events.RegisterListener<float>(EventID.LevelUp, heard.Add);
        events.RegisterListener(EventID.SpawnWave, inScene.Hear);
        events.PostEvent(EventID.SpawnWave);

        _game.LoadScene(_ => { });
        events.PostEvent(EventID.LevelUp, 5f);
        events.PostEvent(EventID.SpawnWave);
        events.PostEvent(EventID.ChangeMeat);

        Assert.Equal([5f], heard);
        // The one count is from the post before the load. The later post finds the component gone,
        // and ChangeMeat has no listener at all.
        Assert.Equal(1, inScene.Count);
    }

    [Fact]
    public void Slow_motion_lasts_its_real_seconds_without_counting_a_pause()
    {
        var ends = 0;
        _game.Root.Add<SlowMotion>().DoSlowmotion(2, () => ends++);
        _game.Run(1);
        // The physics step shrinks with the clock: 0.02 * 0.2 = 0.004.
        Assert.Equal(0.004f, App.Clock.PhysicsStep, precision: 5);

        App.Clock.Scale = 0;
        // These five seconds at scale 0 do not count. With 1 before and 0.9 after, 1.9 of the 2
        // seconds have passed, and the last 0.2 ends it.
        _game.Run(5);
        App.Clock.Scale = 0.2f;
        _game.Run(0.9);
        Assert.Equal(0, ends);

        _game.Run(0.2);
        Assert.Equal((1, 1f, 0.02f), (ends, App.Clock.Scale, App.Clock.PhysicsStep));
    }

    [Fact]
    public void Leaving_a_paused_scene_restores_time()
    {
        _game.Root.Add<TimerManager>();
        (App.Clock.Scale, App.Clock.PhysicsStep) = (0, 0);

        _game.LoadScene(_ => { });

        Assert.Equal((1f, 0.02f), (App.Clock.Scale, App.Clock.PhysicsStep));
    }

    private sealed class Counter : OverridableBehaviour
    {
        public int Count { get; private set; }

        public override void UpdateMe1() => Count++;

        public void Hear(object? payload) => Count++;
    }
}
