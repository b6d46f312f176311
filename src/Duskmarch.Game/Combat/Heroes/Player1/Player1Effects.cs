/*
 * Builds what the swordsman's skills put into a scene. Wave, Blade and HealingCircle are templates
 * that his control spawns anew for each cast, while BuildPhantom and BuildFury fill hidden nodes
 * that stay on the hero and are switched on and off.
 */
namespace Duskmarch.Game.Combat.Heroes.Player1;

/// <summary>The swordsman's shots and auras.</summary>
public static class Player1Effects
{
    private const string Rig = "Effects/Hero1";

    /// <summary>
    /// Static fields are set in the order of the text, and Blade's builder reads this one, so it
    /// stands above it.
    /// </summary>
    private static readonly Template BladeImpact = OneShot.Of(
        "BladeImpact",
        Rig,
        "bladeImpact",
        Particles.Rubble with
        {
            Burst = 4,
        },
        Particles.Sparks with
        {
            Angle = (30, 150),
            Burst = 10,
        }
    );

    public static readonly Template Wave = new("CrescentWave", node =>
    {
        node.AddLoopingRig(Rig, "wave");
        node.AddParticles(Particles.Embers with { Rate = 90, Area = new(60, 220) });
        // Released from an anchor 1.25 above his feet, a box 2.3 high reaches from 0.1 to 2.4,
        // just clear of the ground.
        node.AddShot(
            new BulletPlayer
            {
                distance = 2.4f,
                timeMove = 0.2f,
                canTrigger = true,
            },
            new BoxCollider(1, 2.3f)
        );
    });

    public static readonly Template Blade = new("FallingBlade", node =>
    {
        // The picture has to stay the node's first child, because the volley fades whatever sprite
        // it finds at Children[0].
        node.AddPicture("Effects/Hero1/sword");
        node.AddParticles(
            Particles.Flash,
            Particles.Twinkle,
            Particles.Embers with
            {
                Rate = 110,
                Seconds = 0.25f,
                Area = new(120, 24),
            }
        );
        node.AddShot(
            new BulletPlayer
            {
                timeMove = 0.26f,
                canTrigger = true,
                isHoldInLand = true,
                isShake = true,
                effectCollison = BladeImpact,
                clip = TypeClip.player1Skill5,
            },
            new BoxCollider(1.1f, 0.5f) { Offset = new Vector2(-0.1f, 0) }
        );
        // As long as the volley's fade, so a blade is removed when it has just become invisible.
        node.AddLifetime(1);
    });

    public static readonly Template HealingCircle = OneShot.Behind("HealingCircle", Rig, "heal");

    /// <summary>The streak that he becomes, which cuts whoever it passes through.</summary>
    public static void BuildPhantom(Node node, PlayerControl hero)
    {
        node.AddLoopingRig(Rig, "phantom");
        // This cuts only while the phantom's node is active, which is the length of the dash.
        node.AddHitbox(new BoxCollider(1.6f, 1.7f) { Offset = new Vector2(0.2f, 0.9f) }, TypeCharacter.Actor, hero);
        node.AddAnchor("Trail", 0, 0.8f).AddParticles(Particles.Embers with { Rate = 70, Area = new(120, 90) });
    }

    public static void BuildFury(Node node) =>
        node.AddAura(Rig, "fury", Particles.Embers with { Rate = 22, Area = new(110, 90), Gravity = -600 });
}
