namespace Duskmarch.Game.Enemies.Base;

/// <summary>An enemy's shot. Its hitbox does the damage; this decides what becomes of it at the hero and on the ground.</summary>
public class BulletEnemy : BulletControl
{
    private const float HorizontalRange = 10;
    private const float LyingTime = 2;
    private const int Blinks = 3;
    private const float BlinkStep = 0.1f;

    /// <summary>What it leaves where it ends. If that has a hitbox, its hits are the shooter's.</summary>
    public Template? effect;

    /// <summary>The sound of reaching the hero or the ground.</summary>
    public TypeClip? typeClip;
    public bool isShake;

    /// <summary>It sticks in the ground, where it leaves <see cref="effectCollison"/>; its template must remove it.</summary>
    public bool isHoldInLand;
    public Template? effectCollison;

    /// <summary>Gives the height of <see cref="effectCollison"/>; without it, that of the shot.</summary>
    public Node? posYSpawnEffect;

    public void Move(int sign) => MoveX(sign, HorizontalRange);

    /// <summary>Flies in a direction, mirrored by the sign. Here <see cref="BulletControl.timeMove"/> is its speed.</summary>
    public void Move(int sign, Vector2 dir) =>
        Move(dir with { X = dir.X * sign }, dir.Length() / timeMove, VerticalRange);

    public override void Recycle()
    {
        effect?.Spawn(Node.Position).OwnedBy(Owner);
        if (isShake)
            GameManager.Ins.cameraControl.SmallShake();
        base.Recycle();
    }

    protected override void OnContact(Collider other)
    {
        if (other.Node.Layer == Layers.ShotStop)
        {
            Node.Recycle();
            return;
        }

        if (other.Node.Tag is not (Config.TAG_PLAYER or Config.TAG_LAND))
            return;
        if (typeClip is { } clip)
            SoundManager.Ins.PlayClip(clip);

        if (other.Node.Tag == Config.TAG_PLAYER)
            Recycle();
        else if (isHoldInLand)
            Stick();
        else
            Land();
    }

    // However it ended, the next use starts solid, loose and opaque.
    protected override void OnDisable()
    {
        base.OnDisable();
        Node.Get<Collider>()?.IsEnabled = true;
        Node.Get<Body>()?.IsKinematic = false;
        Node.Get<Sprite>()?.Color = Color.White;
    }

    private void Stick()
    {
        Node.KillTweens();
        effectCollison?.Spawn(new Vector2(Node.X, (posYSpawnEffect ?? Node).Y));
    }

    private void Land()
    {
        Node.Get<MovementCurve>()?.StopMove();
        if (Node.Get<Body>() is { } body)
        {
            Node.KillTweens();
            Node.Require<Collider>().IsEnabled = false;
            (body.Velocity, body.Spin, body.IsKinematic) = (Vector2.Zero, 0, true);
        }

        if (Node.Get<Sprite>() is { } sprite)
            Run(AnimateRecycle(sprite));
        else if (canDestroy)
            Recycle();
    }

    private IEnumerator<Wait> AnimateRecycle(Sprite sprite)
    {
        yield return Wait.Seconds(LyingTime);
        for (var i = 0; i < 2 * Blinks; i++)
        {
            sprite.Color = Color.White.WithAlpha(i % 2);
            yield return Wait.Seconds(BlinkStep);
        }

        Recycle();
    }
}
