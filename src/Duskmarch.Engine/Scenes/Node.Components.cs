namespace Duskmarch.Engine.Scenes;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component. On a node that is active in the scene it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.CreateIfDue();
        component.RefreshEnabled();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first match on this node or under it, hidden nodes included.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every match on this node or under it in tree order, hidden nodes included.</summary>
    public IEnumerable<T> GetAllInChildren<T>() => Tree().SelectMany(node => node._components).OfType<T>();

    /// <summary>Every running match on this node or under it, in tree order. Hidden branches cost nothing.</summary>
    public List<T> GetAllRunning<T>()
        where T : Component
    {
        List<T> found = [];
        CollectRunning(found);
        return found;
    }

    internal void Remove(Component component) => _components.Remove(component);

    private void CollectRunning<T>(List<T> found)
        where T : Component
    {
        if (!IsActiveInScene)
            return;
        foreach (var component in _components)
        {
            if (component is T { IsRunning: true } match)
                found.Add(match);
        }
        foreach (var child in _children)
            child.CollectRunning(found);
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < _components.Count; i++)
            (_components[i] as IChildWatcher)?.OnChildrenChanged();
    }
}

/// <summary>A component that hears when a child of its node comes, goes, changes place, or is shown or hidden.</summary>
public interface IChildWatcher
{
    void OnChildrenChanged();
}
