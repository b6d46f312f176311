namespace Duskmarch.Game.Foundation.Runtime;

/// <summary>Keeps the idle copies of each template for reuse. A scene gets its own pool when it first needs one.</summary>
public sealed class ObjectPool : Component
{
    private static ObjectPool? _instance;

    private readonly Dictionary<Template, Stack<Node>> pooledObjects = [];
    private readonly Dictionary<Node, Template> spawnedObjects = [];

    // Not a Singleton: scene builders and unloading scenes use the pool while no create callback can run.
    public static ObjectPool instance =>
        _instance?.Node.Parent == App.Scenes.Current.Root
            ? _instance
            : _instance = App.Scenes.Current.Root.AddChild(nameof(ObjectPool)).Add<ObjectPool>();

    /// <summary>
    /// Places a copy, keeping its world scale. A reused copy is placed first and then shown, so it wakes where it is
    /// put. A new one is made at the top of the scene, hidden or not as its template says, and wakes there before it
    /// is moved.
    /// </summary>
    public static Node Spawn(Template template, Node? parent, Vector2 position, Rotation rotation)
    {
        var pool = instance;
        var idle = pool.TakeIdle(template);
        var copy = idle ?? template.Create();

        // A widget must not take on the scale of a dialog that is still popping in, nor lose the place it is pinned to.
        var box = copy.Get<Box>();
        copy.SetParent(parent, keepWorldTransform: box is null);
        copy.LocalPosition = box?.Anchor is null ? position : box.RestPosition;
        copy.LocalRotation = rotation;
        pool.spawnedObjects[copy] = template;
        idle?.Show();
        return copy;
    }

    /// <summary>Hides a live copy and keeps it. Anything else, a copy recycled twice included, is destroyed.</summary>
    public static void Recycle(Node node)
    {
        var pool = instance;
        if (!pool.spawnedObjects.ContainsKey(node))
            node.Destroy();
        else if (node.IsDoomed)
            pool.spawnedObjects.Remove(node);
        else
            pool.Keep(node);
    }

    /// <summary>Recycles every live copy of one template, or of all.</summary>
    public static void RecycleAll(Template? template = null)
    {
        var live = instance.spawnedObjects;
        foreach (var (copy, source) in live.ToArray())
        {
            // An earlier copy's disable callback may have recycled this one already.
            if ((template is null || source == template) && live.ContainsKey(copy))
                Recycle(copy);
        }
    }

    public static void DestroyPooled(Template template)
    {
        var idle = instance.pooledObjects.GetValueOrDefault(template);
        while (idle?.Count > 0)
            idle.Pop().Destroy();
    }

    /// <summary>Whether a node came from the pool and has not gone back yet.</summary>
    public static bool IsSpawned(Node node) => instance.spawnedObjects.ContainsKey(node);

    public static int CountPooled(Template template) => instance.pooledObjects.GetValueOrDefault(template)?.Count ?? 0;

    private Node? TakeIdle(Template template) =>
        pooledObjects.TryGetValue(template, out var idle) && idle.TryPop(out var copy) && !copy.IsDoomed ? copy : null;

    private void Keep(Node copy)
    {
        // A copy under a hidden parent must not wake up on its way here.
        if (!copy.IsActiveInScene)
            copy.Hide();
        copy.SetParent(Node, keepWorldTransform: copy.Get<Box>() is null);
        copy.Hide();

        // Its own disable callback may have recycled it already, or destroyed it.
        if (!spawnedObjects.Remove(copy, out var template) || copy.IsDoomed)
            return;
        if (!pooledObjects.TryGetValue(template, out var idle))
            pooledObjects[template] = idle = [];
        idle.Push(copy);
    }
}
