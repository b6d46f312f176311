namespace Duskmarch.Game.Combat.Fighter;

// Walking, jumping and dashing.
public abstract partial class PlayerControl
{
    public const float timeDash = 2.5f;

    private const float DashDistance = 6;
    private const float DashSeconds = 0.28f;
    private const float PaceWhileAttacking = 0.8f;
    private const float HastePercent = 20;

    /// <summary>The walking speed, in units per second.</summary>
    public float moveSpeed2;
    public float speedBonus;

    /// <summary>The change in the jump's force, as a fraction.</summary>
    public float jumpBonus;
    public Vector2 forceJump = new(0, 10);

    /// <summary>The forward push of a running jump.</summary>
    public Vector2 forceMoveAndJump = new(200, 0);
    public Node posCheckGround = null!;
    public LayerMask layerGround = LayerMask.Of(Layers.Land);

    public bool canFlip;
    public bool grounded;

    /// <summary>From take-off until the landing, or the end of a landing strike.</summary>
    public bool isJumping;
    public bool isDash;
    public bool isDashing;

    private bool isMoveAndJump;
    private double timerDash = double.NegativeInfinity;

    /// <summary>Despite its name, true while the hero may walk.</summary>
    public bool isCantMoveAttack { get; set; }

    /// <summary>The driver is holding a move button.</summary>
    public bool isPressMove { get; set; }

    /// <summary>+1 facing right, -1 facing left.</summary>
    public int Facing => Node.LocalRotation.Sign;

    /// <summary>Takes this frame's step. It uses the input up, so a driver has to give it again each frame.</summary>
    public void Movement()
    {
        if (currentAnimation == aniNormal || currentAnimation == aniMove)
            (isAttacking, canFlip, isCantMoveAttack, countAttack) = (false, true, true, 0);

        MoveDir.X *= (moveSpeed2 + speedBonus) * App.Clock.Delta * (isAttacking ? PaceWhileAttacking : 1);
        var isWalking = MoveDir.X != 0;
        if (isWalking && canFlip && !isAI)
            FlipCharacter(MoveDir.X < 0);
        if (isWalking && isCantMoveAttack && !isDash)
            Node.Translate(new Vector2(MathF.Abs(MoveDir.X), 0));
        if (!isAttacking && App.Clock.Delta > 0 && (isCantMoveAttack || !isWalking))
            SetAnimation(isWalking ? aniMove : aniNormal, loop: true, isMix: true);
    }

    /// <summary>For drivers: faces a point and walks that way at a share of the hero's speed; 0 only turns.</summary>
    public void RunTowards(float x, float pace)
    {
        FlipCharacter(x <= Node.X);
        MoveHorizontal(MathF.Abs(pace) * Facing);
    }

    /// <summary>For drivers: keeps near a point during a looping skill that lets the hero walk.</summary>
    public void SteerSkillTowards(float x)
    {
        const float Slack = 1.5f;
        if (isSkill && isSkillLoop && isCantMoveAttack)
            MoveHorizontal(MathF.Abs(x - Node.X) > Slack ? MathF.Sign(x - Node.X) : 0);
    }

    /// <summary>For drivers: a running jump that ends in the landing strike.</summary>
    public void JumpAndAttack()
    {
        isPressMove = true;
        Jump();
        NormalAttack();
    }

    public void Jump()
    {
        if (!grounded || isSkillLoop || isJumpDownAtk || isSkill || isAttacking || isDashing || isDead)
            return;
        rib.Velocity = Vector2.Zero;
        rib.AddForce(forceJump * (1 + jumpBonus));
    }

    public void Dash()
    {
        if (isAttacking || isDead || isShocked || isCatching || isDashing || App.Clock.Now <= timerDash + timeDash)
            return;
        timerDash = App.Clock.Now;
        if (IsHuman)
            Game.inputControl.SetCoolDownDash(timeDash);
        isDashing = isDash = isProtect = ani.GhostTrail = true;
        canFlip = false;
        rib.Velocity = Vector2.Zero;
        SetAnimation(aniDash);
        PlaySound(TypeClip.dash);
        rib.MoveXBy(DashDistance * Facing, DashSeconds)
            .Eased(Ease.Linear)
            .Then(() => isDashing = isDash = isProtect = ani.GhostTrail = false);
    }

    /// <summary>Gives the first impulse when the hero faces right and the second when it faces left.</summary>
    public void AddForce(Vector2 velocity1, Vector2 velocity2) => rib.AddImpulse(isFlipChar ? velocity2 : velocity1);

    public void UpdateSpeed() => moveSpeed2 = moveSpeed + moveSpeed * decreaseSpeed / 100;

    public void AddSpeed() => speedBonus = moveSpeed2 * HastePercent / 100;

    public void ResetSpeed() => speedBonus = 0;

    /// <summary>The push of a blow, the way the hero faces.</summary>
    protected void Lunge(Vector2 impulse) => AddForce(impulse, -impulse);

    protected void EndLunge(string animation)
    {
        rib.Velocity = Vector2.Zero;
        if (animation == aniDash)
            Node.KillTweens();
    }

    private void FollowTheGround()
    {
        grounded = App.Physics.OverlapPoint(posCheckGround.Position, layerGround) is not null;

        // A skill cast in the instant of a jump plays out: only the end of its animation can end it.
        if (isSkill)
            return;
        if (grounded && isJumping)
            Land();
        else if (!grounded && !isJumping)
            TakeOff();
    }

    private void TakeOff()
    {
        isJumping = true;
        PlaySound(TypeClip.jumpup);
        Pose(aniJumpUp, loop: false);
        if (!isPressMove || isMoveAndJump)
            return;
        isMoveAndJump = true;
        rib.AddForce(forceMoveAndJump * Facing);
    }

    private void Land()
    {
        isMoveAndJump = false;
        if (isAttacking)
        {
            StrikeOnLanding();
            return;
        }
        isJumping = false;
        PlaySound(TypeClip.jupmdown);
        CommonEffects.Dust.Spawn(Node.Position);
        Pose(aniNormal, loop: true, mix: 0.2f);
    }

    private void EndDashPose()
    {
        (isAttacking, canFlip) = (false, true);
        if (isJumping)
        {
            Pose(aniJumping, loop: true, mix: 0.1f);
            return;
        }
        isJumpDownAtk = false;
        Pose(aniNormal, loop: true);
    }
}
