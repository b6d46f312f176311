namespace Duskmarch.Engine.Camera;

/// <summary>The view of the world, centred on its node. The camera enabled last is the one in use.</summary>
public sealed class WorldCamera : Component
{
    public const float DefaultFieldOfView = 43;

    /// <summary>Art pixels per world unit; also canvas pixels per unit at the default field of view.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>In degrees. The view's height goes with the tangent of half of it.</summary>
    public float FieldOfView { get; set; } = DefaultFieldOfView;

    /// <summary>The view's width and height in world units.</summary>
    public Vector2 ViewSize => Canvas.Size / Zoom;

    /// <summary>The part of the world on screen.</summary>
    public Rect View => Rect.Around(Node.DrawPosition, ViewSize);

    public Matrix3x2 WorldToCanvas => Matrix3x2.CreateTranslation(-Node.DrawPosition) * Matrix3x2.CreateScale(Zoom);

    private float Zoom => ZoomAt(FieldOfView);

    public Vector2 ToCanvas(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToCanvas);

    public Vector2 ToWorld(Vector2 canvasPoint) => Node.DrawPosition + canvasPoint / Zoom;

    /// <summary>Where a canvas point would lie in the world if the view had another field of view.</summary>
    public Vector2 ToWorld(Vector2 canvasPoint, float fieldOfView) =>
        Node.DrawPosition + canvasPoint / ZoomAt(fieldOfView);

    private static float ZoomAt(float fieldOfView) =>
        PixelsPerUnit * float.TanPi(DefaultFieldOfView / 360) / float.TanPi(fieldOfView / 360);

    public Tween ZoomTo(float fieldOfView, float duration) =>
        Tween.Value(this, () => FieldOfView, value => FieldOfView = value, fieldOfView, duration);

    protected override void OnEnable() => App.Loop.Painter.Camera = this;

    protected override void OnDisable()
    {
        if (App.Camera == this)
            App.Loop.Painter.Camera = null;
    }
}
