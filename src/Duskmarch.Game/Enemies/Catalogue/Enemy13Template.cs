/*
 * Builds the bat by giving Enemy13Control its numbers and sounds and fitting its rig and keyed
 * hitboxes. The swoop's length and times are constants in Enemy13Control, so the range and pace of
 * its attacks are tuned here but not the dive.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The bat: fast and frail.</summary>
public static class Enemy13Template
{
    public static readonly Template Enemy = new("Enemy13", Build);

    private static void Build(Node node)
    {
        var bat = new Enemy13Control
        {
            nameEnemy = "Blood Bat",
            hpStart = 260,
            attackStart = 26,
            exp = 16,
            expTournament = 7,
            scoreTournament = 2,
            moveSpeed2 = 2.3f,
            offsetXAtt = 1.4f,
            timeAttack = 1.8f,
            typeClipAtk = TypeClip.enemy13Atk,
            typeClipWings = TypeClip.enemy13Idle,
            deathPush = new Vector2(100, 0),
        };
        node.AddEnemy(bat, "Enemies/Enemy13", new Vector2(0.8f, 1.35f)).AddKeyedHitboxes();
    }
}
