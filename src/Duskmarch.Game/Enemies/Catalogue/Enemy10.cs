namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The gravedigger: sends weaving curses from afar and now and then digs up a skeleton.</summary>
public sealed class Enemy10 : EnemyCloseFight
{
    /// <summary>Seconds for which a skeleton puts itself together.</summary>
    private const float RisingTime = 1;

    public string aniSkill = "dig";
    public float cooldownSkill = 8;
    public double timerSkill;
    public Template skeletonPrefab = null!;

    /// <summary>Where the skeleton rises.</summary>
    public Node posCallSkill1 = null!;

    public override void Attack()
    {
        if (Now < timerSkill + cooldownSkill)
        {
            base.Attack();
            return;
        }

        FaceHero();
        isAttacking = true;
        PlayAnimation(aniSkill);
    }

    protected override void BeginAttack()
    {
        isAttacking = true;
        SetAnimation(aniAtt);
    }

    protected override void Strike()
    {
        if (currentAnimation == aniAtt)
            Curse();
        else
            RaiseSkeleton();
    }

    protected override void State_Complete(string animation)
    {
        if (animation == aniAtt)
        {
            EndAttack();
            return;
        }

        if (animation == aniSkill)
        {
            timerSkill = Now;
            PlayIdle();
        }
        else if (animation == aniHit)
        {
            timerAttack = Now;
        }

        base.State_Complete(animation);
    }

    private void Curse()
    {
        PlaySound(TypeClip.enemy10);
        attack = attackLevel;
        var shot = effectSkill.Spawn(posCallSkill.Position, new Rotation(IsTurned: Facing < 0)).OwnedBy(this);
        shot.Require<MovementCurve>().Init(Facing, posCallSkill.Position);
    }

    private void RaiseSkeleton()
    {
        PlaySound(TypeClip.enemy15Skill);
        var skeleton = Summon<EnemyCloseFight>(skeletonPrefab, GroundWithinWalls(posCallSkill1.X));
        skeleton.FlipCharacter(isFlipChar);
        skeleton.SetStart(hasAniStart: true);

        // The wait is the skeleton's own: it is counted already, and must wake even if the digger has gone by then.
        var summonLevel = level;
        skeleton.Delay(RisingTime, () => skeleton.Init(summonLevel, EnemyType.enemy10, 0, 0, false));
    }
}
