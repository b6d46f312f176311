namespace Duskmarch.Game.Combat.Heroes.Player3;

/// <summary>The archer's templates, in the order of <see cref="PlayerControl.listObjectSkill"/>.</summary>
public enum Shot
{
    Arrow,
    Gale,
    ThornFan,
    Barrage,
    SkyFan,
    SkyArrow,
    Unused,
    Spiral,
    Rain,
    Twin,
    Triple,
    Heavy,
}

/// <summary>The archer. This half plays her combo and her air attack; the other plays her skills.</summary>
public sealed partial class Player3Control : HeroControl
{
    /// <summary>How far from the camera a straight shot flies on.</summary>
    private const float ShotRange = 6;

    private static readonly Shot[] ComboShots = [Shot.Arrow, Shot.Twin, Shot.Triple, Shot.Spiral, Shot.Heavy];

    /// <summary>A shot loosed in the air is dropped once it is this far from her either way.</summary>
    private static readonly Vector2 JumpShotRange = new(15, 10);

    /// <summary>Where shots leave the bow. The barrage uses all in turn, everything else the first.</summary>
    public Node[] posAtk = [];

    /// <summary>Where the air attack's shots start, in a ring about their parent, each with a rig for its flash.</summary>
    public Node[] posGunJump = [];

    /// <summary>The seconds in which such a shot flies the ring's radius.</summary>
    public float timeMoveBulletJumping = 1;
    public float timeStepBulletJumping = 0.5f;
    public int maxBulletJump = 15;

    public Template TemplateOf(Shot shot) => listObjectSkill[(int)shot];

    protected override void Strike(int step) => Shoot(ComboShots[step - 1], posAtk[0]);

    protected override IEnumerator<Wait> JumpingAtk()
    {
        for (var i = 0; i < maxBulletJump; i++)
        {
            var muzzle = posGunJump[i % posGunJump.Length];
            muzzle.Require<Rig>().Play("1");
            var arrow = TemplateOf(Shot.Arrow).Spawn(muzzle.Position, muzzle.Rotation).OwnedBy(this);
            var dir = muzzle.Position - muzzle.Parent!.Position;
            arrow.MoveBy(dir, timeMoveBulletJumping).Eased(Ease.Linear).InRealTime().Then(() => MoveBullet(arrow, dir));
            yield return Wait.Seconds(timeStepBulletJumping);
        }
    }

    private void Shoot(Shot bullet, Node pos)
    {
        PlaySound(TypeClip.player3Atk);
        SpawnBullet(TemplateOf(bullet), pos.Position, 0, ShotRange);
    }

    private void MoveBullet(Node bulletClone, Vector2 dir) =>
        bulletClone
            .MoveBy(dir, timeMoveBulletJumping)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopMode.Incremental)
            .AfterEachPass(() =>
            {
                var gap = Vector2.Abs(bulletClone.Position - Node.Position);
                if (gap.X >= JumpShotRange.X || gap.Y >= JumpShotRange.Y)
                    bulletClone.Recycle();
            });
}
