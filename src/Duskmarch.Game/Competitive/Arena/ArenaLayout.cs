/*
 * Builds the lobby's node tree and, while doing so, fills the widget fields that CanvasArena and
 * its components later write to. Build is the entry: it adds the lobby to a hidden node, lays out
 * the player's card, the controls, the board and the search, then adds the versus card and the
 * dialogs. The board and the search share the right column and both start hidden, so showing one
 * means hiding the other. A field assigned inside a layout expression is the only link between a
 * widget and the code that updates it.
 */
using static Duskmarch.Game.Competitive.Arena.ArenaWidgets;
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Competitive.Arena;

/// <summary>The lobby: the player on the left, and on the right the board or the search.</summary>
internal static class ArenaLayout
{
    private const float RowHeight = 58;
    /// <summary>
    /// The titles and the rows share these widths, so a column changed in only one of them would no
    /// longer line up.
    /// </summary>
    private const float PlaceWidth = 72;
    private const float EmblemSize = 52;
    private const float FigureWidth = 130;

    private static readonly Template BoardRow = TemplateOf<ArenaLeaderboardInfo>("Fighter", Fighter);

    /// <summary>
    /// The lobby is looked up at each entry, not when the menu is wired.
    /// </summary>
    public static void AddTo(CanvasMenu hub) =>
        hub.modeUI.ArenaEntered += isShowShop => CanvasArena.Ensure().Show(isShowShop);

    public static CanvasArena Build(Node node)
    {
        // Hidden first, so that the lobby is not on show while its widget fields are still null.
        node.Hide();
        var lobby = node.Add<CanvasArena>();
        var controls = Controls(lobby);
        // ArenaLeaderboard switches these nodes together with itself, which takes the whole row of
        // controls away during a search.
        lobby.listButton = [controls.Node];

        var right = Column(lobby.ArenaLeaderboard = Board(lobby), controls, lobby.AreNaFindMatch = Search(lobby));
        lobby.Frame(
            Page(node, "Arena", Row(Player(lobby).Width(330).FillHeight(), right.Fill()).Gap(16).Fill())
                .WithBackdrop(App.Art["Arena/Colosseum/lobby"])
                .WithHeader(
                    Row(Icon(Icons.Calendar, 34), lobby.txtTime = Number().Sized(19)).Gap(8).Pad(0, 0, 20, 0).Snug(),
                    Chip(Icons.WarCoin, out lobby.txtGemArena)
                )
        );
        lobby.ArenaFindResult = Over(node, "Versus", new ArenaFindResult(lobby), (card, ui) =>
            VersusLayout.Build(card, ui, lobby)
        );
        ArenaDialogsLayout.AddTo(lobby);
        return lobby;
    }

    private static Image Player(CanvasArena lobby) =>
        Slab(
                Row(
                        Stack(Glow(Theme.Gold.WithAlpha(0.3f), 170), lobby.imgRankCurr = Icon(null, 112)),
                        Column(
                                lobby.txtRank = Title().Sized(30),
                                Bar(out lobby.imgEloFill, Theme.Gold, 26).With(lobby.txtExp = Caption())
                            )
                            .Gap(4)
                            .FillWidth()
                    )
                    .Gap(6),
                Divider(),
                Spacer(),
                EquipWidgets.Previews(out lobby.ske, scale: 1.35f),
                Inset(Stat(Icons.Flame, "Power", out lobby.txtPower)),
                PlainButton("Profile", Icons.User).FillWidth().OnPress(lobby.OnClickDetail)
            )
            .Gap(10);

    /// <summary>
    /// The Rewards handler reads rankingReward when pressed, so that dialog need not exist yet when
    /// this row is built.
    /// </summary>
    private static Box Controls(CanvasArena lobby) =>
        Row(
                PlainButton("History", Icons.Book).OnPress(lobby.OnClickHistory),
                PlainButton("Shop", Icons.Shop).OnPress(lobby.OnClickShop),
                PlainButton("Rewards", Icons.Gift).OnPress(() => lobby.rankingReward.Node.Show()),
                GoldButton("Find match", Icons.Swords).Large().FillWidth().OnClick(lobby.OnClickFindMatch)
            )
            .Height(72);

    private static ArenaLeaderboard Board(CanvasArena lobby)
    {
        // The own card's component is made here because no list creates it. With isMe set, SetData
        // leaves out the medal picture.
        var board = new ArenaLeaderboard(lobby) { leaderboardUi = new() { isMe = true } };
        var titles = Row(
            Note("Rank").Width(PlaceWidth),
            Space(EmblemSize).Height(0),
            Note("Name").Left().FillWidth(),
            Note("Win Rate").Width(FigureWidth),
            Note("Elo").Width(FigureWidth)
        );
        // The notice starts hidden; RefreshList shows it when the list has no rows.
        var list = Inset(
            board.mListView = ListOf(BoardRow, RowHeight, gap: 4),
            Emptiness(Icons.Podium, "Nobody has fought this season. Be the first!").As(out board.goEmpty)
        );
        // The same builder as the list's rows, so the own card keeps their columns; it fills the
        // component's fields before the component is attached.
        var own = Fighter(board.leaderboardUi).Height(RowHeight).Having(board.leaderboardUi).Named("Own");
        // Measured from the right edge: -2 * 130 - 40 = -300, which clears the Win Rate and Elo
        // columns.
        own.With(Tag(Caption("You"), Theme.Teal).At(Anchor.Right, -2 * FigureWidth - 40));
        // The titles' side padding repeats what surrounds the own card's cells: 8 + 10 = 18 on the
        // left and 20 + 10 = 30 on the right. The board's component is added last, once its fields
        // are set and its node is hidden.
        return Slab(titles.Pad(18, 0, 30, 0), list.Pad(8).Fill(), Column(own).Pad(8, 4, 20, 0))
            .Named("Board")
            .Gap(6)
            .Pad(14, 12, 14, 14)
            .Fill()
            .Hidden()
            .Node.Add(board);
    }

    /// <summary>
    /// Assigns each widget to the given row as it builds it, so SetData can run only on a row that
    /// has passed through here.
    /// </summary>
    private static Image Fighter(ArenaLeaderboardInfo row) =>
        row.imgBg = Card(
                Stack(row.imgIndex = Icon(null, 54), row.txtIndex = Number().Sized(20)).Width(PlaceWidth),
                row.imgRank = Icon(null, EmblemSize),
                row.txtName = PlayerName(22).Left().FillWidth(),
                row.txtWinRate = Number().Sized(20).Width(FigureWidth),
                row.txtScore = Number().Sized(24).Tint(Theme.Gold).Width(FigureWidth)
            )
            .Across()
            .Pad(10, 0, 10, 2);

    /// <summary>
    /// Cancel goes through ReturnToBoard, which also renumbers the search, so an answer that
    /// arrives afterwards is dropped.
    /// </summary>
    private static ArenaFindMatch Search(CanvasArena lobby) =>
        Slab(
                Stack(
                        Rays(Theme.Coral.WithAlpha(0.5f), 460),
                        Spinner(230),
                        Icon(Icons.Swords, 130).Having(new Pulse(0.08f, 0.9f))
                    )
                    .Height(300),
                Title("Searching for an opponent...").Sized(30),
                Flourish(),
                Space(8),
                PlainButton("Cancel").OnPress(lobby.ReturnToBoard)
            )
            .Named("Search")
            .Fill()
            .Hidden()
            .Node.Add(new ArenaFindMatch(lobby));
}
