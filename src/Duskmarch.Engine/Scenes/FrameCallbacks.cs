/*
 * Component.RefreshEnabled adds a component here when it begins to run and removes it when it
 * stops. Each type is looked up once by reflection, and its components join only the walks whose
 * callbacks it overrides. Components that have not started also wait in a separate list, which
 * RunStarts empties.
 */
using System.Reflection;

namespace Duskmarch.Engine.Scenes;

/// <summary>The running components that want first-frame, physics-step, frame and late callbacks.</summary>
internal sealed class FrameCallbacks
{
    private readonly Dictionary<Type, OrderedComponents[]> _walksByType = [];
    private readonly OrderedComponents _physicsStep = new();
    private readonly OrderedComponents _frame = new();
    private readonly OrderedComponents _late = new();
    private readonly OrderedComponents _unstarted = new();

    public void Add(Component component)
    {
        // Remove leaves this list alone: StartIfDue ignores a component that has stopped or
        // already started, so a stale or second entry does nothing.
        if (!component.HasStarted)
            _unstarted.Add(component);
        foreach (var walk in WalksOf(component.GetType()))
            walk.Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var walk in WalksOf(component.GetType()))
            walk.Remove(component);
    }

    /// <summary>Starts everything that is due, including whatever those starts bring in.</summary>
    public void RunStarts()
    {
        // An OnStart may enable further components, which land in the same list, hence the loop.
        while (_unstarted.HasNewcomers)
        {
            _unstarted.Walk(static component => component.StartIfDue());
            _unstarted.DropWalked();
        }
    }

    public void RunPhysicsStep() => _physicsStep.Walk(static component => component.RunPhysicsStep());

    public void RunFrame() => _frame.Walk(static component => component.RunFrame());

    public void RunLateFrame() => _late.Walk(static component => component.RunLateFrame());

    private OrderedComponents[] WalksOf(Type type) =>
        _walksByType.TryGetValue(type, out var walks) ? walks : _walksByType[type] = FindWalks(type);

    // Most components have none of these callbacks, and leaving them out keeps the walks short.
    private OrderedComponents[] FindWalks(Type type)
    {
        (string Callback, OrderedComponents Walk)[] all =
        [
            ("OnPhysicsStep", _physicsStep),
            ("OnFrame", _frame),
            ("OnLateFrame", _late),
        ];
        // A type that overrides only OnFrame gets just that walk; one with none gets an empty
        // array, yet is still started.
        return [.. all.Where(each => IsOverridden(type, each.Callback)).Select(each => each.Walk)];
    }

    /// <summary>
    /// The name must match a parameterless method of Component, or GetMethod returns null and this
    /// throws. An override inherited from a class in between counts too.
    /// </summary>
    private static bool IsOverridden(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
