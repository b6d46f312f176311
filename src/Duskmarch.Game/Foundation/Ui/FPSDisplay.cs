/*
 * Blends each frame's real time into a running average and shows its inverse, touching the label
 * only when the rounded rate changes.
 */
namespace Duskmarch.Game.Foundation.Ui;

/// <summary>Shows the smoothed frame rate in a label.</summary>
public sealed class FPSDisplay(Label txtFps) : Component
{
    private const float Smoothing = 0.1f;

    private float deltaTime;
    private int _shownRate;

    protected override void OnFrame()
    {
        // From 0.02 s, one frame of 0.12 s moves the average to 0.03 s, so 50 drops to 33.
        deltaTime = float.Lerp(deltaTime, App.Clock.RealDelta, Smoothing);
        var rate = (int)MathF.Round(1 / deltaTime);
        if (rate == _shownRate)
            return;
        _shownRate = rate;
        txtFps.Text = $"FPS: {rate}";
    }
}
