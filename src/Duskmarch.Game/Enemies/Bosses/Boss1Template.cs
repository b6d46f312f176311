/*
 * Assembles the boss and its attacks: Build sets the stats, hands over the attack templates and
 * places the anchors that Boss1 spawns them at, while the other builders make up what those
 * templates spawn.
 */
namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>The Riven Hart, with its witch-fire, its rake, its spears and its roots.</summary>
public static class Boss1Template
{
    /// <summary>
    /// Build must not run during static initialisation: the fields below are set after this one, in
    /// textual order, and would still be null.
    /// </summary>
    public static readonly Template Boss = new("Boss1", Build);

    private const string Effects = "Bosses/Boss1Effects";

    /// <summary>How far ahead each strike falls. The one at 0 is the wave that rises under the hero.</summary>
    private static readonly float[] StrikePoints = [-1.7f, 0, 1.7f, 3.4f, 5.1f];

    private static readonly Color WitchFire = Color.Hex(0xc8ff5a);

    private static readonly Template Shot = new("WitchFire", BuildShot);
    private static readonly Template ShotBurst = BossParts.Splash("WitchFireBurst", WitchFire);
    private static readonly Template Rake = new("Rake", BuildRake);
    private static readonly Template Spear = new("BoneSpear", BuildSpear);
    private static readonly Template Roots = new("Roots", BuildRoots);
    private static readonly Template DeathBurst = OneShot.Of("HartBurst", Effects, "burst");

    private static void Build(Node node)
    {
        // offsetAtk2 keeps its default of 4, which must stay below offsetXAtt: the shot is used
        // from 4 up to 5.6, the rake nearer.
        var hart = new Boss1
        {
            nameEnemy = "The Riven Hart",
            hpStart = 4000,
            attackStart = 45,
            attackSkill1 = 75,
            attackSkill2 = 65,
            exp = 90,
            expTournament = 40,
            scoreTournament = 14,
            moveSpeed2 = 1.65f,
            offsetXAtt = 5.6f,
            timeAttack = 1.5f,
            cooldownSkill1 = 11,
            cooldownSkill2 = 13,
            bulletAkt1 = Shot,
            bulletAkt2 = Rake,
            bulletSkill1 = Spear,
            effectSkill2 = Roots,
            effectDie = DeathBurst,
        };
        node.AddBoss(hart, "Bosses/Boss1", new Vector2(1.4f, 3.5f));
        hart.posAtk1 = hart.AddAnchorOn("muzzle");
        hart.posAtk2 = node.AddAnchor("Rake", -1, 0);
        // Negated, the points lie at x 1.7, 0, -1.7, -3.4 and -5.1, and their order is the order
        // of the strikes. The dive surfaces at the second to last, so at least two are needed.
        hart.posSkill1 = [.. StrikePoints.Select(ahead => node.AddAnchor("Strike", -ahead, 0))];
    }

    private static void BuildShot(Node node) => node.AddFireball(Effects, WitchFire, ShotBurst);

    /// <summary>
    /// Boss1Atk2 sits on a child because it recycles its node's parent when the animation
    /// completes.
    /// </summary>
    private static void BuildRake(Node node) =>
        node.AddChild("Claws", claws => claws.Add(new Boss1Atk2 { ani = claws.AddAttackRig(Effects, "rake") }));

    private static void BuildSpear(Node node)
    {
        var warning = node.AddHidden("Warning", Vector2.Zero, mark =>
            mark.AddLoopingRig(Effects, "mark", SortingLayers.Behind)
        );
        node.Add(new Boss1Skill1 { warning = warning, ani = node.AddAttackRig(Effects, "spear") });
    }

    private static void BuildRoots(Node node) =>
        node.Add(new Boss1Skill2 { ani = node.AddAttackRig(Effects, "roots") });
}
