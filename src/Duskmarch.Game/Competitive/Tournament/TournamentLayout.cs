/*
 * Builds the tournament screen, with the leaderboard on the left and the season poster, booster
 * shelf and join bar on the right. The helpers write the widgets they make into TournamentUI and
 * its TournamentUIChild, which later read them as fields. The child is attached to the right
 * column only after that column's parts are built, so the fields its OnCreate uses are already
 * set.
 */
using Duskmarch.Game.Competitive.Boards;
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Competitive.Tournament;

internal static class TournamentLayout
{
    private const float PosterWidth = 660;

    public static TournamentUI Build(Node node)
    {
        var ui = node.Add<TournamentUI>();
        // Made with new and not yet attached to a node. It is assigned to ui at once because
        // Season reads it from there.
        var body = ui.tournamentUiChild = new TournamentUIChild();
        var entry = Slab(
            Icon(Icons.Flag, 44),
            Column(body.txtInfo = Number().Left(), Note("They are refilled every day.").Left()).Gap(2).FillWidth(),
            body.btnJoin = GoldButton("Join", Icons.Swords).Large()
        );
        (ui.content, var back) = Page(
                node,
                "Tournament",
                Row(
                        Slab(ui.leaderboard = LeaderboardLayout.Build(isAuto: true)).Pad(16, 12, 16, 16).Fill(),
                        Column(Season(ui), BoosterShelf(body).FillHeight(), entry.Across().Pad(20, 12))
                            .Width(PosterWidth)
                            .Having(body)
                    )
                    .Gap(16)
                    .Fill()
            )
            .WithHeader(WalletBar.Of(Currency.Gem, Currency.Ticket));
        back.OnPress(node.Hide);
        return ui;
    }

    private static Image Season(TournamentUI ui)
    {
        var body = ui.tournamentUiChild;
        var clock = Surface(KitArt.Chip, Icon(Icons.Hourglass, 28), body.txtTime = Number().Sized(19).FillWidth());
        return Art(App.Art["Tournament/Season/poster"])
            .With(
                Column(
                        body.txtSeason = Display().Sized(44),
                        clock.Across().Gap(4).Pad(12, 0).Size(290, 38),
                        Space(6),
                        Row(
                            PlainButton("Rewards", Icons.Gift).Small().OnPress(ui.OnClickTournamentReward),
                            PlainButton("Hall of Fame", Icons.Crown).Small().OnPress(ui.OnClickHallOfFame)
                        )
                    )
                    .Gap(5)
                    .Width(440)
                    .At(Anchor.Right, -10)
            );
    }

    private static Image BoosterShelf(TournamentUIChild body)
    {
        // The spread builds each cell once and keeps it in an array, so the row below and the
        // child's loops work on the same cells. The catalogue must hold at least one booster,
        // since WireBoosters selects cells[0].
        body.cells = [.. DataControl.Ins.dataItem.listSkillItem.Select(BoosterCell)];
        return Slab(
                Section("Take up to three boosters"),
                Row(body.cells).Gap(14),
                Inset(
                        Column(
                                body.txtBossterName = Heading().Sized(22).Left(),
                                body.txtBossterDes = Paragraph().Sized(18).Left()
                            )
                            .Gap(2)
                            .FillWidth(),
                        body.btnBuy = PriceButton(Icons.Gem, out body.txtPrice, Tone.Teal).Width(140)
                    )
                    .Across()
                    .Pad(16, 6)
                    .FillHeight()
            )
            .Pad(16, 12, 16, 16)
            .Gap(14);
    }

    /// <summary>
    /// Makes a cell with two separate buttons: the cell itself selects the booster for the
    /// description and the price, while the tick at its corner toggles taking it along.
    /// </summary>
    private static TournamentBossterUI BoosterCell(DataSkillInfo booster)
    {
        var ui = new TournamentBossterUI { daataBosster = booster };
        var cell = Cell(90, booster.icon);
        (ui.txtCount, ui.goSelect, ui.btn) = (cell.Amount, cell.Selection, Clickable(cell));
        var mark = Icon(Icons.Check, 36).At(Anchor.Centre, 3, 3).As(out ui.toggleTick);
        ui.btnToggle = Clickable(
            Art(KitArt.FieldFocused).Named("Tick").Size(34).With(mark).At(Anchor.BottomLeft, -5, -6)
        );
        // The component is added last, when btnToggle, which its OnCreate wires, has been set.
        return Stack(cell, ui.btnToggle).Named("Booster").Node.Add(ui);
    }
}
