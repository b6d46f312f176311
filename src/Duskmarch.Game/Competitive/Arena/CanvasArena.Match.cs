namespace Duskmarch.Game.Competitive.Arena;

// Finding an opponent, and what the battle needs to know of the match.
public sealed partial class CanvasArena
{
    private const int MostBonusElo = 3;
    private const float LeastShareAtZero = 0.4f;
    private const float MostShareAtZero = 0.8f;

    /// <summary>A designer's switch: the fight is against a copy of the player's own hero.</summary>
    public bool isTest;

    /// <summary>A designer's switch: leaving the window in a fight costs nothing.</summary>
    public bool isCheckInterNet;

    /// <summary>The matched player.</summary>
    public LeaderboardArenaInfo? enemyInfo;

    /// <summary>Extra rating for beating an opponent of a higher tier.</summary>
    public int bonusElo;

    public bool isRevenge;

    /// <summary>Whether a revenge waits for the server's match, before its fight.</summary>
    private bool _isAskingForRevenge;

    /// <summary>
    /// Numbers the searches. Only the answer to the latest counts: one given up, or overtaken by Find next, would
    /// otherwise bring up a card for somebody else than the player fights.
    /// </summary>
    private int _search;

    /// <summary>The opponent of the search's answer, who becomes the match once the card shows them.</summary>
    private LeaderboardArenaInfo? _found;

    /// <summary>The opponent whose shares of the player's strength were drawn, and those shares of HP and attack.</summary>
    private (LeaderboardArenaInfo? Record, float? Hp, float? Damage) _sharesAtZero;

    /// <summary>The row of the history that is being revenged.</summary>
    public int idHistory;

    /// <summary>How the last arena battle ended, once its deciding blow has landed or its clock has run out.</summary>
    public ArenaDecision? decision;

    /// <summary>Whom the battle is against; null for a test fight.</summary>
    public static LeaderboardArenaInfo? Opponent => Ins is { isTest: false } lobby ? lobby.enemyInfo : null;

    public void OnClickFindMatch()
    {
        if (!CheckInternet())
            return;
        SoundManager.Ins.PlayClip(TypeClip.pvpClose);
        ArenaLeaderboard.OnClose();
        HideDialogs();
        AreNaFindMatch.Node.Show();
        var search = ++_search;
        ServerManager.Instance.GetFindMatch(
            (status, enemy) =>
            {
                if (search == _search)
                    OnCompleteFindMatch(status, enemy);
            },
            isLoading: false
        );
    }

    /// <summary>Gives up the search or the opponent found, and brings the board back.</summary>
    public void ReturnToBoard()
    {
        GiveUpSearch();
        AreNaFindMatch.Node.Hide();
        ArenaFindResult.Node.Hide();
        ArenaLeaderboard.Show();
    }

    public void OnClickFight()
    {
        SoundManager.Ins.PlayClip(TypeClip.pvpClose);
        MapControl.Ins.modeGame = ModeGame.Arena;
        CanvasMenu.Ins.LoadBattle();
        Node.Hide();
    }

    /// <summary>
    /// Spends a lost fight's one revenge, unless there is no connection to fight it over. The server counts a result
    /// only for a fight that it matched the player for, so the revenge asks it for a match, whose opponent it leaves,
    /// and is fought once the server has answered.
    /// </summary>
    public void OnClickRevenge(ArenaHistoryDataInfo row)
    {
        if (!IsRunning || !CheckInternet())
            return;
        ArenaHistory.SaveHistory(row.id, row.enemyInfo, row.dateTime, row.isWin, isRevenge: true);
        (isRevenge, idHistory) = (true, row.id);
        GiveUpSearch();
        Match(row.enemyInfo);
        _isAskingForRevenge = true;
        ServerManager.Instance.GetFindMatch(
            (_, _) =>
            {
                _isAskingForRevenge = false;
                if (IsRunning && isRevenge)
                    OnClickFight();
            },
            isLoading: true
        );
    }

    private static bool CheckInternet()
    {
        var isOnline = MyUtils.IsInternetAvailable();
        if (!isOnline)
            CanvasMenu.Ins.LogMessage("No Internet Connection");
        return isOnline;
    }

    private void OnCompleteFindMatch(int status, LeaderboardArenaInfo? enemy)
    {
        // A late answer must not change the opponent of a fight that has begun, or of a revenge about to.
        if (!IsRunning || _isAskingForRevenge)
            return;
        if (status == ServerStatus.Success && enemy is not null)
        {
            _found = enemy;
            AreNaFindMatch.ShowResult();
            return;
        }
        enemyInfo = null;
        ReturnToBoard();
        CanvasMenu.Ins.LogMessage("Not match found");
    }

    /// <summary>The opponent that the latest search found and no card has shown yet, handed over once.</summary>
    internal LeaderboardArenaInfo? TakeFound()
    {
        var found = _found;
        _found = null;
        return found;
    }

    /// <summary>A search's answer that comes after this is dropped. The server keeps the fight it gave.</summary>
    private void GiveUpSearch()
    {
        _search++;
        _found = null;
    }

    /// <summary>
    /// The HP and attack that the opponent fights with, out of the player's own: the card shows them and the battle gives
    /// them. A share for a figure of 0 is drawn once for each opponent, so that both see the same.
    /// </summary>
    public (float Hp, float Damage) Strength(LeaderboardArenaInfo enemy, float ownHp, float ownDamage)
    {
        if (!ReferenceEquals(_sharesAtZero.Record, enemy))
            _sharesAtZero = (enemy, null, null);
        return (
            FighterFacts.Strength(enemy.hp, ownHp, () => _sharesAtZero.Hp ??= DrawShare()),
            FighterFacts.Strength(enemy.damage, ownDamage, () => _sharesAtZero.Damage ??= DrawShare())
        );
    }

    private static float DrawShare() => App.Random.Range(LeastShareAtZero, MostShareAtZero);

    /// <summary>Sets whom the player fights, and for what bonus: as the card shows them.</summary>
    internal void Match(LeaderboardArenaInfo enemy)
    {
        enemyInfo = enemy;
        bonusElo = (int)Math.Clamp((long)enemy.rank_arena - ServerManager.Instance.RankArena, 0, MostBonusElo);
    }
}
