/*
 * Assembles the second hero on a node: Build first adds the control with its speeds, animations
 * and sounds, then hangs anchors, a hidden hit zone and effect nodes on the same node and hands
 * them to the control's fields. The control has to come first, because the zone and the shield are
 * both built with a reference to it.
 */
namespace Duskmarch.Game.Combat.Heroes.Player2;

public static class Player2Template
{
    /// <summary>The whirlwind hits once in each turn of his animation.</summary>
    private const float TurnSeconds = 0.32f;

    public static readonly Template Hero = new("Player2", Build);

    private static void Build(Node node)
    {
        var hero = node.AddHero(
            new Player2Control
            {
                heroType = HeroType.Player2,
                moveSpeed2 = 3.6f,
                aniSkill = [new(1, "skill1"), new(2, "skill2"), new(3, "skill3"), new(4, "skill4"), new(5, "skill5")],
                velocityAtk = [new(2.4f, 0), new(2.4f, 0), new(3.2f, 0), new(4, 0), new(3.6f, 0)],
                typeClipAtk = TypeClip.player2Atk,
                jumpAtk = TypeClip.player2JumpXoay,
                jumpDownAtk = TypeClip.player2jumpDownAtk,
                effectSkill4 = Player2Effects.Wave,
                effectSkill5 = Player2Effects.Rift,
            },
            "Heroes/Hero2"
        );
        hero.ani.GhostColor = Color.Hex(0xFFA030).WithAlpha(0.4f);
        hero.SetComboEffects(pushingHit: 3, fellingHit: 5);

        var chest = node.AddAnchor("Chest", 0, 0.85f);
        hero.posCallEffectSkill = [chest, node.AddAnchor("Impact", 1.5f, 0), node.AddAnchor("Wave", 0.9f, 0)];
        hero.triggerAtt = [node.AddHidden("WhirlZone", Vector2.Zero, zone => BuildWhirlZone(zone, hero))];
        hero.effectSkill1 = node.AddHidden("Vortex", Vector2.Zero, Player2Effects.BuildVortex);
        // The lambda passes hero on because the shield's builder takes its bearer. Require then
        // picks the EffectSkill off the finished node, so that builder must leave one there.
        hero.effectSkill2 = node.AddHidden("Aegis", Vector2.Zero, shield => Player2Effects.BuildShield(shield, hero))
            .Require<EffectSkill>();
        hero.effectSkill3 = node.AddHidden("Aura", Vector2.Zero, Player2Effects.BuildAura);
        hero.effectSkill21 = AddBurst(chest, Player2Effects.ShieldBurst);
        hero.effectSkill32 = AddBurst(node.AddChild("AuraBurst"), Player2Effects.AuraBurst);
    }

    private static void BuildWhirlZone(Node zone, PlayerControl hero)
    {
        var area = new BoxCollider(3.6f, 1.9f) { Offset = new Vector2(0, 1) };
        var hitbox = zone.AddHitbox(area, TypeCharacter.Actor, hero);
        (hitbox.isDamagePerTime, hitbox.time) = (true, TurnSeconds / 2);
    }

    /// <summary>
    /// With PlaysOnEnable off, showing the parent does not set the burst off; whoever holds the
    /// returned emitter has to play it.
    /// </summary>
    private static ParticleEmitter AddBurst(Node node, ParticleStyle[] styles)
    {
        var emitter = node.AddParticles(styles);
        emitter.PlaysOnEnable = false;
        return emitter;
    }
}
