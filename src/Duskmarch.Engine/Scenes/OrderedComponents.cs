namespace Duskmarch.Engine.Scenes;

/// <summary>
/// Components sorted by <see cref="Component.Order"/>, safe to change during a walk: one that leaves is skipped, and
/// one that joins waits for the next walk.
/// </summary>
internal sealed class OrderedComponents
{
    private readonly List<Component?> _members = [];
    private readonly List<Component> _newcomers = [];

    public bool HasNewcomers => _newcomers.Count > 0;

    public void Add(Component component) => _newcomers.Add(component);

    public void Remove(Component component)
    {
        if (!_newcomers.Remove(component) && _members.IndexOf(component) is >= 0 and var index)
            _members[index] = null;
    }

    public void Walk(Action<Component> visit)
    {
        Settle();
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i] is { } component)
                visit(component);
        }
    }

    public void DropWalked() => _members.Clear();

    private void Settle()
    {
        _members.RemoveAll(static member => member is null);
        foreach (var component in _newcomers)
        {
            var index = _members.Count;
            while (index > 0 && _members[index - 1]!.Order > component.Order)
                index--;
            _members.Insert(index, component);
        }
        _newcomers.Clear();
    }
}
