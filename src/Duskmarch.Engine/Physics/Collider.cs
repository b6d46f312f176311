namespace Duskmarch.Engine.Physics;

/// <summary>
/// An area that follows its node's place, turn and scale. The node's layer and the <see cref="LayerTable"/> decide
/// what it reports contacts with and whose way it stands in.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The area's centre, in the node's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>For fast shots: contacts are looked for along the whole way since the last frame.</summary>
    public bool IsSwept { get; set; }

    /// <summary>
    /// When set, a solid stops bodies only on the side that this direction points to; from behind they pass through.
    /// </summary>
    public Vector2 SolidSide { get; set; }

    public abstract Shape Shape { get; }

    /// <summary>New at each enabling, which is why a standing overlap is then reported anew.</summary>
    internal int Serial { get; set; }

    internal int Index { get; set; }

    internal Vector2? SweepStart { get; set; }

    /// <summary>Starts a swept collider's way where it now is. Call it once a shot has been placed.</summary>
    public void BeginSweep() => SweepStart = Shape.Centre;

    protected override void OnEnable()
    {
        SweepStart = null;
        App.Physics.Add(this);
    }

    protected override void OnDisable() => App.Physics.Remove(this);
}

public sealed class BoxCollider(Vector2 size) : Collider
{
    public BoxCollider(float width, float height)
        : this(new Vector2(width, height)) { }

    public Vector2 Size { get; set; } = size;

    public override Shape Shape =>
        new(Node.ToWorld(Offset), Vector2.Abs(Size * Node.Scale) / 2, Node.Rotation.Right, 0);
}

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    public override Shape Shape => Shape.Circle(Node.ToWorld(Offset), Radius * MathF.Abs(Node.Scale.X));
}
