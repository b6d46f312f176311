using System.Collections.Concurrent;
using System.Reflection;

namespace Duskmarch.Engine.Scenes;

/// <summary>The running components that want first-frame, frame and late callbacks.</summary>
internal sealed class FrameCallbacks
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool Late)> Overrides = new();

    private readonly OrderedComponents _frame = new();
    private readonly OrderedComponents _late = new();
    private readonly OrderedComponents _unstarted = new();

    public void Add(Component component)
    {
        var (frame, late) = OverridesOf(component);
        if (!component.HasStarted)
            _unstarted.Add(component);
        if (frame)
            _frame.Add(component);
        if (late)
            _late.Add(component);
    }

    public void Remove(Component component)
    {
        var (frame, late) = OverridesOf(component);
        if (frame)
            _frame.Remove(component);
        if (late)
            _late.Remove(component);
    }

    /// <summary>Starts everything that is due, including whatever those starts bring in.</summary>
    public void RunStarts()
    {
        while (_unstarted.HasNewcomers)
        {
            _unstarted.Walk(static component => component.StartIfDue());
            _unstarted.DropWalked();
        }
    }

    public void RunFrame() => _frame.Walk(static component => component.RunFrame());

    public void RunLateFrame() => _late.Walk(static component => component.RunLateFrame());

    // Most components have neither callback, and leaving them out keeps the walks short.
    private static (bool Frame, bool Late) OverridesOf(Component component) =>
        Overrides.GetOrAdd(component.GetType(), static type =>
            (IsOverridden(type, "OnFrame"), IsOverridden(type, "OnLateFrame"))
        );

    private static bool IsOverridden(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
