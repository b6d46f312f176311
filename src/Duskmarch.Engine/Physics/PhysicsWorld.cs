namespace Duskmarch.Engine.Physics;

/// <summary>Moves the bodies in fixed steps, reports contacts once a frame and answers overlap queries.</summary>
public sealed class PhysicsWorld
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    /// <summary>Keeps a frame short when the step is tiny.</summary>
    private const int MostStepsPerFrame = 32;

    private readonly List<Collider> _colliders = [];
    private readonly List<Body> _bodies = [];
    private readonly Solids _solids = new();
    private readonly ContactTracker _contacts = new();
    private float _unspentSeconds;
    private int _lastSerial;

    public LayerTable Layers { get; set; } = new();

    public Collider? OverlapPoint(Vector2 point, LayerMask layers) => Overlap(Shape.Circle(point, 0), layers);

    public Collider? OverlapBox(Vector2 centre, Vector2 size, LayerMask layers) =>
        Overlap(Shape.Box(centre, size), layers);

    /// <summary>Any one collider of the layers that overlaps the area.</summary>
    public Collider? Overlap(in Shape area, LayerMask layers)
    {
        foreach (var collider in _colliders)
        {
            if (layers.Contains(collider.Node.Layer) && area.Overlaps(collider.Shape))
                return collider;
        }
        return null;
    }

    /// <summary>Fills the caller's list, in place of its former contents, with every collider that overlaps the area.</summary>
    public void OverlapAll(in Shape area, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in _colliders)
        {
            if (layers.Contains(collider.Node.Layer) && area.Overlaps(collider.Shape))
                found.Add(collider);
        }
    }

    /// <summary>The first collider that a shape would meet on a move; of those met at once, the nearest.</summary>
    public Collider? Cast(in Shape shape, Vector2 move, LayerMask layers)
    {
        Collider? first = null;
        var best = (Moment: float.MaxValue, Distance: 0f);
        foreach (var collider in _colliders)
        {
            if (!layers.Contains(collider.Node.Layer) || shape.Sweep(move, collider.Shape) is not { } moment)
                continue;
            var rank = (moment, Vector2.Distance(shape.Centre, collider.Shape.Centre));
            if (rank.CompareTo(best) < 0)
                (first, best) = (collider, rank);
        }
        return first;
    }

    internal void Add(Body body) => _bodies.Add(body);

    internal void Remove(Body body) => _bodies.Remove(body);

    internal void Add(Collider collider)
    {
        (collider.Serial, collider.Index) = (++_lastSerial, _colliders.Count);
        _colliders.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        var last = _colliders[^1];
        (_colliders[collider.Index], last.Index) = (last, collider.Index);
        _colliders.RemoveAt(_colliders.Count - 1);
        collider.Serial = 0;
    }

    internal void Advance(GameClock clock)
    {
        if (clock.Delta <= 0)
            return;
        if (clock.PhysicsStep > 0)
            StepBodies(clock.Delta, clock.PhysicsStep);
        _contacts.Report(_colliders, Layers);
    }

    /// <summary>Holds back the bodies that walking or a tween has just carried into a solid.</summary>
    internal void Settle()
    {
        _solids.Gather(_colliders, Layers);
        foreach (var body in _bodies)
            body.Settle(_solids);
    }

    private void StepBodies(float seconds, float step)
    {
        Settle();
        _unspentSeconds = MathF.Min(_unspentSeconds + seconds, step * MostStepsPerFrame);
        for (; _unspentSeconds >= step; _unspentSeconds -= step)
        {
            App.Scenes.Callbacks.RunPhysicsStep();
            foreach (var body in _bodies)
                body.Step(step, _solids);
        }
        foreach (var body in _bodies)
            body.Smooth(_unspentSeconds / step);
    }
}
