namespace Duskmarch.Engine.Scenes;

/// <summary>A recipe for a node tree. Keep each in one static field: pools tell templates apart by identity.</summary>
public sealed class Template(string name, Func<Node> make)
{
    public Template(string name, Action<Node> build)
        : this(name, () =>
        {
            var node = new Node(name);
            build(node);
            return node;
        }) { }

    public string Name => name;

    /// <summary>Builds a detached copy, which hears no callbacks until it is given a parent.</summary>
    public Node Build() => make();

    /// <summary>Builds a copy and puts it under <paramref name="parent"/>, or at the top of the scene. No pool knows it.</summary>
    public Node Create(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }

    public override string ToString() => name;
}
