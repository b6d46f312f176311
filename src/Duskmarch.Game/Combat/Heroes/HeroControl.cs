namespace Duskmarch.Game.Combat.Heroes;

/// <summary>
/// Reads the notices of a hero's animations. It plays the combo as all five heroes do, and tells the hero's own class
/// when to strike and how its skills are getting on. Hits, skills and a skill's parts are counted from 1.
/// </summary>
public abstract class HeroControl : PlayerControl
{
    protected const int Finisher = 5;

    private const float FuryShare = 0.5f;
    private const float SwingDistance = 4;
    private const float SwingSeconds = 0.3f;
    private const float SlantDistance = 5;

    /// <summary>The lunge of each combo hit. The skills lunge as the last hit does.</summary>
    public Vector2[] velocityAtk = [];

    /// <summary>The aura of the skill that strengthens the hero, and how long it lasts.</summary>
    public Node effectSkill3 = null!;
    public float timeSkill3 = 8;

    private int _skillPlaying;

    /// <summary>A combo hit's animation has begun.</summary>
    protected virtual void StartHit(int step) { }

    /// <summary>A combo hit has reached its start event: the blow falls or the shot leaves.</summary>
    protected virtual void Strike(int step) { }

    /// <summary>The blow that ends an air attack meets the ground.</summary>
    protected virtual void StrikeGround() { }

    protected abstract void StartSkill(int skill);

    protected abstract void OnSkillEvent((int Skill, int Part) playing, string eventName);

    /// <summary>One of a skill's animations has played to its end, or round its loop.</summary>
    protected abstract void AdvanceSkill((int Skill, int Part) ended);

    /// <summary>A grab has cut the skill short, so none of its animations will end.</summary>
    protected virtual void BreakSkill(int skill) { }

    protected override void State_Start(string animation)
    {
        var (skill, part) = SkillPart(animation);
        if (skill == 0 && _skillPlaying > 0 && isSkill)
            BreakSkill(_skillPlaying);
        _skillPlaying = skill;

        if (part == 1)
        {
            StartSkill(skill);
        }
        else if (ComboStep(animation) is > 0 and var step)
        {
            canFlip = true;
            StartHit(step);
        }
    }

    protected override void State_Event(string animation, string eventName)
    {
        if (eventName == eventMoveEnd)
            EndLunge(animation);
        else if (ComboStep(animation) is > 0 and var step)
            OnComboEvent(step, eventName);
        else if (animation == aniJumpAtk[1] && eventName == eventStart)
            StrikeGround();
        else
            OnSkillEvent(SkillPart(animation), eventName);
    }

    protected override void State_Complete(string animation)
    {
        base.State_Complete(animation);
        if (animation == aniStart || ComboStep(animation) > 0)
            ani.SortLayer = SortingLayers.Player;
        else
            AdvanceSkill(SkillPart(animation));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        effectSkill3.Hide();
    }

    /// <summary>Strengthens the hero's normal hits for a while, inside its aura.</summary>
    protected void StartFury(float share = FuryShare)
    {
        SetFury(share);
        Delay(timeSkill3, () => SetFury(0));
    }

    /// <summary>Starts a later part of a skill, unless a grab has ended the cast in the meantime.</summary>
    protected void ContinueSkill(int skill, int part = 2, float mix = 0)
    {
        if (isSkill && !isCatching)
            Pose(SkillAnimation(skill, part), loop: false, mix);
    }

    /// <summary>Darkens the screen and slides the view ahead of the hero, or undoes both.</summary>
    protected void LookAhead(Overlay overlay, bool isOn)
    {
        if (isEnemy)
            return;
        ShowOverlay(overlay, isOn);
        var ahead = SwingDistance * Facing;
        Game.cameraControl.StartMoveOffset(isOn ? 0 : ahead, isOn ? ahead : 0, SwingSeconds);
    }

    /// <summary>
    /// Sends a shot the way the hero faces. A level one flies on until it is <paramref name="maxDistane"/> from the
    /// camera, and a slanted one as <see cref="SendSlanted"/> has it.
    /// </summary>
    protected void SpawnBullet(Template bullet, Vector2 pos, float angle, float maxDistane)
    {
        var shot = SpawnAttack(bullet, pos, angle).Require<BulletControl>();
        if (angle == 0)
            shot.MoveX(Facing, maxDistane);
        else
            SendSlanted(shot, angle);
    }

    protected virtual void SendSlanted(BulletControl shot, float angle) =>
        shot.Move(Facing, angle, SlantDistance, null);

    private void OnComboEvent(int step, string eventName)
    {
        if (eventName == eventMove)
        {
            Lunge(velocityAtk[step - 1]);
        }
        else if (eventName == eventCall)
        {
            ChainCombo(step);
        }
        else
        {
            canFlip = false;
            if (eventName == eventStart)
                Strike(step);
        }
    }

    private void SetFury(float share)
    {
        var isOn = share > 0;
        effectSkill3.IsActive = isOn;
        bonusAttack = attackStart * share;
        ShowOwnOverlay(Overlay.Buff, isOn);
    }
}
