/*
 * Builds the template behind each Shot, and the aura of her fury. Of picks a builder, and the
 * builders put together a picture or rig, leaf particles and a BulletPlayer with its box. The two
 * fans work differently: their root carries only tilted children and a component whose Move sends
 * the shots off, so the spawner must call it. The rain arrow needs no such call, since it starts
 * falling when it is enabled.
 */
namespace Duskmarch.Game.Combat.Heroes.Player3;

/// <summary>The archer's shots and her aura.</summary>
public static class Player3Effects
{
    public const string Rig = "Effects/Hero3";

    private const float ThornSeconds = 0.3f;

    // The fans' angles above the horizon.
    private static readonly float[] ThornAngles = [-7, 2, 13, 26, 41];
    /// <summary>
    /// The marks stand 13 degrees apart, and the last, at 102, leans a little backwards.
    /// Player3Skill5 looses one arrow for each, so the array's length sets their number.
    /// </summary>
    private static readonly float[] SkyAngles = [24, 37, 50, 63, 76, 89, 102];

    private static readonly ParticleStyle Leaves = new($"{Rig}/leaf")
    {
        Rate = 30,
        Life = (0.3f, 0.55f),
        Speed = (30, 130),
        Gravity = 160,
        Size = (0.55f, 1),
        Spin = (-400, 400),
        Color = Color.Hex(0xC8FF78),
        EndColor = Color.Hex(0x2F9149),
    };

    /// <summary>For shots that come in numbers, where the common burst would blot out the fight.</summary>
    private static readonly Template Splash = OneShot.Of("Splash", Rig, "splash");

    /// <summary>
    /// Arrow and Unused both fall to the last case, so each enum value gets a template. A new Shot
    /// without a case of its own would quietly become a plain arrow. Each call makes a new
    /// template, which is why Player3Template calls it once per value and keeps the results.
    /// </summary>
    public static Template Of(Shot shot) =>
        shot switch
        {
            Shot.Twin => Arrow("twin"),
            Shot.Triple => Arrow("triple", pushes: true),
            Shot.Spiral => Arrow("spiral", pierces: true),
            Shot.Heavy => Arrow("heavy", pierces: true, fells: true),
            Shot.Barrage => Arrow("light", burst: Splash),
            Shot.Gale => new("PiercingGale", BuildGale),
            Shot.ThornFan => new("ThornFan", node => BuildFan<Player3Skill1>(node, ThornAngles, BuildThorn)),
            Shot.SkyFan => new("SkyFan", node => BuildFan<Player3Skill5>(node, SkyAngles, null)),
            Shot.SkyArrow => new("SkyArrow", node => BuildSlantedShot(node, "light", seconds: 0.4f)),
            Shot.Rain => new("RainArrow", BuildRainArrow),
            _ => Arrow("arrow"),
        };

    /// <summary>
    /// The copy keeps the colours, sizes and spin of Leaves but turns the sign of its gravity
    /// round, so these leaves drift the opposite way.
    /// </summary>
    public static void BuildFury(Node node) =>
        node.AddAura(Rig, "fury", Leaves with { Rate = 14, Area = new(120, 70), Gravity = -700 }, height: 0.4f);

    // The box reaches well below the shaft, so that no enemy is too short to be hit, but never down to the ground.
    private static Template Arrow(
        string picture,
        bool pierces = false,
        bool pushes = false,
        bool fells = false,
        Template? burst = null
    ) => new(picture, node =>
        {
            node.AddPicture($"{Rig}/{picture}");
            if (pierces)
                node.AddParticles(Leaves with { Rate = 60, Area = new(60, 24) });
            node.AddShot(
                new BulletPlayer
                {
                    timeMove = 0.19f,
                    canTrigger = pierces,
                    boomb = burst,
                },
                new BoxCollider(0.8f, 0.6f) { Offset = new Vector2(-0.2f, -0.12f) }
            );
            // Require expects the DamageController to be on the node already, so this stays after
            // AddShot. The heavy arrow, for example, gets isAutoFall without isAutoPush, and the
            // triple one the reverse.
            var hitbox = node.Require<DamageController>();
            (hitbox.isAutoPush, hitbox.isAutoFall) = (pushes, fells);
        });

    private static void BuildGale(Node node)
    {
        node.AddLoopingRig(Rig, "gale");
        node.AddParticles(Leaves with { Rate = 110, Area = new(160, 130) });
        node.AddShot(
            new BulletPlayer { timeMove = 0.16f, canTrigger = true },
            new BoxCollider(1.6f, 1.9f) { Offset = new Vector2(-0.1f, 0.3f) }
        );
    }

    /// <summary>
    /// The tilt of each child is what carries the angle: Move reads it back later to choose the
    /// direction. Without a buildRay the children are bare marks, as in the sky fan, whose arrows
    /// are spawned from them; with one they are the shots themselves.
    /// </summary>
    private static void BuildFan<T>(Node node, float[] angles, Action<Node>? buildRay)
        where T : Component, new()
    {
        foreach (var angle in angles)
            node.AddChild("Ray", buildRay).LocalRotation = Rotation.Tilt(angle);
        node.Add<T>();
    }

    private static void BuildThorn(Node node)
    {
        BuildSlantedShot(node, "thorn", ThornSeconds);
        node.AddParticles(Leaves);
        // Player3Skill1 passes no callback for the end of the flight, so the lifetime takes the
        // thorn away, 0.03 seconds after the time given to timeMove.
        node.AddLifetime(ThornSeconds + 0.03f);
    }

    /// <summary>
    /// Sets up the shot without starting it; the direction comes from the Move call of whichever
    /// fan component looses it.
    /// </summary>
    private static void BuildSlantedShot(Node node, string picture, float seconds)
    {
        node.AddPicture($"{Rig}/{picture}");
        node.AddShot(
            new BulletPlayer
            {
                timeMove = seconds,
                canTrigger = true,
                boomb = Splash,
            },
            new BoxCollider(0.8f, 0.4f)
        );
    }

    private static void BuildRainArrow(Node node)
    {
        node.AddPicture($"{Rig}/light");
        var arrow = node.AddShot(
            new BulletPlayer
            {
                timeMove = 0.1f,
                canTrigger = true,
                canDestroy = true,
                boomb = Splash,
            },
            new BoxCollider(0.5f, 0.3f)
        );
        node.Add(new FallWhenShown(arrow));
    }

    private sealed class FallWhenShown(BulletControl shot) : Component
    {
        /// <summary>
        /// Runs at each enabling, so an arrow that is used again falls again. It goes straight down
        /// by the shot's own distance, and the spawner only has to place it.
        /// </summary>
        protected override void OnEnable() => shot.MoveAngle(1, -90, shot.distance);
    }
}
