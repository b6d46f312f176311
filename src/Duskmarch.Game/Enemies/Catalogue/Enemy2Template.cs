/*
 * Builds the toadstool, its burr and the pop the burr leaves. EnemyShoot gets Burr as its bullet
 * and the muzzle as its gun; BuildBurr makes the burr from a shot, a body, a curved flight, a
 * trail and a picture. Trail and pop both start from the Spores style, so a change of its colour
 * or size shows in the two of them.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The toadstool, which lobs burrs from afar and waddles off when it is hit.</summary>
public static class Enemy2Template
{
    public static readonly Template Enemy = new("Enemy2", Build);

    private static readonly Color SporeGreen = Color.Hex(0xd6ff5c);

    /// <summary>
    /// Static fields are set from top to bottom, so SporeGreen must stay above this one and this
    /// one above Pop, which copies it at once; in another order they would be read before they are
    /// set.
    /// </summary>
    private static readonly ParticleStyle Spores = new("Effects/Common/dot")
    {
        Life = (0.2f, 0.4f),
        Size = (0.3f, 0.6f),
        Growth = 0.3f,
        Color = SporeGreen,
        Blend = Blend.Additive,
    };

    private static readonly Template Pop = OneShot.Of(
        "BurrPop",
        Spores with
        {
            Burst = 10,
            Speed = (80, 220),
            Drag = 5,
        }
    );
    private static readonly Template Burr = new("Burr", BuildBurr);

    private static void Build(Node node)
    {
        var toadstool = new EnemyShoot
        {
            nameEnemy = "Burrcap",
            hpStart = 280,
            attackStart = 17,
            exp = 12,
            expTournament = 5,
            moveSpeed2 = 1.2f,
            offsetXAtt = 4.4f,
            timeAttack = 0.8f,
            canMoveBack = true,
            offsetXMoveBack = 2.4f,
            velocityPush = new Vector2(1.2f, 0),
            typeClipAtk = TypeClip.enemy15Tu,
            eventAtt2 = null,
            bullet = Burr,
            distanceTarget = 1,
        };
        node.AddEnemy(toadstool, "Enemies/Enemy2", new Vector2(0.7f, 1.25f));
        toadstool.posGun = toadstool.AddAnchorOn("muzzle");
    }

    private static void BuildBurr(Node node)
    {
        node.AddShot(
            new BulletEnemy { effect = Pop, typeClip = TypeClip.enemyHit },
            new CircleCollider(0.14f),
            TypeCharacter.Enemy
        );
        node.Add(new Body());
        node.Add(new MovementCurve { curveMove = MovementCurve.MoveType.follow });
        node.AddParticles(Spores with { Rate = 50, Seconds = 0.8f, Speed = (0, 30) });
        node.Add(new Sprite("Enemies/Enemy2/burr") { SortLayer = SortingLayers.Effects });
    }
}
