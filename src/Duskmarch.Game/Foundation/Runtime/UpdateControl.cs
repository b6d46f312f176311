namespace Duskmarch.Game.Foundation.Runtime;

/// <summary>One group of the update list. Its entries run in the order in which they registered.</summary>
public sealed class UpdateControl : Component
{
    public const int Capacity = 20;

    private readonly List<OverridableBehaviour> regularArray = new(Capacity);

    /// <summary>False when the group is full.</summary>
    public bool AddScript(OverridableBehaviour script)
    {
        if (regularArray.Count >= Capacity)
            return false;
        if (!regularArray.Contains(script))
            regularArray.Add(script);
        return true;
    }

    public void RemoveScript(OverridableBehaviour script) => regularArray.Remove(script);

    // Entries come and go during the walk. One that leaves costs its successor this frame's turn.
    protected override void OnFrame()
    {
        for (var i = 0; i < regularArray.Count; i++)
        {
            if (regularArray[i] is { IsDestroyed: false, Node.IsActiveInScene: true } script)
                App.Faults.Guard(script, static entry => entry.UpdateMe1());
        }
    }
}
