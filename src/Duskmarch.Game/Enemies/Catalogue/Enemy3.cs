namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The headsman: heaves his axe up, holds it, buries it in the ground and tugs it free; sometimes twice.</summary>
public sealed class Enemy3 : EnemyCloseFight
{
    // The highest draw from 0 to 99 at which he strikes again.
    private const int RepeatLimit = 45;
    private const int WoundedRepeatLimit = 65;

    public string aniAtkHoldUp = "holdUp";
    public string aniAtkDown = "strike";
    public string aniAtkHoldDown = "holdDown";
    public string aniAtkToStand = "toStand";
    public float timeHoldUp = 2;
    public float timeHoldDown = 1;

    private bool isHoldUp;
    private int countAttack;

    protected override void State_Complete(string animation)
    {
        if (animation == aniAtt)
            HoldUp();
        else if (animation == aniAtkDown)
            HoldDown();
        else if (animation == aniAtkToStand)
            RepeatOrRest();
        else
            base.State_Complete(animation);
    }

    protected override void BeginAttack()
    {
        notTakeHit = isAttacking = true;
        countAttack++;
        attack = attackLevel;
        PlaySound(TypeClip.enemy3);
        PlayAnimation(aniAtt);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isHoldUp = false;
    }

    private void HoldUp()
    {
        PlayAnimation(aniAtkHoldUp, loop: true);
        if (isHoldUp)
            return;

        isHoldUp = true;
        Delay(timeHoldUp, () =>
        {
            isHoldUp = false;
            GoOn(aniAtkDown);
        });
    }

    private void HoldDown()
    {
        PlayAnimation(aniAtkHoldDown, loop: true);
        Delay(timeHoldDown, () => GoOn(aniAtkToStand));
    }

    // A flinch does not break the chain, but he cannot swing from the ground.
    private void GoOn(string animation)
    {
        if (!isFall)
            PlayAnimation(animation);
    }

    private void RepeatOrRest()
    {
        notTakeHit = false;
        var limit = currentHP <= hp / 2 ? WoundedRepeatLimit : RepeatLimit;
        if (App.Random.Int(0, 100) > limit || countAttack > 1)
        {
            if (countAttack > 1)
                countAttack = 0;
            EndAttack();
            return;
        }

        timerAttack = Now;
        countAttack++;
        FaceHero();
        PlayAnimation(aniAtt);
    }
}
