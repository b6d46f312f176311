namespace Duskmarch.Game.Foundation.Ui.Kit;

/// <summary>Whatever a container takes: a widget, a node, or an array of either.</summary>
public readonly struct Child(Node[] nodes)
{
    public static implicit operator Child(Node node) => new([node]);

    public static implicit operator Child(Node[] nodes) => new(nodes);

    public static implicit operator Child(Component widget) => widget.Node;

    public static implicit operator Child(Component[] widgets) => Array.ConvertAll(widgets, widget => widget.Node);

    public void AddTo(Node parent)
    {
        foreach (var node in nodes)
            node.SetParent(parent);
    }
}
