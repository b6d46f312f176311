namespace Duskmarch.Engine.Physics;

/// <summary>
/// Lets gravity and forces move a node. The first collider on the same node is its outline, which solids stop
/// however the node is moved: by velocity, by a tween or by hand.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A landing slower than this does not bounce, so that things come to rest.</summary>
    private const float SlowestBounce = 1;

    private Collider? _outline;
    private Vector2 _force;
    private float _torque;
    private Vector2 _lastStep;
    private Vector2? _settledAt;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float Spin { get; set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>How quickly the air slows the body, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its weight with which the ground brakes the body.</summary>
    public float Friction { get; set; } = 0.4f;

    /// <summary>The share of its speed that the body keeps when a solid throws it back.</summary>
    public float Bounce { get; set; }

    /// <summary>A kinematic body keeps its velocity: gravity, forces and solids leave it alone.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector2 force) => _force += force;

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    public void AddTorque(float torque) => _torque += torque;

    /// <summary>Places the body without it travelling there, so that no solid on the way stops it.</summary>
    public void Teleport(Vector2 position) => (Node.Position, _settledAt) = (position, null);

    /// <summary>Slides along x and leaves gravity working. The tween belongs to the body, not to the node.</summary>
    public Tween MoveXBy(float distance, float duration) => Slide(() => new Vector2(distance, 0), duration);

    public Tween MoveXTo(float x, float duration) => Slide(() => new Vector2(x - Node.X, 0), duration);

    public Tween MoveBy(Vector2 distance, float duration) => Slide(() => distance, duration);

    public Tween MoveTo(Vector2 position, float duration) => Slide(() => position - Node.Position, duration);

    public void KillTweens() => App.Tweens.Kill(this);

    protected override void OnEnable()
    {
        _outline = Node.Get<Collider>();
        App.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        App.Physics.Remove(this);
        Velocity = _force = _lastStep = Node.DrawOffset = Vector2.Zero;
        (Spin, _torque, _settledAt) = (0, 0, null);
    }

    internal void Step(float seconds, Solids solids)
    {
        if (!IsKinematic)
        {
            Velocity += (PhysicsWorld.Gravity * GravityScale + _force / Mass) * seconds;
            Velocity /= 1 + Drag * seconds;
            Spin += float.RadiansToDegrees(_torque / Mass) * seconds;
        }
        (_force, _torque) = (Vector2.Zero, 0);

        var wanted = Velocity * seconds;
        _lastStep = Permitted(Vector2.Zero, wanted, solids);
        if (_lastStep != wanted)
            Collide(wanted - _lastStep);
        MoveNode(_lastStep);
        if (Spin != 0)
            Node.LocalRotation *= Rotation.Tilt(Spin * seconds);
    }

    /// <summary>Takes back whatever part of a move made from outside the simulation went into a solid.</summary>
    internal void Settle(Solids solids)
    {
        if (_settledAt == Node.Position)
            return;
        var moved = Node.Position - (_settledAt ?? Node.Position);
        MoveNode(Permitted(-moved, moved, solids) - moved);
    }

    /// <summary>Draws the body part of the way through its last step, so that it moves evenly at any frame rate.</summary>
    internal void Smooth(float shareOfStep) => Node.DrawOffset = _lastStep * (shareOfStep - 1);

    private Vector2 Permitted(Vector2 start, Vector2 move, Solids solids) =>
        IsKinematic || _outline is not { IsRunning: true }
            ? move
            : solids.Limit(_outline.Shape.Moved(start).Bounds, move, Node.Layer);

    private void MoveNode(Vector2 move)
    {
        if (move != Vector2.Zero)
            Node.Position += move;
        _settledAt = Node.Position;
    }

    private void Collide(Vector2 refused)
    {
        var (x, y) = (Velocity.X, Velocity.Y);
        if (refused.X * x > 0)
            x = Rebound(x);
        if (refused.Y * y > 0)
        {
            x = MathF.CopySign(MathF.Max(0, MathF.Abs(x) - Friction * MathF.Abs(y)), x);
            y = Rebound(y);
            Spin *= Bounce;
        }
        Velocity = new Vector2(x, y);
    }

    private float Rebound(float speed) => MathF.Abs(speed) > SlowestBounce ? -speed * Bounce : 0;

    // Adding each frame's share, in place of setting the position, keeps what solids and gravity did meanwhile.
    private Tween Slide(Func<Vector2> measure, float duration) => Tween.Start(this, duration, () =>
        {
            var (distance, done) = (measure(), 0f);
            return progress =>
            {
                Node.Position += distance * (progress - done);
                done = progress;
            };
        });
}
