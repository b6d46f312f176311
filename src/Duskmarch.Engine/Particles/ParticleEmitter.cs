using Duskmarch.Engine.Camera;

namespace Duskmarch.Engine.Particles;

/// <summary>
/// Sends out and draws particles of one or several styles, later styles on top. In the world it runs on game time;
/// under a canvas, on real time.
/// </summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Visual
{
    private readonly ParticleStream[] _streams = Array.ConvertAll(styles, style => new ParticleStream(style));
    private bool _isOnCanvas;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Seconds from the start until the last particle is gone; an endless stream counts as one life.</summary>
    public float Duration { get; } = styles.Max(style => (style.Seconds ?? 0) + style.Life.Max);

    public int Count => _streams.Sum(stream => stream.Count);

    /// <summary>From art pixels about the node to the pixels of the space in which loose particles stay behind.</summary>
    private Matrix3x2 NodeToScene
    {
        get
        {
            var matrix = Node.WorldMatrix;
            matrix.Translation = Node.DrawPosition * (_isOnCanvas ? 1 : WorldCamera.PixelsPerUnit);
            return matrix;
        }
    }

    /// <summary>Starts from the beginning. Particles already in the air fly on.</summary>
    public void Play()
    {
        foreach (var stream in _streams)
            stream.Start();
    }

    /// <summary>Sends no more particles.</summary>
    public void Stop()
    {
        foreach (var stream in _streams)
            stream.Stop();
    }

    public override void Draw(DrawList list, in DrawState state)
    {
        if (!Matrix3x2.Invert(NodeToScene, out var sceneToNode))
            return;
        var scene = state with { Transform = sceneToNode * state.Transform };
        foreach (var stream in _streams)
            stream.Draw(list, stream.Style.IsAttached ? state : scene, Tint);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    // Emitting late means that a freshly spawned effect has been placed by then.
    protected override void OnLateFrame()
    {
        _isOnCanvas = Node.GetInParents<Canvas>() is not null;
        var seconds = _isOnCanvas ? App.Clock.RealDelta : App.Clock.Delta;
        var nodeToScene = NodeToScene;
        foreach (var stream in _streams)
            stream.Advance(seconds, stream.Style.IsAttached ? Matrix3x2.Identity : nodeToScene);
    }

    protected override void OnDisable()
    {
        foreach (var stream in _streams)
            stream.Clear();
    }
}
