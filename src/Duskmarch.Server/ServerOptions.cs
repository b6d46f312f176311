using Duskmarch.Server.Accounts;
using Microsoft.Extensions.Configuration;

namespace Duskmarch.Server;

/// <summary>The settings under "Server".</summary>
public sealed record ServerOptions
{
    public const string FreeLoopbackPort = "http://127.0.0.1:0";

    /// <summary>Where to listen; several addresses are separated by semicolons.</summary>
    public string Urls { get; init; } = FreeLoopbackPort;

    /// <summary>The folder of the database and the outbox.</summary>
    public string DataDir { get; init; } = "server-data";

    public string AppId { get; init; } = "duskmarch";

    public string AppKey { get; init; } = "duskmarch-client";

    public TimeSpan TournamentSeason { get; init; } = TimeSpan.FromDays(7);

    public TimeSpan ArenaSeason { get; init; } = TimeSpan.FromDays(7);

    /// <summary>
    /// Whether an arena result counts only for a fight that the server matched the player for. Hosts of tests that post
    /// ratings without fighting go without.
    /// </summary>
    public bool MatchedFightsOnly { get; init; } = true;

    /// <summary>Without it, recovery mail is written into the outbox folder.</summary>
    public SmtpOptions? Smtp { get; init; }

    public static ServerOptions From(IConfiguration settings) =>
        settings.GetSection("Server").Get<ServerOptions>() ?? new ServerOptions();
}
