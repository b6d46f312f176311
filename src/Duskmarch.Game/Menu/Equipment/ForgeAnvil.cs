/*
 * Plays the visible side of a forging. Begin shows the item and starts Beat, a routine that swings
 * the hammer until it is stopped; ShowSuccess or ShowFailure then ends it through Reveal. ShowOnly
 * leaves one of the three stages visible. The caller, ForgeUI, decides how long the hammering
 * lasts and plays the sounds.
 */
namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The show of a forging: a hammer beats the item on an anvil, and then the outcome is revealed.</summary>
public sealed class ForgeAnvil : Component
{
    // Two blows for each pass of the forge's sound.
    private const float BlowSeconds = 0.5f;
    private const float SwingSeconds = 0.1f;
    private const float RaisedDegrees = -62;
    /// <summary>
    /// Must stay below the 3 seconds that ForgeUI waits before the outcome. The heating tween has
    /// to be over when Reveal sets the item's colour, or both would write to it.
    /// </summary>
    private const float HeatSeconds = 2.4f;

    private static readonly Color Hot = Color.Hex(0xFF9A50);
    private static readonly Color Cold = Color.Hex(0x8E84A8);

    public Node anvil = null!;
    public Node hammer = null!;
    public Image imgItem = null!;
    public Image imgHeat = null!;
    public Node process = null!;
    public Node txtSuccess = null!;
    public Node txtFail = null!;
    public Node rays = null!;
    public StarRow stars = null!;
    public Label txtRefund = null!;
    public ParticleEmitter effBlow = null!;
    public ParticleEmitter effSuccess = null!;
    public ParticleEmitter effFail = null!;

    public void Begin(Picture item)
    {
        Node.Show();
        ShowOnly(process);
        (imgItem.Picture, imgItem.Color, imgHeat.Color) = (item, Color.White, Hot.WithAlpha(0.15f));
        imgItem.ColorTo(Hot, HeatSeconds);
        imgHeat.FadeTo(0.6f, HeatSeconds);
        Run(Beat());
    }

    public void ShowSuccess(int star, int sockets)
    {
        Reveal(txtSuccess, effSuccess, Color.White);
        stars.Show(star, sockets);
        // The number of the star just won counts from 1, so for a third star Stars[2] pops. A star
        // of 0 would be out of range.
        stars.Stars[star - 1].Pop(scale: 3);
        imgItem.Pop(scale: 1.6f);
    }

    public void ShowFailure(int refund)
    {
        Reveal(txtFail, effFail, Cold);
        txtRefund.Text = $"+{refund}";
        imgHeat.FadeTo(0, BlowSeconds);
    }

    private void Reveal(Node outcome, ParticleEmitter effect, Color itemColor)
    {
        StopRoutines();
        ShowOnly(outcome);
        imgItem.Color = itemColor;
        effect.Play();
    }

    private void ShowOnly(Node part)
    {
        process.IsActive = hammer.IsActive = part == process;
        txtSuccess.IsActive = rays.IsActive = part == txtSuccess;
        txtFail.IsActive = part == txtFail;
    }

    private IEnumerator<Wait> Beat()
    {
        // Each blow is due a fixed time after the one before, whatever the frame rate, so delays
        // do not add up. If the blow due at 10.5 comes at 10.52, the wait is 11.0 - 10.52 = 0.48
        // seconds.
        for (var blow = App.Clock.Now; ; blow += BlowSeconds)
        {
            hammer.KillTweens();
            hammer.LocalRotation = Rotation.Tilt(0);
            effBlow.Play();
            anvil.PunchScale(0.04f, 2 * SwingSeconds);
            // The hammer rises for 0.4 seconds and falls for 0.1, which lands it just as the next
            // blow is due.
            hammer
                .TiltTo(RaisedDegrees, BlowSeconds - SwingSeconds)
                .Then(() => hammer.TiltTo(0, SwingSeconds).Eased(Ease.InQuad));
            yield return Wait.Seconds((float)(blow + BlowSeconds - App.Clock.Now));
        }
    }
}
