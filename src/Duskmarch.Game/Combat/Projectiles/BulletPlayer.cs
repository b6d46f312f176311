namespace Duskmarch.Game.Combat.Projectiles;

/// <summary>A hero's shot: what becomes of it when it meets an enemy or the ground.</summary>
public class BulletPlayer : BulletControl
{
    private const float EffectDepth = 0.1f;

    /// <summary>It goes through enemies and bounces off the ground once.</summary>
    public bool canBound;

    /// <summary>It pierces: after bursting on an enemy it flies on.</summary>
    public bool canTrigger;

    /// <summary>It sticks in the ground, leaving <see cref="effectCollison"/> and sounding <see cref="clip"/>.</summary>
    public bool isHoldInLand;
    public Template? effectCollison;
    public TypeClip clip = TypeClip.start;

    /// <summary>It shakes the camera when it reaches the ground.</summary>
    public bool isShake;

    /// <summary>Its own burst, in place of the common one.</summary>
    public Template? boomb;

    /// <summary>Where it bursts on the ground.</summary>
    public Node? posBoom;

    private Vector2 OnGround => new(Node.X, Ground.Height - EffectDepth);

    public void MoveY(int sign, Action callback) => MoveY(sign, distance, callback).Eased(Ease.Linear);

    protected override void OnContact(Collider other)
    {
        if (IsFoe(other))
            MeetFoe();
        else if (other.Node.Tag == Config.TAG_LAND && canBound)
            Bounce();
        else if (other.Node.Tag == Config.TAG_LAND)
            MeetGround();
    }

    /// <summary>An opponent's shot treats the player's hero as the player's shots treat enemies.</summary>
    protected bool IsFoe(Collider other) =>
        Node.Layer == Layers.EnemyAttack ? other.Node.Layer == Layers.Player : Layers.Foes.Contains(other.Node.Layer);

    private void MeetFoe()
    {
        if (canBound || isTrigger)
            return;
        isTrigger = true;
        if (boomb is null)
            GameManager.Ins.prefabControl.explodePlayer.Spawn(Node.Position);
        else
            Leave(boomb, OnGround);
        if (!canTrigger)
            Recycle();
    }

    private void Bounce()
    {
        if (isGrounded)
            return;
        isGrounded = true;
        Node.KillTweens();
        Node.LocalRotation = Node.LocalRotation with { Degrees = -Node.LocalRotation.Degrees };
        Move(dirTemp);
    }

    private void MeetGround()
    {
        if (isShake)
            GameManager.Ins.cameraControl.SmallShake();
        if (canTrigger || isHoldInLand)
            Leave(boomb, posBoom?.Position ?? OnGround);

        if (isHoldInLand)
        {
            Stick();
        }
        else if (!canTrigger || canDestroy)
        {
            if (posBoom is not null)
                Leave(boomb, posBoom.Position);
            Recycle();
        }
    }

    private void Stick()
    {
        Node.KillTweens();
        if (clip != TypeClip.start)
            SoundManager.Ins.PlayClip(clip);
        Leave(effectCollison, OnGround)?.Get<EffectSkill>()?.Play();
        if (canDestroy)
            Run(EffectFadeDestroy());
    }

    private Node? Leave(Template? effect, Vector2 position) => effect?.Spawn(position).OwnedBy(Owner);
}
