using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Competitive.Boards;

namespace Duskmarch.Game.Online.Client;

/// <summary>The envelope of every reply.</summary>
public sealed class ServerData<T>
    where T : class
{
    public string action = "";
    public int status;
    public T? data;
    public string message = "";
}

/// <summary>The data of the account, board and clock replies. Each fills only its own part.</summary>
public sealed class DataResults
{
    public string user_name = "";
    public string user_id = "";
    public string login_key = "";
    public List<LeaderboardInfo>? leaderboard;
    public List<LeaderboardArenaInfo>? leaderboardarena;
    public LeaderboardArenaInfo? user_info;
    public int session;
    public int session_arena;
    public string timeStart = "";
    public string timeEnd = "";
    public string timeNow = "";
    public string timestamp = "";

    /// <summary>The one field of the form that a refusal names; empty when it refused the request as a whole.</summary>
    public string field = "";
}
