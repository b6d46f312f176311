namespace Duskmarch.Game.Combat.Damage;

public enum TypeCharacter
{
    /// <summary>The player's side.</summary>
    Actor,
    Enemy,
}

/// <summary>The tags and layers that put a body or an attack on one side of the fight.</summary>
public static class Sides
{
    extension(TypeCharacter side)
    {
        public TypeCharacter Opposite => side == TypeCharacter.Actor ? TypeCharacter.Enemy : TypeCharacter.Actor;

        public string BodyTag => side == TypeCharacter.Actor ? Config.TAG_PLAYER : Config.TAG_ENEMY;

        public int BodyLayer => side == TypeCharacter.Actor ? Layers.Player : Layers.Enemy;

        public string AttackTag => side == TypeCharacter.Actor ? Config.TAG_PLAYER_ATT : Config.TAG_ATK_ENEMY;

        public int AttackLayer => side == TypeCharacter.Actor ? Layers.PlayerAttack : Layers.EnemyAttack;
    }

    /// <summary>Moves every body and attack in a tree, hidden or not, to a side.</summary>
    public static void MoveTree(Node node, TypeCharacter side)
    {
        var former = side.Opposite;
        if (node.Tag == former.BodyTag)
            node.Tag = side.BodyTag;
        if (node.Tag == former.AttackTag)
        {
            node.Tag = side.AttackTag;
            node.Get<DamageControllerBase>()?.typeChar = side;
        }
        if (node.Layer == former.BodyLayer)
            node.Layer = side.BodyLayer;
        if (node.Layer == former.AttackLayer)
            node.Layer = side.AttackLayer;
        for (var i = 0; i < node.Children.Count; i++)
            MoveTree(node.Children[i], side);
    }

    /// <summary>Gives every hitbox in a tree to a fighter and puts it on that fighter's side.</summary>
    public static Node OwnedBy(this Node attack, BaseCharacterController? owner)
    {
        if (owner is null)
            return attack;
        MoveTree(attack, owner.Side);
        SetOwner(attack, owner);
        return attack;
    }

    private static void SetOwner(Node node, BaseCharacterController owner)
    {
        node.Get<DamageControllerBase>()?.characterController = owner;
        for (var i = 0; i < node.Children.Count; i++)
            SetOwner(node.Children[i], owner);
    }
}
