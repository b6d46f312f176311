/*
 * Builds the opponent card's controls under a given node and stores in the card those that it
 * needs later. Build lays out the middle and the bottom, and calls Corner once for each fighter
 * with a side of -1 or 1, which sets both the position and the facing. The buttons call straight
 * into the lobby.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Competitive.Arena;

/// <summary>The opponent card: two fighters face each other across the screen, with their figures between them.</summary>
internal static class VersusLayout
{
    private const float HeroScale = 2.05f;

    private static readonly ParticleStyle Embers = new(Particles.Picture("dot"))
    {
        Rate = 22,
        Life = (1.5f, 3),
        Area = new(Canvas.Size.X, 240),
        Angle = (60, 110),
        Speed = (60, 220),
        Size = (0.1f, 0.28f),
        Color = Color.Hex(0xFFC46B),
    };

    public static void Build(Node node, ArenaFindResult card, CanvasArena lobby)
    {
        node.Add(new Image(App.Art["Arena/Colosseum/versus"]));
        var emblem = Stack(Rays(Theme.Gold.WithAlpha(0.6f), 460), Art(App.Art["Arena/Colosseum/clash"]));
        // The assignments inside the argument list place each label and hand it to the card in one
        // step.
        var figures = Inset(card.txtDamage = Comparison(), card.txtHp = Comparison(), card.txtWinRate = Comparison());
        var buttons = Row(
            CoralButton("Cancel").OnPress(lobby.ReturnToBoard),
            card.btnFindNext = PlainButton("Find next", Icons.Search).OnClick(lobby.OnClickFindMatch)
        );
        card.txtTime = Styled(Theme.NumberText with { Size = 84, Outline = 5, Shadow = 4 });
        // The search banner starts hidden and is kept in goSearching. Its offset of 400 lies close
        // to the right corner's 410, so it appears over the opponent's half.
        Cover(node)
            .With(
                Space(0).At(Anchor.Bottom, 0, 120).Having(new ParticleEmitter(Embers)),
                card.me = Corner(side: -1),
                card.enemy = Corner(side: 1),
                emblem.At(Anchor.Centre, 0, 170).As(out card.emblem),
                Art(KitArt.Medallion).Size(136).At(Anchor.Centre, 0, -52).With(card.txtTime.At(Anchor.Centre)),
                Column(Slab(figures.Gap(4).Pad(8)).Pad(6), buttons).Width(440).At(Anchor.Bottom, 0, 22),
                Banner(Row(Spinner(34), Number("Searching for an opponent...")))
                    .At(Anchor.Centre, 400, 190)
                    .Hidden()
                    .As(out card.goSearching)
            );
    }

    private static Label Comparison() => Styled(Theme.NumberText with { IsTabular = true }).FillWidth();

    /// <param name="side">-1 for the left half, 1 for the right.</param>
    private static ArenaCorner Corner(int side)
    {
        // The corner is made before its node so that its fields can be filled while the layout is
        // built. It is attached at the end, and that last call supplies the return value.
        var corner = new ArenaCorner();
        var heading = Column(corner.txtName = ArenaWidgets.PlayerName(38), corner.txtLevel = Heading().Sized(24));
        var standing = Slab(
            corner.imgRank = Icon(null, 88),
            Column(
                    Stat(Icons.Flame, "Power", out corner.txtTotalFight),
                    Bar(out corner.imgEloFill, Theme.Gold, 26).With(corner.txtElo = Caption())
                )
                .Gap(8)
                .FillWidth()
        );

        // An empty box marks where the feet stand. It shares the offset of side * 20 with the
        // standing panel, so the two must move together to stay aligned.
        var feet = Space(0).At(Anchor.Bottom, side * 20, 178);
        corner.figure = feet.Node.AddChild("Figure");
        // A negative horizontal scale mirrors the figure: the left side, -1, gets 2.05 and the
        // right side, 1, gets -2.05, so the two are turned towards each other. Only this child
        // node is scaled, not the panel or the heading.
        corner.figure.LocalScale = new Vector2(-side * HeroScale, HeroScale);
        corner.ske = EquipWidgets.AddPreviews(corner.figure);

        return Stack(
                feet,
                heading.Gap(0).Width(400).At(Anchor.Top, 0, -34),
                standing.Across().Gap(8).Pad(10, 8, 18, 8).Width(360).At(Anchor.Bottom, side * 20, 22)
            )
            .Size(460, Canvas.Size.Y)
            .At(Anchor.Centre, side * 410)
            .Node.Add(corner);
    }
}
