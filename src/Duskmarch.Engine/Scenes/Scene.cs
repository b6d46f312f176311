namespace Duskmarch.Engine.Scenes;

/// <summary>A named tree of nodes that is loaded and unloaded as a whole.</summary>
public sealed class Scene
{
    internal Scene(string name) => Root = Node.CreateRoot(name);

    public string Name => Root.Name;

    public Node Root { get; }
}
