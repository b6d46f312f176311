namespace Duskmarch.Game.Foundation.Runtime;

/// <summary>The everyday way into the <see cref="ObjectPool"/>. Positions and rotations are local to the parent.</summary>
public static class ObjectPoolExtensions
{
    public static Node Spawn(
        this Template template,
        Node? parent = null,
        Vector2 position = default,
        Rotation rotation = default
    ) => ObjectPool.Spawn(template, parent, position, rotation);

    public static Node Spawn(this Template template, Vector2 position, Rotation rotation = default) =>
        ObjectPool.Spawn(template, null, position, rotation);

    /// <summary>Spawns a copy and gives its component.</summary>
    public static T Spawn<T>(this Template template, Vector2 position, Rotation rotation = default)
        where T : class => template.Spawn(position, rotation).Require<T>();

    /// <summary>Spawns a number of copies under a parent and gives their components.</summary>
    public static T[] SpawnRows<T>(this Template template, Node parent, int count)
        where T : class => [.. Enumerable.Range(0, count).Select(_ => template.Spawn(parent).Require<T>())];

    public static void Recycle(this Node node) => ObjectPool.Recycle(node);

    public static void Recycle(this Component component) => ObjectPool.Recycle(component.Node);

    public static void DestroyPooled(this Template template) => ObjectPool.DestroyPooled(template);
}
