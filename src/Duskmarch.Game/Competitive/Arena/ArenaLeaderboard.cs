/*
 * Fetches the ranking whenever the board is enabled and shows it as a list, with the player's own
 * card below. Both a direct reply and a standing that arrives later end in
 * CompleteLoadLeaderboard, which replaces the rows and then the own card. That order matters,
 * because UpdateUIMe looks the player up in the new rows. It also copies the player's totals to
 * the lobby and their rating and tier to ServerManager, where other screens read them.
 */
namespace Duskmarch.Game.Competitive.Arena;

/// <summary>The lobby's board. Its replies are also where the game learns the player's own standing.</summary>
public sealed class ArenaLeaderboard(CanvasArena lobby) : Component
{
    /// <summary>The player's own card, under the list.</summary>
    public ArenaLeaderboardInfo leaderboardUi = null!;
    public ListView mListView = null!;
    public Node goEmpty = null!;

    /// <summary>The player's own row from the last reply, which the result panels change until the next.</summary>
    public LeaderboardArenaInfo? userInfo;
    public List<LeaderboardArenaInfo> listdataLeaderboard = [];

    public void Show() => SetShown(true);

    public void OnClose() => SetShown(false);

    public void CompleteLoadLeaderboard(int status, List<LeaderboardArenaInfo>? list, LeaderboardArenaInfo? own)
    {
        // Stored first, since UpdateUIMe falls back on it when the player is not among the rows.
        userInfo = own;
        lobby.CheckReadyData();

        // A null list counts as empty and brings up the notice. Equal ratings keep the order in
        // which they came.
        RefreshList(Ranked(list ?? []).OrderByDescending(row => row.elo));
        UpdateUIMe();
    }

    /// <summary>Lists the highest tier first.</summary>
    public void SortByScore() => RefreshList(Ranked(listdataLeaderboard).OrderByDescending(row => row.rank_arena));

    /// <summary>
    /// Lists the lowest tier first.
    /// </summary>
    public void SortByScoreUpToDown() => RefreshList(listdataLeaderboard.OrderBy(row => row.rank_arena));

    protected override void OnEnable()
    {
        ServerManager.Instance.ArenaStandingArrived += ShowStanding;
        ShowData();
    }

    protected override void OnDisable()
    {
        // Current can be null here, when there is no server object left to unsubscribe from.
        if (ServerManager.Current is { } server)
            server.ArenaStandingArrived -= ShowStanding;
    }

    /// <summary>A result that waited has been counted while the board is on show.</summary>
    private void ShowStanding()
    {
        var server = ServerManager.Instance;
        if (server.leaderboardArenaData is { } list)
            CompleteLoadLeaderboard(ServerStatus.Success, list, server.userInfo);
    }

    /// <summary>
    /// Tiers count from 1, so a row with tier 0 is left off the board.
    /// </summary>
    private static IEnumerable<LeaderboardArenaInfo> Ranked(List<LeaderboardArenaInfo> rows) =>
        rows.Where(row => row.rank_arena > 0);

    private void ShowData()
    {
        // Draws the own card from the figures already held, so it is filled while the request
        // runs.
        UpdateUIMe();
        ServerManager.Instance.GetLeaderBoardArena(CompleteLoadLeaderboard, isLoading: true);
    }

    private void SetShown(bool isShown)
    {
        foreach (var control in lobby.listButton)
            control.IsActive = isShown;
        Node.IsActive = isShown;
    }

    private void RefreshList(IEnumerable<LeaderboardArenaInfo> rows)
    {
        // Copied before the field is replaced, because the sorts pass a lazy query over the old
        // list.
        listdataLeaderboard = [.. rows];
        goEmpty.IsActive = listdataLeaderboard.Count == 0;
        mListView.Bind<ArenaLeaderboardInfo>(listdataLeaderboard.Count, OnGetItemByIndex);
        mListView.ScrollTo(0);
    }

    private void OnGetItemByIndex(ArenaLeaderboardInfo view, int index)
    {
        var row = listdataLeaderboard[index];
        view.SetData(
            new(index + 1, row.username, row.elo, row.rank_arena, row.total_win, row.total_match),
            lobby.dataRank
        );
    }

    private void UpdateUIMe()
    {
        var server = ServerManager.Instance;
        // Found at index 4, the player takes that row's figures and place 5. Not found, the index
        // is -1: the figures come from userInfo, or stay as they were if that is null, and the
        // place shows as "---".
        var index = listdataLeaderboard.FindIndex(row => row.user_id == server.User_Id);
        if ((index >= 0 ? listdataLeaderboard[index] : userInfo) is { } own)
        {
            (lobby.totalWin, lobby.totalMatch) = (own.total_win, own.total_match);
            (server.EloMe, server.RankArena) = (own.elo, own.rank_arena);
        }
        var place = index >= 0 ? index + 1 : LeaderboardArenaUIInfoData.Unplaced;
        leaderboardUi.SetData(
            new(place, server.User_Name, server.EloMe, server.RankArena, lobby.totalWin, lobby.totalMatch),
            lobby.dataRank
        );
    }
}
