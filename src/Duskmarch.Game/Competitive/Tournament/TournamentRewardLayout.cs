/*
 * Builds two popups: the table of what each place earns, and the one that presents a finished
 * season's reward. Both only lay out empty places, which their components fill later. The result
 * popup moves from a closed box to an open one when Open is pressed, and Claim then closes it.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Competitive.Tournament;

/// <summary>The table of season rewards, and the popup that hands one over.</summary>
internal static class TournamentRewardLayout
{
    /// <summary>
    /// Keeps the builder and not a finished node, as the popup destroys its node when it closes and
    /// SeasonHerald may need another.
    /// </summary>
    public static readonly Template ResultTemplate = new("TournamentResult", Result);

    public static TournamentRewardUI Table(Node node)
    {
        var ui = node.Add<TournamentRewardUI>();
        (ui.content, var close) = Dialog(
            node,
            "Tournament rewards",
            780,
            Column().Gap(6).As(out ui.parentAll),
            Note("Paid when the season ends. The winner enters the Hall of Fame.").Wrapped()
        );
        close.OnPress(node.Hide);
        return ui;
    }

    /// <summary>
    /// Of the three groups only the closed box starts visible. TournamentReward.Clame hides it and
    /// shows the other two.
    /// </summary>
    private static Node Result()
    {
        var node = new Node("TournamentResult");
        var ui = node.Add<TournamentResultUI>();
        var box = ui.uiTournamentReward = node.Add<TournamentReward>();

        var closed = Column(
            Stack(
                Glow(Theme.Gold.WithAlpha(0.35f), 420),
                box.imgBoxClose = Art(null).Size(280, 260).Having(new Pulse(0.025f))
            ),
            Paragraph("Your reward is waiting inside.").Tint(Theme.Muted).Height(84),
            ui.btnOpen = GoldButton("Open").Large()
        );
        var open = Stack(
            Rays(Theme.Gold.WithAlpha(0.5f), 440),
            box.imageBoxOpen = Art(null).Size(280, 260),
            Space(0).At(Anchor.Centre).Having(new ParticleEmitter(MenuParticles.Triumph))
        );
        // The row is empty here; TournamentReward.Show fills it with the reward's cells.
        var claim = Column(Row().Height(84).As(out box.gridItem), ui.btnClose = GoldButton("Claim").Large());

        // The season line stays hidden unless TournamentResultUI.Show gives it a season.
        ui.content = Dialog(
                node,
                "The season is over",
                620,
                ui.txtPlace = Heading().Sized(30),
                ui.txtTime = Note().Hidden(),
                closed.Gap(14).As(out box.goClose),
                open.As(out box.goOpen).Hidden(),
                claim.Gap(14).As(out box.goClame).Hidden()
            )
            .WithoutClose()
            .Content;
        return node;
    }
}
