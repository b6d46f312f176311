namespace Duskmarch.Game.Combat.Fighter;

/// <summary>What the template of every hero, pet and enemy starts with.</summary>
public static class FighterParts
{
    /// <summary>Makes a node a fighter that stands on its origin: body, outline, rig and shadow.</summary>
    /// <param name="bodySize">The box in which it can be hit, in world units.</param>
    public static T AddFighter<T>(this Node node, T fighter, string rig, Vector2 bodySize, TypeCharacter side)
        where T : BaseCharacterController
    {
        (node.Tag, node.Layer) = (side.BodyTag, side.BodyLayer);
        node.Add(new BoxCollider(bodySize) { Offset = new Vector2(0, bodySize.Y / 2) });
        fighter.typeCharacter = side;
        fighter.rib = node.Add(new Body());
        fighter.ani = node.AddChild("Rig").AddRig(rig);
        fighter.ani.SortLayer = side == TypeCharacter.Actor ? SortingLayers.Player : SortingLayers.Enemy;
        node.Add(new GroundShadow(fighter.ani, bodySize.X) { SortLayer = SortingLayers.Shadows });
        return node.Add(fighter);
    }

    /// <summary>Adds a named point that moves and turns with the node.</summary>
    public static Node AddAnchor(this Node node, string name, float x, float y) =>
        node.AddChild(name, new Vector2(x, y));
}
