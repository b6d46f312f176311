/*
 * Chains three templates into one attack: the witch carries Cloud as effectSkill, and the cloud
 * carries Lightning as effectPrefab. Enemy6.Strike spawns the cloud at posCallSkill and asks for
 * its FollowTarget, so BuildCloud must go on adding one. The builders read these links from static
 * fields when they run.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The witch, her storm cloud and its lightning.</summary>
public static class Enemy6Template
{
    public static readonly Template Enemy = new("Enemy6", Build);

    private static readonly Template Cloud = new("StormCloud", BuildCloud);
    private static readonly Template Lightning = new("Lightning", BuildLightning);

    private static void Build(Node node)
    {
        // The 4 of durationAtk replaces the class's default of 5. Enemy6.Strike sets timerAttack
        // when that wait ends, not when the cloud leaves.
        var witch = new Enemy6
        {
            nameEnemy = "Crow Witch",
            hpStart = 360,
            attackStart = 32,
            exp = 20,
            expTournament = 8,
            scoreTournament = 2,
            moveSpeed2 = 1.3f,
            offsetXAtt = 5,
            timeAttack = 1.2f,
            durationAtk = 4,
            canMoveBack = true,
            offsetXMoveBack = 2.6f,
            velocityPush = new Vector2(1.3f, 0),
            effectSkill = Cloud,
        };
        node.AddEnemy(witch, "Enemies/Enemy6", new Vector2(0.6f, 1.6f));
        witch.posCallSkill = node.AddAnchor("Cast", -0.5f, 2.4f);
    }

    /// <summary>
    /// The inner Add runs while the initialiser is evaluated, so the rig is already on the node
    /// when the FollowTarget that refers to it is added.
    /// </summary>
    private static void BuildCloud(Node node) =>
        node.Add(
            new FollowTarget
            {
                ani = node.Add(new Rig("Enemies/Enemy6Cloud") { SortLayer = SortingLayers.Effects, SortOrder = 1 }),
                width = 0,
                height = 3.1f,
                effectPrefab = Lightning,
                posEffect = new Vector2(0, Ground.Height),
            }
        );

    private static void BuildLightning(Node node)
    {
        var rig = node.Add(new Rig("Enemies/Enemy6Bolt") { SortLayer = SortingLayers.Effects });
        rig.AddKeyedHitbox("bolt", TypeCharacter.Enemy);
        node.Add(new ShowingSound(TypeClip.enemyDapdat));
        node.Add(new EffectRecycle { animationName = "strike" });
    }
}
