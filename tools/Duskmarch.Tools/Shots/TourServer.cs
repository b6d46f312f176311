using Duskmarch.Desktop.Online;
using Duskmarch.Engine.Hosting;
using Duskmarch.Game.Hosting;
using Duskmarch.Server;
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Tools.Shots;

/// <summary>A real server for one tour, on a clock of its own and in a folder that goes with it.</summary>
internal sealed class TourServer : IDisposable
{
    private readonly ManualWallClock _clock = new();
    private readonly ServerOptions _options = new()
    {
        DataDir = Directory.CreateTempSubdirectory("duskmarch-tour-").FullName,
    };
    private readonly LocalServer _server;

    public TourServer() => _server = new LocalServer(_options, _clock, NullLogger.Instance);

    /// <summary>A platform on which a game finds this server.</summary>
    public Platform NewPlatform() =>
        new() { Services = new ServiceRegistry().Add(_server.Hosted), Http = new Network(this) };

    /// <summary>While set, the arena's board and results go unanswered, as through a connection that drops them.</summary>
    public bool IsArenaSilent { get; set; }

    /// <summary>
    /// Searches for an arena opponent as the lobby does, once the server's clock has moved on by a fight, so that the
    /// server gives a fight whose result counts.
    /// </summary>
    public void FindMatch(HeadlessGame game)
    {
        PassFight();
        game.FindMatch();
    }

    /// <summary>Moves the server's clock on by the least time between two fights that it counts.</summary>
    public void PassFight() => _clock.Advance(GameServer.ShortestFight);

    /// <summary>Moves the server's clock on by a tournament season, and a little more if asked.</summary>
    public void SkipSeason(TimeSpan more = default) => _clock.Advance(_options.TournamentSeason + more);

    public void Dispose()
    {
        _server.Dispose();
        Directory.Delete(_options.DataDir, recursive: true);
    }

    private sealed class Network(TourServer server) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        ) =>
            server.IsArenaSilent && request.RequestUri!.AbsolutePath.TrimStart('/') is "arena/elo" or "arena/board"
                ? Task.FromException<HttpResponseMessage>(new HttpRequestException("The connection was reset."))
                : base.SendAsync(request, cancellationToken);
    }
}
