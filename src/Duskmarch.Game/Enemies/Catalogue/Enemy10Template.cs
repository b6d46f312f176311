/*
 * Builds the gravedigger and the two things he spawns. His effectSkill is the curse, which he
 * casts from the muzzle anchor, and his skeletonPrefab is the skeleton, which he raises at the
 * grave anchor when his dig is due. The curse is a shot moved by a MovementCurve, and it leaves a
 * burst in the same green as its trail.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The gravedigger, his curse and his skeleton.</summary>
public static class Enemy10Template
{
    public static readonly Template Enemy = new("Enemy10", Build);
    public static readonly Template Skeleton = new("Skeleton", BuildSkeleton);

    /// <summary>
    /// Has to stand above CurseBurst, whose initialiser reads it at once; static fields are set
    /// from top to bottom, so below it the colour would still be unset there.
    /// </summary>
    private static readonly Color GraveLight = Color.Hex(0x8dff7a);
    private static readonly Template Curse = new("Curse", BuildCurse);
    private static readonly Template CurseBurst = OneShot.Of(
        "CurseBurst",
        Particles.Ring with
        {
            Color = GraveLight,
        },
        Particles.Sparks with
        {
            EndColor = GraveLight,
        }
    );

    private static void Build(Node node)
    {
        var digger = new Enemy10
        {
            nameEnemy = "Gravedigger Rat",
            hpStart = 480,
            attackStart = 27,
            exp = 28,
            expTournament = 12,
            scoreTournament = 4,
            moveSpeed2 = 1.4f,
            offsetXAtt = 4.6f,
            timeAttack = 1.9f,
            velocityPush = new Vector2(1.2f, 0),
            effectSkill = Curse,
            skeletonPrefab = Skeleton,
        };
        node.AddEnemy(digger, "Enemies/Enemy10", new Vector2(0.8f, 1.5f));
        digger.posCallSkill = node.AddAnchor("Muzzle", -0.7f, 0.75f);
        // Only the x of this anchor counts: RaiseSkeleton passes it to GroundWithinWalls, which
        // finds the place on the ground.
        digger.posCallSkill1 = node.AddAnchor("Grave", -1.3f, 0);
    }

    /// <summary>
    /// The digger starts the skeleton's Init after 1 second, with his own level and
    /// EnemyType.enemy10, so these base values grow with him.
    /// </summary>
    private static void BuildSkeleton(Node node)
    {
        var skeleton = new EnemyCloseFight
        {
            nameEnemy = "Skeleton",
            hpStart = 180,
            attackStart = 19,
            exp = 5,
            expTournament = 2,
            moveSpeed2 = 1.6f,
            offsetXAtt = 1.15f,
            timeAttack = 1.6f,
            velocityPush = new Vector2(1.4f, 0),
            typeClipAtk = TypeClip.enemyCao,
        };
        node.AddEnemy(skeleton, "Enemies/Skeleton", new Vector2(0.55f, 1.4f)).WithTriggers("atk");
    }

    private static void BuildCurse(Node node)
    {
        var curse = new BulletEnemy
        {
            effect = CurseBurst,
            typeClip = TypeClip.enemyHit,
            canDestroy = true,
        };
        node.AddShot(curse, new CircleCollider(0.18f), TypeCharacter.Enemy);
        // The curve does not know its direction yet; Curse gives it the digger's facing and the
        // start position through Init after each spawn.
        node.Add(
            new MovementCurve
            {
                curveMove = MovementCurve.MoveType.sin,
                m_speed = 3.6f,
                m_amplitude = 0.35f,
                m_period = 0.9f,
            }
        );
        node.AddParticles(Particles.Embers with { Color = Color.White, EndColor = GraveLight });
        node.AddPicture("Enemies/Enemy10/curse");
        // Ends a curse that meets nothing, so that misses do not pile up.
        node.AddLifetime(3);
    }
}
