namespace Duskmarch.Game.Battle.Hud;

/// <summary>A pooled figure that rises from a fighter, fades and goes back.</summary>
public sealed class DamageNumber(Label label) : Component
{
    private const float Rise = 0.3f;
    private const float RiseSeconds = 1.3f;
    private const float FadeDelay = 0.6f;
    private const float FadeSeconds = 1;
    private const float PunchSeconds = 0.5f;

    // Room kept between two figures, in world units, so that their digits never run together into one number.
    private const float GapX = 0.12f;
    private const float GapY = 0.03f;
    private const int MostStepsUp = 12;

    /// <summary>Numbers take these places in turn, so that those of one combo do not pile up.</summary>
    private static readonly Vector2[] Places =
    [
        new(0, 0),
        new(0.5f, 0.36f),
        new(-0.5f, 0.44f),
        new(0.1f, 0.8f),
        new(-0.8f, 0.02f),
        new(0.85f, -0.04f),
    ];

    private float _endY;
    private float _punch;

    public Vector2 Centre => label.Node.Position;

    /// <summary>The part of the world that the figure covers from now until it has risen, at its largest.</summary>
    public Rect Span
    {
        get
        {
            var size = label.NaturalSize / WorldCamera.PixelsPerUnit * (1 + _punch) + new Vector2(GapX, GapY);
            var now = Rect.Around(label.Node.Position, size);
            return now with { Max = now.Max + new Vector2(0, Math.Max(0, _endY - Node.Position.Y)) };
        }
    }

    /// <summary>Shows a figure at the first place of its turn or after that lies clear of the others on show.</summary>
    /// <param name="punch">How much a crit's figure swells, as a share of its size; 0 for none.</param>
    public void Show(float value, int turn, IReadOnlyList<DamageNumber> others, float punch = 0)
    {
        label.Text = $"-{value:f0}";
        label.Color = label.Color.WithAlpha(1);
        label.Node.LocalScale = Vector2.One;
        (_endY, _punch) = (Node.Position.Y + Rise, punch);
        label.Node.LocalPosition = ClearPlace(turn, others);
        Node.MoveYBy(Rise, RiseSeconds);
        label.FadeTo(0, FadeSeconds).After(FadeDelay).Then(Node.Recycle);
        if (punch > 0)
            label.Node.PunchScale(punch, PunchSeconds, swings: 2);
    }

    // The places in turn, and then ever higher above the turn's own, as many figures can land at once.
    private Vector2 ClearPlace(int turn, IReadOnlyList<DamageNumber> others)
    {
        for (var i = 0; i < Places.Length; i++)
        {
            var place = Places[(turn + i) % Places.Length];
            if (IsClearAt(place, others))
                return place;
        }
        var first = Places[turn % Places.Length];
        var step = label.NaturalSize.Y / WorldCamera.PixelsPerUnit * (1 + _punch) + GapY;
        var above = first;
        for (var steps = 1; steps <= MostStepsUp; steps++)
        {
            above = first + new Vector2(0, steps * step);
            if (IsClearAt(above, others))
                break;
        }
        return above;
    }

    private bool IsClearAt(Vector2 place, IReadOnlyList<DamageNumber> others)
    {
        label.Node.LocalPosition = place;
        var span = Span;
        foreach (var other in others)
        {
            if (other != this && other.IsRunning && other.Span.Overlaps(span))
                return false;
        }
        return true;
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        label.Node.KillTweens();
        App.Tweens.Kill(label);
    }
}
