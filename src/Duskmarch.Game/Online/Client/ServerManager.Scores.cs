using Duskmarch.Game.Competitive.Boards;

namespace Duskmarch.Game.Online.Client;

// The tournament's score board, which is answered from memory for a while after each fresh list.
public sealed partial class ServerManager
{
    public const int MaxTimeLeaderBoardRequest = 30;

    public List<LeaderboardInfo>? leaderboardData;

    private readonly Countdown _scoresFreshness = new();
    private int _postsAnswered;

    public int cooldownLeaderBoardRequest => _scoresFreshness.Seconds;

    /// <summary>Calls back with the list, or with the last one known when no reply comes. A refusal calls nothing.</summary>
    public void GetLeaderBoard(Action<int, List<LeaderboardInfo>?> callback, bool isLoading)
    {
        if (cooldownLeaderBoardRequest > 0 && leaderboardData is not null)
        {
            callback(ServerStatus.Success, leaderboardData);
            return;
        }
        var postsBefore = _postsAnswered;
        Request<DataResults>(
            serverConfig.pathLeaderboard,
            [.. Credentials, ("device_id", Device_Id)],
            isLoading,
            reply =>
            {
                // A post that was answered meanwhile has brought a list that this one may be older than.
                var isOvertaken = _postsAnswered != postsBefore;
                if (reply.IsEmpty || (reply.IsSuccess && (isOvertaken || KeepScores(reply.Data?.leaderboard))))
                    callback(reply.Status, leaderboardData);
            }
        );
    }

    /// <summary>Posts a survival run. The hero is counted from 0.</summary>
    public void SetLeaderBoard(
        int score,
        int hero,
        int skin,
        int level,
        int wave,
        Action<int, List<LeaderboardInfo>?>? callback = null
    ) =>
        PostResult(
            serverConfig.pathPostScore,
            [("score", score), ("hero", hero), ("skin", skin), ("level", level), ("wave", wave)],
            data =>
            {
                _postsAnswered++;
                KeepScores(data.leaderboard);
                callback?.Invoke(ServerStatus.Success, leaderboardData);
            }
        );

    private void CallbackLeaderboard(int status, List<LeaderboardInfo>? list) => leaderboardData = list;

    private bool KeepScores(List<LeaderboardInfo>? list)
    {
        leaderboardData = list;
        if (list is not null)
            _scoresFreshness.Start(this, MaxTimeLeaderBoardRequest);
        return list is not null;
    }
}
