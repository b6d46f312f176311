/*
 * Builds the rogue's node from a template. AddHero creates the control with its numbers and blade
 * templates, and the later steps adjust its hitboxes and add the points from which blades start.
 * Those points carry the angles as rotations, which Player5Control reads back when it spawns a
 * blade.
 */
namespace Duskmarch.Game.Combat.Heroes.Player5;

public static class Player5Template
{
    /// <summary>She throws the fan from the top of a back flip, down at the enemies.</summary>
    private static readonly float[] FanAngles = [-50, -33, -19, -6, 7];

    /// <summary>The ring leaves out the ground.</summary>
    private static readonly float[] RingAngles = [-2, 22, 49, 76, 104, 131, 158, 182];

    public static readonly Template Hero = new("Player5", Build);

    private static void Build(Node node)
    {
        // Player5Control picks from listObjectSkill by index: 0 is the fang, 1 the knife and 2 the
        // ring blade, so a new template belongs at the end.
        var hero = node.AddHero(
            new Player5Control
            {
                heroType = HeroType.Player5,
                moveSpeed2 = 5,
                aniSkill = [new(1, "skill1"), new(2, "skill2"), new(3, "skill3"), new(4, "skill4"), new(5, "skill5")],
                velocityAtk = [new(2.6f, 0), new(2.4f, 0), new(3.2f, 0), new(3, 0), new(-4.5f, 0)],
                velocityAtk51 = new Vector2(3, 0),
                timeSkill3 = 5,
                typeClipAtk = TypeClip.player5Atk12,
                jumpAtk = TypeClip.player5JumpXoay,
                jumpDownAtk = TypeClip.player1jumpDownAtk,
                listObjectSkill = [Player5Effects.Fang, Player5Effects.Knife, Player5Effects.RingBlade],
            },
            "Heroes/Hero5"
        );
        hero.SetComboEffects(pushingHit: 4);
        node.Find("skill5End")!.Require<DamageController>().isAutoFall = true;
        hero.ani.GhostColor = Color.Hex(0xD058FF).WithAlpha(0.4f);

        // Her blades come back to this point, so it lies where her hands can reach.
        hero.posHeal.LocalPosition = new Vector2(0, 1.25f);
        // Entry 0 is the fang's start. SpawnAtk5 skips it and throws one knife from each of the
        // rest, so adding an angle to FanAngles adds a knife.
        hero.posCallEffectSkill =
        [
            node.AddAnchor("Fang", 0.5f, 0.85f),
            .. AddRays(node.AddAnchor("Fan", 0.2f, 1.6f), FanAngles),
        ];
        // One blade starts from each of these points, so the length of RingAngles sets the size of
        // the ring.
        hero.posSkill3 = AddRays(node.AddAnchor("Ring", 0, 0.8f), RingAngles);
        hero.effectSkill3 = node.AddHidden("Bloodlust", Vector2.Zero, Player5Effects.BuildFury);
    }

    /// <summary>
    /// The rays of a hub differ only in their rotation, and they keep the order of the angles.
    /// </summary>
    private static Node[] AddRays(Node hub, float[] angles) =>
        Array.ConvertAll(angles, angle => hub.AddChild("Ray", ray => ray.LocalRotation = Rotation.Tilt(angle)));
}
