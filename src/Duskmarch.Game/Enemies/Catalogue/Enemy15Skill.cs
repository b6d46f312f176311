namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The warlock's sword: it forms, turns to the hero, flies, and stands in the ground until it fades.</summary>
public sealed class Enemy15Skill : OverridableBehaviour
{
    /// <summary>The way its point is drawn, in degrees from the node's right.</summary>
    public const float PointAngle = 225;

    /// <summary>In radians. Flying against it takes the sword point first, some three degrees off its aim.</summary>
    private const float FlightAngle = 315;

    public string aniRotate = "form";
    public string aniMove = "fly";
    public string aniHide = "fade";
    public Rig ani = null!;

    /// <summary>It hurts only in flight.</summary>
    public Node hitbox = null!;

    /// <summary>Its point, where the ground bursts.</summary>
    public Node posYSpawnEffect = null!;

    /// <summary>Seconds of aiming, and of standing in the ground.</summary>
    public float durationTarget = 1;
    public float RotateSpeed = 1;
    public float speedMove = 10;

    private bool canRotate;
    private bool canMove;

    public void Show() => ani.Play(aniRotate);

    public override void UpdateMe1()
    {
        if (canRotate)
            Node.LookAt2D(GameManager.Ins.spawnManager.playerControl.Node, RotateSpeed, -PointAngle);
        if (canMove)
            Node.MoveFollowAngle(speedMove, FlightAngle);
    }

    protected override void OnCreate() => ani.Completed += State_Complete;

    protected override void OnEnable() => Register();

    protected override void OnDisable()
    {
        canRotate = canMove = hitbox.IsActive = false;
        UnRegister();
    }

    protected override void OnContact(Collider other)
    {
        if (other.Node.Tag != Config.TAG_LAND)
            return;
        canMove = hitbox.IsActive = false;
        SoundManager.Ins.PlayClip(TypeClip.enemy15Damkiem);
        GameManager.Ins.prefabControl.effectDark.Spawn(posYSpawnEffect.Position with { Y = Ground.Height });
        Delay(durationTarget, () => ani.Play(aniHide));
    }

    private void State_Complete(string animation)
    {
        if (animation == aniRotate)
        {
            canRotate = true;
            Delay(durationTarget, Fly);
        }
        else if (animation == aniHide)
        {
            Node.Recycle();
        }
    }

    private void Fly()
    {
        canRotate = false;
        canMove = hitbox.IsActive = true;
        ani.Play(aniMove);
    }
}
