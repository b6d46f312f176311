namespace Duskmarch.Game.Enemies.Base;

/// <summary>Bursts into an effect when something with a certain tag touches it.</summary>
public sealed class TriggerEnemy : Component
{
    /// <summary>The tag that sets it off.</summary>
    public string tagTarget = "";

    /// <summary>The effect that it leaves.</summary>
    public Template eff = null!;

    protected override void OnContact(Collider other)
    {
        if (other.Node.Tag != tagTarget)
            return;
        eff.Spawn(Node.Position);
        this.Recycle();
    }
}
