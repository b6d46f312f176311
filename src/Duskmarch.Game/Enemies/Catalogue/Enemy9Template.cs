/*
 * Sets up the duellist's stats, hitboxes and trail colour; Enemy9 runs his moves and switches the
 * trail on for the dash.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The duellist: quick, thin-skinned, and never where he was.</summary>
public static class Enemy9Template
{
    public static readonly Template Enemy = new("Enemy9", Build);

    private static readonly Color SandLight = Color.Hex(0xffd27a).WithAlpha(0.7f);

    private static void Build(Node node)
    {
        var duellist = new Enemy9
        {
            nameEnemy = "Jackal Duellist",
            hpStart = 600,
            attackStart = 13,
            exp = 28,
            expTournament = 12,
            scoreTournament = 4,
            moveSpeed2 = 2.4f,
            offsetXAtt = 1.4f,
            timeAttack = 1.6f,
            timeShock = 0.7f,
            offsetSkill = 5,
            cooldownSkill = 8,
            velocityPush = new Vector2(1.2f, 0),
        };
        // The order of the names matters: Enemy9 reads triggerAtt by index, with 0 for the stun, 1
        // for the main cut, 2 for the feint and 3 for the dash.
        node.AddEnemy(duellist, "Enemies/Enemy9", new Vector2(0.6f, 1.65f))
            .WithTriggers("stun", "cut", "feint", "slice");
        duellist.ani.GhostColor = SandLight;
    }
}
