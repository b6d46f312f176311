namespace Duskmarch.Game.Foundation.Runtime;

/// <summary>
/// A component of which one exists at a time: the first stays and a later one destroys its node. The instance is
/// forgotten when it is destroyed, so state kept in its fields, unlike a static, never leaks into the next game.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The instance, for callers that can do without one.</summary>
    public static T? Current { get; private set; }

    public static T Ins => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    /// <summary>Whether the instance outlives scene changes. Otherwise it goes with its scene.</summary>
    protected virtual bool IsLasting => false;

    /// <summary>Takes the place of the create callback; a duplicate never hears it.</summary>
    protected virtual void OnInstall() { }

    /// <summary>Takes the place of the destroy callback; a duplicate never hears it.</summary>
    protected virtual void OnUninstall() { }

    protected sealed override void OnCreate()
    {
        if (Current is not null)
        {
            IsEnabled = false;
            Node.Destroy();
            return;
        }

        Current = (T)this;
        if (IsLasting)
            Node.KeepAcrossScenes();
        OnInstall();
    }

    protected sealed override void OnDestroy()
    {
        if (Current != this)
            return;
        Current = null;
        OnUninstall();
    }
}
