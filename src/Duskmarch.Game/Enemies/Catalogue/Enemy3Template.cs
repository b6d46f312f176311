/*
 * Builds the headsman by giving Enemy3 its numbers, its rig and one trigger, atk. timeHoldUp cuts
 * Enemy3's default of 2 to 0.6; with timeHoldDown at 1, a single blow holds still for 1.6 seconds
 * besides its other clips, and a repeated one for 3.2.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The headsman: slow, tough, and not to be stood in front of.</summary>
public static class Enemy3Template
{
    public static readonly Template Enemy = new("Enemy3", Build);

    private static void Build(Node node)
    {
        var headsman = new Enemy3
        {
            nameEnemy = "Ogre Headsman",
            hpStart = 960,
            attackStart = 44,
            exp = 24,
            expTournament = 10,
            scoreTournament = 3,
            moveSpeed2 = 1,
            offsetXAtt = 1.8f,
            timeAttack = 1.8f,
            timeHoldUp = 0.6f,
            timeHoldDown = 1,
            throwOut = new Vector2(1.2f, 0),
            velocityPush = new Vector2(0.7f, 0),
            velocityDie = 5,
            typeClipAtk = TypeClip.enemyDapdat,
        };
        node.AddEnemy(headsman, "Enemies/Enemy3", new Vector2(0.9f, 1.85f)).WithTriggers("atk");
    }
}
