/*
 * Builds the dialog that offers a new or a continued run, and fills the TournamentJoin component
 * with its buttons, labels and nodes. The buttons are made first, because the two posters take
 * them in. The prices come from TournamentJoin's constants, so the figures shown are the costs its
 * presses pass on.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Competitive.Tournament;

internal static class TournamentJoinLayout
{
    public static TournamentJoin Build(Node node)
    {
        var ui = node.Add<TournamentJoin>();
        // Both faces are put into the button, and TournamentJoin.Show picks between them: with 10
        // runs left it reads Free, with 9 it shows 1 ticket.
        ui.btnJoin1 = ButtonOf(
            Tone.Gold,
            Amount(Icon(Icons.Video, 34), Styled(Theme.ButtonText, "Free")).As(out ui.goVideo),
            Tickets(TournamentJoin.FreshRunCost).As(out ui.goTicket)
        );
        ui.btnJoin2 = ButtonOf(Tone.Gold, Tickets(TournamentJoin.ContinuedRunCost));

        (ui.content, var close) = Dialog(
            node,
            "Join the tournament",
            780,
            Row(
                    Choice(Hue.Blue, Icons.Swords, "New run", "Start at wave 1 with no score.", ui.btnJoin1),
                    Choice(
                        Hue.Violet,
                        Icons.Flag,
                        "Continue",
                        "Start at your best wave with your best score.",
                        ui.btnJoin2
                    )
                )
                .Gap(16),
            Inset(
                    Amount(Icon(Icons.Flag, 30), ui.txtBestWave = Number()),
                    Amount(Icon(Icons.Trophy, 30), ui.txtHighSore = Number())
                )
                .Across()
                .Gap(48)
        );
        close.OnPress(node.Hide);
        return ui;
    }

    /// <summary>
    /// The art and the description have fixed heights, so the two posters stay level though their
    /// texts differ in length.
    /// </summary>
    private static Image Choice(Hue hue, Picture emblem, string name, string description, Button join) =>
        StoreWidgets
            .Poster(
                hue,
                Title(name),
                Stack(Rays(Theme.Parchment.WithAlpha(0.3f), 220), Icon(emblem, 112)).Height(136),
                Paragraph(description).Outlined().Height(56),
                join.Named(name).Width(200)
            )
            .FillWidth();

    private static Box Tickets(int count)
    {
        var amount = Styled(Theme.ButtonText);
        amount.Text = $"{count}";
        return Amount(Icon(Icons.Ticket, 36), amount);
    }
}
