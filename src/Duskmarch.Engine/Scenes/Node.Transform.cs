namespace Duskmarch.Engine.Scenes;

public sealed partial class Node
{
    private Matrix3x2 _world;
    private bool _isWorldStale = true;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    public Rotation LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Vector2.One;

    /// <summary>The position in the world or, under a canvas, on the canvas.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Rotation Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse * value;
    }

    /// <summary>The product of the scales up the tree. Under a parent scaled to nothing, setting it does nothing.</summary>
    public Vector2 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set
        {
            var outer = Parent?.Scale ?? Vector2.One;
            if (outer.X != 0 && outer.Y != 0)
                LocalScale = value / outer;
        }
    }

    /// <summary>A shift of the drawn tree only. Bodies use it to appear between two physics steps.</summary>
    public Vector2 DrawOffset { get; set; }

    /// <summary>Where the node appears this frame.</summary>
    public Vector2 DrawPosition => Position + TotalDrawOffset;

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_isWorldStale)
            {
                var local = Matrix3x2.CreateScale(LocalScale) * LocalRotation.ToMatrix();
                local.Translation = LocalPosition;
                _world = Parent is null ? local : local * Parent.WorldMatrix;
                _isWorldStale = false;
            }
            return _world;
        }
    }

    private Vector2 TotalDrawOffset => Parent is null ? DrawOffset : DrawOffset + Parent.TotalDrawOffset;

    /// <summary>Moves along the node's own axes, so a turned node goes the other way. Scale plays no part.</summary>
    public void Translate(Vector2 step) => Position += Rotation.Apply(step);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private void InvalidateTransform()
    {
        // A stale node's descendants are always stale too.
        if (_isWorldStale)
            return;
        _isWorldStale = true;
        foreach (var child in _children)
            child.InvalidateTransform();
    }
}
