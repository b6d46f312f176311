namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The shade: claws, spits a bolt after every third blow, and melts away from a hit or hops back from it.</summary>
public sealed class Enemy7 : EnemyCloseFight
{
    private const int AttacksPerShot = 3;
    private const float ShotRange = 8;
    private const float DodgeChance = 0.3f;
    private const float DodgeDistance = 3;
    private const int DissolveSteps = 10;
    private const float DissolveStepTime = 0.02f;
    private const float HopDelay = 0.1f;
    private const float HopTime = 0.5f;

    public string aniSkill = "spit";
    public string aniJump = "hop";
    public Template bullet = null!;
    public Node posCallBullet = null!;

    /// <summary>The length of a hop.</summary>
    public float velocityJump;

    private int countAtk;
    private bool isJumping;
    private Routine? _hop;
    private Routine? _dodge;

    public override void TakeDamage(DamageAttack damageValue)
    {
        if (isDead)
            return;
        if (App.Random.Value <= DodgeChance)
        {
            CountCombo(damageValue);
            _dodge?.Stop();
            _dodge = Run(EffectDestroy());
            return;
        }

        base.TakeDamage(damageValue);
        if (isDead || damageValue.isSkill || isJumping)
            return;
        isJumping = true;
        _hop?.Stop();
        _hop = Delay(HopDelay, Jump);
    }

    public void Skill()
    {
        PlaySound(TypeClip.enemy7);
        var shot = bullet.Spawn(posCallBullet.Position, new Rotation(IsTurned: Facing < 0)).OwnedBy(this);
        shot.Require<BulletEnemy>().MoveX(Facing, ShotRange);
    }

    protected override void BeginAttack()
    {
        SetAnimation(aniAtt);
        isAttacking = true;
        countAtk++;
    }

    // It takes no velocity from its animations, and its claws cut until the swing is over.
    protected override void State_Event(string animation, string eventName)
    {
        if (eventName != eventMove && eventName != eventAtt2)
            base.State_Event(animation, eventName);
    }

    protected override void Strike()
    {
        if (currentAnimation == aniAtt)
        {
            triggerAtt[0].Show();
            PlaySound(TypeClip.enemy1);
        }
        else
        {
            Skill();
        }
    }

    protected override void State_Complete(string animation)
    {
        if (animation == aniNormal || animation == aniRun || isDead)
            return;

        Recover();
        if (animation == aniAtt && countAtk >= AttacksPerShot)
        {
            // The third blow's claws stay out through the spit that follows it.
            countAtk = 0;
            PlayAnimation(aniSkill);
        }
        else if (animation == aniAtt || animation == aniSkill)
        {
            // An idle shade must not cut.
            CloseHitboxes();
            EndAttack();
        }
        else
        {
            CloseHitboxes();
            base.State_Complete(animation);
            isJumping = cantMove = isAttacking = false;
            PlayIdle();
        }
    }

    protected override void Die()
    {
        _hop?.Stop();
        _dodge?.Stop();
        ani.Dissolve = 0;
        base.Die();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (countAtk, isJumping, ani.Dissolve) = (0, false, 0);
    }

    private void Jump()
    {
        cantMove = isAttacking = true;
        CloseHitboxes();
        SetAnimation(aniJump);
        rib.MoveXBy(-Facing * velocityJump, HopTime);
    }

    /// <summary>The dodge: it crumbles away and forms again some way back, or at the wall if that is nearer.</summary>
    private IEnumerator<Wait> EffectDestroy()
    {
        cantMove = true;
        for (var step = -DissolveSteps; step < DissolveSteps; step++)
        {
            ani.Dissolve = 1 - MathF.Abs(step) / DissolveSteps;
            if (step == 0)
                Node.X -= Facing * DodgeDistance;
            yield return Wait.Seconds(DissolveStepTime);
        }

        ani.Dissolve = 0;
        cantMove = false;
    }
}
