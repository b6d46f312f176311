/*
 * Runs the toad's two moves, telling them apart by the animation in play. A stamp is one
 * animation, while the skill goes from aniSkill through the take-off event and Leap's tween to
 * aniSkill2, whose end closes it.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The toad: stamps on a near hero, and leaps at a farther one to land with a slam.</summary>
public sealed class Enemy8 : EnemyWithSkill
{
    private const float SlamGain = 1.5f;
    /// <summary>
    /// How far from the hero the leap comes down.
    /// </summary>
    private const float LandingGap = 1.3f;

    /// <summary>The leap, and the slam, which opens its own hitbox.</summary>
    public string aniSkill = "leap";
    public string aniSkill2 = "slam";
    public float timeJump = 0.26f;

    /// <summary>Where the stamp lands.</summary>
    public Node posAtk = null!;

    protected override void BeginSkill()
    {
        notTakeHit = true;
        // An attackLevel of 20 slams for 30. The raised value stays in attack until BeginAttack
        // sets it back for a stamp.
        attack = attackLevel * SlamGain;
        PlayAnimation(aniSkill);
    }

    protected override void BeginAttack()
    {
        attack = attackLevel;
        isAttacking = true;
        PlayAnimation(aniAtt);
    }

    protected override void Strike()
    {
        PlaySound(TypeClip.enemy8);
        if (currentAnimation == aniAtt)
        {
            Prefabs.effectDark.Spawn(posAtk.Position);
            triggerAtt[0].Show();
        }
        else
        {
            // Only the anchor's X is kept, so the rocks start from the ground whatever height the
            // anchor has. The slam's hitbox is keyed in its animation and needs no Show here.
            effectSkill.Spawn(posCallSkill.Position with { Y = Ground.Height }, Node.Rotation).OwnedBy(this);
        }
    }

    protected override void State_Event(string animation, string eventName)
    {
        if (animation == aniSkill && eventName == eventMove)
            Leap();
        else
            base.State_Event(animation, eventName);
    }

    /// <summary>
    /// The end of aniSkill is passed over, without Recover, because the skill is still under way:
    /// Leap's tween starts the slam.
    /// </summary>
    protected override void State_Complete(string animation)
    {
        if (animation == aniAtt)
            EndAttack();
        else if (animation == aniSkill2)
            EndSkill();
        else if (animation == aniUp || animation == aniHit)
            base.State_Complete(animation);
        else
            return;
        Recover();
    }

    private void Leap()
    {
        var towardsHero = Node.X > target.X ? -1 : 1;
        // From 5 away it travels 3.7, and from 1 away it backs off 0.3. The distance is read once
        // at take-off and timeJump is fixed, so a longer leap is a faster one.
        rib.MoveXBy(towardsHero * (GetDistance() - LandingGap), timeJump).Then(() => PlayAnimation(aniSkill2));
    }
}
