namespace Duskmarch.Game.Combat.Heroes.Player2;

/// <summary>The face of the shield: an enemy's attack strikes a spark from it, and a free shot is swallowed.</summary>
public sealed class ProtectPlayer2(PlayerControl bearer, Template effect) : Component
{
    protected override void OnContact(Collider other)
    {
        var attack = other.Node;

        // On the enemy's side those attacks are the bearer's own.
        if (attack.Layer != Layers.EnemyAttack || bearer.Side == TypeCharacter.Enemy)
            return;
        effect.Spawn(attack.Position);
        if (attack.Tag == Config.TAG_ATK_ENEMY && attack.Parent == App.Scenes.Current.Root)
            attack.Recycle();
    }
}
