using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Battle.Hud;

/// <summary>The signs that come and go over the middle of a battle. They stay above the fighters' heads.</summary>
internal static class SignLayout
{
    private const float SignHeight = 140;
    private const float BandHeight = 116;
    private const float WarningY = SignHeight - 10;
    private const float WarningHeight = 176;

    /// <summary>How far the "GO" sign swings to the right and back.</summary>
    private const float DirectionSway = 22;

    /// <summary>The lower edge of the wave banners at rest, in canvas pixels from the middle of the screen.</summary>
    public const float LowestEdge = SignHeight - BandHeight / 2;

    /// <summary>The lower edge of the boss warning's band, which hangs below the wave banners.</summary>
    public const float WarningEdge = WarningY - WarningHeight / 2;

    /// <summary>The lower edge of the final wave's banner as it comes, at its largest.</summary>
    private const float FinalWaveComingEdge = SignHeight - BandHeight * UIGamePlay.FinalWaveScale / 2;

    /// <summary>The lowest edge that a sign over the fight reaches.</summary>
    private const float LowestReach = FinalWaveComingEdge < WarningEdge ? FinalWaveComingEdge : WarningEdge;

    /// <summary>Canvas pixels between the lowest reach of the signs over the fight and the top of the "GO" sign.</summary>
    private const float DirectionClearance = 12;

    public static Box Banners(UIGamePlay hud) =>
        Layer(
                Band(KitArt.Banner, HudArt("wingLeft"), hud.txtWaveShow = Display(), HudArt("wingRight"))
                    .At(Anchor.Centre, UIGamePlay.WaveStartX, SignHeight)
                    .As(out hud.waveBanner),
                Band(
                        App.Art["Battle/Hud/finalBand"],
                        Icon(Icons.Swords, 76),
                        Display(UIGamePlay.FinalWaveTerm),
                        Icon(Icons.Swords, 76)
                    )
                    .Grouped(out hud.finalWave),
                Band(KitArt.Banner, Icon(Icons.Star, 60), Display("CLEAR!").Tint(Theme.Teal), Icon(Icons.Star, 60))
                    .Grouped(out hud.imgClear),
                hud.txtReady = Call("READY", Theme.Parchment),
                hud.txtFight = Call("FIGHT!", Theme.Gold),
                hud.txtTimeOut = Call("", Theme.Parchment)
            )
            .Named("Banners");

    /// <summary>Colours the edges of the screen.</summary>
    public static Image Vignette(Color color) => HudArt("vignette").Tint(color).At(Anchor.Centre);

    /// <summary>
    /// The sign that sends the hero on to the right. Numbers keep off all the room that it swings through, and it hangs
    /// below every sign that comes over the fight, so that none of them ever lies across it.
    /// </summary>
    public static Box Direction()
    {
        var arrow = HudArt("arrow");
        var sign = Row(Display("GO").Sized(46), arrow).Gap(6).Snug().Named("Sign");
        var top = LowestReach - DirectionClearance;
        return Stack(sign)
            .Named("Direction")
            .At(Anchor.Right, -56, top - arrow.Picture!.Box.Height / 2)
            .Having(new Throb(0.45f, share => sign.Node.LocalPosition = new Vector2(DirectionSway * share, 0)));
    }

    /// <summary>The part of the canvas that the "GO" sign covers at some moment of its swing.</summary>
    public static Rect DirectionSweep(Node direction)
    {
        var sign = direction.Find("Sign")!;
        var now = sign.Require<Box>().CanvasBounds;
        var swung = new Vector2(sign.LocalPosition.X, 0);
        return new Rect(now.Min - swung, now.Max - swung + new Vector2(DirectionSway, 0));
    }

    public static Box BossWarning()
    {
        var edges = Vignette(Theme.Coral);
        var words = Column(
            Display("WARNING").Sized(70).Tint(Theme.Parchment),
            Number("A mighty foe approaches").Tint(Theme.Gold)
        );
        var band = HudArt("alarmBand")
            .Size(Canvas.Size.X, WarningHeight)
            .With(Row(Icon(Icons.Skull, 96), words.Gap(-6), Icon(Icons.Skull, 96)).Gap(36).Grouped(out var text));
        return Layer(edges, band.At(Anchor.Centre, 0, WarningY).Named("Band"))
            .Named("Warning")
            .Hidden()
            .Having(
                new Throb(0.5f, share =>
                    (edges.Color, text.Alpha) = (Theme.Coral.WithAlpha(0.7f * share), 0.75f + share / 4)
                )
            );
    }

    private static Image Band(Picture band, params ReadOnlySpan<Child> children) =>
        Surface(band, children).Across().Gap(22).Size(1040, BandHeight).At(Anchor.Centre, 0, SignHeight).Hidden();

    // A call comes to rest at half this size.
    private static Label Call(string term, Color color) =>
        Styled(Theme.DisplayText with { Size = 180, Color = color, Outline = 10, Shadow = 10 }, term)
            .Width(2 * Canvas.Size.X)
            .At(Anchor.Centre, 0, SignHeight - 20)
            .Hidden();

    private static Image HudArt(string name) => Art(App.Art[$"Battle/Hud/{name}"]);
}
