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

    /// <summary>
    /// The results acknowledged or refused for good in this run. One whose removal could not be saved waits for the next
    /// start, where the server answers it again without counting it, or refuses it again.
    /// </summary>
    private readonly HashSet<string> _settled = [];

    /// <summary>Whether a result is on its way. One goes at a time, so that the server counts them in their order.</summary>
    private bool _isPostingResults;

    /// <summary>Whether the player hears of a post that the server does not answer, as after the fight just decided.</summary>
    private bool _tellsOfSilence;

    /// <summary>
    /// Whether a waiting result's last post failed. Only then is the network watched: asking the device costs the frame
    /// half a millisecond.
    /// </summary>
    private bool _isHeldBack;

    private bool _wasReachable;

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
    /// Keeps the penalty for an abandoned fight as a result to post, then posts the waiting results, or else fetches the
    /// board unseen.
    /// </summary>
    public void GetLeaderBoardArena()
    {
        KeepQuitPenalty();
        if (IsLogin && Postable().Count > 0)
            PostWaitingResults();
        else
            GetLeaderBoardArena(CallbackLeaderboardArena, isLoading: false);
    }

    /// <summary>
    /// Posts the player's waiting results one after another, oldest first, each until the server acknowledges it or
    /// refuses it for good. A result whose post fails otherwise waits for the next start, the network's return or the
    /// next fight.
    /// </summary>
    /// <param name="tellIfLost">Tells the player if the server does not answer, as after the fight just decided.</param>
    public void PostWaitingResults(bool tellIfLost = false)
    {
        _tellsOfSilence |= tellIfLost;
        if (_isPostingResults || !IsLogin)
            return;
        if (Postable() is not [var first, ..] waiting)
        {
            (_tellsOfSilence, _isHeldBack) = (false, false);
            return;
        }
        _isPostingResults = true;
        if (waiting.Exists(post => post.IsJudgedByCount))
            JudgeByCount();
        else
            Post(first);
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
    ) => PostElo(ArenaResultPost.ProfileFields(eloMe, hero, skin, level, damage, hp, pet), callback);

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

    /// <summary>Turns the stamp of a fight abandoned by closing the game into a result to post, in one deed.</summary>
    private void KeepQuitPenalty()
    {
        if (timeExitGame <= 0)
            return;
        try
        {
            MyUtils.Deed("arena quit penalty", () =>
            {
                timeExitGame = 0;
                ArenaResultPosts.Add(ArenaResultPost.Penalty(User_Id, QuitPenalty));
            });
        }
        catch (SaveFileException error)
        {
            // The stamp stays, and the next start tries again.
            MyDebug.LogWarning($"The arena's quit penalty is not kept yet: {error.Message}");
        }
    }

    private List<ArenaResultPost> Postable() =>
        ArenaResultPosts.Waiting.FindAll(post => post.User == User_Id && !_settled.Contains(post.Id));

    private void Post(ArenaResultPost post) =>
        Request<DataResults>(serverConfig.pathUpdateElo, [.. Credentials, .. post.Fields], overlay: null, reply =>
        {
            _isPostingResults = false;
            if (reply.IsSuccess)
            {
                if (reply.Data is { } data)
                {
                    leaderboardArenaData = data.leaderboardarena;
                    CallbackLeaderboardArena(ServerStatus.Success, data.leaderboardarena, data.user_info);
                }
                Settle(post, "arena result acknowledged");
                PostWaitingResults();
            }
            else if (reply.Status == ServerStatus.Refused)
            {
                // The server refused the form itself and changed nothing: posted again, it would be refused again, and
                // hold back every later result for ever.
                MyDebug.LogWarning($"The server refused the arena result {post.Id}: {reply.Envelope!.message}");
                Settle(post, "arena result refused");
                PostWaitingResults();
            }
            else
            {
                // A lost connection, an unreadable reply, a signed-out player or the server's own fault: it waits.
                if (reply.IsEmpty && _tellsOfSilence && IsLogin)
                    Run(ITellOfLostResult());
                _tellsOfSilence = false;
                HoldBack();
            }
        });

    /// <summary>Forgets a result that the server has answered for good, in this run even if that cannot be saved.</summary>
    private void Settle(ArenaResultPost post, string deed)
    {
        _settled.Add(post.Id);
        Forget(deed, () => ArenaResultPosts.Remove(post.Id));
    }

    /// <summary>
    /// Results kept before posts carried their id are judged as they were then, all by one fresh count of the player's
    /// fights: those that it shows are forgotten, and the others are posted with their id from now on.
    /// </summary>
    private void JudgeByCount() =>
        Request<DataResults>(
            serverConfig.pathLeaderboardAnera,
            [.. Credentials, ("device_id", Device_Id)],
            overlay: null,
            reply =>
            {
                _isPostingResults = false;
                if (reply.Data?.user_info is not { } own || !KeepArenaBoard(reply.Data))
                {
                    HoldBack();
                    return;
                }
                CallbackLeaderboardArena(ServerStatus.Success, leaderboardArenaData, own);
                if (Forget("arena results judged", () => ArenaResultPosts.JudgeByCount(User_Id, own.total_match)))
                    PostWaitingResults();
            }
        );

    private static bool Forget(string deed, Action change)
    {
        try
        {
            MyUtils.Deed(deed, change);
            return true;
        }
        catch (SaveFileException error)
        {
            // Posted again later, the server answers without counting it twice.
            MyDebug.LogWarning($"An arena result stays waiting: {error.Message}");
            return false;
        }
    }

    /// <summary>Has the waiting results wait for the network's return.</summary>
    private void HoldBack() => (_isHeldBack, _wasReachable) = (true, MyUtils.IsInternetAvailable());

    /// <summary>Posts the waiting results when the network comes back after a post failed.</summary>
    private void WatchNetwork()
    {
        if (!_isHeldBack)
            return;
        var isReachable = MyUtils.IsInternetAvailable();
        if (isReachable && !_wasReachable)
            PostWaitingResults();
        _wasReachable = isReachable;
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
