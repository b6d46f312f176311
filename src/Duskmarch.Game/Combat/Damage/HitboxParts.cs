namespace Duskmarch.Game.Combat.Damage;

/// <summary>Hitboxes for templates.</summary>
public static class HitboxParts
{
    /// <summary>Makes the node itself an attack of a side. A pooled attack gets its owner when it is spawned.</summary>
    public static DamageController AddHitbox(
        this Node node,
        Collider area,
        TypeCharacter side,
        BaseCharacterController? owner = null
    )
    {
        (node.Tag, node.Layer) = (side.AttackTag, side.AttackLayer);
        node.Add(area);
        return node.Add(new DamageController { typeChar = side, characterController = owner });
    }

    /// <summary>Adds a child with the shape of one of the rig's hitboxes, which its animations open and close.</summary>
    public static Node AddKeyedHitbox(
        this Rig rig,
        string name,
        TypeCharacter side,
        BaseCharacterController? owner = null
    ) => rig.Node.AddChild(name, node =>
        {
            var box = rig.Bind(name, node);
            node.AddHitbox(new BoxCollider(box.Size) { Offset = box.Centre }, side, owner);
        });

    /// <summary>Adds a child for every hitbox of the fighter's rig.</summary>
    public static Node[] AddKeyedHitboxes(this BaseCharacterController fighter) =>
        [.. fighter.ani.Data.Hitboxes.Keys.Select(name => fighter.ani.AddKeyedHitbox(name, fighter.Side, fighter))];
}
