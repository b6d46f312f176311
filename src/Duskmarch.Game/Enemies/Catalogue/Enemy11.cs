namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The furnace: hurls a homing ember from afar and pounds a near hero, whose blows do not stop it.</summary>
public sealed class Enemy11 : EnemyWithSkill
{
    private const float EmberShare = 0.7f;

    public string aniSkill = "hurl";

    /// <summary>The ember, and where it starts.</summary>
    public Template objSkill = null!;
    public Node posSkill = null!;

    /// <summary>Where its fists land.</summary>
    public Node posAtk = null!;

    protected override void BeginSkill()
    {
        attack = attackLevel * EmberShare;
        PlayAnimation(aniSkill);
    }

    protected override void BeginAttack()
    {
        attack = attackLevel;
        notTakeHit = isAttacking = true;
        PlayAnimation(aniAtt);
    }

    protected override void Strike()
    {
        if (currentAnimation == aniAtt)
        {
            Prefabs.effectDark.Spawn(posAtk.Position);
            triggerAtt[0].Show();
            PlaySound(TypeClip.enemyDapdat);
            return;
        }

        var ember = objSkill.Spawn(posSkill.Position, new Rotation(IsTurned: Facing < 0)).OwnedBy(this);
        ember.Require<FollowTarget2D>().StartFollow(playerControl.posHeal);
        PlaySound(TypeClip.enemyVutlua);
    }

    // Its fists burn until the blow is over, and its death ends with the animation.
    protected override void State_Event(string animation, string eventName)
    {
        if (eventName != eventAtt2 && eventName != eventDie)
            base.State_Event(animation, eventName);
    }

    protected override void State_Complete(string animation)
    {
        if (animation == aniAtt)
        {
            CloseHitboxes();
            notTakeHit = false;
            EndAttack();
        }
        else if (animation == aniSkill)
        {
            EndSkill();
        }
        else if (animation == aniDie)
        {
            EnemyDie();
        }
        else
        {
            base.State_Complete(animation);
        }
    }
}
