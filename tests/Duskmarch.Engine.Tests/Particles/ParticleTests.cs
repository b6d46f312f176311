using Duskmarch.Engine.Particles;

namespace Duskmarch.Engine.Tests.Particles;

public sealed class ParticleTests : HeadlessHost
{
    private static readonly ParticleStyle Dots = new("Effects/Common/dot");

    [Fact]
    public void AnEmitterSendsItsBurstAndItsStreamAndIsEmptyAfterItsDuration()
    {
        var emitter = Root.Add(new ParticleEmitter(Dots with { Burst = 5, Rate = 21, Seconds = 0.5f, Life = 1 }));
        Run(0.8);
        Assert.Equal(15, emitter.Count);
        Run(emitter.Duration - 0.75);
        Assert.Equal(0, emitter.Count);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 300)]
    public void OnlyAttachedParticlesMoveWithTheirNode(bool isAttached, float drawnAt)
    {
        var node = Root.AddChild("effect");
        node.Add(new ParticleEmitter(Dots with { Burst = 1, IsAttached = isAttached }));
        node.X = 1;
        Step();
        node.X = 3;
        Step();
        Assert.Equal(drawnAt, Draw().Items[0].Transform.Translation.X, 0.01f);
    }

    [Fact]
    public void UnderACanvasParticlesFlyInPixelsWhileTheGameIsPaused()
    {
        App.Clock.Scale = 0;
        Root.Add<Canvas>();
        var node = Root.AddChild("effect", new Vector2(50, 0));
        node.Add(new ParticleEmitter(Dots with { Burst = 1, Angle = 0, Speed = 60, Life = 2 }));
        Step(61);
        Assert.Equal(110, Draw().Items[0].Transform.Translation.X, 0.01f);
    }
}
