/*
 * Builds what the hammer-bearer's skills show and strike with. Wave and Rift are templates spawned
 * for each cast, and Wave in turn hands its control the dust to spawn. The Build methods fill
 * nodes that belong to the hero, and the two arrays hold the particle styles of his bursts. The
 * wave's crest, dust and stones share one length and time, so that they travel together.
 */
namespace Duskmarch.Game.Combat.Heroes.Player2;

/// <summary>The hammer-bearer's wave, shield and auras.</summary>
public static class Player2Effects
{
    private const string Rig = "Effects/Hero2";

    // The crest's run, as its rig has it.
    private const float WaveLength = 5;
    /// <summary>
    /// The rig does not read these two values, so they must be changed along with it. The dust
    /// covers 5 units in 0.42 seconds, about 12 units a second, and would otherwise run ahead of
    /// the crest or lag behind.
    /// </summary>
    private const float WaveSeconds = 0.42f;

    /// <summary>
    /// ShieldBurst reads this while the static fields are being set, in the order of the text, so
    /// it must stay above that array.
    /// </summary>
    private static readonly Color Bronze = Color.Hex(0xFFC060);

    private static readonly Template ShieldSpark = OneShot.Of(
        "ShieldSpark",
        Particles.Flash,
        Particles.Ring,
        Particles.Sparks
    );

    private static readonly Template RollingDust = new("RollingDust", node => node.Add(
            new SkillPlayer2(node.AddEffectRig(Rig), "dustRise", "dustRoll", "dustSettle")
            {
                timeChangeSkill2 = 0.1f,
                timeChangeSkill3 = WaveSeconds - 0.1f,
                timeMove = WaveSeconds,
                distanceMove = WaveLength,
            }
        ));

    public static readonly Template Wave = new("Faultline", node =>
    {
        var wave = node.AddSkillObject(new EffectSkill4Player2 { dust = RollingDust }, "Effects/Hero2Wave");
        wave.ani.SortLayer = SortingLayers.Behind;
        // The order counts: Play switches on the first stones when the wave runs right and the
        // second when it runs left.
        wave.par = [AddStones(Color.Hex(0xE0B080)), AddStones(Color.Hex(0x9A8078))];
        // This must come after the stones are added, since only children that exist by now are
        // tied to the crest.
        foreach (var rider in node.Children)
            wave.ani.Follow(rider, "crest");

        // With the burst at 0 the stones come as a stream: 70 a second for 0.42 seconds makes
        // about 29 in a run.
        Node AddStones(Color color) =>
            node.AddHidden("Stones", Vector2.Zero, stones =>
                stones.AddParticles(
                    Particles.Rubble with
                    {
                        Burst = 0,
                        Rate = 70,
                        Seconds = WaveSeconds,
                        Angle = (45, 100),
                        Speed = (480, 760),
                        Color = color,
                    }
                )
            );
    });

    public static readonly Template Rift = new("Rift", node =>
        node.Add(
            new Player2EffetSkill5(node.AddEffectRig(Rig, SortingLayers.Behind), "riftOpen", "riftGlow", "riftClose")
            {
                timeWait = 1,
            }
        )
    );

    public static readonly ParticleStyle[] ShieldBurst =
    [
        Particles.Flash with
        {
            Size = 2.4f,
            Life = 0.22f,
        },
        Particles.Ring with
        {
            Size = 0.5f,
            Life = 0.4f,
            Color = Bronze,
        },
        Particles.Sparks with
        {
            Burst = 16,
        },
    ];

    /// <summary>
    /// The sparks' angles lie evenly about 90, 40 degrees to each side, so they fan upwards.
    /// </summary>
    public static readonly ParticleStyle[] AuraBurst =
    [
        Particles.Shockwave,
        Particles.Sparks with
        {
            Burst = 20,
            Angle = (50, 130),
            Speed = (700, 1400),
        },
    ];

    public static void BuildVortex(Node node) => node.AddLoopingRig(Rig, "vortex");

    public static void BuildShield(Node node, PlayerControl hero)
    {
        node.Layer = Layers.ShotStop;
        node.Add(new CircleCollider(1.2f) { Offset = new Vector2(0, 0.85f) });
        // The same shield is shown and hidden for each cast, so it must not remove itself when its
        // animation ends, and it loops because the control decides how long it holds.
        node.AddSkillObject(
            new EffectSkill
            {
                nameAni = "aegis",
                autoKill = false,
                isLoop = true,
            },
            Rig
        );
        node.Add(new ProtectPlayer2(hero, ShieldSpark));
    }

    public static void BuildAura(Node node) =>
        node.AddAura(Rig, "forge", Particles.Embers with { Rate = 26, Area = new(140, 90), Gravity = -600 });
}
