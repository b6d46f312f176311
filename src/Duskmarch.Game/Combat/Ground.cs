namespace Duskmarch.Game.Combat;

/// <summary>The flat ground of every battle. A fighter's node is at its feet.</summary>
public static class Ground
{
    public const float Height = -2.2f;

    private static readonly Vector2 Size = new(400, 10);

    /// <summary>Lays the ground in a scene and puts the battle's collision layers in force.</summary>
    public static Node Add(Node root)
    {
        App.Physics.Layers = Layers.Table();
        var ground = root.AddChild("Ground", new Vector2(0, Height));
        (ground.Tag, ground.Layer) = (Config.TAG_LAND, Layers.Land);
        ground.Add(new BoxCollider(Size) { Offset = new Vector2(0, -Size.Y / 2) });
        return ground;
    }
}
