/*
 * Builds the score board as a titled list with the player's own card beneath it. Line lays out
 * both the list's rows and that card, so a change to it shows in both.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Competitive.Boards;

internal static class LeaderboardLayout
{
    private const float RowHeight = 54;

    private static readonly Template RowTemplate = TemplateOf<LeaderboardUIInfo>("Score", Line);

    /// <summary>A board that fills the room it is given.</summary>
    public static LeaderboardUI Build(bool isAuto)
    {
        // The own card is marked with isMe, which makes SetData leave out the medal even for the
        // first three places.
        var board = new LeaderboardUI
        {
            isAuto = isAuto,
            leaderboardUi = new() { isMe = true },
        };
        var empty = Column(Icon(Icons.Podium, 84), Paragraph("No scores yet this season.").Tint(Theme.Muted));
        var column = Column(
            Section("Leaderboard"),
            Inset(
                    board.mListView = ListOf(RowTemplate, RowHeight, gap: 4),
                    empty.At(Anchor.Centre).Width(280).As(out board.goEmpty)
                )
                .Pad(8, 8, 4, 8)
                .FillHeight(),
            Line(board.leaderboardUi).Named("Own").Height(RowHeight + 4).Pad(12, 0, 30, 2).Having(board.leaderboardUi)
        );
        // The board is attached last, once its list and empty notice are set: when isAuto is on,
        // its OnEnable can start filling them at once.
        return column.Named("Leaderboard").Gap(8).Fill().Node.Add(board);
    }

    private static Image Line(LeaderboardUIInfo row) =>
        row.imgBg = Surface(
                KitArt.Card,
                Stack(row.imgIndex = Icon(null, 48), row.txtIndex = Number().Sized(20)).Width(56),
                row.txtName = PlainText().Outlined().Left().FillWidth(),
                Icon(Icons.Star, 24),
                row.txtScore = Number().Sized(21).Right().AtLeast(70)
            )
            .Across()
            .Gap(6)
            .Pad(4, 0, 14, 2);
}
