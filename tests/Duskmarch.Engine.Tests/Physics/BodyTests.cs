using Duskmarch.Engine.Physics;

namespace Duskmarch.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsFixture
{
    private readonly Body _body = new() { Mass = 2 };

    [Theory]
    [InlineData(5)]
    [InlineData(-0.5f)]
    public void ABodyComesToRestOnTheGroundFromAboveOrWithin(float height)
    {
        var node = Place(Fighters, new Vector2(0, height), Standing(), _body);
        _body.AddImpulse(new Vector2(8, 0));
        Run(3);
        Assert.Equal(0, node.Y, 0.002f);
        Assert.Equal(Vector2.Zero, _body.Velocity);
        Assert.InRange(node.X, 1, 6);
    }

    [Fact]
    public void AForceActsForOneStepAndTheDrawnMotionIsEven()
    {
        _body.GravityScale = 0;
        var node = Place(Fighters, new Vector2(0, 3), Standing(), _body);
        _body.AddForce(new Vector2(600, 0));
        Step(5);
        for (var i = 0; i < 12; i++)
        {
            var before = node.DrawPosition.X;
            Step();
            Assert.Equal(6 / 60f, node.DrawPosition.X - before, 0.001f);
        }
    }

    [Fact]
    public void AOneSidedWallLetsABodyInButNoTweenOrWalkOut()
    {
        FrameLength = 0.1;
        Place(Ground, new Vector2(3, 0), new BoxCollider(0.2f, 20) { SolidSide = -Vector2.UnitX });
        var node = Place(Fighters, new Vector2(5, 2), Standing(), _body);
        _body.MoveXBy(-5, 0.8f);
        Run(1);
        Assert.Equal(0, node.Position.Length(), 0.002f);

        _body.MoveXBy(30, 0.2f);
        Run(0.3);
        node.X += 4;
        Step();
        Assert.Equal(2.4f, node.X, 0.002f);
    }

    [Fact]
    public void AStepOfZeroMovesNothingAndDoesNotHang()
    {
        var node = Place(Fighters, new Vector2(0, 3), Standing(), _body);
        App.Clock.PhysicsStep = 0;
        Step(10);
        Assert.Equal(3, node.Y);
    }
}
