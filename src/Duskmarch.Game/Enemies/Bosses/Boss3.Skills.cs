namespace Duskmarch.Game.Enemies.Bosses;

// The war cry and the ring of shards.
public sealed partial class Boss3
{
    private const float CryStunSeconds = 2;
    private const float RingStep = 30;
    private const float RingShift = 15;

    /// <summary>How far from the boss a shard leaves play.</summary>
    private static readonly Vector2 ShardRange = new(15, 10);

    /// <summary>The box about it, and the layers, in which the war cry enrages other enemies.</summary>
    public Vector2 sizeCheck;
    public LayerMask layerEnemy;

    /// <summary>The rage's seconds, and its size as a percentage of the enraged enemy's base attack.</summary>
    public float timeBuff = 8;
    public float ratioBuff = 150;

    public Template bulletSkill3 = null!;

    /// <summary>The centre of the ring.</summary>
    public Node posGun = null!;

    /// <summary>Too few to close the ring: it has a gap to stand in.</summary>
    public int numberBullet = 10;

    /// <summary>The seconds in which a shard flies one unit.</summary>
    public float timeMoveBullet = 0.05f;

    /// <summary>Turns every other ring by half a step.</summary>
    public bool isChangeTurn;

    public void BuffAllEnemy()
    {
        attack = 0;
        List<Collider> found = [];
        App.Physics.OverlapAll(Shape.Box(Node.Position, sizeCheck), layerEnemy, found);
        foreach (var collider in found.Where(collider => collider.Node != Node))
            collider.Node.Get<EnemyControl>()?.BuffDamage(timeBuff, ratioBuff);
    }

    public void Throw()
    {
        isChangeTurn = !isChangeTurn;
        var center = posGun.Position;
        for (var i = 0; i < numberBullet; i++)
        {
            var angle = RingStep * i + (isChangeTurn ? 0 : RingShift);
            var bullet = bulletSkill3
                .Spawn(MyUtils.RandomCircle(center, 1, angle), new Rotation(false, 270 - angle))
                .OwnedBy(this);
            var dir = bullet.Position - center;
            Step(bullet, dir).InRealTime().Then(() => MoveBullet(bullet, dir));
        }
    }

    private void WarCry()
    {
        View.BigShake();
        BuffAllEnemy();
        (timeShock, isShock) = (CryStunSeconds, true);
    }

    private void MoveBullet(Node bullet, Vector2 dir) =>
        Step(bullet, dir)
            .Looped(Tween.Forever, LoopMode.Incremental)
            .AfterEachPass(() =>
            {
                var away = Vector2.Abs(bullet.Position - Node.Position);
                if (away.X >= ShardRange.X || away.Y >= ShardRange.Y)
                    bullet.Recycle();
            });

    private Tween Step(Node bullet, Vector2 dir) => bullet.MoveBy(dir, timeMoveBullet).Eased(Ease.Linear);
}
