using Duskmarch.Engine.Hosting;
using Duskmarch.Game.Online.Client;
using Duskmarch.Server;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Desktop.Online;

/// <summary>What the game needs to go online: a safe for its login key and, when no server is named, one of its own.</summary>
internal sealed class OnlineServices : IDisposable
{
    private readonly UserSecrets _secrets;
    private readonly LocalServer? _server;

    public OnlineServices(IConfiguration settings, string dataFolder, ILogger log)
    {
        _secrets = new UserSecrets(Path.Combine(dataFolder, "keys"));
        var domain = ServerConfig.From(settings).domain;
        if (domain.Length == 0)
        {
            var options = ServerOptions.From(settings) with { DataDir = Path.Combine(dataFolder, "server") };
            _server = new LocalServer(options, TimeProvider.System, log);
        }
        IsServerLocal = _server is not null || (Uri.TryCreate(domain, UriKind.Absolute, out var uri) && uri.IsLoopback);
    }

    /// <summary>Whether the server runs on this machine, where it is in reach without any network.</summary>
    public bool IsServerLocal { get; }

    public void AddTo(ServiceRegistry services)
    {
        services.Add<ISecretProtector>(_secrets);
        if (_server is not null)
            services.Add(_server.Hosted);
    }

    public void Dispose() => _server?.Dispose();
}
