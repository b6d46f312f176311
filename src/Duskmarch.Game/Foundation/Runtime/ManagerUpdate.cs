namespace Duskmarch.Game.Foundation.Runtime;

/// <summary>The update list, which drives enemies, homing shots and rigs in groups. It outlives scene changes.</summary>
public sealed class ManagerUpdate : Singleton<ManagerUpdate>
{
    private readonly List<UpdateControl> updateControl = [];

    protected override bool IsLasting => true;

    public void AddScript(OverridableBehaviour script)
    {
        foreach (var group in updateControl)
        {
            if (group.AddScript(script))
                return;
        }

        var newGroup = Node.AddChild(nameof(UpdateControl)).Add<UpdateControl>();
        newGroup.AddScript(script);
        updateControl.Add(newGroup);
    }

    public void RemoveScript(OverridableBehaviour script)
    {
        foreach (var group in updateControl)
            group.RemoveScript(script);
    }
}
