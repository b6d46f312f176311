using Duskmarch.Desktop.Online;
using Duskmarch.Engine.Hosting;
using Duskmarch.Server;
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Tools.Kills;

/// <summary>
/// The game's own server for a deed, with its database in a folder among the saves, as the desktop program keeps it; and
/// between the two, a connection that can be made to drop every arena result.
/// </summary>
internal sealed class OwnServer : IDisposable
{
    private const string ResultPath = "arena/elo";

    private readonly LocalServer _server;
    private readonly Gate _gate = new();

    public OwnServer(string folder) =>
        _server = new LocalServer(
            new ServerOptions { DataDir = Path.Combine(folder, "server") },
            TimeProvider.System,
            NullLogger.Instance
        );

    /// <summary>While set, no arena result reaches the server.</summary>
    public bool DropsResults
    {
        get => _gate.IsShut;
        set => _gate.IsShut = value;
    }

    public Platform Serve(Platform platform)
    {
        platform.Services.Add(_server.Hosted);
        return platform with { Http = _gate };
    }

    public void Dispose()
    {
        _server.Dispose();
        _gate.Dispose();
    }

    private sealed class Gate() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        public volatile bool IsShut;

        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        ) =>
            IsShut && request.RequestUri!.AbsolutePath.EndsWith(ResultPath, StringComparison.Ordinal)
                ? Task.FromException<HttpResponseMessage>(new HttpRequestException("The connection was refused."))
                : base.SendAsync(request, cancellationToken);
    }
}
