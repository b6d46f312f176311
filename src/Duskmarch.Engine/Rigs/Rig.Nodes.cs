namespace Duskmarch.Engine.Rigs;

public sealed partial class Rig
{
    private readonly Dictionary<string, KeyedNode> _hitboxes;
    private readonly List<(Node Node, int Part, bool Turns)> _followers = [];

    /// <summary>Hides a node, and from then on shows it only while an animation holds that hitbox open.</summary>
    /// <returns>The hitbox's extent, for the node's collider.</returns>
    public Rect Bind(string hitbox, Node node)
    {
        var box = Data.Hitbox(hitbox);
        _hitboxes[hitbox].Node = node;
        node.IsActive = IsOpen(hitbox);
        return box;
    }

    public bool IsOpen(string hitbox) => _hitboxes[hitbox].Opener is not null;

    /// <summary>Keeps a node at a part's origin: a muzzle, say. With <paramref name="turns"/> it points as the part does.</summary>
    public void Follow(Node node, string part, bool turns = false) =>
        _followers.Add((node, Data.PartNamed(part), turns));

    /// <summary>Where a part's origin is now, in the world or on the canvas.</summary>
    public Vector2 PositionOf(string part) => PlaceInWorld(Data.PartNamed(part)).Translation;

    private Matrix3x2 PlaceInWorld(int part)
    {
        RefreshPose();
        return _skeleton.Places[part] * Matrix3x2.CreateScale(Data.Scale * _unitsPerPixel) * Node.WorldMatrix;
    }

    private void MoveFollowers()
    {
        foreach (var (node, part, turns) in _followers)
        {
            var place = PlaceInWorld(part);
            node.Position = place.Translation;
            if (!turns)
                continue;
            var isTurned = place.GetDeterminant() < 0;
            var tilt = MathF.Atan2(place.M12, isTurned ? -place.M11 : place.M11);
            node.Rotation = new Rotation(isTurned, float.RadiansToDegrees(tilt));
        }
    }

    private void SettleHitboxes()
    {
        foreach (var hitbox in _hitboxes.Values)
            hitbox.Settle();
    }

    private void CloseHitboxes(Track track, bool atOnce)
    {
        foreach (var hitbox in _hitboxes.Values)
        {
            if (hitbox.Opener == track)
                hitbox.Close(atOnce);
        }
    }
}
