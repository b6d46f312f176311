namespace Duskmarch.Game.Combat.Camera;

// Transitions and zooms. A zoom's value is in degrees of the field of view.
public sealed partial class CameraControl
{
    public float timeEnter { get; set; } = 0.5f;

    public float timeExit { get; set; } = 0.5f;

    private CameraCurtain Curtain => field ??= Node.Add<CameraCurtain>();

    public void TransitionEnter()
    {
        Curtain.Open(timeEnter);
        CameraFollow(true, true);
    }

    /// <summary>Calls back as the view begins to darken, not when it is dark.</summary>
    public void TransitionExit(Action? callback = null)
    {
        CameraFollow(false, false);
        Curtain.Close(timeExit);
        callback?.Invoke();
    }

    /// <summary>Zooms over <paramref name="time"/>, and calls back after <paramref name="time2"/>.</summary>
    public void Zoom(float value, bool isOut, float time, float time2, Action? callback)
    {
        var fieldOfView = mainCamera.FieldOfView + (isOut ? value : -value);
        ExpectFieldOfView(fieldOfView, time);
        mainCamera.ZoomTo(fieldOfView, time).Eased(Ease.InOutQuad);
        this.StartDelayMethod(time2, callback);
    }

    /// <summary>Zooms by one step. When a zoom out ends, play begins.</summary>
    public void Zoom(bool isOut, float time) =>
        Zoom(1, isOut, time, time, isOut ? () => GameManager.Ins.gameState = GameState.playing : null);

    /// <summary>Switches on or off the widening of the view with its speed.</summary>
    public void SetZoom(bool isZoom) => (Node.Get<SpeedZoom>() ?? Node.Add<SpeedZoom>()).IsEnabled = isZoom;
}
