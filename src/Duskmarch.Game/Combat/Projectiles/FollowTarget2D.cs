namespace Duskmarch.Game.Combat.Projectiles;

/// <summary>Steers its node to a target and returns it to the pool on arrival. Without a target it flies straight on.</summary>
public sealed class FollowTarget2D : Component
{
    private const float ArrivalDistance = 0.3f;

    public float MoveSpeed = 1;
    public float RotateSpeed = 1;
    public Node? Target;
    public bool canStart;

    public void StartFollow(Node target) => (Target, canStart) = (target, true);

    protected override void OnEnable() => canStart = false;

    protected override void OnFrame()
    {
        if (!canStart)
            return;
        var stride = MoveSpeed * App.Clock.Delta;
        Node.Translate(Vector2.UnitX * stride);
        if (Target is not { IsActiveInScene: true })
            return;
        Node.LookAt2D(Target, RotateSpeed, 0);

        // A long frame's stride could carry it over the target again and again.
        if (Vector2.Distance(Node.Position, Target.Position) <= MathF.Max(ArrivalDistance, stride / 2))
            Node.Recycle();
    }
}
