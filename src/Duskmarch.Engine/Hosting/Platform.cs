using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Duskmarch.Engine.Hosting;

/// <summary>Everything that the game takes from the machine. The defaults suit a headless run.</summary>
public sealed record Platform
{
    public ContentStore Content { get; init; } = ContentStore.Shipped;

    public IDataFolder Data { get; init; } = new MemoryDataFolder();

    /// <summary>Tells the game's saves from damaged ones, before any deed puts them in place.</summary>
    public ISaveCheck SaveCheck { get; init; } = Storage.SaveCheck.Default;

    public TimeProvider WallClock { get; init; } = new ManualWallClock();

    public Random Random { get; init; } = new(1);

    public IConfiguration Config { get; init; } = new ConfigurationBuilder().Build();

    public ILogger Log { get; init; } = NullLogger.Instance;

    public IDevice Device { get; init; } = new HeadlessDevice();

    /// <summary>The transport of web requests; null is the real network.</summary>
    public HttpMessageHandler? Http { get; init; }

    public ServiceRegistry Services { get; init; } = new();
}
