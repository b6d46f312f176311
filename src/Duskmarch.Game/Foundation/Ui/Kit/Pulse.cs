namespace Duskmarch.Game.Foundation.Ui.Kit;

/// <summary>Makes its node swell and shrink to catch the eye, paused or not.</summary>
public sealed class Pulse(float share = 0.05f, float period = 1.2f) : Component
{
    private float _phase;

    protected override void OnFrame()
    {
        _phase = (_phase + App.Clock.RealDelta / period) % 1;
        Node.LocalScale = new Vector2(1 + share * MathF.Sin(_phase * MathF.Tau));
    }
}
