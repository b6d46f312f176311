/*
 * Turns the distance the node moved since the last late frame into extra field of view, eased in
 * and out. _addedDegrees holds what this component has put into the camera so far, so Widen
 * applies only the difference and OnDisable can take it back out.
 */
namespace Duskmarch.Engine.Camera;

/// <summary>Widens the view of the camera on its node while that node moves, on top of any other zoom.</summary>
public sealed class SpeedZoom : Component
{
    private const float DegreesPerSpeed = 0.5f;
    private const float MostDegrees = 5;
    private const float SmoothingSeconds = 0.5f;

    private WorldCamera _view = null!;
    private Vector2 _lastPosition;
    private float _addedDegrees;

    protected override void OnEnable() => (_view, _lastPosition) = (Node.Require<WorldCamera>(), Node.Position);

    protected override void OnLateFrame()
    {
        var seconds = App.Clock.Delta;
        // A frame without length would divide by zero. _lastPosition is left alone, so the
        // movement counts in the next frame.
        if (seconds <= 0)
            return;
        var speed = Vector2.Distance(Node.Position, _lastPosition) / seconds;
        _lastPosition = Node.Position;
        // The cap is reached at 10 world units per second.
        var wanted = MathF.Min(speed * DegreesPerSpeed, MostDegrees);
        // The weight is the share of the old value that remains, about 37% after 0.5 seconds,
        // hence wanted comes first.
        Widen(float.Lerp(wanted, _addedDegrees, MathF.Exp(-seconds / SmoothingSeconds)));
    }

    protected override void OnDisable() => Widen(0);

    private void Widen(float degrees)
    {
        _view.FieldOfView += degrees - _addedDegrees;
        _addedDegrees = degrees;
    }
}
