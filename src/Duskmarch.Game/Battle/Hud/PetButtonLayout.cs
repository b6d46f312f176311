/*
 * Builds the pet's button and stores its portrait, shade, glow, timer and button in the HUD's
 * fields, which UIGamePlay needs before it can run the gauge.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Battle.Hud;

/// <summary>The pet's button, between the skills and the attack. Its shade is wiped away as the hero takes hits.</summary>
internal static class PetButtonLayout
{
    private const float Size = 84;
    private static readonly Vector2 Place = new(246, 20);

    public static Node Build(UIGamePlay hud)
    {
        var face = Medallion(out hud.imgIconPet, Size).Named(Controls.Pet).At(Anchor.Bottom, Place.X, Place.Y);
        face.With(
            hud.imgFillPet = Icon(App.Art["Ui/Controls/shade"], Size * 0.86f)
                .Tint(Color.White.WithAlpha(0.8f))
                .At(Anchor.Centre),
            Icon(App.Art["Ui/Controls/petReady"], Size * 1.5f)
                .Having(new Spin(-90))
                .At(Anchor.Centre)
                .As(out hud.glowPet),
            hud.txtTimerUsePet = Number().Sized(30).At(Anchor.Centre),
            KeyCap("E").At(Anchor.Bottom, 0, -10)
        );
        // FillAmount sweeps the shade round the face: at 1 it is whole, and after five counted
        // hits of 0.05 it heads for about 0.75.
        hud.imgFillPet.FillMode = FillMode.Radial;
        // Sitting on the face's own node, btnPet hides the entire medallion when LoadUsePet finds
        // no pet.
        hud.btnPet = face.Node.Add<OnScreenButton>();
        return face.Node;
    }
}
