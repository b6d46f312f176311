namespace Duskmarch.Game.Combat.Camera;

/// <summary>The battle's way to its camera: whom it follows, how far it may go, and which shake wins.</summary>
public sealed partial class CameraControl(WorldCamera view, FollowCamera follow, CameraShaker shaker) : Component
{
    private const float BoundGlideSeconds = 3;

    public WorldCamera mainCamera => view;

    public FollowCamera followCamera => follow;

    /// <summary>The world x beyond which the view's left edge does not go.</summary>
    public float left => follow.LeftBound;

    public float right => follow.RightBound;

    // The view has no bounds above and below, so these are its edges.
    public float top => view.Node.Y + view.ViewSize.Y / 2;

    public float bot => view.Node.Y - view.ViewSize.Y / 2;

    /// <summary>The view is sliding sideways.</summary>
    public bool isMoved { get; private set; }

    /// <summary>Cuts to a target. A slide or zoom still under way would leave a replay's view askew, so it ends here.</summary>
    public void SetTarget(Node target)
    {
        App.Tweens.Kill(this);
        App.Tweens.Kill(view);
        ForgetZoomsAhead();
        isMoved = false;
        (follow.Target, follow.TargetOffset, follow.Shift) = (target, Vector2.Zero, Vector2.Zero);
    }

    public void SetBound(float right, float left) => (follow.RightBound, follow.LeftBound) = (right, left);

    public void SetBoundLeft(float left) => follow.LeftBound = left;

    /// <summary>Lets the right bound glide to a new place.</summary>
    public void SetBoundRight(float right) => ChangeSpeed(isLeft: false, this.right, right, BoundGlideSeconds);

    /// <summary>Moves a bound evenly from one place to another.</summary>
    public void ChangeSpeed(bool isLeft, float v_start, float v_end, float duration) =>
        Tween
            .Value(this, v_start, v_end, duration, isLeft ? SetBoundLeft : x => follow.RightBound = x)
            .Eased(Ease.Linear);

    public void CameraFollow(bool x, bool y) => (follow.FollowsX, follow.FollowsY) = (x, y);

    /// <summary>Slides the view sideways off its target, one slide at a time and never in the arena.</summary>
    public void StartMoveOffset(float v_start, float v_end, float duration)
    {
        if (isMoved || MapControl.Ins.modeGame == ModeGame.Arena)
            return;
        isMoved = true;
        MoveOffset(v_start, v_end, duration).Then(() => isMoved = false);
    }

    private Tween MoveOffset(float v_start, float v_end, float duration) =>
        Tween.Value(this, v_start, v_end, duration, x => follow.Shift = new Vector2(x, 0)).Eased(Ease.Linear);
}
