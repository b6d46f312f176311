namespace Duskmarch.Game.Enemies.Base;

/// <summary>An enemy that lobs a shot at a distant hero and fires down at a near one, with no pause between attacks.</summary>
public sealed class EnemyShoot : EnemyControl
{
    private const float ShotVolume = 0.7f;
    private const float NearRange = 2;
    private const float NearAngle = -30;
    private const float NearStepTime = 0.1f;
    private const float LobAngle = 30;
    private const float LobStretch = 1.5f;

    public Template bullet = null!;
    public Node posGun = null!;

    /// <summary>How far past the hero a lob is aimed.</summary>
    public float distanceTarget = 2;

    public void Fire()
    {
        PlaySound(TypeClip.enemy2, ShotVolume);
        var shot = bullet.Spawn(posGun.Position).OwnedBy(this).Require<BulletEnemy>();
        var sign = Node.X > target.X ? -1 : 1;
        if (GetDistance() <= NearRange)
        {
            shot.Node.Rotation = new Rotation(IsTurned: sign < 0, NearAngle);
            shot.Move(sign, NearAngle, NearStepTime, usingTime: true);
            return;
        }

        var offset = sign * distanceTarget + App.Random.Int(-1, 1);
        shot.Node.Require<MovementCurve>().Init();
        shot.Node.Require<Body>().Velocity =
            MyUtils.BallisticVel(target, posGun, LobAngle, offset) * new Vector2(LobStretch, 1);
    }

    protected override void State_Event(string animation, string eventName)
    {
        base.State_Event(animation, eventName);
        if (!isDead && (eventName == eventAtt1 || eventName == eventAtt2))
            Fire();
    }

    protected override void OnFrame() => MovementAndAttack();
}
