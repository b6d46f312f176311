namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>
/// What the bosses share. A boss never flinches, falls or is stunned: it plays one move to its end, chooses the next,
/// and dies in slow motion.
/// </summary>
public abstract class BossControl : EnemyCloseFight
{
    private const float MoveBlend = 0.1f;
    private const float DeathSlowMotion = 2;

    /// <summary>An event with which any animation can shake the camera.</summary>
    private const string QuakeEvent = "quake";

    /// <summary>How many times its death drops coins.</summary>
    public int coinThrows = 1;

    protected static CameraControl View => GameManager.Ins.cameraControl;

    public override void Init(int level, EnemyType type, float attack1, float hp1, bool isMiniboss)
    {
        base.Init(level, type, attack1, hp1, false);
        if (Node.Y > Ground.Height + 1)
            Run(DropIn());
    }

    /// <remarks>It does not wait for the end of its appearance.</remarks>
    public override void MovementAndAttack()
    {
        if (currentAnimation == aniNormal)
            isAttacking = false;
        if (!isDamage && !isDead && !isAttacking && !isFall && !isHide)
            ChooseMove();
    }

    /// <summary>The decision of a frame in which it is free to act.</summary>
    protected abstract void ChooseMove();

    /// <summary>An animation event of the living boss.</summary>
    protected abstract void OnMoveEvent(string animation, string eventName);

    /// <summary>An animation of the living boss has ended, or has looped.</summary>
    protected abstract void OnMoveComplete(string animation);

    /// <summary>A hit that can hurt has been subtracted, and may have been its last.</summary>
    protected virtual void OnWounded(DamageAttack hit) { }

    protected static bool IsOver(double timer, float cooldown) => Now >= timer + cooldown;

    /// <summary>The nearest place to an x at which a boss can appear without being stranded beyond a wall.</summary>
    protected static float WithinWalls(float x) => GroundWithinWalls(x).X;

    protected static void SlowTheDeath() => GameManager.Ins.timerManager.DoSlowmotion(DeathSlowMotion);

    protected void BeginMove(string animation, TypeClip? sound = null)
    {
        SetAnimation(animation, loop: false, isMix: true, MoveBlend);
        isAttacking = true;
        if (sound is { } clip)
            PlaySound(clip);
    }

    protected void EndMove()
    {
        isAttacking = false;
        PlayIdle();
    }

    protected override void State_Event(string animation, string eventName)
    {
        if (eventName == QuakeEvent)
            View.BigShake();
        else if (eventName == eventMoveEnd)
            KillMoves();
        else if (!isDead)
            OnMoveEvent(animation, eventName);
    }

    protected override void State_Complete(string animation)
    {
        if (animation == aniDie)
            EnemyDie();
        else if (!isDead)
            OnMoveComplete(animation);
    }

    protected override void OnTakeDamage(DamageAttack hit)
    {
        if (!SufferUnmoved(hit))
            return;

        OnWounded(hit);
        if (isDead)
            Die();
    }

    protected override void Die()
    {
        KillMoves();
        SlowTheDeath();
        for (var i = 1; i < coinThrows; i++)
            Spawner.ThrowCoinInMap(this);
        base.Die();
    }

    private IEnumerator<Wait> DropIn()
    {
        const string Entrance = "start";
        const float Touchdown = Ground.Height + 0.05f;

        FaceHero();

        // It only poses: any move that falls due takes over.
        if (ani.Data.Animations.ContainsKey(Entrance))
            SetAnimation(Entrance);
        while (Node.Y > Touchdown)
            yield return Wait.NextFrame;

        BossParts.Landing.Spawn(Node.Position);
        PlaySound(TypeClip.boss2FootStep);
        View.HugeShake();
    }
}
