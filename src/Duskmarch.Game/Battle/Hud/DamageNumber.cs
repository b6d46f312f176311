namespace Duskmarch.Game.Battle.Hud;

/// <summary>A pooled figure that rises from a fighter, fades and goes back.</summary>
public sealed class DamageNumber(Label label) : Component
{
    private const float RiseHeight = 0.3f;
    private const float RiseSeconds = 1.3f;
    private const float FadeDelay = 0.6f;
    private const float FadeSeconds = 1;
    private const float PunchSeconds = 0.5f;

    /// <summary>Room kept around a figure, in world units, so that the digits of two never run together into one number.</summary>
    private static readonly Vector2 Gap = new(0.12f, 0.06f);

    private float _endY;
    private float _punch;

    /// <summary>Where the figure is drawn.</summary>
    public Vector2 Centre => label.Node.Position;

    /// <summary>The part of the world that the figure covers from now until it has risen, at its largest, with its gap.</summary>
    public Rect Span => SpanAt(label.Node.LocalPosition);

    /// <summary>Writes the figure; <see cref="Rise"/> then shows it. The size of its span is known from here on.</summary>
    /// <param name="punch">How much a crit's figure swells, as a share of its size; 0 for none.</param>
    public void Write(float value, float punch = 0)
    {
        label.Text = $"-{StatText.Whole(value)}";
        label.Color = label.Color.WithAlpha(1);
        label.Node.LocalScale = Vector2.One;
        (_endY, _punch) = (Node.Position.Y + RiseHeight, punch);
    }

    /// <summary>Shows the figure at a place off its fighter, from where it rises and fades.</summary>
    public void Rise(Vector2 place)
    {
        label.Node.LocalPosition = place;
        Node.MoveYBy(RiseHeight, RiseSeconds);
        label.FadeTo(0, FadeSeconds).After(FadeDelay).Then(Node.Recycle);
        if (_punch > 0)
            label.Node.PunchScale(_punch, PunchSeconds, swings: 2);
    }

    /// <summary>The span that the figure would have at a place off its fighter.</summary>
    public Rect SpanAt(Vector2 place)
    {
        var size = label.NaturalSize / WorldCamera.PixelsPerUnit * (1 + _punch) + Gap;
        var now = Rect.Around(Node.Position + place, size);
        return now with { Max = now.Max + new Vector2(0, Math.Max(0, _endY - Node.Position.Y)) };
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        label.Node.KillTweens();
        App.Tweens.Kill(label);
    }
}
