/*
 * Builds the stump and the root that its skill drives up. Build hands Enemy12 its numbers, the
 * Root template and the anchor where its blows land; Enemy12 spawns Root at SpikeHeight and calls
 * ShowUp on the Enemy12Skill that BuildRoot adds.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The stump and its root.</summary>
public static class Enemy12Template
{
    public static readonly Template Enemy = new("Enemy12", Build);

    private static readonly Template Root = new("RootSpike", BuildRoot);

    private static void Build(Node node)
    {
        var stump = new Enemy12
        {
            nameEnemy = "Gnarled Stump",
            hpStart = 1070,
            attackStart = 23,
            exp = 34,
            expTournament = 14,
            scoreTournament = 4,
            moveSpeed2 = 0.95f,
            offsetXAtt = 1.6f,
            timeAttack = 3.4f,
            cooldownSkill = 6,
            throwOut = new Vector2(1.1f, 0),
            velocityPush = new Vector2(0.6f, 0),
            velocityDie = 3,
            objSkill = Root,
        };
        node.AddEnemy(stump, "Enemies/Enemy12", new Vector2(0.9f, 2.05f)).AddKeyedHitboxes();
        stump.posAtk = node.AddAnchor("Blow", -1.25f, 0);
    }

    private static void BuildRoot(Node node)
    {
        // Spawned at SpikeHeight, the node plus this offset comes out at Ground.Height, which sets
        // the rig on the ground.
        var rig = node.AddAnchor("Foot", 0, Ground.Height - Enemy12.SpikeHeight).AddEffectRig("Enemies/Enemy12Root");
        rig.AddKeyedHitbox("root", TypeCharacter.Enemy);
        node.Add(new Enemy12Skill { ani = rig });
    }
}
