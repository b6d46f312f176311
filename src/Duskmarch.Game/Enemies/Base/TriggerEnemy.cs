namespace Duskmarch.Game.Enemies.Base;

/// <summary>Bursts into an effect when something with a certain tag touches it.</summary>
public sealed class TriggerEnemy(string tagTarget, Template eff) : Component
{
    protected override void OnContact(Collider other)
    {
        if (other.Node.Tag != tagTarget)
            return;
        eff.Spawn(Node.Position);
        this.Recycle();
    }
}
