using Duskmarch.Server;
using Duskmarch.Server.Accounts;

namespace Duskmarch.Game.Tests.Online;

/// <summary>A real game server on a loopback port, for any number of installations, one after another.</summary>
public sealed class TestServer : IDisposable
{
    private readonly ServerOptions _options;
    private readonly ManualWallClock _clock = new();
    private readonly GameServer _server;

    /// <param name="matchedFightsOnly">
    /// Whether arena results count only for fights that a search was given, as on a shared server. By default the game's
    /// tests give players their ratings by posting them, with no search.
    /// </param>
    public TestServer(ISocialVerifier? social = null, bool matchedFightsOnly = false)
    {
        _options = new()
        {
            DataDir = Directory.CreateTempSubdirectory("duskmarch-server-").FullName,
            MatchedFightsOnly = matchedFightsOnly,
        };
        _server = GameServer.Start(_options, _clock, social: social).Result;
    }

    /// <summary>The folder into which recovery mail is written.</summary>
    public string Outbox => Path.Combine(_options.DataDir, "outbox");

    /// <summary>A fresh installation that talks to this server. Keep it to start the same installation again.</summary>
    public Platform NewInstallation() =>
        new() { Services = new ServiceRegistry().Add(new HostedServer(Task.FromResult(_server.Address))) };

    /// <summary>Starts an installation, by default a fresh one, and waits for its start-up requests.</summary>
    public HeadlessGame Play(Platform? installation = null)
    {
        var game = HeadlessGame.Start(platform: installation ?? NewInstallation());
        game.AwaitServer();
        return game;
    }

    /// <summary>As <see cref="Play"/>, for a player who is past the tutorial and on the world map.</summary>
    public HeadlessGame PlayOnMap(Platform? installation = null)
    {
        var game = HeadlessGame.StartOnMap(platform: installation ?? NewInstallation());
        game.AwaitServer();
        return game;
    }

    /// <summary>Moves the server's clock on, as the time of a fight.</summary>
    public void Advance(TimeSpan span) => _clock.Advance(span);

    /// <summary>Moves the server's clock into the next season of both the tournament and the arena.</summary>
    public void EndSeason() => _clock.Advance(_options.TournamentSeason);

    public void Dispose()
    {
        _server.DisposeAsync().AsTask().Wait();
        Directory.Delete(_options.DataDir, recursive: true);
    }
}
