/*
 * Builds the victory panel's node tree and hands its widgets to the Win component, which later
 * fills and animates them. Build adds that component first and passes it down, and the section
 * helpers return a box for their caller to place while storing in Win's fields what it must reach.
 * The campaign and arena bodies both go into the one dialog, and Win switches on the one that
 * suits the mode whenever the panel is enabled.
 */
using Duskmarch.Game.Competitive.Arena;
using static Duskmarch.Game.Battle.Results.ResultWidgets;
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Battle.Results;

/// <summary>Whatever comes in late has its room kept for it, so that nothing shifts while the player watches.</summary>
internal static class WinLayout
{
    private const int ItemSlots = 3;

    /// <summary>
    /// Shared by the button, the stack that holds its place and the glint's track, so the three
    /// stay in step.
    /// </summary>
    private static readonly Vector2 OfferSize = new(250, 56);

    /// <summary>
    /// The base for the star and slot bursts; the offer's glint turns it into a steady trail.
    /// </summary>
    private static readonly ParticleStyle Twinkles = new(Particles.Picture("star"))
    {
        Burst = 12,
        Life = (0.35f, 0.7f),
        Speed = (220, 480),
        Drag = 4,
        Size = (0.18f, 0.4f),
        Color = Color.Hex(0xFFE9A8),
    };

    /// <summary>
    /// Has no colour of its own: Build makes one copy per theme colour. The area is as wide as the
    /// canvas and has no height, so pieces start along a line.
    /// </summary>
    private static readonly ParticleStyle Confetti = new("Battle/Emblems/confetti")
    {
        Rate = 34,
        Seconds = 2,
        Life = (2, 3.2f),
        Area = new(Canvas.Size.X, 0),
        Angle = (240, 300),
        Speed = (120, 300),
        Gravity = 60,
        Size = (0.7f, 1.3f),
        Spin = (-420, 420),
        FadeOut = 0.3f,
    };

    public static void Build(Node root)
    {
        // Must exist before the dialog is built, because the helpers write into its fields.
        var win = root.Add<Win>();
        win.goLeft = Dialog(
                root,
                "Victory",
                PanelWidth,
                Campaign(win).As(out win.parentCampaign),
                Arena(win).As(out win.parentArena)
            )
            .WithoutClose()
            .Content;
        root.AddChild("Confetti", new Vector2(0, Canvas.Bounds.Top))
            .Add(
                new ParticleEmitter([
                    .. new[] { Theme.Gold, Theme.Teal, Theme.Coral }.Select(color => Confetti with { Color = color }),
                ])
            );
        win.detail = DetailItemWinLayout.Build(root.AddChild("Item"), win);
        win.rankUp = ArenaBattleLayout.RankUp(root.AddChild("RankUp"));
        // Win's OnEnable stops the battle's timer and may settle a win, so the panel is left
        // hidden until there is a result to show.
        root.Hide();
    }

    private static Box VictoryCrest() => Crest("Battle/Victory", delay: 0.3f, Rays(Theme.Gold.WithAlpha(0.55f), 380));

    /// <summary>
    /// The button row has a fixed height because Win hides all three buttons until the rewards have
    /// been shown.
    /// </summary>
    private static Box Campaign(Win win) =>
        Column(
                Row(
                        Column(
                                VictoryCrest(),
                                StarArc(win),
                                win.txtLevel = Heading(),
                                Figures(Stat(Icons.Swords, "Best combo", out win.txtMaxHit))
                            )
                            .Gap(8)
                            .Width(EmblemWidth),
                        Column(Rewards(win), Loot(win), Spacer(), Experience(win)).Gap(8).FillWidth()
                    )
                    .Gap(28),
                Row(
                        win.btnHome = PlainButton("Home", Icons.Home),
                        win.btnReplay = PlainButton("Replay", Icons.Replay),
                        win.btnNext = GoldButton("Next", Icons.Next).Large()
                    )
                    .Gap(16)
                    .Height(72)
            )
            .Gap(16);

    private static Box Arena(Win win) =>
        Column(
            Row(VictoryCrest(), win.arena = ArenaBattleLayout.Outcome(Theme.Teal)).Gap(28).Pad(0, 0, 0, 8),
            Row(
                win.btnLeaveArena = PlainButton("Home", Icons.Home),
                win.btnNextMatch = GoldButton("Next match", Icons.Swords).Large()
            )
        );

    /// <summary>
    /// Lays a hidden lit star over each empty one. Win shows the first countStar + 1 of them from
    /// the left, so a countStar of 1 lights those sized 84 and 104.
    /// </summary>
    private static Box StarArc(Win win)
    {
        float[] sizes = [84, 104, 84];
        // The burst belongs on the star's own node, where Win requires an emitter to play once the
        // star has shrunk into place.
        var lit = Many(sizes.Length, i => Icon(Icons.Star, sizes[i]).Having(Burst(Twinkles)).Hidden());
        win.star = [.. lit.Select(star => star.Node)];
        return Row(Many(sizes.Length, i => Icon(Icons.StarEmpty, sizes[i]).With(lit[i]))).Gap(2).Align(Anchor.Top);
    }

    /// <summary>
    /// The stack keeps the offer's height while the button is hidden, which it is until the coins
    /// have been counted, and may remain for a level cleared before.
    /// </summary>
    private static Box Rewards(Win win) =>
        Column(
                Section("Rewards"),
                Row(
                        Prize(Icons.Coins, out win.txtCoin, share: 1.4f),
                        Prize(Icons.Gem, out win.txtGem),
                        Prize(Icons.Stone, out win.txtStone)
                    )
                    .Gap(8),
                Stack(win.btnReward = DoublingOffer(out win.offerGlint)).Height(OfferSize.Y)
            )
            .Gap(8);

    /// <summary>
    /// The runner is passed out so that Win can switch it off once the doubling is paid.
    /// </summary>
    private static Button DoublingOffer(out Node runner)
    {
        var button = TealButton("Reward x2", Icons.Video).Size(OfferSize.X, OfferSize.Y);
        // Four units inside the button on each side: 250 by 56 gives a track of 242 by 48, and the
        // glint starts at its corner (-121, 24).
        var track = OfferSize - new Vector2(8);
        runner = button.Node.AddChild("Glint", new Vector2(-track.X, track.Y) / 2, glint =>
        {
            glint.Add(
                new ParticleEmitter(Twinkles with { Burst = 0, Rate = 16, Speed = (0, 20), Size = (0.1f, 0.24f) })
            );
            glint.Add(new EffectMove { x = track.X, y = track.Y });
        });
        return button;
    }

    /// <summary>
    /// The warning is the whole row, so icon and words come and go together.
    /// </summary>
    private static Box Loot(Win win) =>
        Column(
                Section("Loot"),
                Row(win.listItemCollect = Many(ItemSlots, _ => Slot())).Gap(20),
                Stack(
                        Row(
                                Icon(Icons.Warning, 24),
                                Note("The bag is full: sell some items or lose them.").Outlined().Tint(Theme.Coral)
                            )
                            .Gap(6)
                            .As(out win.txtWarning)
                    )
                    .FillWidth()
                    .Height(24)
            )
            .Gap(6);

    /// <summary>
    /// Returns the component rather than its box, since Win keeps the slots in an array and opens
    /// an item by its index there.
    /// </summary>
    private static ItemCollectInfo Slot()
    {
        var slot = new ItemCollectInfo
        {
            cell = Cell(96),
            eff = Burst(Particles.Flash with { Size = 2.4f, Life = 0.4f }, Twinkles),
        };
        // Needs the cell made just above, so it cannot move into the initializer.
        slot.btn = Clickable(slot.cell);
        return Stack(
            Rays(Theme.Blue, 190).As(out slot.effRare),
            Rays(Theme.Orange, 210).As(out slot.effLeg),
            slot.cell,
            Stack().Having(slot.eff)
        )
            .Node.Add(slot);
    }

    /// <summary>
    /// "Level up!" is hung on the column instead of listed in it, as Win moves and fades it on its
    /// own.
    /// </summary>
    private static Box Experience(Win win) =>
        Row(
            Medallion(out win.imgHero, 72),
            Column(
                    win.txtExp = Number().Left(),
                    Bar(out win.sliderExp, Theme.Blue, 28).With(win.txtPercent = Caption())
                )
                .Gap(2)
                .FillWidth()
                .With(win.txtLevelUp = Display("Level up!").Sized(30).At(Anchor.TopRight, 0, 0))
        );

    /// <summary>
    /// Without PlaysOnEnable off, a burst would fire as soon as its node was shown, before a star
    /// had landed.
    /// </summary>
    private static ParticleEmitter Burst(params ParticleStyle[] styles) => new(styles) { PlaysOnEnable = false };
}
