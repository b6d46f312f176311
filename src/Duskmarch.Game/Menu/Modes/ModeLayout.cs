/*
 * Builds the page of four mode cards and ties each card to its handler in ModeUI. Each card is a
 * tableau with a badge, a title and a description, made by Mode into one large button. Online adds
 * a tag to the arena and tournament cards.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Modes;

internal static class ModeLayout
{
    private const float Zoom = 0.72f;

    /// <summary>
    /// Does not set ui.survival, which OnClickModeSurvival calls, so that must be assigned before
    /// the card is pressed. The arena card passes false to open the lobby without its shop; the
    /// prompt for missing meat calls the same handler with true.
    /// </summary>
    public static ModeUI Build(Node node)
    {
        var ui = node.Add<ModeUI>();
        var campaign = Tableau.Of("Meadow", Zoom, Tableau.Hero(HeroType.Player1, -40, scale: 1.4f));
        var survival = Tableau.Of("Survival", Zoom, Tableau.Enemy(3, 70, 1.2f), Tableau.Enemy(1, -70, 1.2f));
        var arena = Tableau.Of(
            "Arena",
            Zoom,
            Tableau.Hero(HeroType.Player2, -110, scale: 1.15f),
            Tableau.Hero(HeroType.Player5, 110, scale: 1.15f, facesLeft: true)
        );
        var tournament = Tableau.Of("Citadel", Zoom, Tableau.Hero(HeroType.Player3, -20, scale: 1.4f));
        (ui.content, var back) = Page(
                node,
                "Game Modes",
                Row(
                        Mode(campaign, Icons.Map, "Campaign", "ModeCampaign").OnPress(ui.OnClickModeCampaign),
                        Mode(survival, Icons.Skull, "Survival", "ModeSurvival").OnPress(ui.OnClickModeSurvival),
                        Online(Mode(arena, Icons.Swords, "Arena", "ModeArena")).OnPress(() => ui.OnClickModePVP(false)),
                        Online(Mode(tournament, Icons.Trophy, "Tournament", "ModeTournament"))
                            .OnPress(ui.OnClickModeTouranment)
                    )
                    .Gap(18)
            )
            .WithHeader(WalletBar.Full());
        back.OnPress(node.Hide);
        return ui;
    }

    private static Button Mode(Box picture, Picture emblem, string name, string description)
    {
        // The badge hangs 42 below the picture, half of its own 84. The space of 26 with a gap of
        // 8 on either side makes 42 again, which keeps the title clear of it.
        var badge = Medallion(out var icon, 84).At(Anchor.Bottom, 0, -42);
        icon.Picture = emblem;
        return Clickable(
            Slab(
                    Stack(picture, badge).FillWidth().Height(372),
                    Space(26),
                    Title(name).Tint(Theme.Gold),
                    Column(Paragraph(description).Sized(19)).Pad(14, 0).Align(Anchor.Top).FillHeight()
                )
                .Named(name)
                .Pad(7)
                .Gap(8)
                .Size(290, 570)
        );
    }

    /// <summary>
    /// Only a mark: the checks for network and login are made in ModeUI.Enter.
    /// </summary>
    private static Button Online(Button mode) => mode.With(Tag(Caption("Online"), Theme.Teal).At(Anchor.Top, 0, 10));
}
