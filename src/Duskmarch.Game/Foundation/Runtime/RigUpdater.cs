namespace Duskmarch.Game.Foundation.Runtime;

/// <summary>Advances a rig from the update list, in game time, in place of the rig's own frame callback.</summary>
public sealed class RigUpdater(Rig rig) : OverridableBehaviour
{
    public override void UpdateMe1() => rig.Advance(App.Clock.Delta);

    protected override void OnEnable() => Register();

    protected override void OnDisable() => UnRegister();
}

public static class RigUpdaterExtensions
{
    /// <summary>Gives a fighter's or a skill's node a rig that the update list drives.</summary>
    public static Rig AddRig(this Node node, string name)
    {
        var rig = node.Add(new Rig(name) { AdvancesItself = false });
        node.Add(new RigUpdater(rig));
        return rig;
    }
}
