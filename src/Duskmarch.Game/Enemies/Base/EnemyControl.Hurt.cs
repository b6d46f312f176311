using Microsoft.Extensions.Logging;

namespace Duskmarch.Game.Enemies.Base;

public abstract partial class EnemyControl
{
    private const float ReflectedShare = 0.5f;
    private const float LifeStealShare = 0.4f;
    private const float BleedShare = 0.1f;
    private const float FlinchVolume = 0.6f;
    private const float ShoveTime = 0.2f;
    private const float LyingTime = 1;
    private const float GetUpTime = 0.3f;

    public bool isCanFall = true;

    /// <summary>Hits still hurt, but cause no flinch, push, fall or stun.</summary>
    public bool notTakeHit;

    /// <summary>Hits go back to their maker at half strength.</summary>
    public bool isReflect;

    /// <summary>How far, along x, a knock-down throws it and a push shoves it.</summary>
    public Vector2 throwOut = new(2, 1);
    public Vector2 velocityPush = new(3, 1);

    /// <summary>Without this marker it cannot be stunned.</summary>
    public Node? effectStun;

    public bool isHiting;
    public bool isFall;
    public bool isShocked;

    private bool CanBeShoved => !isFly && !isBoss;

    /// <summary>Turns a hero's hitbox that touches it into a hit.</summary>
    public virtual void AttackTrigger(Collider other)
    {
        if (HitboxOf(other) is not { } hitbox)
            return;

        var hit = hitbox.GetDamage();
        if (isReflect)
        {
            hit.damage *= ReflectedShare;
            hitbox.characterController?.TakeDamage(hit);
        }
        else
        {
            TakeDamage(hit);
        }
    }

    public override void TakeDamage(DamageAttack damageValue)
    {
        if (!isDead && canStart && !playerControl.isDead && Node.IsActiveInScene)
            OnTakeDamage(damageValue);
    }

    /// <summary>Suffers an accepted hit. A boss builds its own from the same steps.</summary>
    protected virtual void OnTakeDamage(DamageAttack hit)
    {
        if (isFall)
            return;

        countHit++;
        GetHurtColor();
        CountCombo(hit);
        if (!notTakeHit)
            React(hit);
        LoseHp(hit);
        FeedHero(hit);
        if (isDead)
            Die();
        else if (hit.isShock && !notTakeHit && !isShocked)
            Stun(hit.timeShock);
    }

    /// <summary>The hero's hitbox on a collider, if it is one that can hit this enemy now.</summary>
    protected DamageControllerBase? HitboxOf(Collider other)
    {
        if (isDead || isHide || other.Node.Tag != Config.TAG_PLAYER_ATT)
            return null;

        var hitbox = other.Node.Get<DamageControllerBase>();
        if (hitbox is null)
            App.Log.LogWarning("missing damagecontroler");
        return hitbox;
    }

    protected static void CountCombo(DamageAttack hit)
    {
        if (!hit.isSkill)
            GameManager.Ins.uiGamePlay.UpdateComboHit();
    }

    /// <summary>Subtracts a hit's damage, which may leave it dead, and shows the loss.</summary>
    protected void LoseHp(DamageAttack hit)
    {
        base.TakeDamage(hit);
        if (hit.damage <= 0)
            return;
        UpdateBarHeal();
        GameManager.Ins.uiGamePlay.EffectLoseHp(hit.damage, posShowLostHp.Position, hit.isCrit, false);
    }

    /// <summary>Takes a hit with no flinch, push, fall or stun. False if it was one that cannot hurt.</summary>
    protected bool SufferUnmoved(DamageAttack hit)
    {
        CountCombo(hit);
        if (!hit.canHurt)
            return false;

        LoseHp(hit);
        if (hit.damage > 0)
            GetHurtColor();
        return true;
    }

    /// <summary>Heals the hero by life steal and by the bleed booster.</summary>
    protected void FeedHero(DamageAttack hit)
    {
        if (hit.damage <= 0)
            return;
        if (hit is { isAddBlood: true, characterController: PlayerControl attacker })
            attacker.AddBlood(hit.damage * LifeStealShare);
        if (playerControl.usingBleedEffect)
            playerControl.AddBlood(hit.damage * BleedShare);
    }

    /// <summary>Shakes off a knock-down and a stun ahead of their time.</summary>
    protected void Recover()
    {
        isFall = false;
        EndStun();
    }

    protected override void OnContact(Collider other) => AttackTrigger(other);

    private void React(DamageAttack hit)
    {
        if (hit.isFall)
        {
            if (isCanFall)
                KnockDown();
        }
        else if (hit.isPushBack)
        {
            if (!CanBeShoved)
                return;
            rib.Velocity = Vector2.Zero;
            Shove(velocityPush.X);
        }
        else
        {
            isHiting = true;
            PlayAnimation(aniHit);
            PlaySound(TypeClip.enemyHit, FlinchVolume);
        }
    }

    private void KnockDown()
    {
        isFall = true;
        CloseHitboxes();
        PlayAnimation(aniFall);
        Run(ResetFall());
        if (CanBeShoved)
            Shove(throwOut.X);
    }

    private void Shove(float distance) => rib.MoveXBy(Node.X > target.X ? distance : -distance, ShoveTime);

    private IEnumerator<Wait> ResetFall()
    {
        yield return Wait.Seconds(LyingTime);
        PlayAnimation(aniUp);
        isAttacking = false;
        yield return Wait.Seconds(GetUpTime);
        isFall = false;
    }

    private void Stun(float seconds)
    {
        if (effectStun is not { } marker)
            return;

        playerControl.isShock = false;
        isShocked = true;
        marker.Show();
        if (currentAnimation == aniRun)
            PlayIdle();
        Delay(seconds, EndStun);
    }

    private void EndStun()
    {
        effectStun?.Hide();
        isShocked = false;
    }
}
