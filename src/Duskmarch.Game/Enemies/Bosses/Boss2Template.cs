/*
 * Builds the second boss and what it fights with from templates, each pairing a name with a method
 * that fills in a node. Build hands Shot, Pillar and Grotesque to the boss, and BuildShot passes
 * Embers on to the fireball. Pillars and embers carry components that recycle them, so the boss
 * need not keep track of them.
 */
namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>The Jade Tyrant, with its hex-fire, its pillars and the grotesques that it summons.</summary>
public static class Boss2Template
{
    /// <summary>
    /// Build reads templates that are initialised below this field, so it must not run before the
    /// class's static fields are set.
    /// </summary>
    public static readonly Template Boss = new("Boss2", Build);

    private const string Effects = "Bosses/Boss2Effects";
    private const float EmberSeconds = 1.2f;

    private static readonly float[] PillarPoints = [1.6f, 3.1f, 4.6f];

    private static readonly Color HexFire = Color.Hex(0xff5ad2);

    private static readonly Template Shot = new("HexFire", BuildShot);
    private static readonly Template Embers = new("HexEmbers", BuildEmbers);
    private static readonly Template Pillar = new("HexPillar", BuildPillar);
    private static readonly Template Grotesque = new("Grotesque", BuildGrotesque);

    private static void Build(Node node)
    {
        var tyrant = new Boss2
        {
            nameEnemy = "The Jade Tyrant",
            hpStart = 6500,
            attackStart = 52,
            attackSkill1 = 58,
            attackSkill2 = 90,
            exp = 260,
            expTournament = 90,
            scoreTournament = 29,
            coinThrows = 2,
            moveSpeed2 = 1.65f,

            // Between its reach and that of its attacks it would only stand, and an archer would never be answered.
            offsetXAtt = 3.6f,
            timeAttack = 1.7f,
            timeShock = 1.2f,
            cooldownAttack2 = 5,
            cooldownSkill1 = 12,
            cooldownSkill2 = 6,
            bulletAtk1 = Shot,
            effectSkill1 = Grotesque,
            effSkill2 = Pillar,
        };
        node.AddBoss(tyrant, "Bosses/Boss2", new Vector2(1.6f, 3.3f)).WithTriggers("land");
        tyrant.posAtk1 = tyrant.AddAnchorOn("orb");
        // Ahead is negative x in the boss's own space, so the pillars stand at -1.6, -3.1 and
        // -4.6.
        tyrant.posSkill = [.. PillarPoints.Select(ahead => node.AddAnchor("Pillar", -ahead, 0))];
    }

    // Its attack and HP are given by its summoner.
    private static void BuildGrotesque(Node node)
    {
        var grotesque = new EnemyCloseFight
        {
            nameEnemy = "Grotesque",
            exp = 14,
            expTournament = 5,
            moveSpeed2 = 1.8f,
            offsetXAtt = 1.1f,
            timeAttack = 1.4f,
            velocityPush = new Vector2(1.2f, 0),
            typeEventWhenDie = EventID.KillEnemyBoss2,
        };
        node.AddEnemy(grotesque, "Bosses/Boss2Summon", new Vector2(0.75f, 1.15f)).WithTriggers("atk");
    }

    private static void BuildShot(Node node) => node.AddFireball(Effects, HexFire, Embers);

    private static void BuildEmbers(Node node)
    {
        node.Layer = Layers.EnemyAttack;
        node.Add(new CircleCollider(0.4f));
        node.Add(new Boss2EffectAtk1 { timeDestroy = EmberSeconds });
        node.AddLoopingRig(Effects, "embers");
        // This comes to 1.5 seconds and removes embers that touch nobody. A hero caught in the
        // first 0.3 seconds leaves room for the full 1.2 of clinging.
        node.AddLifetime(1.25f * EmberSeconds);
    }

    private static void BuildPillar(Node node) =>
        node.Add(new Boss2Skill2 { ani = node.AddAttackRig(Effects, "pillar") });
}
