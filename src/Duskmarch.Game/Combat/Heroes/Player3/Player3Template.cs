/*
 * Assembles the archer on a node: the control with its tuning and shot templates, then the anchors
 * that her shots and rain start from, and the hidden aura. The fields filled here are read by
 * index in Player3Control, so the order of the arrays matters.
 */
namespace Duskmarch.Game.Combat.Heroes.Player3;

public static class Player3Template
{
    private const int JumpMuzzles = 8;
    private const float JumpMuzzleRadius = 0.7f;

    /// <summary>One somersault of her air attack, in which the bow passes every muzzle.</summary>
    private const float SomersaultSeconds = 0.4f;

    /// <summary>
    /// Enum.GetValues returns the values in ascending order and Shot counts from zero without gaps,
    /// so each template lands at the index that TemplateOf looks up.
    /// </summary>
    private static readonly Template[] Shots = Array.ConvertAll(Enum.GetValues<Shot>(), Player3Effects.Of);

    public static readonly Template Hero = new("Player3", Build);

    private static void Build(Node node)
    {
        var hero = node.AddHero(
            new Player3Control
            {
                heroType = HeroType.Player3,
                moveSpeed2 = 4.6f,
                aniSkill =
                [
                    new(1, "skill1"),
                    new(2, "skill2"),
                    new(3, "skill3"),
                    new(4, "skill4", "skill4End"),
                    new(5, "skill5"),
                ],

                // Every shot carries her back, away from what she shoots at.
                velocityAtk = [new(-1, 0), new(-1.2f, 0), new(-2.4f, 0), new(-4.4f, 0), new(-4, 0)],
                velocitySkill2 = new Vector2(-7, 0),
                timeStepBulletJumping = SomersaultSeconds / JumpMuzzles,
                timeMoveBulletJumping = 0.05f,
                typeClipAtk = TypeClip.player3Skill11,
                jumpAtk = TypeClip.player3JumpXoay,
                jumpDownAtk = TypeClip.player1jumpDownAtk,
                listObjectSkill = Shots,
            },
            "Heroes/Hero3"
        );
        hero.ani.GhostColor = Color.Hex(0x8CF05A).WithAlpha(0.4f);

        var bow = node.AddAnchor("Bow", 0.5f, 0.95f);
        hero.ani.Follow(bow, "weapon");
        // High and Low are children of the bow, so they follow the weapon with it. The first entry
        // serves all shots but the barrage's.
        hero.posAtk = [bow, bow.AddAnchor("High", 0, 0.16f), bow.AddAnchor("Low", 0, -0.16f)];
        hero.posCallEffectSkill = [node.AddAnchor("Rain", 1, 0)];
        var waist = node.AddAnchor("Waist", 0, 0.84f);
        hero.posGunJump = [.. Enumerable.Range(0, JumpMuzzles).Select(index => AddJumpMuzzle(waist, index))];
        hero.effectSkill3 = node.AddHidden("Fury", Vector2.Zero, Player3Effects.BuildFury);
    }

    /// <summary>
    /// Muzzles go round in steps of 45 degrees: index 0 aims at -15 and index 2 at -105. JumpingAtk
    /// takes a shot's direction from the muzzle's offset to its parent, so the radius must not be
    /// zero; 0.7 in 0.05 seconds makes 14 units a second. It also plays the rig added here.
    /// </summary>
    private static Node AddJumpMuzzle(Node waist, int index)
    {
        // A little below the horizon at first, since the enemies are under her.
        var aim = Rotation.Tilt(-15 - index * 360f / JumpMuzzles);
        var muzzle = waist.AddChild("Muzzle", aim.Right * JumpMuzzleRadius);
        muzzle.LocalRotation = aim;
        muzzle.AddEffectRig(Player3Effects.Rig);
        return muzzle;
    }
}
