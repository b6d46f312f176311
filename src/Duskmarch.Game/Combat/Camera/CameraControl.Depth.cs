namespace Duskmarch.Game.Combat.Camera;

// How deep the zooms under way will take the view. Things that must stay on the screen, such as the damage numbers,
// keep inside the narrowest view that is coming, not only the one of this frame.
public sealed partial class CameraControl
{
    private float _restFieldOfView = WorldCamera.DefaultFieldOfView;
    private float _deepestAhead = WorldCamera.DefaultFieldOfView;
    private double _deepUntil;

    /// <summary>
    /// The narrowest field of view from now until the zooms under way are over, never wider than the view at rest:
    /// the view always comes back to rest, so what is put inside that one stays on the screen after a zoom out.
    /// </summary>
    public float narrowestFieldOfView
    {
        get
        {
            var now = MathF.Min(_restFieldOfView, mainCamera.FieldOfView);
            return App.Clock.Now < _deepUntil ? MathF.Min(now, _deepestAhead) : now;
        }
    }

    /// <summary>Sets the view's field of view at once, as the one that its zooms come back to.</summary>
    public void SetFieldOfView(float fieldOfView) => mainCamera.FieldOfView = _restFieldOfView = fieldOfView;

    /// <summary>
    /// Tells the camera that a zoom will take the view to a field of view and keep it no wider than that for some
    /// seconds. When that is deeper than the view was going to be, the numbers on show that it would push off the
    /// screen leave early.
    /// </summary>
    public void ExpectFieldOfView(float fieldOfView, float seconds)
    {
        var before = narrowestFieldOfView;
        if (App.Clock.Now >= _deepUntil)
            _deepestAhead = _restFieldOfView;
        _deepestAhead = MathF.Min(_deepestAhead, fieldOfView);
        _deepUntil = Math.Max(_deepUntil, App.Clock.Now + seconds);
        if (narrowestFieldOfView < before)
            GameManager.Current?.uiGamePlay.KeepNumbersInSight();
    }

    /// <summary>The zooms under way have been cut short, so the view goes no deeper than it is.</summary>
    private void ForgetZoomsAhead() => _deepUntil = 0;
}
