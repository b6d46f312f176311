using Duskmarch.Game.Online.Client;
using Duskmarch.Server;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Desktop.Online;

/// <summary>
/// The game server inside this process, on a free loopback port. It starts in the background. It keeps the rules of a
/// shared server, so that the game plays on it as it does on one.
/// </summary>
public sealed class LocalServer : IDisposable
{
    private readonly Task<GameServer> _starting;

    public LocalServer(ServerOptions options, TimeProvider clock, ILogger log)
    {
        _starting = GameServer.Start(options with { Urls = ServerOptions.FreeLoopbackPort }, clock, log);
        Hosted = new HostedServer(AddressOnceStarted(log));
    }

    /// <summary>The service through which the game finds it.</summary>
    public HostedServer Hosted { get; }

    public void Dispose()
    {
        ((Task)_starting).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (_starting.IsCompletedSuccessfully)
            _starting.Result.DisposeAsync().AsTask().Wait();
    }

    private async Task<string> AddressOnceStarted(ILogger log)
    {
        try
        {
            var server = await _starting.ConfigureAwait(false);
            log.LogInformation("The game's own server listens on {Address}", server.Address);
            return server.Address;
        }
        catch (Exception error)
        {
            log.LogError(error, "The game's own server cannot start; playing without it");
            throw;
        }
    }
}
