namespace Duskmarch.Game.Enemies.Base;

public abstract partial class EnemyControl
{
    private const float BuffTextRise = 0.5f;

    /// <summary>The hitboxes that its code opens and closes.</summary>
    public List<Node> triggerAtt = [];
    public TypeClip typeClipAtk = TypeClip.enemy1;

    /// <summary>The pause between two attacks, counted from <see cref="timerAttack"/>.</summary>
    public float timeAttack;
    public double timerAttack;
    public float bonusAttack;

    protected bool IsAttackReady => Now >= timerAttack + timeAttack;

    /// <summary>Faces the hero and attacks, or waits for the pause to end.</summary>
    public virtual void Attack()
    {
        FaceHero();
        if (IsAttackReady)
            BeginAttack();
        else
            PlayIdle();
    }

    public override DamageAttack GetDamageAttack(float bonusDamage)
    {
        var hit = base.GetDamageAttack(bonusAttack);
        hit.characterController = this;
        return hit;
    }

    /// <summary>Raises its hits for some seconds by a percentage of its base attack.</summary>
    public void BuffDamage(float time, float ratio)
    {
        bonusAttack = attackStart * ratio / 100;
        RisingText.Show(Prefabs.txtBuff, posShowLostHp.Position, BuffTextRise);
        Delay(time, () => bonusAttack = 0);
    }

    /// <summary>What <see cref="Attack"/> does once the pause is over.</summary>
    protected virtual void BeginAttack()
    {
        PlaySound(typeClipAtk);
        SetAnimation(aniAtt);
        isAttacking = true;
    }

    /// <summary>Returns to idle, from which the pause until the next attack is counted.</summary>
    protected void EndAttack()
    {
        timerAttack = Now;
        isAttacking = false;
        PlayIdle();
    }

    protected void CloseHitboxes()
    {
        foreach (var hitbox in triggerAtt)
            hitbox.Hide();
    }
}
