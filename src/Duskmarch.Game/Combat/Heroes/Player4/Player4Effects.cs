namespace Duskmarch.Game.Combat.Heroes.Player4;

/// <summary>The lancer's spirit, pillars, spears and auras.</summary>
public static class Player4Effects
{
    private const string Rig = "Effects/Hero4";
    private const float InnerRadius = 1.2f;
    private const float PillarGap = 0.72f;
    private const float PillarHeight = 1.86f;

    /// <summary>How far a raised pillar's origin lies below the ground.</summary>
    private const float RaisedDepth = Player4Skill2.HiddenDepth + Player4Skill2.posYStart - Player4Skill2.posYTarget;

    /// <summary>A row's pillars from the lancer outwards, as shares of the usual height.</summary>
    private static readonly float[] PillarSizes = [0.55f, 0.8f, 0.66f, 0.95f, 0.76f, 1.15f, 0.9f];

    private static readonly ParticleStyle Frost = Particles.Embers with
    {
        Color = Color.Hex(0xEFFCFF),
        EndColor = Color.Hex(0x48B4FF),
    };

    private static readonly Template Splash = OneShot.Of("SpearSplash", Rig, "splash");
    private static readonly Template Shatter = OneShot.Of("PillarShatter", Rig, "shatter");

    private static readonly Template GroundUp = new("PillarBurst", node =>
        node.AddSkillObject(new EffectSkill { nameAni = "groundUp" }, Rig)
    );

    public static readonly Template TwinArrival = OneShot.Behind("TwinArrival", Rig, "twin");

    public static readonly Template Spirit = new("SpiritLancer", node =>
    {
        var rig = node.AddEffectRig("Heroes/Hero4Spirit", SortingLayers.Land);
        MakeEcho(rig);
        rig.AddKeyedHitbox("flurry", TypeCharacter.Actor);
        rig.AddKeyedHitbox("finish", TypeCharacter.Actor).Require<DamageController>().isAutoPush = true;
        node.Add(new Player4Skill1(rig, "flurry"));
    });

    public static readonly Template Palisade = new("FrostPalisade", node =>
        node.Add(new Player4Skill2(GroundUp, Shatter) { listObj = AddRow(node, 1), listObj2 = AddRow(node, -1) })
    );

    public static readonly Template Spear = new("FallingSpear", node =>
    {
        node.AddPicture($"{Rig}/spear");
        node.AddParticles(Frost with { Rate = 60, Area = new(120, 20) });
        node.AddShot(
            new BulletPlayer
            {
                timeMove = 0.15f,
                canTrigger = true,
                canDestroy = true,
                isShake = true,
                boomb = Splash,
            },
            new BoxCollider(0.6f, 0.4f)
        );
    });

    /// <summary>Gives his spirit or his twin the cold light and the trail that tell it from himself. It never hides him.</summary>
    public static void MakeEcho(Rig rig)
    {
        rig.Color = Color.Hex(0x8CF4FF).WithAlpha(0.92f);
        rig.SortOrder = -1;
        rig.Node.Add(new Shimmer(rig));
        rig.Node.AddAnchor("Frost", 0, 0.7f)
            .AddParticles(Frost with { Rate = 26, Area = new(80, 130), Gravity = -420 });
        (rig.GhostTrail, rig.GhostColor) = (true, Color.Hex(0x6FD0FF).WithAlpha(0.3f));
    }

    /// <summary>The ground round him, on which everything is hit again and again.</summary>
    public static void BuildField(Node node, PlayerControl hero)
    {
        node.AddLoopingRig(Rig, "field", SortingLayers.Behind);
        var area = new BoxCollider(6, 2.2f) { Offset = new Vector2(0, 1.1f) };
        node.AddHitbox(area, TypeCharacter.Actor, hero).isDamagePerTime = true;
    }

    public static void BuildBlizzard(Node node)
    {
        node.AddLoopingRig(Rig, "blizzard");
        node.AddParticles(Frost with { Rate = 70, Area = new(560, 30), Life = (0.5f, 0.8f), Gravity = -700 });
    }

    public static void BuildFury(Node node) =>
        node.AddAura(Rig, "fury", Frost with { Rate = 22, Area = new(110, 90), Gravity = -600 });

    /// <summary>Adds the downpour to the veil that his rain of spears draws over the scenery.</summary>
    public static void AddDownpour(Node veil) =>
        veil.AddChild("Downpour")
            .Add(new Player4Skill4Scroll([App.Art[$"{Rig}/rain"]], [1.8f]) { SortLayer = SortingLayers.Veil });

    private static Node[] AddRow(Node palisade, int side) =>
        [
            .. PillarSizes.Select(
                (size, place) =>
                    palisade.AddHidden("Pillar", new Vector2(side * (InnerRadius + place * PillarGap), 0), pillar =>
                        BuildPillar(pillar, size)
                    )
            ),
        ];

    private static void BuildPillar(Node pillar, float size)
    {
        var area = new BoxCollider(0.5f, PillarHeight) { Offset = new Vector2(0, RaisedDepth + PillarHeight / 2) };

        // Only the pillars stun: if the field did, nobody in it could ever walk out.
        pillar.AddHitbox(area, TypeCharacter.Actor).isAutoShock = true;
        pillar.AddPicture($"{Rig}/pillar", SortingLayers.Behind).Node.Add(new GrowsFromTheGround(size));
    }

    /// <summary>Keeps a rig lit from within. The brighter flash of a hit shows over it and fades back.</summary>
    private sealed class Shimmer(Rig rig) : Component
    {
        private const float Light = 0.5f;
        private const float Swing = 0.12f;
        private const float RadiansPerSecond = 7;
        private const float FadePerSecond = 1.5f;

        protected override void OnLateFrame() =>
            rig.Flash = MathF.Max(
                rig.Flash - FadePerSecond * App.Clock.Delta,
                Light + Swing * (float)Math.Sin(App.Clock.Now * RadiansPerSecond)
            );
    }

    /// <summary>The ground hides nothing, so a pillar's picture stands on it and is as tall as the part that is out.</summary>
    private sealed class GrowsFromTheGround(float size) : Component
    {
        protected override void OnLateFrame()
        {
            Node.Y = Ground.Height;
            var risen = 1 + (Node.Parent!.Y + RaisedDepth - Ground.Height) / PillarHeight;
            Node.LocalScale = new Vector2(1, risen) * size;
        }
    }
}
