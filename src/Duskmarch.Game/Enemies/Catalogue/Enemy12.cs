namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The stump: claws and clubs in turn, and drives a root up under a hero who keeps away.</summary>
public sealed class Enemy12 : EnemyWithSkill
{
    /// <summary>The height of the middle of a root that stands on the ground.</summary>
    public const float SpikeHeight = -1.378687f;

    private const float SpikeGain = 1.5f;

    /// <summary>The second strike. Both strikes open their own hitboxes.</summary>
    public string aniAtk2 = "club";

    /// <summary>The skill: it plunges its arms into the ground, strains, and pulls them out.</summary>
    public string aniSkill11 = "plunge";
    public string aniSkill12 = "strain";
    public string aniSkill13 = "uproot";
    public Template objSkill = null!;

    /// <summary>Where its strikes land.</summary>
    public Node posAtk = null!;

    private double timerAttack2;

    public override void Attack()
    {
        FaceHero();
        if (IsAttackReady)
            BeginStrike(aniAtt);
        else if (Now >= timerAttack2 + timeAttack)
            BeginStrike(aniAtk2);
        else
            PlayIdle();
    }

    protected override void BeginSkill()
    {
        attack = attackLevel * SpikeGain;
        PlayAnimation(aniSkill11);
    }

    protected override void Strike()
    {
        Prefabs.effectDark.Spawn(posAtk.Position);
        PlaySound(currentAnimation == aniAtt ? TypeClip.enemyCao : TypeClip.enemyDapdat);
    }

    protected override void State_Complete(string animation)
    {
        if (animation == aniAtt)
        {
            notTakeHit = false;
            EndAttack();
        }
        else if (animation == aniAtk2)
        {
            (notTakeHit, timerAttack2) = (false, Now);
            PlayIdle();
        }
        else if (animation == aniSkill11)
        {
            var spike = objSkill.Spawn(new Vector2(target.X, SpikeHeight), Node.Rotation).OwnedBy(this);
            spike.Require<Enemy12Skill>().ShowUp();
            PlayAnimation(aniSkill12);
        }
        else if (animation == aniSkill12)
        {
            PlayAnimation(aniSkill13);
        }
        else if (animation == aniSkill13)
        {
            EndSkill();
        }
        else
        {
            if (animation == aniHit)
                timerAttack = Now;
            base.State_Complete(animation);
        }
    }

    private void BeginStrike(string animation)
    {
        attack = attackLevel;
        notTakeHit = isAttacking = true;
        PlayAnimation(animation);
    }
}
