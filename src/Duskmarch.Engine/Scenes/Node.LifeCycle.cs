namespace Duskmarch.Engine.Scenes;

public sealed partial class Node
{
    private bool _isRoot;

    /// <summary>The node's own switch. Setting it runs the enable or disable callbacks of its tree at once.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.NotifyChildrenChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is in a scene, with itself and all its parents switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether <see cref="Destroy"/> has been called; true from then on.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Show() => IsActive = true;

    public void Hide() => IsActive = false;

    /// <summary>Disables and destroys the node and its tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        App.Scenes.DestroyLater(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDoomed = true;
        Hide();
        Dismantle();
        Parent?._children.Remove(this);
        Parent?.NotifyChildrenChanged();
    }

    private void Dismantle()
    {
        IsDoomed = IsDestroyed = true;
        foreach (var component in _components.ToArray())
            component.Dismantle();
        foreach (var child in _children.ToArray())
            child.Dismantle();
    }

    private void RefreshActivity()
    {
        var outerIsActive = _isRoot || Parent?.IsActiveInScene == true;
        if (IsActiveInScene == (IsActive && outerIsActive && !IsDestroyed))
            return;

        // Callbacks may reshape the tree, so the changed components are listed before any of them runs. The list is a
        // stack shared with the activations that those callbacks start.
        var changed = App.Scenes.ActivationStack;
        var first = changed.Count;
        MarkActive(!IsActiveInScene, changed);
        var end = changed.Count;
        for (var i = first; i < end; i++)
            changed[i].CreateIfDue();
        for (var i = first; i < end; i++)
            changed[i].RefreshEnabled();
        changed.RemoveRange(first, end - first);
    }

    private void MarkActive(bool isActive, List<Component> changed)
    {
        IsActiveInScene = isActive;
        foreach (var component in _components)
        {
            if (!isActive)
                component.StopRoutines();
            changed.Add(component);
        }
        foreach (var child in _children)
        {
            if (child.IsActive)
                child.MarkActive(isActive, changed);
        }
    }
}
