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

    /// <summary>How deep the view will go, as numbers that must stay on the screen ask it, through a zoom in and out.</summary>
    [Fact]
    public void TheNarrowestViewAheadLastsUntilAZoomInIsOver()
    {
        var narrowest = new List<float>();
        void Note(double seconds)
        {
            Game.Run(seconds);
            narrowest.Add(View.narrowestFieldOfView);
        }

        Note(0);
        Hero.ZoomAndUnZoom(WorldCamera.DefaultFieldOfView, 40, 1, 0.5f);
        Note(0); // deep from the first frame, though the view has not moved yet
        Note(2.2); // coming back
        Note(0.5); // back at rest
        Hero.ZoomAndUnZoom(WorldCamera.DefaultFieldOfView, 45, 1, 0.5f);
        Note(1); // wide, but the view comes back to rest
        Hero.Zoom(WorldCamera.DefaultFieldOfView, 40, 1);
        Game.Replay();
        Note(0); // a replay cuts the zoom short
        Assert.Equal([43, 40, 40, 43, 43, 43], narrowest);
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
