namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>What the template of every boss is made of.</summary>
public static class BossParts
{
    /// <summary>A boss drops like a stone, and is down before it can be hit.</summary>
    private const float Weight = 4;

    /// <summary>The height at which a hero's blows land on something so tall.</summary>
    private const float WoundHeight = 1.1f;

    /// <summary>Keeps the HP bar off the face of a boss that rears up.</summary>
    private const float Headroom = 0.4f;

    /// <summary>The share of its height from which numbers rise, so that they fade below the bar.</summary>
    private const float NumberHeight = 0.7f;

    /// <summary>Where something huge has hit the ground.</summary>
    public static readonly Template Landing = OneShot.Of(
        "BossLanding",
        Particles.Shockwave with
        {
            Size = 1.4f,
            Life = 0.5f,
        },
        Billow with
        {
            Angle = (0, 14),
        },
        Billow with
        {
            Angle = (166, 180),
        },
        Particles.Rubble with
        {
            Burst = 16,
            Area = new(240, 0),
            Size = (0.4f, 1),
        }
    );

    private static ParticleStyle Billow =>
        Particles.Dust with
        {
            Burst = 7,
            Life = (0.4f, 0.7f),
            Speed = (400, 1300),
            Size = (0.3f, 0.55f),
        };

    /// <summary>Makes a node a boss: an enemy that is heavy and has the great HP bar.</summary>
    public static T AddBoss<T>(this Node node, T boss, string rig, Vector2 bodySize)
        where T : BossControl
    {
        boss.isBoss = true;
        node.AddEnemy(boss, rig, bodySize, barArt: "Bosses/Common");
        boss.rib.GravityScale = Weight;
        boss.posBlood.Y = WoundHeight;
        boss.parentHeal.Y += Headroom;
        boss.posShowLostHp.Y = bodySize.Y * NumberHeight;

        // It would hide the lesser enemies.
        boss.ani.SortOrder = -1;
        return boss;
    }

    /// <summary>Adds an effect rig with one of its hitboxes, which its animations open and close.</summary>
    public static Rig AddAttackRig(this Node node, string rig, string hitbox)
    {
        var added = node.AddEffectRig(rig);
        added.AddKeyedHitbox(hitbox, TypeCharacter.Enemy);
        return added;
    }

    /// <summary>Makes the node a shot that loops the rig's animation "shot" and ends at the hero or on the ground.</summary>
    public static void AddFireball(this Node node, string rig, Color color, Template remains)
    {
        const float Radius = 0.26f;
        const float LongestFlight = 3;

        var bullet = new BulletEnemy
        {
            effect = remains,
            canDestroy = true,
            typeClip = TypeClip.enemyHit,
        };
        node.AddShot(bullet, new CircleCollider(Radius), TypeCharacter.Enemy);
        node.AddParticles(Trail(color));
        node.AddLoopingRig(rig, "shot");
        node.AddLifetime(LongestFlight);
    }

    public static ParticleStyle Trail(Color color) =>
        Particles.Embers with
        {
            Rate = 70,
            Life = (0.15f, 0.3f),
            Size = (0.3f, 0.7f),
            Color = Color.White,
            EndColor = color,
        };

    /// <summary>The burst in which a shot ends.</summary>
    public static Template Splash(string name, Color color) =>
        OneShot.Of(
            name,
            Particles.Flash with
            {
                Color = color,
            },
            Particles.Ring with
            {
                Color = color,
            },
            Particles.Sparks with
            {
                Color = Color.White,
                EndColor = color,
            }
        );
}
