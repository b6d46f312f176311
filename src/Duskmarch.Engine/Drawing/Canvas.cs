namespace Duskmarch.Engine.Drawing;

/// <summary>The root of an interface. Nodes under it are measured in canvas pixels and drawn over the world.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 Size = new(1280, 720);
    public static readonly Rect Bounds = Rect.Around(Vector2.Zero, Size);

    /// <summary>Canvases with higher numbers lie on top.</summary>
    public int SortOrder { get; set; }

    protected override void OnEnable() => App.Loop.Painter.Add(this);

    protected override void OnDisable() => App.Loop.Painter.Remove(this);
}
