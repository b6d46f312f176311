/*
 * Runs a charge in three steps and blocks hits by chance. State_Complete turns the end of the
 * opening clip into Charge, whose movement calls Brake when it is over, and the end of the braking
 * clip closes the hitbox and ends the attack. A block sets isAttacking too and leaves by the same
 * branch.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The sentry: charges through the hero with its lance and takes half of all hits on its shield.</summary>
public sealed class Enemy5 : EnemyCloseFight
{
    private const float BlockThreshold = 0.5f;

    public string aniAtk2 = "charge";
    public string aniAtk3 = "brake";
    public string aniSkill = "block";

    /// <summary>The flash of a block, and where on the shield it appears.</summary>
    public Template effDef = null!;
    public Node posEff = null!;

    /// <summary>The charge's length and time.</summary>
    public float offsetMoveAtk;
    public float timeMoveAtk;

    public override void TakeDamage(DamageAttack damageValue)
    {
        if (isDead || isFall)
            return;
        // A draw of 0.7 blocks and one of 0.3 lets the hit through. A blocked hit still counts for
        // the combo but does not reach OnTakeDamage.
        if (App.Random.Value > BlockThreshold)
            Block(damageValue);
        else
            OnTakeDamage(damageValue);
    }

    protected override void State_Complete(string animation)
    {
        if (animation == aniAtt)
        {
            Charge();
        }
        else if (animation == aniAtk3 || animation == aniSkill)
        {
            CloseHitboxes();
            EndAttack();
        }
        else
        {
            // While isFall is set, TakeDamage drops hits and Brake plays nothing, so it has to be
            // cleared once it is up again.
            if (animation == aniUp || animation == aniHit)
                isFall = isShocked = false;
            base.State_Complete(animation);
        }
    }

    protected override void BeginAttack()
    {
        attack = attackLevel;
        isAttacking = true;
        PlayAnimation(aniAtt);
    }

    protected override void State_Start(string animation) =>
        ani.GhostTrail = animation == aniAtt || animation == aniAtk2 || animation == aniAtk3;

    private void Block(DamageAttack hit)
    {
        CountCombo(hit);
        isAttacking = true;
        effDef.Spawn(posEff);
        PlayAnimation(aniSkill);
    }

    private void Charge()
    {
        triggerAtt[0].Show();
        PlayAnimation(aniAtk2, loop: true);
        PlaySound(TypeClip.enemy5);
        // The charge clip loops, so the end of this movement, not of the clip, leads on to the
        // brake.
        rib.MoveXBy(Facing * offsetMoveAtk, timeMoveAtk).Then(Brake);
    }

    private void Brake()
    {
        // Knocked down during the charge, it must not jump from the ground into the braking clip.
        if (!isFall)
            PlayAnimation(aniAtk3);
    }
}
