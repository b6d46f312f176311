namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The witch: sends a storm cloud after the hero and stays put while it hunts.</summary>
public sealed class Enemy6 : EnemyCloseFight
{
    /// <summary>Seconds for which she stays put after a cast.</summary>
    public float durationAtk = 5;

    private bool _isConjuring;

    protected override void BeginAttack()
    {
        SetAnimation(aniAtt);
        isAttacking = cantMove = _isConjuring = true;
    }

    protected override void Strike()
    {
        _isConjuring = false;
        effectSkill.Spawn<FollowTarget>(posCallSkill.Position, Node.Rotation).SetTarget(target, this);
        Delay(durationAtk, () => (timerAttack, cantMove) = (Now, false));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        timerAttack = Now;
    }

    // Interrupted before the cloud has left, she has nothing to wait for.
    protected override void State_Start(string animation)
    {
        if (_isConjuring)
            cantMove = _isConjuring = false;
    }
}
