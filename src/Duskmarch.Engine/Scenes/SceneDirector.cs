namespace Duskmarch.Engine.Scenes;

/// <summary>Holds the current scene and the nodes that outlive it, and changes scenes between frames.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Action<Node>> _builders = [];
    private readonly Queue<Node> _doomedNodes = [];
    private readonly Queue<Component> _doomedComponents = [];
    private string? _requested;

    public Scene Current { get; private set; } = new("Empty");

    /// <summary>The parent of every node that outlives scene changes.</summary>
    public Node Lasting { get; } = Node.CreateRoot("Lasting");

    internal FrameCallbacks Callbacks { get; } = new();

    internal List<Component> ActivationStack { get; } = [];

    /// <summary>Names a scene. The builder fills the root; no callback runs until it has returned.</summary>
    public void Register(string name, Action<Node> build) => _builders[name] = build;

    /// <summary>Replaces the current scene at the start of the next frame.</summary>
    public void Load(string name) =>
        _requested = _builders.ContainsKey(name) ? name : throw new ArgumentException($"No scene is named {name}.");

    /// <summary>Every matching component in the scene and among the lasting nodes, hidden ones included.</summary>
    public IEnumerable<T> FindAll<T>() => Current.Root.GetAllInChildren<T>().Concat(Lasting.GetAllInChildren<T>());

    internal void DestroyLater(Node node) => _doomedNodes.Enqueue(node);

    internal void RemoveLater(Component component) => _doomedComponents.Enqueue(component);

    internal void DestroyDoomed()
    {
        while (_doomedNodes.Count + _doomedComponents.Count > 0)
        {
            if (_doomedComponents.TryDequeue(out var component))
                component.RemoveNow();
            else
                _doomedNodes.Dequeue().DestroyNow();
        }
    }

    internal void LoadRequested()
    {
        if (_requested is not { } name)
            return;
        _requested = null;
        Current.Root.DestroyNow();
        DestroyDoomed();

        Current = new Scene(name);
        Current.Root.Hide();
        App.Faults.Guard(Current.Root, _builders[name]);
        Current.Root.Show();
    }

    /// <summary>Disables everything before destroying anything: disable callbacks still pay out through services.</summary>
    internal void Shutdown()
    {
        Current.Root.Hide();
        Lasting.Hide();
        Current.Root.DestroyNow();
        Lasting.DestroyNow();
    }
}
