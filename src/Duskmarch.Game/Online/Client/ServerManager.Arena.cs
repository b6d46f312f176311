using System.Globalization;
using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Online.Client;

/// <summary>Hears a status, the arena's board and the player's own row.</summary>
public delegate void ArenaBoardCallback(int status, List<LeaderboardArenaInfo>? list, LeaderboardArenaInfo? own);

// The arena's board, matches and rating.
public sealed partial class ServerManager : IResultLink
{
    private const int QuitPenalty = -50;
    private const string TimeExitGameKey = "TimeExitGame";

    public List<LeaderboardArenaInfo>? leaderboardArenaData;
    public LeaderboardArenaInfo? userInfo;

    private readonly Countdown _arenaFreshness = new();

    /// <summary>Raised when a waiting result's acknowledgement brings the board and the player's new standing.</summary>
    public event Action? ArenaStandingArrived;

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
        if (IsLogin && _results.HasWaiting)
            _results.PostWaiting();
        else
            GetLeaderBoardArena(CallbackLeaderboardArena, isLoading: false);
    }

    /// <inheritdoc cref="ArenaResultPoster.PostWaiting"/>
    public void PostWaitingResults(bool tellIfLost = false) => _results.PostWaiting(tellIfLost);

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

    bool IResultLink.IsSignedIn => IsLogin;

    string IResultLink.User => User_Id;

    bool IResultLink.IsNetworkReachable => MyUtils.IsInternetAvailable();

    void IResultLink.Post(ArenaResultPost post, Action<ResultReply> answer) =>
        Request<DataResults>(serverConfig.pathUpdateElo, [.. Credentials, .. post.Fields()], overlay: null, reply =>
        {
            if (reply.Data is { } data)
            {
                leaderboardArenaData = data.leaderboardarena;
                CallbackLeaderboardArena(ServerStatus.Success, data.leaderboardarena, data.user_info);
                ArenaStandingArrived?.Invoke();
            }
            answer(new ResultReply(reply.Status, reply.Envelope?.data?.field ?? "", reply.IsEmpty));
        });

    void IResultLink.CountFights(Action<int?> answer) =>
        Request<DataResults>(
            serverConfig.pathLeaderboardAnera,
            [.. Credentials, ("device_id", Device_Id)],
            overlay: null,
            reply =>
            {
                if (reply.Data?.user_info is not { } own || !KeepArenaBoard(reply.Data))
                {
                    answer(null);
                    return;
                }
                CallbackLeaderboardArena(ServerStatus.Success, leaderboardArenaData, own);
                answer(own.total_match);
            }
        );

    void IResultLink.TellOfLostResult() => Run(ITellOfLostResult());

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
