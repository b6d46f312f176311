/*
 * Puts together the toad and the pair of rocks that Enemy8.Strike spawns for a slam. Each rock is
 * two nodes: a tip with the hitbox, handed to EffectEnemy8, and a foot with the picture, which
 * GrowingTo stretches to match the tip's height.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The toad, and the rocks that its slam raises behind a hero who backs away.</summary>
public static class Enemy8Template
{
    public static readonly Template Enemy = new("Enemy8", Build);

    private static readonly Template Rocks = new("ToadRocks", BuildRocks);

    private static void Build(Node node)
    {
        // Enemy8.State_Event compares against eventMove, so "takeOff" must be the event that the
        // leap animation raises, or the toad never leaves the ground.
        var toad = new Enemy8
        {
            nameEnemy = "Crag Toad",
            hpStart = 880,
            attackStart = 17,
            exp = 26,
            expTournament = 11,
            scoreTournament = 3,
            moveSpeed2 = 1.1f,
            offsetXAtt = 1.5f,
            timeAttack = 1.7f,
            cooldownSkill = 6,
            throwOut = new Vector2(1.3f, 0),
            velocityPush = new Vector2(0.8f, 0),
            eventMove = "takeOff",
            effectSkill = Rocks,
        };
        node.AddEnemy(toad, "Enemies/Enemy8", new Vector2(1.2f, 1.35f)).WithTriggers("atk");
        // Two kinds of hitbox: the stamp's "atk" is opened from code through triggerAtt, while
        // "slam" follows the rig's keys.
        toad.ani.AddKeyedHitbox("slam", toad.Side, toad);
        toad.posAtk = node.AddAnchor("Stamp", -1, 0);
        toad.posCallSkill = node.AddAnchor("Rocks", -2.4f, 0);
    }

    private static void BuildRocks(Node node) =>
        node.Add(
            new EffectEnemy8
            {
                go1 = AddRock(node, 0),
                go2 = AddRock(node, -0.85f),
                timeMove = 0.12f,
                duration = 0.7f,
            }
        );

    private static Node AddRock(Node parent, float x)
    {
        var tip = parent.AddAnchor("Rock", x, 0);
        // With its centre 0.3 below the tip and a height of 0.5, the box reaches from 0.55 to 0.05
        // under the tip and moves with it.
        tip.AddHitbox(new BoxCollider(0.5f, 0.5f) { Offset = new Vector2(0, -0.3f) }, TypeCharacter.Enemy);
        // A separate node, so that scaling the picture leaves the hitbox's size alone.
        var foot = parent.AddAnchor("Foot", x, 0);
        foot.AddPicture("Enemies/Enemy8/crag");
        foot.Add(new GrowingTo(tip));
        return tip;
    }

    /// <summary>Nothing hides what lies under the ground, so a rock's picture grows in place as its tip rises.</summary>
    private sealed class GrowingTo(Node tip) : Component
    {
        /// <summary>
        /// A tip at 0 gives a scale of 0 and no visible rock, half of Rise gives 0.5, and Rise
        /// gives the full picture.
        /// </summary>
        protected override void OnLateFrame() =>
            Node.LocalScale = new Vector2(1, tip.LocalPosition.Y / EffectEnemy8.Rise);
    }
}
