/*
 * Assembles the shade, the bolt it spits and the burst that the bolt carries as its effect.
 * Enemy7.Skill spawns Bolt at posCallBullet and requires a BulletEnemy on it, so BuildBolt must
 * keep supplying one.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The shade and its bolt.</summary>
public static class Enemy7Template
{
    public static readonly Template Enemy = new("Enemy7", Build);

    /// <summary>
    /// Must stay above Shatter: static fields are initialised in textual order, and Shatter reads
    /// this colour at once, not inside a builder.
    /// </summary>
    private static readonly Color Frost = Color.Hex(0x8fe6ff);
    private static readonly Template Bolt = new("ShadeBolt", BuildBolt);
    private static readonly Template Shatter = OneShot.Of(
        "ShadeBoltShatter",
        Particles.Flash with
        {
            Color = Frost,
        },
        Particles.Sparks with
        {
            EndColor = Frost,
        }
    );

    private static void Build(Node node)
    {
        // Enemy7.Jump uses velocityJump as a distance: the shade hops 1.3 away from where it
        // faces, over half a second.
        var shade = new Enemy7
        {
            nameEnemy = "Pale Shade",
            hpStart = 390,
            attackStart = 26,
            exp = 22,
            expTournament = 9,
            scoreTournament = 3,
            moveSpeed2 = 2.1f,
            offsetXAtt = 1.3f,
            timeAttack = 0.8f,
            isCanFall = false,
            velocityPush = new Vector2(0.6f, 0),
            velocityJump = 1.3f,

            bullet = Bolt,
        };
        node.AddEnemy(shade, "Enemies/Enemy7", new Vector2(0.7f, 1.65f)).WithTriggers("atk");
        shade.posCallBullet = shade.AddAnchorOn("muzzle");
    }

    private static void BuildBolt(Node node)
    {
        var bolt = new BulletEnemy
        {
            effect = Shatter,
            distance = 1,
            timeMove = 0.14f,
        };
        node.AddShot(bolt, new CircleCollider(0.18f), TypeCharacter.Enemy);
        node.AddParticles(Particles.Embers with { Color = Color.White, EndColor = Frost });
        node.AddPicture("Enemies/Enemy7/bolt");
    }
}
