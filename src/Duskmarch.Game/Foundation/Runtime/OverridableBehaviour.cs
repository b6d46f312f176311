namespace Duskmarch.Game.Foundation.Runtime;

/// <summary>A component that can join the update list: it registers when enabled and unregisters when disabled.</summary>
public abstract class OverridableBehaviour : Component
{
    /// <summary>Called once a frame while registered and active.</summary>
    public virtual void UpdateMe1() { }

    public void Register() => ManagerUpdate.Current?.AddScript(this);

    public void UnRegister() => ManagerUpdate.Current?.RemoveScript(this);
}
