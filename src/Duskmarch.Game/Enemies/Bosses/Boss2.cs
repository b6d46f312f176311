namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>The gargoyle of the ruins: throws fire and leaps by turns, summons its brood and raises pillars of flame.</summary>
public sealed partial class Boss2 : BossControl
{
    private const float ShotTime = 0.6f;
    private const float EvenOdds = 0.5f;

    public string aniAtk21 = "leap";
    public string aniAtk22 = "land";

    public Template bulletAtk1 = null!;
    public Node posAtk1 = null!;

    /// <summary>It attacks only a hero who is nearer than this; further off it waits for a skill.</summary>
    public float offsetAtk2 = 4;

    /// <summary>The leap's length and time.</summary>
    public float offsetJumpAtk2 = 2;
    public float timeJump = 0.5f;
    public float cooldownAttack2;
    public double timerAttack2;

    /// <summary>It is the leap's turn, not the shot's.</summary>
    public bool isChangeAtk;

    // A later choice replaces an earlier one, which has still used up its turn.
    protected override void ChooseMove()
    {
        if (DistanceX >= offsetXAtt)
        {
            Chase();
            return;
        }

        FaceHero();
        var move = CanSummon ? aniSkill1 : NextAttack();
        if (canUsingSkill2)
        {
            canUsingSkill2 = !IsOver(timerSkill2, cooldownSkill2);
            move = canUsingSkill2 ? NextAttack() : aniSkill2;
        }

        if (move is null)
            PlayIdle();
        else
            BeginMove(move, SoundOf(move));
    }

    protected override void OnMoveEvent(string animation, string eventName)
    {
        if (eventName == eventAtt2)
            TakeOff();
        else if (eventName != eventAtt1)
            return;
        else if (animation == aniAtt)
            Shoot();
        else if (animation == aniSkill1)
            Skill1();
        else if (animation == aniSkill2)
            Spawner.Run(Skill2());
    }

    protected override void OnMoveComplete(string animation)
    {
        if (animation == aniAtk21)
        {
            isShock = App.Random.Value >= EvenOdds;
            triggerAtt[0].Show();
            return;
        }

        if (animation == aniAtt)
            timerAttack = Now;
        else if (animation == aniAtk22)
            EndLeap();
        else if (animation == aniSkill1)
            timerSkill1 = Now;
        else if (animation == aniSkill2)
            timerSkill2 = Now;
        else
            return;
        EndMove();
    }

    protected override void Die()
    {
        PlaySound(TypeClip.boss2Die);
        base.Die();
    }

    /// <summary>Gives the attack whose turn it is, if that is in reach and ready.</summary>
    private string? NextAttack()
    {
        if (DistanceX >= offsetAtk2)
            return null;

        var isLeap = isChangeAtk;
        isChangeAtk = !isLeap;
        if (isLeap)
            return IsOver(timerAttack2, cooldownAttack2) ? aniAtk21 : null;
        return IsAttackReady ? aniAtt : null;
    }

    private TypeClip SoundOf(string move) =>
        move == aniAtt ? TypeClip.boss2Atk1
        : move == aniAtk21 ? TypeClip.boss2Atk2
        : TypeClip.boss2NiemChu;

    private void Shoot()
    {
        attack = attackLevel;
        var shot = bulletAtk1.Spawn(posAtk1.Position, Node.Rotation).OwnedBy(this);
        shot.MoveTo(target.Position, ShotTime).Then(shot.Require<BulletEnemy>().Recycle);
    }

    private void TakeOff()
    {
        attack = 0;
        FaceHero();
        rib.MoveXBy(Facing * offsetJumpAtk2, timeJump).Then(() => BeginMove(aniAtk22));
    }

    private void EndLeap()
    {
        PlaySound(TypeClip.boss2FootStep);
        isShock = false;
        CloseHitboxes();
        timerAttack2 = Now;
    }
}
