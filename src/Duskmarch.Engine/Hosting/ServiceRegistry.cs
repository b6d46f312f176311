namespace Duskmarch.Engine.Hosting;

/// <summary>The game's own services by interface, such as an ad network, supplied by whoever hosts it.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = [];

    public ServiceRegistry Add<T>(T service)
        where T : class
    {
        _services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>()
        where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host gave no {typeof(T).Name}.");
}
