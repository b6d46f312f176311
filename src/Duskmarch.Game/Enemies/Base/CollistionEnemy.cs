namespace Duskmarch.Game.Enemies.Base;

/// <summary>A ward that swallows the hero's shots.</summary>
public sealed class CollistionEnemy : Component
{
    // A hitbox that is part of a hero is not the pool's, and recycling would destroy it for good.
    protected override void OnContact(Collider other)
    {
        if (other.Node.Tag == Config.TAG_PLAYER_ATT && other.Node.Parent == App.Scenes.Current.Root)
            other.Node.Recycle();
    }
}
