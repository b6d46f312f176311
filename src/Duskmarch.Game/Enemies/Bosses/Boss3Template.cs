/*
 * Builds the third boss and the shards of its ring. Build sets the boss's figures, then hangs on
 * its node the anchor round which the ring is spawned and the dust of its heavy blow. The boss
 * spawns Shard, and each shard refers to ShardBurst as its effect.
 */
namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>The Geode Warlord and its shards.</summary>
public static class Boss3Template
{
    public static readonly Template Boss = new("Boss3", Build);

    /// <summary>
    /// Must stay above ShardBurst: static fields are initialised in the order of the text, and
    /// Splash is handed the colour at that moment.
    /// </summary>
    private static readonly Color Crystal = Color.Hex(0x5ff0ff);

    private static readonly Template Shard = new("Shard", BuildShard);
    private static readonly Template ShardBurst = BossParts.Splash("ShardBurst", Crystal);

    private static void Build(Node node)
    {
        var warlord = new Boss3
        {
            nameEnemy = "The Geode Warlord",
            hpStart = 13000,
            attackStart = 32,
            attackSkill1 = 64,
            attackSkill3 = 52,
            exp = 380,
            expTournament = 120,
            scoreTournament = 39,
            moveSpeed2 = 1.65f,
            offsetXAtt = 1.45f,
            timeAttack = 2.6f,
            cooldownSkill1 = 5,
            cooldownSkill2 = 10,
            cooldownSkill3 = 4,
            sizeCheck = new Vector2(14, 8),
            layerEnemy = Layers.Foes,
            bulletSkill3 = Shard,
        };
        node.AddBoss(warlord, "Bosses/Boss3", new Vector2(1.6f, 3.3f)).AddKeyedHitboxes();
        warlord.posGun = node.AddAnchor("Ring", 0, 1.3f);
        warlord.effectDark = node.AddAnchor("Dust", -2.35f, 0)
            .AddParticles(
                Particles.Dust with
                {
                    Burst = 10,
                    Angle = (10, 170),
                    Speed = (200, 520),
                    Size = (0.3f, 0.5f),
                }
            );
        // The dust waits for the boss's Strike to play it, instead of bursting whenever the node
        // is enabled.
        warlord.effectDark.PlaysOnEnable = false;
    }

    private static void BuildShard(Node node)
    {
        node.AddShot(
            new BulletEnemy { effect = ShardBurst, canDestroy = true },
            new CircleCollider(0.22f),
            TypeCharacter.Enemy
        );
        node.AddParticles(BossParts.Trail(Crystal));
        node.AddPicture("Bosses/Boss3/shard");
    }
}
