/*
 * Holds the templates for coins and pick-ups, and the burst shown when one is taken. Coin and
 * PickUp both build on AddDrop, which gives the node its tag, layer, collider, body, glow and
 * CoinInGame, and then add their own pictures. The kind passed along is what CoinInGame later uses
 * to choose the reward.
 */
namespace Duskmarch.Game.Battle.Drops;

/// <summary>What fallen enemies leave on the ground.</summary>
public static class DropTemplates
{
    private const int CoinFrames = 4;

    public static readonly Template Coin = new("Coin", node =>
    {
        AddDrop(node, TypeItemDrop.coin, radius: 0.16f, Theme.Gold.WithAlpha(0.5f));
        // A count of 4 gives coin0 to coin3, so a longer animation needs both a higher count and
        // pictures numbered on from there.
        var frames = Enumerable.Range(0, CoinFrames).Select(i => App.Art[$"Battle/Drops/coin{i}"]);
        node.AddPicture("Battle/Drops/coin0").Node.Add(new CustomAnimation([.. frames]));
    });

    /// <summary>
    /// PickUp names each template after its kind, so this one is called damage.
    /// </summary>
    public static readonly Template Damage = PickUp(TypeItemDrop.damage, "Ui/Icons/attack", Theme.Orange);
    public static readonly Template Shield = PickUp(TypeItemDrop.shield, "Ui/Icons/shield", Theme.Blue);
    public static readonly Template Healing = PickUp(TypeItemDrop.hp, "Ui/Icons/heart", Color.Hex(0x8CFFC8));

    /// <summary>
    /// The flash is a changed copy, so the shared Particles.Flash keeps its own size.
    /// </summary>
    public static readonly Template Taken = OneShot.Of(
        "Taken",
        Particles.Flash with
        {
            Size = 0.8f,
        },
        new ParticleStyle(Particles.Picture("star"))
        {
            Burst = 4,
            Life = (0.3f, 0.5f),
            Angle = (40, 140),
            Speed = (160, 340),
            Drag = 4,
            Size = (0.2f, 0.4f),
            Color = Color.Hex(0xFFE9A8),
        }
    );

    /// <summary>An icon in a glass ball of its colour.</summary>
    public static Template PickUp(TypeItemDrop kind, string icon, Color color) => new($"{kind}", node =>
        {
            // The rising dots hang from the glow's node, which AddDrop returns. They therefore
            // stay hidden with it until CoinInGame lets the drop be taken.
            AddDrop(node, kind, radius: 0.32f, color)
                .AddParticles(
                    Particles.Rising("dot", color) with
                    {
                        Area = new(56, 20),
                        Size = (0.15f, 0.3f),
                        Speed = (60, 120),
                    }
                );
            node.AddPicture("Battle/Drops/orb").Color = color;
            node.AddPicture(icon).Node.LocalScale = new Vector2(0.68f);
        });

    /// <summary>Adds the body and the glow that says "take me", and gives the glow's node.</summary>
    private static Node AddDrop(Node node, TypeItemDrop kind, float radius, Color glow)
    {
        (node.Tag, node.Layer) = (Config.TAG_ITEM, Layers.Item);
        node.Add(new CircleCollider(radius));
        var body = node.Add(
            new Body
            {
                GravityScale = 1.5f,
                Bounce = 0.45f,
                Friction = 0.35f,
                Drag = 0.6f,
            }
        );

        var eff = node.AddChild("Glow");
        // The glow's scale follows the collider: a coin's radius of 0.16 gives 0.64, and a
        // pick-up's 0.32 gives 1.28.
        var light = eff.AddPicture(Particles.Picture("glow"));
        (light.Color, light.Blend, light.Node.LocalScale) = (glow, Blend.Additive, new Vector2(4 * radius));
        // Comes last because it needs both the body, which it throws, and the glow, which it shows
        // once the drop has settled.
        node.Add(new CoinInGame(kind, body, eff));
        return eff;
    }
}
