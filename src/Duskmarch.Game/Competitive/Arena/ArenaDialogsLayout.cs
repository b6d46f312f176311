/*
 * Lays out five dialogs on the lobby's node and stores the component of each in the lobby. AddTo
 * pairs every component with a builder method, which composes the widgets and assigns them to the
 * component's fields through out arguments and inline assignments. The history and the shop also
 * receive a template for their repeated entries, which must be set before they make any. What the
 * dialogs show is left to their components.
 */
using static Duskmarch.Game.Competitive.Arena.ArenaWidgets;
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Competitive.Arena;

/// <summary>The dialogs that open over the lobby.</summary>
internal static class ArenaDialogsLayout
{
    private const int OfferColumns = 6;

    /// <summary>
    /// The hero, date, status and button have fixed widths, so these columns line up from row to
    /// row and the name takes what is left.
    /// </summary>
    private static readonly Template HistoryRow = TemplateOf<ArenaHistoryInfo>("Fight", row =>
        Card(
                row.imgHero = Icon(null, 40),
                row.txtNameEnemy = PlayerName(20).Left().FillWidth(),
                row.txtDay = Note().Width(190),
                Surface(KitArt.Chip, row.txtStatus = Number().Sized(18)).Size(164, 34).Pad(0, 0, 5, 0),
                Stack(row.btnRevenge = CoralButton("Revenge", Icons.Swords).Small().Height(42)).Width(160)
            )
            .Across()
            .Height(58)
            .Pad(10, 0, 2, 2)
    );

    /// <summary>
    /// The title has a fixed height, so a short or a wrapped one leaves the cell and the price at
    /// the same level on neighbouring cards.
    /// </summary>
    private static readonly Template Offer = TemplateOf<ArenaShopUIInfo>("Offer", offer =>
        Card(
                offer.txtTitle = Text().Sized(17).Wrapped().Height(44),
                offer.cell = Cell(104),
                offer.btnBuy = PriceButton(Icons.WarCoin, out offer.txtCost, Tone.Teal).Small().FillWidth()
            )
            .Width(164)
            .Gap(8)
    );

    public static void AddTo(CanvasArena lobby)
    {
        lobby.ArenaHistory = Over(lobby.Node, "Fights", new ArenaHistory(lobby), History);
        lobby.ArenaInfo = Over(lobby.Node, "PlayerCard", new ArenaInfo(lobby), Profile);
        lobby.rankingReward = Over(lobby.Node, "SeasonRewards", new ArenaRankingReward(), Rewards);
        lobby.ArenaShop = Over(lobby.Node, "ArenaShop", new ArenaShop(lobby), Shop);
        lobby.arenaAsk = Over(lobby.Node, "AskBuy", new ArenaAskBuy(), Ask);
    }

    private static void History(Node node, ArenaHistory ui)
    {
        ui.prefabItem = HistoryRow;
        var totals = Row(
            Amount(Icon(Icons.Trophy, 30), ui.txtWin = Number().Tint(Theme.Teal)),
            Amount(Icon(Icons.Skull, 30), ui.txtLose = Number().Tint(Theme.Coral))
        );
        // Only rows may go into this column: ArenaHistory counts its children as rows and requires
        // an ArenaHistoryInfo on each. The notice for an empty list therefore sits beside the
        // scroll area, not in it.
        var fights = Inset(
            Scroll(Column().Gap(2).As(out ui.parentGrid)),
            Emptiness(Icons.Swords, "You have not fought yet.").As(out ui.goEmpty)
        );
        // A full history of 10 rows is 10 * 58 + 9 * 2 = 598 high, which does not fit beside the
        // title and totals in 664, so the list scrolls.
        ui.Frame(Dialog(node, "History", 940, totals.Gap(48), fights.Pad(8).Fill()).Height(664));
    }

    private static void Profile(Node node, ArenaInfo ui)
    {
        var record = Inset(
            Stat(Icons.Flame, "Power", out ui.txtPower),
            Stat(Icons.Swords, "Matches", out ui.txtTotalMatch),
            Stat(Icons.Trophy, "Win Rate", out ui.txtWinRate),
            Stat(Icons.Upgrade, "Elo to next tier", out ui.txtNeedElo)
        );
        var benefits = Inset(Heading("Tier benefits").Sized(24), Divider(), ui.txtBenefit = Paragraph());
        ui.Frame(
            Dialog(
                node,
                "Profile",
                820,
                ui.gauge = Gauge(132),
                Row(record.Gap(8).Pad(16, 14).FillWidth(), benefits.Gap(8).FillWidth())
            )
        );
    }

    private static void Rewards(Node node, ArenaRankingReward ui) =>
        ui.Frame(
            Dialog(
                node,
                "Season rewards",
                700,
                Inset().Gap(4).Pad(8).As(out ui.parentAll),
                Note("Rewards arrive by mail when the season ends.")
            )
        );

    private static void Shop(Node node, ArenaShop ui)
    {
        ui.prefabItemShop = Offer;
        var purse = Row(
            Note("Finish a season high in the ranks to earn war coins.").Left().FillWidth(),
            Chip(Icons.WarCoin, out ui.txtBalance)
        );
        // Six offers of 164 with five gaps of 10 take 1034 of the 1132, which leaves 98 for the
        // padding. A change to OfferColumns or to the card's width needs a new dialog width.
        ui.Frame(Dialog(node, "Arena shop", 1132, purse, Inset(Grid(OfferColumns).Gap(10).As(out ui.parent))));
    }

    private static void Ask(Node node, ArenaAskBuy ui)
    {
        // One instance serves twice: ArenaAskBuy.Show initialises it through ui.goods, and it is
        // attached to the offer's node below. It gets no buy button, as the answers do that work.
        var goods = ui.goods = new ArenaShopUIInfo();
        var offer = Inset(
            Stack(Glow(Theme.Gold.WithAlpha(0.3f), 220), goods.cell = Cell(120)),
            goods.txtTitle = Heading(),
            Amount(Icons.WarCoin, out goods.txtCost)
        );
        // No just hides the node, which drops the pending purchase without running it; Yes goes
        // through OnClickYes, which runs it first.
        var answers = Row(PlainButton("No").OnPress(node.Hide), GoldButton("Yes").OnPress(ui.OnClickYes));
        ui.Frame(Dialog(node, "Purchase", 520, Text("Do you want to buy this?"), offer.Gap(6).Having(goods), answers));
    }
}
