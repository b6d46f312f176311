namespace Duskmarch.Game.Combat.Heroes.Player4;

/// <summary>The lancer's spirit, pillars, spears and auras.</summary>
public static class Player4Effects
{
    private const string Rig = "Effects/Hero4";
    private const int PillarsInARow = 7;
    private const float PillarGap = 0.75f;
    private const float PillarHeight = 1.86f;

    /// <summary>How far a raised pillar's origin lies below the ground.</summary>
    private const float RaisedDepth = Player4Skill2.HiddenDepth + Player4Skill2.posYStart - Player4Skill2.posYTarget;

    /// <summary>The cold light that tells his spirit and his twin from himself.</summary>
    public static readonly Color EchoColor = Color.Hex(0x8CDCFF);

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
        (rig.Color, rig.Flash) = (EchoColor.WithAlpha(0.85f), 0.3f);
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

    public static void BuildFury(Node node)
    {
        node.AddLoopingRig(Rig, "fury", SortingLayers.Behind);
        node.AddAnchor("Frost", 0, 0.5f).AddParticles(Frost with { Rate = 22, Area = new(110, 90), Gravity = -600 });
    }

    /// <summary>Adds the downpour to the veil that his rain of spears draws over the scenery.</summary>
    public static void AddDownpour(Node veil) =>
        veil.AddChild("Downpour")
            .Add(new Player4Skill4Scroll([App.Art[$"{Rig}/rain"]], [1.8f]) { SortLayer = SortingLayers.Veil });

    private static Node[] AddRow(Node palisade, int side) =>
        [
            .. Enumerable
                .Range(1, PillarsInARow)
                .Select(place =>
                    palisade.AddHidden("Pillar", new Vector2(side * (0.3f + place * PillarGap), 0), BuildPillar)
                ),
        ];

    private static void BuildPillar(Node pillar)
    {
        var area = new BoxCollider(0.5f, PillarHeight) { Offset = new Vector2(0, RaisedDepth + PillarHeight / 2) };
        pillar.AddHitbox(area, TypeCharacter.Actor);
        pillar.AddPicture($"{Rig}/pillar", SortingLayers.Behind).Node.Add<GrowsFromTheGround>();
    }

    /// <summary>The ground hides nothing, so a pillar's picture stands on it and is as tall as the part that is out.</summary>
    private sealed class GrowsFromTheGround : Component
    {
        protected override void OnLateFrame()
        {
            Node.Y = Ground.Height;
            Node.LocalScale = new Vector2(1, 1 + (Node.Parent!.Y + RaisedDepth - Ground.Height) / PillarHeight);
        }
    }
}
