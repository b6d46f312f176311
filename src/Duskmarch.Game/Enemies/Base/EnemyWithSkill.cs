namespace Duskmarch.Game.Enemies.Base;

/// <summary>
/// A close fighter that opens with a skill from some way off whenever that has cooled down. It waits neither for its
/// appearance nor for a flinch to end, so a combo does not keep it from striking back.
/// </summary>
public abstract class EnemyWithSkill : EnemyCloseFight
{
    /// <summary>The skill's range along x.</summary>
    public float offsetSkill = 4;

    /// <summary>The pause between two skills, counted from <see cref="timerSkill"/>.</summary>
    public float cooldownSkill;
    public double timerSkill;

    public override void MovementAndAttack()
    {
        if (currentAnimation == aniNormal)
            isAttacking = isHiting = false;
        if (isDead || isShocked || isAttacking || isFall)
            return;

        var distance = DistanceX;
        if (distance < offsetSkill && Now >= timerSkill + cooldownSkill)
        {
            FaceHero();
            isAttacking = true;
            BeginSkill();
        }
        else if (distance >= offsetXAtt)
        {
            Chase();
        }
        else if (canMoveBack && distance <= offsetXMoveBack)
        {
            MoveFarPlayer();
            Move();
        }
        else
        {
            Attack();
        }
    }

    protected abstract void BeginSkill();

    /// <summary>Returns to idle, from which the skill's cooldown is counted.</summary>
    protected void EndSkill()
    {
        timerSkill = Now;
        isAttacking = notTakeHit = false;
        PlayIdle();
    }
}
