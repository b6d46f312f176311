/*
 * Defines the templates for the rogue's three kinds of blade and builds her fury aura. The fang
 * and the ring blade share AddHomingBlade, which gives them the FollowTarget2D that Player5Control
 * starts when it calls them back. The knife has no way back and ends by its own short lifetime.
 */
namespace Duskmarch.Game.Combat.Heroes.Player5;

/// <summary>The rogue's blades and her aura.</summary>
public static class Player5Effects
{
    private const string Rig = "Effects/Hero5";
    private const float KnifeSeconds = 0.4f;

    private static readonly ParticleStyle Motes = Particles.Embers with
    {
        Color = Color.Hex(0xFFE0FA),
        EndColor = Color.Hex(0xB040FF),
    };

    public static readonly Template Fang = new("ReturningFang", node =>
    {
        AddHomingBlade(node, "fang");
        node.AddShot(
            new BulletPlayer
            {
                distance = 4,
                timeMove = 0.22f,
                canTrigger = true,
            },
            new CircleCollider(0.6f)
        );
    });

    public static readonly Template Knife = new("FanKnife", node =>
    {
        node.AddPicture($"{Rig}/knife");
        node.AddShot(
            new BulletPlayer
            {
                timeMove = KnifeSeconds,
                canTrigger = true,
                canDestroy = true,
            },
            new BoxCollider(0.7f, 0.3f)
        );
        // Require looks up a component that is already on the node, so this has to follow AddShot.
        node.Require<DamageController>().isAutoFall = true;
        // At 0.43 seconds the knife outlives its 0.4 second move by a moment, and is then gone
        // instead of flying on.
        node.AddLifetime(KnifeSeconds + 0.03f);
    });

    public static readonly Template RingBlade = new("RingBlade", node =>
    {
        AddHomingBlade(node, "ringBlade");
        // Player5Skill3.Move calls BeginSweep on this collider just before the blade covers 4
        // units in 0.2 seconds.
        node.AddHitbox(new CircleCollider(0.45f) { IsSwept = true }, TypeCharacter.Actor);
        node.Add<Player5Skill3>();
    });

    public static void BuildFury(Node node) =>
        node.AddAura(Rig, "fury", Motes with { Rate = 26, Area = new(100, 90), Gravity = -700 });

    // The lifetime is for a blade whose thrower is gone before it is back.
    private static void AddHomingBlade(Node node, string animation)
    {
        node.AddLoopingRig(Rig, animation);
        node.AddParticles(Motes with { Rate = 70, Area = new(50, 50) });
        node.Add(new FollowTarget2D { MoveSpeed = 24, RotateSpeed = 100 });
        // A ring blade is called back after one second, which leaves about two for the way home. A
        // longer timeWaitSkill3 eats into that.
        node.AddLifetime(3);
    }
}
