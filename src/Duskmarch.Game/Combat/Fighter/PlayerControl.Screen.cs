namespace Duskmarch.Game.Combat.Fighter;

// What a hero's skills do to the whole screen.
public abstract partial class PlayerControl
{
    private const float ZoomHoldSeconds = 1;

    [Flags]
    protected enum Overlay
    {
        Dark = 1,
        Dark2 = 2,
        Buff = 4,
        Rain = 8,
        All = Dark | Dark2 | Buff | Rain,
    }

    /// <summary>Changes the field of view from one angle to another. The arena's view never changes.</summary>
    public Tween? Zoom(float a, float b, float time)
    {
        if (IsArena)
            return null;
        Game.cameraControl.ExpectFieldOfView(b, time);
        var camera = Game.cameraControl.mainCamera;
        return Tween.Value(camera, a, b, time, angle => camera.FieldOfView = angle);
    }

    /// <summary>Zooms there, holds, and comes back; the camera hears at once how long the view stays deep.</summary>
    public void ZoomAndUnZoom(float a, float b, float time1, float time2)
    {
        if (!IsArena)
            Game.cameraControl.ExpectFieldOfView(b, time1 + ZoomHoldSeconds + time2);
        Zoom(a, b, time1)?.Then(() => Zoom(b, a, time2)?.After(ZoomHoldSeconds));
    }

    /// <summary>Shows or hides overlays of the battle screen, which may already be gone when a hero is disabled.</summary>
    protected static void ShowOverlay(Overlay overlays, bool isShown)
    {
        if (overlays.HasFlag(Overlay.Dark))
            CanvasGamePlay.Current?.imgDark.IsActive = isShown;
        if (overlays.HasFlag(Overlay.Dark2))
            CanvasGamePlay.Current?.imgDark2.IsActive = isShown;
        if (overlays.HasFlag(Overlay.Rain))
            CanvasGamePlay.Current?.imgXich.IsActive = isShown;
        if (overlays.HasFlag(Overlay.Buff))
            GameManager.Current?.uiGamePlay.effectBuff.IsActive = isShown;
    }

    /// <summary>As <see cref="ShowOverlay"/>, but only the player's own hero touches the screen.</summary>
    protected void ShowOwnOverlay(Overlay overlays, bool isShown)
    {
        if (IsHuman)
            ShowOverlay(overlays, isShown);
    }

    /// <summary>The slow zoom of a great skill, there and back, which only the player's own hero makes.</summary>
    protected void ZoomOwnView(float fieldOfView)
    {
        if (IsHuman)
            ZoomAndUnZoom(WorldCamera.DefaultFieldOfView, fieldOfView, 1, 0.5f);
    }

    protected void ShakeOwnView()
    {
        if (IsHuman)
            Game.cameraControl.BigShake();
    }
}
