using System.Globalization;
using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Online.Client;

/// <summary>Hears a status, the arena's board and the player's own row.</summary>
public delegate void ArenaBoardCallback(int status, List<LeaderboardArenaInfo>? list, LeaderboardArenaInfo? own);

// The arena's board, matches and rating.
public sealed partial class ServerManager
{
    private const int QuitPenalty = -50;
    private const string TimeExitGameKey = "TimeExitGame";

    public List<LeaderboardArenaInfo>? leaderboardArenaData;
    public LeaderboardArenaInfo? userInfo;

    private readonly Countdown _arenaFreshness = new();

    /// <summary>The results posted in this run whose reply has not come; they are not posted again before the next.</summary>
    private readonly HashSet<string> _resultsUnderWay = [];

    public int cooldownLeaderBoardRequestArena => _arenaFreshness.Seconds;

    /// <summary>The real time at which the player left a fight. Above 0, a penalty is due at the next start.</summary>
    public float timeExitGame
    {
        get =>
            float.TryParse(App.Settings.GetString(TimeExitGameKey), CultureInfo.InvariantCulture, out var time)
                ? time
                : 0;
        set => App.Settings.SetString(TimeExitGameKey, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Posts the results of fights that the server has not confirmed, each once, and the penalty for an abandoned
    /// fight, once; or else fetches the board unseen.
    /// </summary>
    public void GetLeaderBoardArena()
    {
        if (!ArenaResultPosts.Waiting.Exists(IsPostable))
        {
            if (!PostQuitPenalty())
                GetLeaderBoardArena(CallbackLeaderboardArena, isLoading: false);
            return;
        }

        // Only a fresh count of the player's fights tells whether a post arrived whose reply was lost.
        FetchLeaderBoardArena(
            (status, list, own) =>
            {
                if (status == ServerStatus.Success && own is not null)
                    PostWaitingResults(own.total_match);
                if (!PostQuitPenalty())
                    CallbackLeaderboardArena(status, list, own);
            },
            isLoading: false
        );
    }

    /// <summary>Posts a decided fight's result, which stays waiting until the server has confirmed it.</summary>
    public void PostArenaResult(ArenaResultPost post)
    {
        _resultsUnderWay.Add(post.Id);
        PostElo(post.Fields, (status, list, own) =>
        {
            _resultsUnderWay.Remove(post.Id);
            MyUtils.Deed("arena result posted", () => ArenaResultPosts.Remove(post.Id));
            CallbackLeaderboardArena(status, list, own);
        });
    }

    /// <inheritdoc cref="GetLeaderBoard"/>
    public void GetLeaderBoardArena(ArenaBoardCallback callback, bool isLoading)
    {
        // After a change of account the remembered own row is somebody else's.
        if (cooldownLeaderBoardRequestArena > 0 && leaderboardArenaData is not null && userInfo?.user_id == User_Id)
        {
            callback(ServerStatus.Success, leaderboardArenaData, userInfo);
            return;
        }
        FetchLeaderBoardArena(callback, isLoading);
    }

    private void FetchLeaderBoardArena(ArenaBoardCallback callback, bool isLoading) =>
        Request<DataResults>(
            serverConfig.pathLeaderboardAnera,
            [.. Credentials, ("device_id", Device_Id)],
            isLoading,
            reply =>
            {
                if (reply.IsEmpty || (reply.IsSuccess && KeepArenaBoard(reply.Data)))
                    callback(reply.Status, leaderboardArenaData, userInfo);
            }
        );

    /// <summary>Always calls back, so that a search never hangs.</summary>
    public void GetFindMatch(Action<int, LeaderboardArenaInfo?> callback, bool isLoading) =>
        Request<LeaderboardArenaInfo>(serverConfig.pathFindmatch, Credentials, isLoading, reply =>
            callback(
                reply is { IsSuccess: true, Data: null } ? ServerStatus.NoReply : reply.Status,
                reply.Envelope?.data
            )
        );

    /// <summary>Posts a fight's change of rating, with the hero that other players will meet from now on.</summary>
    public void SetEloArena(
        int eloMe,
        int hero,
        int skin,
        int level,
        int damage,
        int hp,
        int pet,
        ArenaBoardCallback? callback = null
    ) =>
        PostElo(
            [
                ("elo_me", eloMe),
                ("hero_arena", hero),
                ("skin_arena", skin),
                ("damage", damage),
                ("hp", hp),
                ("level", level),
                ("pet", pet),
            ],
            callback
        );

    /// <summary>Posts a change of rating alone.</summary>
    public void SetEloArena(int eloMe, ArenaBoardCallback? callback = null) => PostElo([("elo_me", eloMe)], callback);

    /// <summary>Posts both fighters' changes. Our own server takes only the caller's: nobody may rate somebody else.</summary>
    public void SetEloArena(int eloMe, int eloEnemy, string id_enemy, ArenaBoardCallback? callback = null) =>
        PostElo([("user_id_enemy", id_enemy), ("elo_me", eloMe), ("elo_enemy", eloEnemy)], callback);

    private void PostElo((string, object)[] fields, ArenaBoardCallback? callback) =>
        PostResult(serverConfig.pathUpdateElo, fields, data =>
        {
            leaderboardArenaData = data.leaderboardarena;
            (callback ?? CallbackLeaderboardArena)(ServerStatus.Success, data.leaderboardarena, data.user_info);
        });

    /// <summary>The penalty is cleared before its post, so that a failed post is not repeated.</summary>
    private bool PostQuitPenalty()
    {
        if (timeExitGame <= 0)
            return false;
        timeExitGame = 0;
        SetEloArena(QuitPenalty);
        return true;
    }

    private bool IsPostable(ArenaResultPost post) => post.User == User_Id && !_resultsUnderWay.Contains(post.Id);

    /// <summary>
    /// Forgets the waiting results that the server's count of fights already holds, and posts the others once: each is
    /// forgotten before its post, so that a failed one is not repeated.
    /// </summary>
    private void PostWaitingResults(int matches)
    {
        var postable = ArenaResultPosts.Waiting.FindAll(IsPostable);
        MyUtils.Deed("arena results settled", () => postable.ForEach(post => ArenaResultPosts.Remove(post.Id)));
        foreach (var post in postable.Where(post => !post.IsCountedIn(matches)))
            SetEloArena(post.EloMe, post.Hero, post.Skin, post.Level, post.Damage, post.Hp, post.Pet);
    }

    private void CallbackLeaderboardArena(int status, List<LeaderboardArenaInfo>? list, LeaderboardArenaInfo? own)
    {
        if (status == ServerStatus.Success)
            (timeExitGame, leaderboardArenaData, userInfo) = (0, list, own);
    }

    private bool KeepArenaBoard(DataResults? data)
    {
        (leaderboardArenaData, userInfo) = (data?.leaderboardarena, data?.user_info);
        if (leaderboardArenaData is not null)
            _arenaFreshness.Start(this, MaxTimeLeaderBoardRequest);
        return leaderboardArenaData is not null;
    }
}
