namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>What the template of every boss is made of.</summary>
public static class BossParts
{
    /// <summary>A boss drops like a stone, and is down before it can be hit.</summary>
    private const float Weight = 4;

    /// <summary>The height at which a hero's blows land on something so tall.</summary>
    private const float WoundHeight = 1.1f;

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

        // It would hide the lesser enemies.
        boss.ani.SortOrder = -1;
        return boss;
    }
}
