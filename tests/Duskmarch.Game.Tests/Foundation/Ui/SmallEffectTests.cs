/*
 * Runs small display components inside an empty headless game and checks what they leave behind
 * after a known stretch of game time. Each test hangs a component on a node, advances the game
 * with Run (seconds) or Step (frames), then reads the node or the pool. xUnit builds a new
 * instance per case, so every case has its own game, which Dispose ends.
 */
namespace Duskmarch.Game.Tests.Foundation.Ui;

public sealed class SmallEffectTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartEmpty();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_fade_starts_again_at_each_showing_unless_only_the_first_fades(bool isFirstTime, float alpha)
    {
        var node = _game.Root.AddChild("Fading");
        var group = node.Add<Group>();
        node.Add(new FadeOnEnable { isFirstTime = isFirstTime });
        _game.Run(0.7);
        Assert.Equal(1, group.Alpha);

        // The fade has finished at 1 by now, so an alpha of 0 after the second showing can only
        // come from a restart.
        node.Hide();
        node.Show();

        Assert.Equal(alpha, group.Alpha);
    }

    [Fact]
    public void A_pooled_effect_gets_its_whole_time_at_each_spawn()
    {
        var spark = new Template("Spark", node =>
            node.Add(new DestroyAffterTime { typeDestroy = DestroyAffterTime.TypeDestroy.recycle })
        );
        var copy = spark.Spawn();
        _game.Run(0.6);
        copy.Recycle();

        spark.Spawn();
        // A timer left over from the first spawn, already 0.6 s old, would end this one too early.
        // Active at 0.9 s and pooled at 1.1 s proves a fresh count.
        _game.Run(0.9);
        Assert.True(copy.IsActive);
        _game.Run(0.2);
        Assert.Equal(1, ObjectPool.CountPooled(spark));
    }

    [Fact]
    public void A_particle_effect_takes_its_parent_back_to_the_pool()
    {
        var burst = new Template("Burst", root =>
        {
            var part = root.AddChild("Sparks");
            part.Add(new ParticleEmitter(new ParticleStyle("Ui/Kit/glow") { Burst = 3, Life = (0.5f, 0.5f) }));
            part.Add(new ParticleControl { parent = root });
        });

        burst.Spawn();
        _game.Run(0.6);

        Assert.Equal(1, ObjectPool.CountPooled(burst));
    }

    [Fact]
    public void Tiles_leapfrog_in_both_directions()
    {
        var (camera, strip) = (_game.Root.AddChild("Camera", new Vector2(16, 0)), _game.Root.AddChild("Strip"));
        for (var i = 0; i < 3; i++)
            strip.AddChild("Tile", new Vector2(12.8f * i, 0));
        strip.Add(new ParaModel { cameraFollow = camera });

        _game.Step();
        // Three tiles 12.8 apart span 38.4, so the tile at 0 jumps one whole span to the right
        // end.
        Assert.Equal(38.4f, strip.Children[0].X, precision: 3);

        camera.X = -5;
        _game.Step(2);
        Assert.Equal(-12.8f, strip.Children.Min(tile => tile.X), precision: 3);
    }

    [Fact]
    public void An_upright_child_keeps_its_side_when_the_parent_turns()
    {
        var parent = _game.Root.AddChild("Fighter");
        var bar = parent.AddChild("Bar", new Vector2(1, 2), node => node.Add(new RotateLocal { isFixPostion = true }));
        _game.Step();

        (parent.Rotation, parent.X) = (Config.flipCharacter, 5);
        _game.Step();

        // The parent at 5 plus the offset of 1 gives 6; an offset mirrored by the turn would give
        // 4.
        Assert.Equal((new Vector2(6, 2), false), (bar.Position, bar.Rotation.IsTurned));
    }

    [Fact]
    public void A_rig_on_the_update_list_follows_the_time_scale()
    {
        var rig = _game.Root.AddChild("Hero").AddRig("Heroes/Hero1");
        var completions = 0;
        rig.Completed += _ => completions++;
        rig.Play("atk1");

        App.Clock.Scale = 0;
        _game.Run(2);
        Assert.Equal(0, completions);
        App.Clock.Scale = 1;
        _game.Run(2);
        Assert.Equal(1, completions);
    }
}
