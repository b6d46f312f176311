namespace Duskmarch.Game.Tests.Combat;

public sealed class CameraTests : Sparring
{
    public CameraTests() => Start();

    private static CameraControl View => GameManager.Ins.cameraControl;

    [Fact]
    public void AReplayEndsASlideAndAZoomThatWereUnderWay()
    {
        View.StartMoveOffset(0, 4, 0.3f);
        Hero.Zoom(WorldCamera.DefaultFieldOfView, 40, 1);
        Game.Run(0.1);
        Game.Replay();
        Assert.Equal(
            (Vector2.Zero, WorldCamera.DefaultFieldOfView, false),
            (View.followCamera.Shift, View.mainCamera.FieldOfView, View.isMoved)
        );
    }

    [Fact]
    public void AStrongerShakeTakesOverAndAWeakerOneWaits()
    {
        View.SmallShake();
        View.BigShake();
        Game.Run(0.25);
        Assert.True(View.isShaking);
        View.SmallShake();
        View.BigShake();
        Game.Run(0.1);
        Assert.False(View.isShaking);
    }
}
