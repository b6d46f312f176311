/*
 * Builds the nodes of the queen's fight and wires them into two chains. Her objSkill spawns a spit
 * whose web carries a trigger, and that trigger spawns the cocoon round a hero it catches. Her egg
 * template spawns eggs, which in turn spawn the spider when they hatch. The numbers set here are
 * base values; Init scales the damage to her level.
 */
namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>The spider queen, her silk and poison, her eggs and what hatches from them.</summary>
public static class Boss5Template
{
    /// <summary>
    /// Build reads Spit and Egg, whose initialisers run after this one because they stand below it.
    /// It must therefore not be run before the whole class is initialised.
    /// </summary>
    public static readonly Template Boss = new("Boss5", Build);

    private static readonly Template Spit = new("QueenSpit", BuildSpit);
    private static readonly Template Cocoon = new("Cocoon", node => AddSkill(node));
    private static readonly Template Egg = new("Boss5Egg", BuildEgg);
    private static readonly Template Spider = new("Boss5Spider", BuildSpider);
    private static readonly Template EggBurst = OneShot.Of(
        "EggBurst",
        Particles.Flash,
        Particles.Rubble with
        {
            Burst = 12,
            Area = new(40, 40),
            Color = Color.Hex(0xF4E9D0),
        }
    );

    /// <summary>
    /// offsetXAtt has to stay above offsetAtk2, which keeps its default of 4: the band from 4 to
    /// 6.3 is the only one in which she dashes or spits silk.
    /// </summary>
    private static void Build(Node node)
    {
        var queen = new Boss5
        {
            nameEnemy = "The Dusk Weaver",
            hpStart = 26000,
            attackStart = 36,
            attackAtk2 = 150,
            attackSkill1 = 150,
            attackSkill2 = 85,
            attackSkill3 = 75,
            exp = 700,
            expTournament = 200,
            scoreTournament = 50,
            coinThrows = 2,
            moveSpeed2 = 1.5f,
            offsetXAtt = 6.3f,
            timeAttack = 1.5f,
            cooldownAttack2 = 2,
            cooldownSkill1 = 7,
            cooldownSkill2 = 18,
            cooldownSkill3 = 9,
            objSkill = Spit,
            egg = Egg,
        };
        node.AddBoss(queen, "Bosses/Boss5", new Vector2(2.4f, 3.7f)).AddKeyedHitboxes();
        queen.posAtk2 = node.AddAnchor("Maw", -1.45f, 0.85f);
        // The eggs' stretch is 7 wide and lopsided: 5 towards the side of the maw and 2 behind it.
        // ISkill2 reads the two nodes by index and takes the height from the first.
        queen.posSkill2 = [node.AddAnchor("Nest", -5, 0), node.AddAnchor("Nest", 2, 0)];
    }

    /// <summary>
    /// Leaves damagePos empty, which suits the cocoon, as it has no hitboxes; BuildSpit fills the
    /// list for the silk and the poison.
    /// </summary>
    private static Boss5Skill AddSkill(Node node) =>
        node.Add(new Boss5Skill { ani = node.AddEffectRig("Bosses/Boss5Effects") });

    private static void BuildSpit(Node node)
    {
        var spit = AddSkill(node);
        var web = spit.ani.AddKeyedHitbox("web", TypeCharacter.Enemy);
        // The trigger sits on the web alone, so poison hurts a hero but does not wrap him up.
        web.Add(new Boss5Trigger(Cocoon));
        spit.ani.Follow(web, "flight");

        var poison = spit.ani.AddKeyedHitbox("poison", TypeCharacter.Enemy).Require<DamageController>();
        poison.isDamagePerTime = true;
        // Begin hands the owner to the hitboxes in this list, so one that is added to the rig must
        // be listed here too.
        spit.damagePos = [web.Require<DamageController>(), poison];
    }

    private static void BuildEgg(Node node)
    {
        var egg = new Boss5Egg
        {
            nameEnemy = "Duskling",
            hpStart = 40,
            exp = 4,
            objSpider = Spider,
            effectSkill = EggBurst,
        };
        node.AddEnemy(egg, "Bosses/Boss5Egg", new Vector2(0.6f, 0.85f));
    }

    private static void BuildSpider(Node node)
    {
        var spider = new EnemyCloseFight
        {
            nameEnemy = "Duskling",
            hpStart = 70,
            attackStart = 12,
            exp = 6,
            expTournament = 3,
            moveSpeed2 = 2.2f,
            offsetXAtt = 0.95f,
            timeAttack = 2,
            velocityPush = new Vector2(1.5f, 0),
            typeClipAtk = TypeClip.enemyspriderAtk,
            typeClipDie = TypeClip.eSpiderDie,
        };
        node.AddEnemy(spider, "Bosses/Boss5Spider", new Vector2(0.8f, 0.8f)).WithTriggers("atk");
    }
}
