/*
 * Assembles the swordsman: his control with its animations, lunges and sounds, then the anchors
 * and hidden nodes that his skills use. AddHero comes first, since the later steps need the hero
 * and his hitboxes. The lists are read by position in Player1Control, so their order matters.
 */
namespace Duskmarch.Game.Combat.Heroes.Player1;

public static class Player1Template
{
    /// <summary>
    /// A blade flies 5 units at 60 degrees downwards: 2.5 ahead and about 4.3 down, which brings it
    /// close to the ground from here.
    /// </summary>
    private const float VolleyHeight = 4.8f;

    /// <summary>Where the blades appear, from the hero. They land two and a half units further on, near and far in turn.</summary>
    private static readonly float[] VolleyPoints = [-0.9f, 1.1f, -0.2f, 1.9f, 0.5f, 2.7f, -1.3f, 1.5f, 3.4f];

    public static readonly Template Hero = new("Player1", Build);

    private static void Build(Node node)
    {
        var hero = node.AddHero(
            new Player1Control
            {
                heroType = HeroType.Player1,
                moveSpeed2 = 4.2f,
                aniSkill =
                [
                    new(1, "skill1"),
                    new(2, "skill2", "skill2End"),
                    new(3, "skill3"),
                    new(4, "skill4"),
                    new(5, "skill5", "skill5End"),
                ],
                velocityAtk = [new(2, 0), new(2.6f, 0), new(4.2f, 0), new(4.6f, 0), new(4.4f, 0)],
                typeClipAtk = TypeClip.player1Atk,
                jumpAtk = TypeClip.player1JumpXoay,
                jumpDownAtk = TypeClip.player1jumpDownAtk,
                listObjectSkill = [Player1Effects.Wave, Player1Effects.Blade],
                effectSkill4 = Player1Effects.HealingCircle,
            },
            "Heroes/Hero1"
        );
        // Hits count from 1, so these are atk[2] and atk[4].
        hero.SetComboEffects(pushingHit: 3, fellingHit: 5);
        hero.ani.GhostColor = Color.Hex(0xFF5A48).WithAlpha(0.4f);
        hero.posAtk5 = node.AddAnchor("Slam", 1.3f, 0);
        // The wave's anchor must come first: ReleaseWave takes index 0 and the volley uses all the
        // rest.
        hero.posCallEffectSkill =
        [
            node.AddAnchor("Wave", 0.9f, 1.25f),
            .. VolleyPoints.Select(x => node.AddAnchor("Blade", x, VolleyHeight)),
        ];
        hero.effectSkill2 = node.AddHidden("Phantom", Vector2.Zero, phantom =>
            Player1Effects.BuildPhantom(phantom, hero)
        );
        hero.effectSkill3 = node.AddHidden("Fury", Vector2.Zero, Player1Effects.BuildFury);
    }
}
