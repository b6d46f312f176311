using Duskmarch.Engine.Hosting;

namespace Duskmarch.Tools.Kills;

/// <summary>A deed whose game talks to its own server, also when a restarted game reads what was kept.</summary>
internal abstract class DeedOnServer : Deed, IDisposable
{
    private OwnServer? _server;

    protected OwnServer Server => _server ?? throw new InvalidOperationException("The server has not started.");

    public override Platform On(string folder) => Serve(base.On(folder), folder);

    public override Platform Looking(string folder) => Serve(base.Looking(folder), folder);

    public void Dispose()
    {
        _server?.Dispose();
        _server = null;
    }

    private Platform Serve(Platform platform, string folder)
    {
        Dispose();
        _server = new OwnServer(folder);
        return _server.Serve(platform);
    }
}
