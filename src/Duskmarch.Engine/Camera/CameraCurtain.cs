namespace Duskmarch.Engine.Camera;

/// <summary>Fades the world to black and back. The interface stays in view.</summary>
public sealed class CameraCurtain : Visual
{
    public CameraCurtain() => SortLayer = int.MaxValue;

    /// <summary>From 0, where the world is clear, to 1, where it is hidden.</summary>
    public float Darkness { get; private set; }

    /// <summary>Fades in from black.</summary>
    public Tween Open(float seconds) => Fade(1, 0, seconds);

    public Tween Close(float seconds) => Fade(Darkness, 1, seconds);

    public override void Draw(DrawList list, in DrawState state)
    {
        if (Darkness > 0)
            list.AddStretched(
                Picture.Solid,
                Picture.Solid.Box,
                Canvas.Bounds,
                Color.Black.WithAlpha(Darkness),
                DrawState.WholeCanvas
            );
    }

    private Tween Fade(float from, float to, float seconds)
    {
        App.Tweens.Kill(this);
        Darkness = from;
        return Tween.Value(this, from, to, seconds, value => Darkness = value).Eased(Ease.InOutQuad);
    }
}
