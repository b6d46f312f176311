namespace Duskmarch.Game.Enemies.Base;

public abstract partial class EnemyControl
{
    private const float BlendTime = 0.08f;
    private const float GetUpStep = 2;
    private const float FlingSpread = 5;
    private const int SlowestLunge = 10;
    private const int FastestLunge = 12;

    public string aniNormal = "idle";
    public string aniRun = "run";
    public string aniAtt = "atk";
    public string aniHit = "hurt";
    public string aniFall = "fall";
    public string aniUp = "getUp";
    public string aniDie = "die";

    /// <summary>The attack's hit begins, or its shot leaves.</summary>
    public string eventAtt1 = "start";

    /// <summary>A close fighter's hit ends; a shooter fires again.</summary>
    public string? eventAtt2 = "end";
    public string eventMove = "move";
    public string eventMoveEnd = "moveEnd";
    public string eventDie = "die";

    /// <summary>The least speed at which its death flings it backwards.</summary>
    public float velocityDie = 10;

    /// <summary>Gives the body the velocity that an animation asks for: a step, the death's fling or a lunge.</summary>
    public void CheckEventMove(string animation, string eventName)
    {
        if (eventName != eventMove)
            return;

        var forwards =
            animation == aniUp ? GetUpStep
            : animation == aniDie ? -App.Random.Range(velocityDie, velocityDie + FlingSpread)
            : App.Random.Int(SlowestLunge, FastestLunge + 1);
        rib.Velocity = new Vector2(forwards * Facing, 0);
    }

    /// <summary>Sees to the end of the death and to the body's velocity. A kind adds its attack's events.</summary>
    protected override void State_Event(string animation, string eventName)
    {
        if (eventName == eventDie)
            EnemyDie();
        CheckEventMove(animation, eventName);
        if (eventName == eventMoveEnd)
            rib.Velocity = Vector2.Zero;
    }

    /// <summary>Returns to idle after the attack, the flinch and getting up.</summary>
    protected override void State_Complete(string animation)
    {
        if (animation == aniHit)
        {
            CloseHitboxes();
            if (triggerAtt.Count > 0)
                timerAttack = Now;
            isHiting = false;
        }
        else if (animation != aniAtt && animation != aniUp)
        {
            return;
        }

        isAttacking = false;
        PlayIdle();
    }

    /// <summary>Blends into an animation, unless that is the current one or the enemy is dead.</summary>
    protected void PlayAnimation(string animation, bool loop = false)
    {
        if (isDead || animation == currentAnimation)
            return;
        ani.ClearTracks();
        SetAnimation(animation, loop, isMix: true, BlendTime);
    }

    protected void PlayIdle() => PlayAnimation(aniNormal, loop: true);

    // A replaced flinch never completes, and would root the enemy for good.
    private void EndReplacedFlinch(string started)
    {
        if (!isHiting || ani.Current == aniHit)
            return;
        isHiting = false;
        CloseHitboxes();
    }
}
