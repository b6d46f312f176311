/*
 * Builds the lancer's node from a template. AddHero comes first and yields the control with its
 * speeds, animations and effect templates; the steps after it hang anchors and hidden effects on
 * the same node and store them in the control's fields. They depend on that order, since they read
 * hero members such as atk and ani.
 */
namespace Duskmarch.Game.Combat.Heroes.Player4;

public static class Player4Template
{
    /// <summary>
    /// The points over which the rain starts; its spears land four units ahead of them, or behind. The spirit appears
    /// at the last.
    /// </summary>
    private static readonly float[] RainPoints = [-2.6f, -1.1f, 1.9f, -1.9f, 0.4f, 2.6f, -0.4f, 3.2f, 1.1f];

    public static readonly Template Hero = new("Player4", Build);

    private static void Build(Node node)
    {
        var hero = node.AddHero(
            new Player4Control
            {
                heroType = HeroType.Player4,
                moveSpeed2 = 4.3f,
                aniSkill =
                [
                    new(1, "skill1", "skill1Loop", "skill1End"),
                    new(2, "skill2", "skill2Loop", "skill2End"),
                    new(3, "skill3"),
                    new(4, "skill4"),
                    new(5, "skill5"),
                ],
                velocityAtk = [new(2, 0), new(2, 0), new(3.6f, 0), new(3.6f, 0), new(3.4f, 0)],
                timeSkill3 = 6,
                typeClipAtk = TypeClip.player4Atk,
                jumpAtk = TypeClip.player4JumpXoay,
                jumpDownAtk = TypeClip.player1jumpDownAtk,
                listObjectSkill =
                [
                    Player4Effects.TwinArrival,
                    Player4Effects.Palisade,
                    Player4Effects.Spear,
                    Player4Effects.Spirit,
                ],
            },
            "Heroes/Hero4"
        );
        hero.SetComboEffects(pushingHit: 3, fellingHit: 5);
        hero.ani.GhostColor = Color.Hex(0x48B4FF).WithAlpha(0.4f);

        hero.posAtk5 = node.AddAnchor("Slam", 1.9f, 0);
        // A hidden pillar sits at local height -1.7, and its origin must then lie 3.73 below the
        // ground. The anchor therefore goes to -3.73 + 1.7 = -2.03, and a raised pillar, at local
        // 0.04, ends at -1.99.
        hero.posSkill2 = node.AddAnchor("Palisade", 0, -Player4Skill2.HiddenDepth - Player4Skill2.posYStart);
        // Entry 0 is the hero's own node, so the nine rain anchors take entries 1 to 9 in the
        // order of RainPoints.
        hero.posCallEffectSkill = [node, .. RainPoints.Select(x => node.AddAnchor("Rain", x, 0))];
        hero.triggerAtt =
        [
            .. hero.atk.Append("skill1").Select(hitbox => node.Find(hitbox)!),
            node.AddHidden("Field", Vector2.Zero, field => Player4Effects.BuildField(field, hero)),
        ];
        hero.aniSkill2 = node.AddHidden("Blizzard", Vector2.Zero, Player4Effects.BuildBlizzard)
            .Require<ParticleEmitter>();
        hero.effectSkill3 = node.AddHidden("Fury", Vector2.Zero, Player4Effects.BuildFury);
    }
}
