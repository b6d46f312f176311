/*
 * Holds the server's address, the application's identity and the path of each kind of request.
 * From binds them once from the settings, and the init-only setters keep them fixed afterwards.
 * ServerLink joins domain and path for each post and puts appId and appKey ahead of the form's own
 * fields. No slash is added between the two: a domain "host" with "account/login" gives
 * "hostaccount/login", so a domain used with these default paths must end in one.
 */
using Microsoft.Extensions.Configuration;

namespace Duskmarch.Game.Online.Client;

/// <summary>Where the game server is and what it is told, from the settings under "Server".</summary>
public sealed class ServerConfig
{
    public const string EmailProvider = "Email";
    /// <summary>
    /// Selects the social sign-up path and the form with facebook_id; any other provider gets the
    /// password form.
    /// </summary>
    public const string FbProvider = "Facebook";

    /// <summary>Each path is appended to it as it stands. When it is empty, the <see cref="HostedServer"/> is used.</summary>
    public string domain { get; init; } = "";
    public string appId { get; init; } = "duskmarch";
    public string appKey { get; init; } = "duskmarch-client";

    public string pathRegisterAccount { get; init; } = "account/register";
    public string pathRegisterSocial { get; init; } = "account/register-social";
    public string pathLoginNormal { get; init; } = "account/login";
    public string pathChangePass { get; init; } = "account/change-password";
    public string pathForgotPass { get; init; } = "account/forgot-password";
    public string pathLeaderboard { get; init; } = "score/board";
    public string pathPostScore { get; init; } = "score/post";
    public string pathLeaderboardAnera { get; init; } = "arena/board";
    public string pathFindmatch { get; init; } = "arena/find";
    public string pathUpdateElo { get; init; } = "arena/elo";
    public string pathTimeLeaderboard { get; init; } = "time/tournament";
    public string pathGettimeArena { get; init; } = "time/arena";
    public string pathTimeServer { get; init; } = "time/now";
    public string pathHallOfFame { get; init; } = "hall/list";
    public string pathPostHallOfFame { get; init; } = "hall/like";
    public string pathBackupData { get; init; } = "backup/save";
    public string pathRestoreData { get; init; } = "backup/restore";
    public string pathMyReward { get; init; } = "inbox/list";
    public string pathReceiverReward { get; init; } = "inbox/ack";

    /// <summary>
    /// Get gives null when the section is absent, hence the fallback. A key missing from a section
    /// that exists keeps its initializer.
    /// </summary>
    public static ServerConfig From(IConfiguration settings) =>
        settings.GetSection("Server").Get<ServerConfig>() ?? new ServerConfig();
}
