/*
 * Builds the arena's battle widgets in code and hands back the components that later drive them.
 * AddGauges hangs its component on the battle canvas, while Outcome and RankUp put theirs on the
 * node that they lay out. Fields are filled in the middle of building a layout, so a component is
 * complete only when its method returns.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Competitive.Arena;

/// <summary>What the arena adds to the battle: pick-ups, their gauges, and its parts of the result panels.</summary>
internal static class ArenaBattleLayout
{
    private const string Boot = "Arena/PickUps/boot";

    private static readonly Color Swift = Color.Hex(0xFFE26B);

    /// <summary>
    /// Damage, shield and speed also have a gauge in AddGauges, in the same colours; hpArena and
    /// cooldown have none.
    /// </summary>
    public static readonly Template[] PickUps =
    [
        DropTemplates.PickUp(TypeItemDrop.damageArena, "Ui/Icons/attack", Theme.Orange),
        DropTemplates.PickUp(TypeItemDrop.shieldArena, "Ui/Icons/shield", Theme.Blue),
        DropTemplates.PickUp(TypeItemDrop.hpArena, "Ui/Icons/heart", Color.Hex(0x8CFFC8)),
        DropTemplates.PickUp(TypeItemDrop.speedArena, Boot, Swift),
        DropTemplates.PickUp(TypeItemDrop.cooldown, "Ui/Icons/hourglass", Color.Hex(0xC792FF)),
    ];

    private static readonly ParticleStyle Sparks = new(Particles.Picture("star"))
    {
        Burst = 28,
        Life = (0.6f, 1.3f),
        Speed = (400, 1100),
        Drag = 3,
        Size = (0.15f, 0.4f),
        Color = Color.Hex(0xFFE9A8),
    };

    /// <summary>Adds each fighter's gauges under its HP bar.</summary>
    public static UIItemBuffArena AddGauges(Node canvas)
    {
        // Each array holds two gauges, index 0 for the left side and 1 for the right. They must
        // exist before the layout below, because the local function Gauges reads them from here.
        var buffs = new UIItemBuffArena
        {
            damage = GaugePair(Icons.Attack, Theme.Orange),
            shield = GaugePair(Icons.Shield, Theme.Blue),
            speed = GaugePair(App.Art[Boot], Swift),
        };
        // Starts the row past the margin, the portrait and a gap of 6; the right side uses the
        // same distance negated.
        const float Indent = UIGamePlayLayout.Margin + UIGamePlayLayout.PortraitSize + 6;
        Layer(Gauges(0).At(Anchor.TopLeft, Indent, -84), Gauges(1).At(Anchor.TopRight, -Indent, -84))
            .Named(nameof(UIItemBuffArena))
            .Having(buffs)
            .In(canvas);
        return buffs;

        Box Gauges(int side) => Row(buffs.damage[side], buffs.shield[side], buffs.speed[side]).Gap(6);
    }

    public static ArenaOutcome Outcome(Color color)
    {
        var outcome = new ArenaOutcome();
        // The assignments inside the arguments run first, so outcome has its labels and gauge
        // before it joins the node.
        return Column(
                Row(Icon(Icons.Swords, 30), outcome.txtOpponent = ArenaWidgets.PlayerName(26)).Gap(8),
                outcome.txtElo = Display().Sized(52).Tint(color),
                outcome.gauge = ArenaWidgets.Gauge(84)
            )
            .Gap(4)
            .FillWidth()
            .Node.Add(outcome);
    }

    public static UIRankUp RankUp(Node root)
    {
        var popup = root.Add<UIRankUp>();
        var emblem = Stack(
            Rays(Theme.Gold.WithAlpha(0.7f), 720),
            Glow(Theme.Gold.WithAlpha(0.5f), 520),
            popup.ImgRank = Icon(null, 300),
            EquipWidgets.Effect(out popup.sparks, Sparks)
        );
        Overlay(
            root,
            Wash(Theme.Ink),
            Glow(Theme.Raised, 1500),
            Column(
                    emblem,
                    Display("Rank up!").At(Anchor.Top, 0, 96),
                    popup.txtRank = Title().Sized(46),
                    Flourish(),
                    GoldButton("Continue").Large().OnPress(root.Hide)
                )
                .At(Anchor.Centre, 0, -40)
        );
        // Hidden once built, so the panel stays out of sight until root is shown; Continue hides
        // it the same way.
        root.Hide();
        return popup;
    }

    private static BuffGauge[] GaugePair(Picture icon, Color color) => Many(2, _ =>
        {
            var gauge = UIItemBuffLayout.Gauge(icon, color);
            gauge.seconds = UIItemBuffArena.Seconds;
            return gauge;
        });
}
