/*
 * Checks how copies of a Template are spawned, recycled into a pool and handed out again. Each
 * copy carries a Probe, which notes where and under which parent it was created and woken, so a
 * test can tell the order of moving, parenting and waking from the values left behind. New and
 * reused copies differ in that order. Pools belong to a scene, and the game in _game gives each
 * test one to work in.
 */
namespace Duskmarch.Game.Tests.Foundation.Runtime;

public sealed class ObjectPoolTests : IDisposable
{
    private static readonly Template Shot = new("Shot", node => node.Add<Probe>());
    private static readonly Template Sleeper = new("Sleeper", node =>
    {
        node.Add<Probe>();
        node.Hide();
    });
    private readonly HeadlessGame _game = HeadlessGame.StartEmpty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_copy_recycled_last_comes_back_first_and_wakes_in_its_new_place()
    {
        var (first, second) = (Shot.Spawn<Probe>(new(1, 0)), Shot.Spawn<Probe>(new(2, 0)));
        first.Recycle();
        second.Recycle();

        // A new copy wakes where its template stands, and only then is moved.
        Assert.Same(second, Shot.Spawn<Probe>(new(3, 0)));
        // The copy was spawned at 2 but never woke there: it woke at 0 as a new copy, then at 3,
        // because a reused copy is moved before it wakes.
        Assert.Equal([0, 3], second.WokeAt);
        Assert.False(first.Node.IsActive);
    }

    [Fact]
    public void A_new_copy_is_made_and_woken_at_the_top_of_the_scene_before_it_goes_under_its_parent()
    {
        var parent = _game.Root.AddChild("Parent", new Vector2(5, 0));
        var copy = Shot.Spawn(parent, new Vector2(1, 0)).Require<Probe>();
        Assert.Equal((0f, _game.Root.Name), (copy.CreatedAt, copy.WokeUnder[0]));
        // The spawn position is relative to the parent: 5 + 1 gives 6.
        Assert.Equal(new Vector2(6, 0), copy.Node.Position);

        copy.Recycle();
        Assert.Same(copy, Shot.Spawn(parent, new Vector2(2, 0)).Require<Probe>());
        // A reused copy is already under its parent and in place when it wakes, at 5 + 2.
        Assert.Equal(("Parent", 7f), (copy.WokeUnder[1], copy.WokeAt[1]));
    }

    [Fact]
    public void A_new_copy_of_a_hidden_template_stays_asleep_until_its_spawner_shows_it()
    {
        var copy = Sleeper.Spawn(new Vector2(4, 0));
        var probe = copy.Require<Probe>();
        Assert.False(copy.IsActive);
        Assert.Empty(probe.WokeAt);

        copy.Show();
        Assert.Equal([4], probe.WokeAt);
    }

    [Fact]
    public void A_copy_keeps_its_world_scale_and_stays_asleep_when_taken_from_a_hidden_parent()
    {
        var parent = _game.Root.AddChild("Parent", node => node.LocalScale = new(2));
        var copy = Shot.Spawn(parent);
        // Half of the parent's scale of 2 keeps the copy at a world scale of 1.
        Assert.Equal(new Vector2(0.5f), copy.LocalScale);

        parent.Hide();
        copy.Recycle();
        // Recycling takes the copy out from under its hidden parent. If it were still marked
        // active then, it would wake a second time on its way into the pool.
        Assert.Single(copy.Require<Probe>().WokeAt);
    }

    [Fact]
    public void A_stranger_or_a_copy_recycled_twice_is_destroyed_and_never_handed_out()
    {
        // The stranger comes from Create and not from Spawn, so the pool does not know it.
        var (stranger, spare, twice) = (Shot.Create(), Shot.Spawn(), Shot.Spawn());
        foreach (var node in new[] { stranger, spare, twice, twice })
            node.Recycle();

        // The copy recycled twice was pooled last and is doomed, so the next spawn meets it first.
        // That spawn makes a new copy instead of looking deeper, and the spare comes out only at
        // the one after.
        Assert.DoesNotContain(Shot.Spawn(), new[] { twice, spare });
        Assert.Same(spare, Shot.Spawn());
        // Doomed nodes are gone only after a step.
        _game.Step();
        Assert.True(stranger.IsDestroyed && twice.IsDestroyed);
    }

    [Fact]
    public void Recycling_all_survives_copies_that_recycle_each_other_or_themselves()
    {
        var (first, second, third) = (
            Shot.Spawn<Probe>(default),
            Shot.Spawn<Probe>(default),
            Shot.Spawn<Probe>(default)
        );
        // Recycling the first copy now recycles the second while RecycleAll still has it to do,
        // and the third recycles itself in the middle of being recycled. Neither may count as a
        // second recycling, which would destroy the copy.
        first.Disabled = second.Recycle;
        third.Disabled = third.Recycle;

        ObjectPool.RecycleAll(Shot);
        Assert.Equal(3, ObjectPool.CountPooled(Shot));
        Assert.False(second.Node.IsDoomed);

        Shot.DestroyPooled();
        Assert.Equal(0, ObjectPool.CountPooled(Shot));
        Assert.True(second.Node.IsDoomed);
    }

    [Fact]
    public void A_new_scene_has_a_new_pool_even_while_it_is_being_built()
    {
        Shot.Spawn().Recycle();
        Node? built = null;

        _game.LoadScene(_ => built = Shot.Spawn());
        built!.Recycle();

        // The copy recycled in the old scene is not counted, and the one spawned while the new
        // scene was being built is.
        Assert.Equal(1, ObjectPool.CountPooled(Shot));
        Assert.Same(built, Shot.Spawn());
    }

    private sealed class Probe : Component
    {
        public List<float> WokeAt { get; } = [];
        public List<string?> WokeUnder { get; } = [];
        /// <summary>
        /// Null until the copy is created, so that a creation at 0 can be told from none.
        /// </summary>
        public float? CreatedAt { get; private set; }
        public Action? Disabled { get; set; }

        protected override void OnCreate() => CreatedAt = Node.X;

        protected override void OnEnable()
        {
            WokeAt.Add(Node.X);
            WokeUnder.Add(Node.Parent?.Name);
        }

        protected override void OnDisable() => Disabled?.Invoke();
    }
}
