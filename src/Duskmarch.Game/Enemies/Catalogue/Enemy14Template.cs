/*
 * Builds the imp, the bomb it throws and the blast that ends the bomb. Build gives Enemy14 the
 * Bomb template and the hand it leaves; BuildBomb joins flight, hitbox and picture; Blast is
 * particles and sound with no hitbox. The templates hang together by reference, the imp holding
 * Bomb and the bomb holding Blast.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The imp and its bomb.</summary>
public static class Enemy14Template
{
    public static readonly Template Enemy = new("Enemy14", Build);

    private static readonly Template Bomb = new("ImpBomb", BuildBomb);
    private static readonly ParticleStyle[] BlastParticles =
    [
        Particles.Dust with
        {
            Burst = 7,
            Angle = (10, 170),
            Size = (0.35f, 0.55f),
        },
        Particles.Shockwave,
        Particles.Flash with
        {
            Size = 2.4f,
        },
        Particles.Impact with
        {
            Size = 1.4f,
            Life = 0.18f,
        },
        Particles.Sparks with
        {
            Burst = 14,
            Angle = (10, 170),
        },
    ];

    private static readonly Template Blast = new("ImpBlast", node =>
    {
        node.AddParticles(BlastParticles);
        node.Add<ParticleControl>();
        node.Add(new ShowingSound(TypeClip.enemyDapdat));
    });

    private static void Build(Node node)
    {
        var imp = new Enemy14
        {
            nameEnemy = "Powder Imp",
            hpStart = 320,
            attackStart = 24,
            exp = 20,
            expTournament = 8,
            scoreTournament = 2,
            moveSpeed2 = 1.5f,
            offsetXAtt = 3.6f,
            timeAttack = 2.2f,
            typeClipAtk = TypeClip.enemy14Idle,
            typeClipWings = TypeClip.enemy14Idle,
            typeClipDie = TypeClip.enemy14Die,
            deathPush = new Vector2(150, 200),
            prefabAtk1 = Bomb,
        };
        node.AddEnemy(imp, "Enemies/Enemy14", new Vector2(0.8f, 1.5f));
        // Enemy14.Strike reads this anchor's position for each bomb, so it must be set before the
        // first throw.
        imp.posCallAtk1 = imp.AddAnchorOn("bomb");
    }

    private static void BuildBomb(Node node)
    {
        // Thrown from the imp's range of 3.6, the bomb does about 6 units a second over its 0.6
        // seconds of flight, so the collider is swept to keep it from skipping past the hero
        // between two steps.
        node.AddHitbox(new CircleCollider(0.25f) { IsSwept = true }, TypeCharacter.Enemy);
        node.AddParticles(Particles.Embers);
        node.AddPicture("Enemies/Enemy14/bomb");
        node.Add(new Enemy14Attack { burst = Blast });

        // It bursts on the hero it reaches, or where it lands if the hero has got away.
        node.Add(new TriggerEnemy { tagTarget = Config.TAG_PLAYER, eff = Blast });
    }
}
