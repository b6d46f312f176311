namespace Duskmarch.Game.Enemies.Base;

/// <summary>A shot that flies along its up axis, homes on the hero for a while, and explodes on contact or of old age.</summary>
public sealed class Missile : Component
{
    private const float TrackingPause = 0.5f;
    private const float ReusedLifeTime = 7;
    private const float Radius = 0.5f;

    /// <summary>The error, in degrees, below which it counts as pointing at its target.</summary>
    private const float AimTolerance = 0.16f;

    public enum MoveType
    {
        up,

        /// <summary>Flies sideways whenever it is not turning.</summary>
        right,
    }

    public MoveType moveType;
    public bool isFlip;
    public Template Explosion = null!;
    public float MoveSpeed = 5;
    public float RotateSpeed = 1;
    public float rangeAttack = 10;
    public Vector2 offset;

    /// <summary>It flies. One that starts without this waits for <see cref="Shoot"/>.</summary>
    public bool IsChasing = true;

    /// <summary>Seconds left. It stops homing for the last <see cref="durationTarget"/> of them.</summary>
    public float lifeTime = 10;
    public float durationTarget = 4;

    /// <summary>Seconds until it next turns.</summary>
    private float Tracking;
    private Node? Target;

    private static Node Hero => GameManager.Ins.spawnManager.playerControl.Node;

    public void Shoot(bool isFlip)
    {
        (Tracking, Target, IsChasing, this.isFlip) = (TrackingPause, null, true, isFlip);
        Node.Get<CircleCollider>()?.Radius = Radius;
    }

    /// <summary>Locks on to the player's hero, by its body, if anyone of its side is in range.</summary>
    public bool FindNearestTarget()
    {
        List<Collider> near = [];
        App.Physics.OverlapAll(Shape.Circle(Node.Position, rangeAttack), LayerMask.Of(Layers.Player), near);
        if (!near.Exists(body => Vector2.Distance(body.Node.Position, Node.Position) < rangeAttack))
            return false;
        Target = Hero;
        offset = Hero.Get<BoxCollider>()?.Size / 2 ?? Vector2.Zero;
        return true;
    }

    protected override void OnEnable() => (Tracking, Target) = (TrackingPause, null);

    protected override void OnDisable() => lifeTime = ReusedLifeTime;

    protected override void OnFrame()
    {
        var seconds = App.Clock.Delta;
        if (IsChasing)
            Fly(seconds);
        lifeTime -= seconds;
        if (lifeTime <= 0)
            Explode();
    }

    protected override void OnContact(Collider other)
    {
        if (Target is null)
            return;
        if (other.Node.Tag == Config.TAG_PLAYER)
            GameManager.Ins.cameraControl.SmallShake();
        Explode();
    }

    private void Fly(float seconds)
    {
        if (Tracking > 0 && moveType == MoveType.right)
            Node.Rotation = Rotation.Tilt(isFlip ? -90 : 90);
        Node.Translate(new Vector2(0, MoveSpeed * seconds));
        Tracking -= seconds;
        Target = Hero;
        if (Tracking <= 0 && Target.IsActiveInScene && lifeTime > durationTarget)
            TurnTo(Target.Position + offset, RotateSpeed * seconds);
    }

    private void TurnTo(Vector2 point, float fraction)
    {
        var aim = MyUtils.angleTwoVector(point, Node.Position) - 90;
        Node.Rotation = Rotation.Tilt(Node.Rotation.Degrees).Towards(aim, fraction);
        if (MathF.Abs(MathF.IEEERemainder(aim - Node.Rotation.Degrees, 360)) < AimTolerance)
            Tracking = TrackingPause;
    }

    private void Explode()
    {
        Explosion.Spawn(Node.Position);
        this.Recycle();
    }
}
