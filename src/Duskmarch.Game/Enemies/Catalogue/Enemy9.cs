namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The duellist: alternates a double cut that may stun with a lunge, and dashes through the hero from afar.</summary>
public sealed class Enemy9 : EnemyWithSkill
{
    private const float HeavyGain = 1.5f;
    private const float StunThreshold = 0.5f;
    private const float ShoutVolume = 0.6f;
    private const float CutVolume = 0.5f;
    private const float LungeSpeed = 10;
    private const float DashLength = 9;
    private const float DashStrikeRange = 2;
    private const float DashStrikeHold = 0.5f;

    /// <summary>The dash's strike plays over its run.</summary>
    private const int StrikeTrack = 1;

    /// <summary>The dash: its wind-up, its run, its strike and the strike's end.</summary>
    public string aniSkill1 = "ready";
    public string aniSkill2 = "dart";
    public string aniSkill3 = "slice";
    public string aniSkill4 = "sheathe";

    /// <summary>The second attack, and the end of its lunge.</summary>
    public string aniAtk21 = "feint";
    public string aniAtk22 = "thrust";

    /// <summary>The stunning cut begins and ends.</summary>
    public string eventStart1 = "stun";
    public string eventEnd1 = "stunEnd";

    /// <summary>The main cut ends.</summary>
    public string eventEnd = "cutEnd";
    public float timeMoveSkill = 1;

    private bool usingAtk1_Or_2;

    /// <summary>This dash has made its strike.</summary>
    private bool isUsingSkill;

    /// <summary>The dash runs to the right, which does not count as attacking.</summary>
    private bool _isDashingRight;
    private Tween? _dash;
    private Tween? _lunge;
    private Routine? _strikeHold;

    private Node StunHitbox => triggerAtt[0];
    private Node MainHitbox => triggerAtt[1];
    private Node FeintHitbox => triggerAtt[2];
    private Node DashHitbox => triggerAtt[3];

    // The rule of each frame goes on under a dash. Only attacking holds it back, and a dash to the right does not
    // count as attacking until the rule has chosen the dash again.
    public override void MovementAndAttack()
    {
        base.MovementAndAttack();
        if (_dash is { IsAlive: true })
            OnUpdate();
    }

    protected override void BeginSkill()
    {
        attack = attackLevel * HeavyGain;

        // Under a dash its wind-up still counts as the animation that runs, so asking for it again changes nothing.
        if (_dash is not { IsAlive: true })
            PlayAnimation(aniSkill1);
    }

    protected override void BeginAttack()
    {
        PlaySound(TypeClip.enemy9, ShoutVolume);
        usingAtk1_Or_2 = !usingAtk1_Or_2;
        SetAnimation(usingAtk1_Or_2 ? aniAtt : aniAtk21);
        isAttacking = true;
    }

    protected override void Strike()
    {
        timerAttack = Now;
        if (currentAnimation != aniAtt)
        {
            FeintHitbox.Show();
            return;
        }

        attack = attackLevel;
        MainHitbox.Show();
        PlaySound(TypeClip.enemy9, CutVolume);
    }

    protected override void State_Event(string animation, string eventName)
    {
        base.State_Event(animation, eventName);
        if (eventName == eventAtt2)
        {
            Lunge();
        }
        else if (eventName == eventStart1 || eventName == eventEnd1)
        {
            StunHitbox.IsActive = eventName == eventStart1;
            isShock = StunHitbox.IsActive && App.Random.Value >= StunThreshold;
        }
        else if (eventName == eventEnd)
        {
            MainHitbox.Hide();
        }
        else if (eventName == eventMoveEnd)
        {
            FeintHitbox.Hide();
        }
    }

    protected override void State_Complete(string animation)
    {
        if (animation == aniAtt || animation == aniAtk22)
        {
            CloseHitboxes();
            EndAttack();
        }
        else if (animation == aniSkill1)
        {
            Dash();
        }
        else if (animation == aniSkill3)
        {
            _strikeHold = Delay(DashStrikeHold, Sheathe);
        }
        else if (animation == aniSkill4)
        {
            EndSkill();
        }
        else
        {
            base.State_Complete(animation);
        }
    }

    // Whatever breaks a move off also ends its slide and its stun, or he would strike on while he lay on the ground.
    protected override void State_Start(string animation)
    {
        ani.GhostTrail = animation == aniSkill2 || animation == aniSkill3;
        if (animation != aniHit && animation != aniFall && animation != aniDie && animation != aniNormal)
            return;

        if (_dash is { IsAlive: true })
            (timerSkill, cantMove) = (Now, false);
        _dash?.Kill();
        _lunge?.Kill();
        _strikeHold?.Stop();
        isShock = false;
        CloseHitboxes();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        usingAtk1_Or_2 = false;
    }

    private void Lunge()
    {
        attack = attackLevel * HeavyGain;
        FaceHero();
        var distance = GetDistance();
        _lunge = rib.MoveXBy(Facing * distance, distance / LungeSpeed).Then(Thrust);
    }

    private void Thrust()
    {
        MainHitbox.Show();
        PlayAnimation(aniAtk22);
    }

    private void Dash()
    {
        FaceHero();
        (isUsingSkill, cantMove, _isDashingRight) = (false, true, Facing > 0);
        isAttacking = !_isDashingRight;
        PlayAnimation(aniSkill2, loop: true);
        _dash = rib.MoveXBy(Facing * DashLength, timeMoveSkill).Then(EndDash);
    }

    /// <summary>A frame of the dash: he strikes once, as soon as he is near enough.</summary>
    private void OnUpdate()
    {
        if (isUsingSkill || GetDistance() > DashStrikeRange)
            return;
        isUsingSkill = true;
        DashHitbox.Show();
        ani.Play(aniSkill3, track: StrikeTrack);
        PlaySound(TypeClip.enemy9);
    }

    private void Sheathe()
    {
        DashHitbox.Hide();
        ani.Play(aniSkill4, track: StrikeTrack);
    }

    // After a strike to the right he plays his flourish out. A dash to the right leaves the attacking flag as it is.
    private void EndDash()
    {
        (timerSkill, cantMove) = (Now, false);
        if (_isDashingRight && isUsingSkill)
            return;
        (isUsingSkill, attack) = (false, attackLevel * HeavyGain);
        if (!_isDashingRight)
            isAttacking = false;
        PlayIdle();
        DashHitbox.Hide();
    }
}
