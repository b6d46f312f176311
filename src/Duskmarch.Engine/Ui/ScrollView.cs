namespace Duskmarch.Engine.Ui;

/// <summary>Slides its content, a child box anchored to its top or left, under the wheel or a drag.</summary>
public sealed class ScrollView(Box content, bool isHorizontal = false) : Component
{
    private const float WheelStep = 90;
    private const float Friction = 6;
    private const float SlowestGlide = 5;
    private const float ShortestThumb = 32;

    private float _position;
    private float _speed;
    private bool _isHeld;

    /// <summary>The parent of whatever scrolls.</summary>
    public Node Content => content.Node;

    /// <summary>A child box, anchored to where the content starts, that shows which part is in view.</summary>
    public Box? Thumb { get; init; }

    /// <summary>How far the content has moved from its start, in pixels. Setting it stops any glide.</summary>
    public float Position
    {
        get => _position;
        set
        {
            content.Arrange();
            _speed = 0;
            MoveTo(value);
        }
    }

    /// <summary>The greatest position; 0 when everything fits.</summary>
    public float Range => Math.Max(0, Along(content.Size) - ViewLength);

    public float ViewLength => Along(Box.Of(Node).Size);

    /// <summary>The way in which the content moves as the position grows.</summary>
    private Vector2 Direction => isHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Scrolls as little as it takes to bring a node of the content into view.</summary>
    public void Reveal(Node node)
    {
        content.Arrange();
        var centre = Vector2.Zero;
        for (var step = node; step != Content && step is not null; step = step.Parent)
            centre += step.LocalPosition;
        var middle = Along(content.Size) / 2 - Vector2.Dot(centre, Direction);
        var half = Along(node.Get<Box>()?.Size ?? Vector2.Zero) / 2;
        Position = Math.Min(Math.Max(_position, middle + half - ViewLength), middle - half);
    }

    internal void Turn(Vector2 notches)
    {
        _speed = 0;
        MoveTo(_position + (notches.X - notches.Y) * WheelStep);
    }

    internal void Grab() => (_isHeld, _speed) = (true, 0);

    internal void Drag(Vector2 step)
    {
        var distance = Vector2.Dot(step, Direction);
        MoveTo(_position + distance);
        if (App.Clock.RealDelta > 0)
            _speed = float.Lerp(_speed, distance / App.Clock.RealDelta, 0.5f);
    }

    internal void LetGo() => _isHeld = false;

    protected override void OnFrame()
    {
        var isGliding = !_isHeld && Math.Abs(_speed) > SlowestGlide;
        if (isGliding)
            _speed *= MathF.Exp(-Friction * App.Clock.RealDelta);
        MoveTo(_position + (isGliding ? _speed * App.Clock.RealDelta : 0));
    }

    protected override void OnDisable() => _speed = 0;

    private float Along(Vector2 size) => isHorizontal ? size.X : size.Y;

    private void MoveTo(float position)
    {
        _position = Math.Clamp(position, 0, Range);
        content.Offset = Direction * MathF.Round(_position);
        if (Thumb is null)
            return;
        Thumb.Node.IsActive = Range > 0;
        if (Range <= 0)
            return;
        var length = Math.Max(ShortestThumb, ViewLength * ViewLength / (ViewLength + Range));
        if (isHorizontal)
            Thumb.Width = length;
        else
            Thumb.Height = length;
        Thumb.Offset = -Direction * (ViewLength - length) * _position / Range;
    }
}
