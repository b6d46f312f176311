namespace Duskmarch.Engine.Scenes;

/// <summary>
/// One object of a scene: a name, a place in the tree, a transform and components. A new node is detached and hears
/// no callbacks until it is given a parent in a scene, so a builder can wire a whole tree first.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The collision layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>The parent; for a top-level node, the scene's root.</summary>
    public Node? Parent { get; private set; }

    /// <summary>The children in drawing order. Copy the list before walking it while re-parenting.</summary>
    public IReadOnlyList<Node> Children => _children;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.NotifyChildrenChanged();
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal static Node CreateRoot(string name) => new(name) { _isRoot = true, IsActiveInScene = true };

    /// <summary>Makes a child. <paramref name="build"/> runs before the child hears any callback.</summary>
    public Node AddChild(string name, Action<Node>? build = null)
    {
        var child = new Node(name);
        build?.Invoke(child);
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string name, Vector2 localPosition, Action<Node>? build = null)
    {
        var child = new Node(name) { LocalPosition = localPosition };
        build?.Invoke(child);
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the end of another's children; null is the top level of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldTransform = false)
    {
        parent ??= App.Scenes.Current.Root;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        var former = Parent;
        former?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        InvalidateTransform();
        if (keepWorldTransform)
            (Position, Rotation, Scale) = (position, rotation, scale);

        former?.NotifyChildrenChanged();
        parent.NotifyChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Lets the node outlive scene changes.</summary>
    public void KeepAcrossScenes() => SetParent(App.Scenes.Lasting, keepWorldTransform: true);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first descendant of that name, hidden or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and all its descendants in tree order, hidden ones included.</summary>
    public IEnumerable<Node> Tree()
    {
        Stack<Node> pending = new([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    public override string ToString() => Path;
}
