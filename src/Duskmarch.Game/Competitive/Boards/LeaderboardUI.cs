namespace Duskmarch.Game.Competitive.Boards;

/// <summary>
/// The season's best survival scores, with the player's own card below them. It stands in the tournament screen and on
/// the game-over panel, so it relies on nothing of the menu's.
/// </summary>
public sealed class LeaderboardUI : Component
{
    /// <summary>The player's own card.</summary>
    public LeaderboardUIInfo leaderboardUi = null!;
    public ListView mListView = null!;
    public Node goEmpty = null!;

    /// <summary>Whether the board fills itself when it is first shown.</summary>
    public bool isAuto;

    public List<LeaderboardInfo> listdataLeaderboard = [];

    private string? _filledFor;

    /// <summary>The player's best score of the season.</summary>
    private static int CurrentScore
    {
        get => App.Settings.GetInt(Config.DATA_HIGH_SCORE);
        set => App.Settings.SetInt(Config.DATA_HIGH_SCORE, value);
    }

    private static ServerManager Server => ServerManager.Instance;

    public void ShowData()
    {
        Show(listdataLeaderboard);
        Server.GetLeaderBoard(CompleteLoadLeaderboard, isLoading: true);
    }

    /// <summary>Redraws after a run, at once and again when the server answers.</summary>
    public void UpdateScore()
    {
        ShowWithOwnBest(listdataLeaderboard);
        Server.GetLeaderBoard(CompleteLoadLeaderboardUpdateScore, isLoading: true);
    }

    public void CompleteLoadLeaderboardUpdateScore(int status, List<LeaderboardInfo>? list)
    {
        if (!IsDestroyed)
            ShowWithOwnBest(list ?? []);
    }

    /// <summary>Lists the best first. Like its opposite, it leaves every row its place.</summary>
    public void SortByScore() => RefreshList(BestFirst(listdataLeaderboard));

    public void SortByScoreUpToDown() => RefreshList([.. listdataLeaderboard.OrderBy(row => row.score)]);

    protected override void OnEnable()
    {
        if (isAuto && _filledFor != Server.User_Id)
            ShowData();
    }

    private static LeaderboardInfo? OwnRow(List<LeaderboardInfo> rows) =>
        rows.Find(row => row.userId == Server.User_Id);

    private static List<LeaderboardInfo> BestFirst(List<LeaderboardInfo> rows) =>
        [.. rows.Where(row => row.score > 0).OrderByDescending(row => row.score)];

    private static List<LeaderboardInfo> OrderList(List<LeaderboardInfo> rows)
    {
        var ordered = BestFirst(rows);
        foreach (var (index, row) in ordered.Index())
            row.rank = index + 1;
        return ordered;
    }

    private void CompleteLoadLeaderboard(int status, List<LeaderboardInfo>? list)
    {
        if (IsDestroyed)
            return;

        if (status == ServerStatus.Success)
            _filledFor = Server.User_Id;
        Show(list ?? []);
    }

    // The list may be older than the run that has just ended.
    private void ShowWithOwnBest(List<LeaderboardInfo> rows)
    {
        if (OwnRow(rows) is { } own)
            own.score = Math.Max(own.score, CurrentScore);
        Show(rows);
    }

    private void Show(List<LeaderboardInfo> rows)
    {
        RefreshList(OrderList(rows));
        UpdateUIMe();
    }

    private void RefreshList(List<LeaderboardInfo> rows)
    {
        listdataLeaderboard = rows;
        goEmpty.IsActive = listdataLeaderboard.Count == 0;
        mListView.Bind<LeaderboardUIInfo>(listdataLeaderboard.Count, OnGetItemByIndex);
        mListView.ScrollTo(0);
    }

    private void OnGetItemByIndex(LeaderboardUIInfo view, int index)
    {
        var row = listdataLeaderboard[index];
        view.SetData(new(row.rank, row.userId, row.userName, row.score));
    }

    // The server's row is the truth: a best that never reached it is given up, so that the next good run is posted.
    private void UpdateUIMe()
    {
        var own = OwnRow(listdataLeaderboard);
        CurrentScore = GetMeScore(own);
        leaderboardUi.SetData(
            new(own?.rank ?? LeaderboardUIInfoData.Unranked, Server.User_Id, Server.ShownName, CurrentScore)
        );
    }

    private static int GetMeScore(LeaderboardInfo? own) => own is null ? CurrentScore : int.CreateSaturating(own.score);
}
