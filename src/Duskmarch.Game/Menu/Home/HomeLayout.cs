/*
 * Builds the title screen's node tree and hands its parts to the HomeUI component that animates
 * them. Several parts start in the state from which HomeUI.IEnter brings them in: the side buttons
 * hidden, the Play button below the screen. The version label goes back to the caller, and
 * CanvasMenu fills it when it starts.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Home;

internal static class HomeLayout
{
    /// <summary>
    /// The resting height of the Play button's holder before HomeUI slides it up to -220. The two
    /// numbers work as a pair, giving a rise of 260.
    /// </summary>
    private const float BelowTheScreen = -480;

    private static readonly ParticleStyle Fireflies = new("Effects/Common/glow")
    {
        Burst = 14,
        Rate = 5,
        Life = (3, 6),
        Area = new(1280, 300),
        Angle = (40, 140),
        Speed = (8, 26),
        Size = (0.06f, 0.16f),
        Color = Theme.Gold,
        FadeIn = 0.3f,
        Blend = Blend.Additive,
    };

    public static void Build(Node node, out Label version)
    {
        var ui = node.Add<HomeUI>();
        var logo = App.Art["Title/Title/logo"];
        // Must come before the tree is built: the Grouped calls below write into these two slots,
        // and HomeUI's own default array is empty.
        ui.buttonLeft = new Group[2];
        // A child of its own, because HomeUI switches it off while the map is open and must itself
        // keep running on the parent to switch it on again.
        ui.view = node.AddChild("View");
        ui.view.Add(new Image(App.Art["Title/Title/backdrop"]));
        Cover(ui.view)
            .With(
                Party(),
                Stage(new ParticleEmitter(Fireflies), 0, 0).At(Anchor.Centre, 0, -170),
                Art(logo)
                    .Having(ui.effectLogo = new Reflect(logo) { timeDelay = 2.5f })
                    .Grouped(out _)
                    .Having(new FadeOnEnable { delay = 0, isFirstTime = true })
                    .At(Anchor.Centre, 0, 200)
                    .As(out ui.logo),
                Row(
                        ui.btnRate = MenuButton(Icons.Star, "Rate", 66).Grouped(out ui.buttonLeft[0]).Hidden(),
                        ui.btnMore = MenuButton(Icons.Globe, "More Games", 66).Grouped(out ui.buttonLeft[1]).Hidden()
                    )
                    .Gap(4)
                    .At(Anchor.BottomLeft, 14, 14),
                Stack(ui.btnPlay = GoldButton("Play", Icons.Swords).Large().Size(300, 80).At(Anchor.Centre, 0, -64))
                    .At(Anchor.Centre, 0, BelowTheScreen)
                    .As(out ui.btnBot),
                version = Caption().Tint(Theme.Muted).At(Anchor.BottomRight, -18, 14)
            );
    }

    // From the back rank to the front.
    private static Node[] Party() =>
        [
            Tableau.Hero(HeroType.Player3, -380, -182, 1.1f),
            Tableau.Hero(HeroType.Player5, 395, -182, 1.1f),
            Tableau.Hero(HeroType.Player2, -235, -198, 1.22f),
            Tableau.Hero(HeroType.Player4, 195, -200, 1.22f),
            Tableau.Hero(HeroType.Player1, -45, -218, 1.45f),
        ];
}
