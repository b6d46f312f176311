namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>The djinn, its clones, the wheel of glass that they throw and the spikes of its sweep.</summary>
public static class Boss4Template
{
    public static readonly Template Boss = new("Boss4", Build);

    private const string Effects = "Bosses/Boss4Effects";
    private const float CloneBarScale = 0.58f;

    private static readonly Template Clone = new("Boss4Clone", BuildClone);
    private static readonly Template Wheel = new("GlassWheel", BuildWheel);
    private static readonly Template Spikes = new("GlassSpikes", BuildSpikes);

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

    private static void BuildWheel(Node node)
    {
        var rig = node.AddEffectRig(Effects);
        rig.Follow(rig.AddKeyedHitbox("wheel", TypeCharacter.Enemy), "flight");
        node.Add(new EffectRecycle { animationName = "wheel" });
    }

    private static void BuildSpikes(Node node)
    {
        node.AddEffectRig(Effects).AddKeyedHitbox("spikes", TypeCharacter.Enemy);
        node.Add(new EffectRecycle { animationName = "spikes" });
    }
}
