namespace Duskmarch.Game.Menu.Map;

public enum SwipeState
{
    None,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Turns a drag into a direction, which it reports once a press, for one frame.</summary>
public sealed class SwipeManager : Component
{
    // A drag that strays further than this from an axis, as a share of its length, is a diagonal.
    private const float MostStray = 0.5f;

    public float minSwipeLength = 50;

    private bool canSwipe;

    public SwipeState swipeDirection { get; private set; }

    /// <summary>Where on the canvas the drag began.</summary>
    public Vector2 firstPressPos { get; private set; }

    /// <summary>Ahead of the screens that read it.</summary>
    public override int Order => -1;

    protected override void OnDisable() => (canSwipe, swipeDirection) = (false, SwipeState.None);

    protected override void OnFrame() => DetectSwipe();

    private void DetectSwipe()
    {
        swipeDirection = SwipeState.None;
        if (App.Pointer.WentDown)
            (canSwipe, firstPressPos) = (true, App.Pointer.Position);
        else if (App.Pointer.IsHeld && canSwipe)
        {
            swipeDirection = DirectionOf(App.Pointer.Position - firstPressPos);
            canSwipe = swipeDirection == SwipeState.None;
        }
    }

    private SwipeState DirectionOf(Vector2 drag) =>
        drag.Length() < minSwipeLength
            ? SwipeState.None
            : Vector2.Normalize(drag) switch
            {
                { X: > -MostStray and < MostStray, Y: var y } => y > 0 ? SwipeState.Up : SwipeState.Down,
                { Y: > -MostStray and < MostStray, X: var x } => x > 0 ? SwipeState.Right : SwipeState.Left,
                _ => SwipeState.None,
            };
}
