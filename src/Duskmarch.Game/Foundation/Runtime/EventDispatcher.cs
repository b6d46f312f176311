namespace Duskmarch.Game.Foundation.Runtime;

/// <summary>
/// Carries notices between objects that do not hold each other. Each id has one listener, which a post calls at once.
/// </summary>
/// <remarks>
/// The dispatcher outlives scene changes. A listener that is a method of a component falls silent when that component
/// is destroyed; one that must hear other scenes, as quests hear battles, is static or belongs to a plain object.
/// </remarks>
public sealed class EventDispatcher : Singleton<EventDispatcher>
{
    private readonly Dictionary<EventID, (Action<object?> Call, Component? Owner)> _listeners = [];

    public static EventDispatcher Instance => Ins;

    protected override bool IsLasting => true;

    /// <summary>Replaces the listener of an id.</summary>
    public void RegisterListener(EventID id, Action<object?> callback) =>
        _listeners[id] = (callback, callback.Target as Component);

    /// <summary>Replaces the listener of an id whose payload is a <typeparamref name="T"/>.</summary>
    public void RegisterListener<T>(EventID id, Action<T> callback) =>
        _listeners[id] = (payload => callback((T)payload!), callback.Target as Component);

    public void RemoveListener(EventID id) => _listeners.Remove(id);

    public void ClearAllListener() => _listeners.Clear();

    public void PostEvent(EventID id, object? payload = null)
    {
        if (!_listeners.TryGetValue(id, out var listener))
            return;
        if (listener.Owner is { IsDestroyed: true })
            RemoveListener(id);
        else
            listener.Call(payload);
    }
}
