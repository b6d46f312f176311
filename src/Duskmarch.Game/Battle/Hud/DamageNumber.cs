namespace Duskmarch.Game.Battle.Hud;

/// <summary>A pooled figure that rises from a fighter, fades and goes back.</summary>
public sealed class DamageNumber(Label label) : Component
{
    private const float Rise = 0.3f;
    private const float RiseSeconds = 1.3f;
    private const float FadeDelay = 0.6f;
    private const float FadeSeconds = 1;
    private const float PunchSeconds = 0.5f;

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

    public Vector2 Centre => label.Node.Position;

    public void Show(float value, int turn)
    {
        label.Text = $"-{value:f0}";
        label.Color = label.Color.WithAlpha(1);
        label.Node.LocalPosition = Places[turn % Places.Length];
        label.Node.LocalScale = Vector2.One;
        Node.MoveYBy(Rise, RiseSeconds);
        label.FadeTo(0, FadeSeconds).After(FadeDelay).Then(Node.Recycle);
    }

    public void Punch(float strength) => label.Node.PunchScale(strength, PunchSeconds, swings: 2);

    protected override void OnDisable()
    {
        Node.KillTweens();
        label.Node.KillTweens();
        App.Tweens.Kill(label);
    }
}
