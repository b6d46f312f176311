namespace Duskmarch.Game.Tests.Foundation.Runtime;

public sealed class ObjectPoolTests : IDisposable
{
    private static readonly Template Shot = new("Shot", node => node.Add<Probe>());
    private readonly HeadlessGame _game = HeadlessGame.StartEmpty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_copy_recycled_last_comes_back_first_and_wakes_in_its_new_place()
    {
        var (first, second) = (Shot.Spawn<Probe>(new(1, 0)), Shot.Spawn<Probe>(new(2, 0)));
        first.Recycle();
        second.Recycle();

        Assert.Same(second, Shot.Spawn<Probe>(new(3, 0)));
        Assert.Equal([2, 3], second.WokeAt);
        Assert.False(first.Node.IsActive);
    }

    [Fact]
    public void A_copy_keeps_its_world_scale_and_stays_asleep_when_taken_from_a_hidden_parent()
    {
        var parent = _game.Root.AddChild("Parent", node => node.LocalScale = new(2));
        var copy = Shot.Spawn(parent);
        Assert.Equal(new Vector2(0.5f), copy.LocalScale);

        parent.Hide();
        copy.Recycle();
        Assert.Single(copy.Require<Probe>().WokeAt);
    }

    [Fact]
    public void A_stranger_or_a_copy_recycled_twice_is_destroyed_and_never_handed_out()
    {
        var (stranger, spare, twice) = (Shot.Create(), Shot.Spawn(), Shot.Spawn());
        foreach (var node in new[] { stranger, spare, twice, twice })
            node.Recycle();

        Assert.DoesNotContain(Shot.Spawn(), new[] { twice, spare });
        Assert.Same(spare, Shot.Spawn());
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

        Assert.Equal(1, ObjectPool.CountPooled(Shot));
        Assert.Same(built, Shot.Spawn());
    }

    private sealed class Probe : Component
    {
        public List<float> WokeAt { get; } = [];
        public Action? Disabled { get; set; }

        protected override void OnEnable() => WokeAt.Add(Node.X);

        protected override void OnDisable() => Disabled?.Invoke();
    }
}
