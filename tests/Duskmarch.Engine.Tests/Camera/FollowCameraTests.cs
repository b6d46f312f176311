using Duskmarch.Engine.Camera;

namespace Duskmarch.Engine.Tests.Camera;

public sealed class FollowCameraTests : HeadlessHost
{
    private readonly WorldCamera _view;

    public FollowCameraTests() => _view = Root.AddChild("camera").Add<WorldCamera>();

    [Fact]
    public void TheViewCutsToANewTargetThenTrailsItUpToTheBounds()
    {
        var hero = Root.AddChild("hero", new Vector2(3, 1));
        _view.Node.Add(
            new FollowCamera
            {
                Target = hero,
                TargetOffset = -Vector2.UnitY,
                RightBound = 12,
            }
        );
        Step();
        Assert.Equal(new Vector2(3, 0), _view.Node.Position);

        hero.X = 11;
        Step();
        Assert.InRange(_view.View.Centre.X, 3.1f, 4);
        Run(2);
        Assert.Equal(12, _view.View.Right, 0.01f);
        _view.FieldOfView = 50;
        Step();
        Assert.Equal(12, _view.View.Right, 0.01f);
    }

    [Fact]
    public void AShakeMovesOnlyTheViewAndLeavesItWhereItWas()
    {
        var shaker = _view.Node.Add<CameraShaker>();
        shaker.Start(new Shake(Vector2.One, 0.3f));
        Step(2);
        Assert.NotEqual(Vector2.Zero, _view.View.Centre);
        Assert.Equal((true, Vector2.Zero), (shaker.IsShaking, _view.Node.Position));
        Run(0.3);
        Assert.Equal((false, Vector2.Zero), (shaker.IsShaking, _view.View.Centre));
    }

    [Fact]
    public void TheViewWidensWithItsSpeedUntilThatIsSwitchedOff()
    {
        var zoom = _view.Node.Add<SpeedZoom>();
        _view.Node.MoveXBy(12, 2).Eased(Ease.Linear);
        Run(1.5);
        Assert.InRange(_view.FieldOfView - WorldCamera.DefaultFieldOfView, 2, 3);

        zoom.IsEnabled = false;
        Assert.Equal(WorldCamera.DefaultFieldOfView, _view.FieldOfView, 0.01f);
    }

    [Fact]
    public void ACurtainOpenedWhileItClosesEndsOpen()
    {
        var curtain = _view.Node.Add<CameraCurtain>();
        curtain.Close(2);
        Run(1);
        Assert.Equal(0.5f, Assert.Single(Draw().Items.ToArray()).Color.A, 0.01f);

        curtain.Open(0.5f);
        Run(2);
        Assert.True(Draw().Items.IsEmpty);
    }
}
