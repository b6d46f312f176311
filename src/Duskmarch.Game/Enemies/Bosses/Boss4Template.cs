namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>
/// The djinn and its clones; the burning wheel of glass that the djinn throws after the hero, the blades of glass that
/// its clones throw, and the spikes of its sweep.
/// </summary>
public static class Boss4Template
{
    public static readonly Template Boss = new("Boss4", Build);

    private const string Effects = "Bosses/Boss4Effects";
    private const float CloneBarScale = 0.58f;

    private static readonly Template Clone = new("Boss4Clone", BuildClone);
    private static readonly Template Wheel = new("GlassWheel", BuildWheel);
    private static readonly Template WheelBurst = new("GlassWheelBurst", BuildWheelBurst);
    private static readonly Template Fan = new("GlassFan", BuildFan);
    private static readonly Template Blade = new("GlassBlade", BuildBlade);
    private static readonly Template Spikes = new("GlassSpikes", BuildSpikes);

    private const float WheelRadius = 0.42f;

    /// <summary>The glass of the blades is drawn this much larger than that of the wheel.</summary>
    private const float BladeScale = 1.6f;

    /// <summary>From a blade's middle to its point, which the picture puts on its right.</summary>
    private static readonly Vector2 BladePoint = new(0.34f * BladeScale, 0);

    /// <summary>How steeply a clone's blades leave its hand, from a throw that falls short of the hero to a long one.</summary>
    private static readonly float[] FanAngles = [40, 24, 13];

    /// <summary>How far ahead the spikes rise. A hero fits between two.</summary>
    private static readonly float[] StrikePoints = [1.1f, 2.7f, 4.3f, 5.9f];

    private static void Build(Node node)
    {
        var djinn = AddDjinn(node, "Bosses/Boss4", new Vector2(1.5f, 3.7f));
        djinn.EnemySkill2 = Clone;
        djinn.effectSkill1 = Spikes;
        djinn.posSkill = [.. StrikePoints.Select(ahead => node.AddAnchor("Strike", -ahead, 0))];
        djinn.effectSkill3 = node.AddHidden("Shield", Vector2.Zero, shield => shield.AddLoopingRig(Effects, "shield"));
    }

    private static void BuildClone(Node node)
    {
        var clone = AddDjinn(node, "Bosses/Boss4Clone", new Vector2(1.3f, 3));
        clone.isEnemyChild = true;
        clone.effectAtk1 = Fan;

        // Two bars of full size would run into one.
        foreach (var picture in clone.parentHeal.GetAllInChildren<Sprite>())
            picture.Node.LocalScale = new Vector2(CloneBarScale);
    }

    private static Boss4 AddDjinn(Node node, string rig, Vector2 bodySize)
    {
        var djinn = new Boss4
        {
            nameEnemy = "Cinderglass Djinn",
            hpStart = 12000,
            attackStart = 52,
            attackSkill1 = 130,
            exp = 300,
            expTournament = 100,
            scoreTournament = 30,
            moveSpeed2 = 1.8f,
            offsetXAtt = 2.6f,
            timeAttack = 1.4f,
            cooldownAttack2 = 1.6f,
            cooldownSkill1 = 6,
            cooldownSkill2 = 18,
            cooldownSkill3 = 11,
            effectAtk1 = Wheel,
        };
        node.AddBoss(djinn, rig, bodySize).WithTriggers("slam");
        djinn.posEffectAtk1 = node.AddAnchor("Throw", -1.5f, 0.75f);
        djinn.effectDark = node.AddAnchor("Dust", -1.8f, 0)
            .AddParticles(Particles.Dust with { Burst = 10, Angle = (0, 180), Speed = (200, 700) }, Particles.Rubble);
        djinn.effectDark.PlaysOnEnable = false;
        return djinn;
    }

    // It rises from the djinn's hand, turns after the hero for a while, and flies on until it meets something.
    private static void BuildWheel(Node node)
    {
        node.AddHitbox(new CircleCollider(WheelRadius), TypeCharacter.Enemy);

        // The rig is drawn flying along its x, facing left, and the wheel flies along its up axis.
        node.AddChild("Wheel", wheel =>
        {
            wheel.LocalRotation = Rotation.Tilt(-90);
            wheel.AddLoopingRig(Effects, "homing");
        });
        node.Add(
            new Missile
            {
                Explosion = WheelBurst,
                MoveSpeed = 6,
                RotateSpeed = 4,
                lifeTime = 7,
                durationTarget = 4.5f,
                offset = new Vector2(0, 0.8f),
            }
        );
    }

    private static void BuildWheelBurst(Node node)
    {
        node.AddEffectRig(Effects);
        node.Add(new ShowingSound(TypeClip.enemyDapdat));
        node.Add(new EffectRecycle { animationName = "burst" });
    }

    private static void BuildFan(Node node)
    {
        node.Add(new DamageController { typeChar = TypeCharacter.Enemy });
        node.Add(new Boss4Fan { blade = Blade, angles = FanAngles });
    }

    private static void BuildBlade(Node node)
    {
        node.AddHitbox(new CircleCollider(0.14f) { Offset = BladePoint, IsSwept = true }, TypeCharacter.Enemy);
        node.AddPicture("Bosses/Boss4/shard").Node.LocalScale = new Vector2(BladeScale);
        node.Add(
            new ArrowFolowAndMove
            {
                isAuto = true,
                posYSpawnEffect = node.AddChild("Point", BladePoint),
                speedMove = 9,
                durationTarget = 0.8f,
            }
        );

        // One that misses the ground, over a pit, say, is not kept for ever.
        node.AddLifetime(3);
    }

    private static void BuildSpikes(Node node)
    {
        node.AddEffectRig(Effects).AddKeyedHitbox("spikes", TypeCharacter.Enemy);
        node.Add(new EffectRecycle { animationName = "spikes" });
    }
}
