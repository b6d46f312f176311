using Duskmarch.Server.Accounts;
using Duskmarch.Server.Arena;
using Duskmarch.Server.Seasons;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Server;

/// <summary>A running game server. Disposing stops it, after the writes already accepted.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int LargestRequest = 2 << 20;

    private static readonly TimeSpan LongestShutdown = TimeSpan.FromSeconds(2);

    private readonly WebApplication _web;
    private readonly Database _database;
    private ResultPruner? _pruner;

    private GameServer(WebApplication web, Database database) => (_web, _database) = (web, database);

    /// <summary>The base address, with the port that was taken and a final slash.</summary>
    public string Address => _web.Urls.First().TrimEnd('/') + "/";

    /// <summary>The least time between two matches that each give an arena fight to count.</summary>
    public static TimeSpan ShortestFight => Matchmaker.ShortestFight;

    /// <summary>Starts in the background: none of the work is done on the caller's thread.</summary>
    /// <param name="social">Vouches for social ids; without one they are all refused.</param>
    public static Task<GameServer> Start(
        ServerOptions options,
        TimeProvider clock,
        ILogger? log = null,
        ISocialVerifier? social = null
    ) =>
        Task.Run(async () =>
        {
            log ??= NullLogger.Instance;
            var database = new Database(options.DataDir, clock);
            var server = new GameServer(CreateWeb(options), database);
            try
            {
                var seasons = new SeasonKeeper(server._database, options, clock);
                await seasons.CatchUp();
                var gate = new RequestGate(options, seasons, log);
                foreach (var (path, handler) in Routes.All(server._database, options, clock, seasons, social))
                    server._web.MapPost(path, http => gate.Answer(http, path, handler));
                await server._web.StartAsync();
                server._pruner = new ResultPruner(server._database, clock, log);
                return server;
            }
            catch
            {
                await server.DisposeAsync();
                throw;
            }
        });

    public async ValueTask DisposeAsync()
    {
        await _web.StopAsync().ConfigureAwait(false);
        await _web.DisposeAsync().ConfigureAwait(false);
        if (_pruner is not null)
            await _pruner.DisposeAsync().ConfigureAwait(false);
        _database.Dispose();
    }

    private static WebApplication CreateWeb(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = LargestRequest)
            .UseUrls(options.Urls.Split(';'));
        builder
            .Services.AddRoutingCore()
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = LongestShutdown);
        return builder.Build();
    }

    /// <summary>Leaves the process's signals to its owner, which may be the game.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
