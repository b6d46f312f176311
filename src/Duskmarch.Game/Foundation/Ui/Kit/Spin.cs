namespace Duskmarch.Game.Foundation.Ui.Kit;

/// <summary>Turns its node steadily, paused or not.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    private float _angle;

    protected override void OnFrame()
    {
        _angle = (_angle + degreesPerSecond * App.Clock.RealDelta) % 360;
        Node.LocalRotation = Rotation.Tilt(_angle);
    }
}
