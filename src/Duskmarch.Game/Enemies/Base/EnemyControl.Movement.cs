namespace Duskmarch.Game.Enemies.Base;

public abstract partial class EnemyControl
{
    /// <summary>The run value that takes an enemy forwards, whichever way it faces.</summary>
    public const float ForwardRun = -1.2f;

    private const float WalkPace = 0.5f;
    private const float StepBackTime = 2;

    public float moveSpeed2 = 1;
    public float speedBonus = 1;

    /// <summary>It attacks a hero who is nearer than this along x.</summary>
    public float offsetXAtt;

    /// <summary>After <see cref="maxHit"/> hits it backs away from a hero within <see cref="offsetXMoveBack"/>.</summary>
    public bool canMoveBack;
    public float offsetXMoveBack;
    public int maxHit = 2;
    public int countHit;

    /// <summary>Pauses <see cref="MovementAndAttack"/> during a special move.</summary>
    public bool cantMove;

    /// <summary>+1 when it faces right, else -1.</summary>
    public int Facing => isFlipChar ? 1 : -1;

    protected float DistanceX => MathF.Abs(Node.X - target.X);

    public float GetDistance() => Vector2.Distance(Node.Position, target.Position);

    /// <summary>Whether it stands still, alive: in a place where no enemy should be, that means stuck.</summary>
    public bool IsError() => !isDead && rib.Velocity == Vector2.Zero;

    /// <summary>The decision of one frame: chase, back away or attack.</summary>
    public virtual void MovementAndAttack()
    {
        if (currentAnimation == aniNormal)
            isAttacking = false;
        if (isDead || isShocked || isAttacking || isFall || cantMove || isHiting || !canStart)
            return;

        var distance = DistanceX;
        if (distance >= offsetXAtt)
            Chase();
        else if (distance <= offsetXMoveBack && canMoveBack && countHit >= maxHit)
            StepBack();
        else
            Attack();
    }

    /// <summary>Runs this frame's step, as the last run value asks.</summary>
    public virtual void Move()
    {
        if (isDead || isShocked || isFall || isHiting || isHide || !canStart)
            return;

        if (MoveDir.X != 0 || (isFly && MoveDir.Y != 0))
            PlayAnimation(aniRun, loop: true);
        MoveDir = new Vector2(MoveDir.X * speedBonus, isFly ? MoveDir.Y : 0) * moveSpeed2 * App.Clock.Delta;
        Node.Translate(MoveDir);
    }

    public virtual void RunToTheLeft(float value)
    {
        FlipCharacter(false);
        MoveHorizontal(value);
    }

    public virtual void RunToTheRight(float value)
    {
        FlipCharacter(true);
        MoveHorizontal(value);
    }

    /// <summary>Turns to the hero and sets the run; without <paramref name="ignoreOffset"/>, only from beyond its reach.</summary>
    public virtual void RunToPlayer(float value, bool ignoreOffset)
    {
        if (!ignoreOffset && DistanceX <= offsetXAtt)
            return;
        if (target.X < Node.X)
            RunToTheLeft(value);
        else
            RunToTheRight(value);
    }

    public virtual void MoveFarPlayer()
    {
        if (target.X < Node.X)
            RunToTheRight(ForwardRun);
        else
            RunToTheLeft(ForwardRun);
    }

    /// <summary>Turns to the hero and sets a walk.</summary>
    public virtual void MoveToPlayer()
    {
        if (DistanceX > 0)
            RunToPlayer(-WalkPace, ignoreOffset: true);
    }

    /// <summary>Sets a backward walk to the world x that <see cref="offsetXAtt"/> names.</summary>
    public virtual void MoveToPosBack()
    {
        if (Node.X == offsetXAtt)
            return;
        if (Node.X > offsetXAtt)
            FlipEnemy();
        else
            FlipCharacterAsDefault();
        MoveHorizontal(WalkPace);
    }

    /// <summary>Sinks by a distance over <see cref="moveSpeed2"/> seconds.</summary>
    public void MoveDown(float distance, Action? callback)
    {
        KillMoves();
        Node.MoveYBy(-distance, moveSpeed2).Then(() => callback?.Invoke());
    }

    // These two set the facing flag against the body, so that it tells the way of a backward walk.
    public void FlipEnemy() => (Node.LocalRotation, isFlipChar) = (Config.flipCharacter, false);

    public void FlipCharacterAsDefault() => (Node.LocalRotation, isFlipChar) = (Rotation.None, true);

    protected void FaceHero() => FlipCharacter(Node.X <= target.X);

    /// <summary>One frame's run at the hero.</summary>
    protected void Chase()
    {
        RunToPlayer(ForwardRun, ignoreOffset: true);
        Move();
    }

    /// <summary>Ends every slide, whether of the node or of its body.</summary>
    protected void KillMoves()
    {
        Node.KillTweens();
        rib.KillTweens();
    }

    // Every frame of a retreat sets an end of its own, none of them called off: the first to come ends this retreat,
    // and the rest may cut a later one short.
    private void StepBack()
    {
        Delay(StepBackTime, () => countHit = 0);
        MoveFarPlayer();
        Move();
    }
}
