/*
 * Builds the HUD's tree of nodes and the UIGamePlay component that drives it. Add makes the
 * component first, because the builders below write the labels, images and nodes they create
 * straight into its fields. The finished tree then takes the component and goes under the canvas.
 * Headers for all modes are built here, and UIGamePlay.OnStart later chooses which of them show.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Battle.Hud;

/// <summary>The HUD keeps to the top of the screen: the hero on the left, the wave or the clock in the middle.</summary>
internal static class UIGamePlayLayout
{
    public const float Margin = 18;
    public const float PortraitSize = 100;

    private const float BarWidth = 310;

    /// <summary>How far a bar's end is tucked under the portrait.</summary>
    private const float Tuck = 14;

    public static UIGamePlay Add(Node canvas)
    {
        var hud = new UIGamePlay();
        Layer(
                SignLayout.Vignette(Theme.Gold.WithAlpha(0.4f)).Named("Buff").Hidden().As(out hud.effectBuff),
                Hero(hud).At(Anchor.TopLeft, Margin, -12),
                Opponent(hud).At(Anchor.TopRight, -Margin, -12).As(out hud.UIHeroEnemy),
                Layer(Plaque(hud.txtWave = Heading().Sized(23))).As(out hud.parentWaveCampaign),
                Layer(Plaque(Row(Icon(Icons.Hourglass, 28), hud.txtTimeArena = Number().Sized(26).Width(76)).Gap(4)))
                    .As(out hud.parentWaveArera),
                Scores(hud).At(Anchor.TopRight, -96, -16).As(out hud.parentWaveTournament),
                Combo(hud).At(Anchor.Centre, UIGamePlay.ComboHiddenX, 170).As(out hud.comboHit),
                PetButtonLayout.Build(hud),
                SignLayout.Banners(hud)
            )
            .Named(nameof(UIGamePlay))
            .Having(hud)
            .In(canvas);
        // This has to follow the building of the tree, which is what assigns txtWave.
        hud.SetWaveLabel(1);
        return hud;
    }

    /// <summary>
    /// Both doubling badges are built every time; OnStart switches them by purchase and keeps them
    /// off in the arena.
    /// </summary>
    private static Box Hero(UIGamePlay hud)
    {
        var heading = Row(
            hud.txtHero = Name().Left().FillWidth(),
            Doubled(Icons.Coin).As(out hud.imgX2Coin),
            Doubled(Icons.Exp).As(out hud.imgX2Exp)
        );
        var bar = Bar(out hud.imgHp, Theme.Coral, 30).With(hud.txtHp = Caption());
        return Plate(heading.Gap(8).Pad(Tuck + 8, 0, 0, 0), bar, out hud.imgHero, Anchor.Left);
    }

    private static Box Opponent(UIGamePlay hud)
    {
        var heading = Row(hud.txtHeroEnemy = Name().Right().FillWidth());
        var bar = Bar(out hud.imgHpEnemy, Color.Hex(0xB77BFF), 30).With(hud.txtHpEnemy = Caption());
        // The bar mirrors the hero's, so what is left of the opponent's HP stays at the portrait's
        // end as it drains.
        hud.imgHpEnemy.FillMode = FillMode.FromRight;
        return Plate(heading.Pad(0, 0, Tuck + 8, 0), bar, out hud.imgHeroEnemy, Anchor.Right);
    }

    /// <summary>
    /// One builder serves both fighters: the sign of side.X turns the 93 pixel shift (100 less half
    /// of Tuck) inward from either edge. The portrait comes after the column so that it covers the
    /// bar's tucked end. The whole plate measures 410 by 100.
    /// </summary>
    private static Box Plate(Box heading, Image bar, out Image portrait, Anchor side) =>
        Stack(
                Column(heading.Height(30), bar)
                    .Gap(0)
                    .Width(BarWidth)
                    .At(side, -side.X * (PortraitSize - Tuck / 2), 12),
                Medallion(out portrait, PortraitSize).At(side)
            )
            .Size(PortraitSize + BarWidth, PortraitSize);

    private static Label Name()
    {
        var name = Styled(Theme.TitleText with { Size = 23 });
        // In the arena this label carries a player's own name rather than a term looked up in the
        // game's texts.
        name.IsPlain = true;
        return name;
    }

    private static Box Doubled(Picture icon)
    {
        var factor = Caption().Tint(Theme.Gold);
        factor.Text = "x2";
        return Amount(Icon(icon, 26), factor).Gap(1);
    }

    /// <summary>
    /// The wave header and the arena clock share this place at the top; they do not collide because
    /// OnStart shows the first only outside the arena and the second only in it.
    /// </summary>
    private static Image Plaque(Child content) =>
        Art(App.Art["Battle/Hud/plaque"]).Height(52).AtLeast(200).Pad(36, 0).At(Anchor.Top, 0, -16).With(content);

    private static Image Scores(UIGamePlay hud) =>
        Slab(Stat(Icons.Star, "Score", out hud.txtScore), Stat(Icons.Trophy, "Best", out hud.txtHighScore))
            .Width(236)
            .Pad(14, 9)
            .Gap(2);

    /// <summary>
    /// The box is placed at ComboHiddenX and is not switched off. UpdateComboHit jumps it to
    /// ComboShownX, and after two seconds without a hit it slides back and the count returns to 0.
    /// </summary>
    private static Image Combo(UIGamePlay hud) =>
        Art(App.Art["Battle/Hud/combo"])
            .Size(260, 96)
            .With(
                Row(
                        hud.txtComboHit = Styled(
                            Theme.NumberText with
                            {
                                Size = 58,
                                Color = Theme.Gold,
                                Outline = 4,
                                Shadow = 3,
                            }
                        ),
                        Number("COMBO")
                    )
                    .Gap(8)
            );
}
