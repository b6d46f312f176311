namespace Duskmarch.Engine.Camera;

/// <summary>Makes the <see cref="WorldCamera"/> on its node trail a target and keeps the view's edges within bounds.</summary>
public sealed class FollowCamera : Component
{
    private WorldCamera _view = null!;
    private bool _hasCaughtUp;

    /// <summary>What is followed. The view cuts to a new target instead of gliding there.</summary>
    public Node? Target
    {
        get;
        set => (field, _hasCaughtUp) = (value, false);
    }

    /// <summary>From the target to the centre of the view.</summary>
    public Vector2 TargetOffset { get; set; }

    /// <summary>A further, passing shift of the view, as when a skill looks ahead.</summary>
    public Vector2 Shift { get; set; }

    public bool FollowsX { get; set; } = true;

    public bool FollowsY { get; set; } = true;

    /// <summary>The seconds in which the view makes up about two thirds of its lag.</summary>
    public float Smoothing { get; set; } = 0.16f;

    public float LeftBound { get; set; } = float.NegativeInfinity;

    public float RightBound { get; set; } = float.PositiveInfinity;

    /// <summary>Ahead of other late callbacks, which may place scenery by the view.</summary>
    public override int Order => -100;

    protected override void OnCreate() => _view = Node.Require<WorldCamera>();

    protected override void OnLateFrame()
    {
        if (Target is not { IsActiveInScene: true })
            return;
        var wanted = Target.DrawPosition + TargetOffset + Shift;
        wanted.X = WithinBounds(wanted.X);
        var share = _hasCaughtUp && Smoothing > 0 ? 1 - MathF.Exp(-App.Clock.Delta / Smoothing) : 1;
        var next = Vector2.Lerp(Node.Position, wanted, share);
        Node.Position = new Vector2(FollowsX ? WithinBounds(next.X) : Node.X, FollowsY ? next.Y : Node.Y);
        _hasCaughtUp = true;
    }

    private float WithinBounds(float x)
    {
        var halfWidth = _view.ViewSize.X / 2;
        var (min, max) = (LeftBound + halfWidth, RightBound - halfWidth);
        return min <= max ? Math.Clamp(x, min, max) : (min + max) / 2;
    }
}
