/*
 * Runs the archer's five skills through callbacks of her base class. StartSkill sets off what
 * belongs to the start of a cast, OnSkillEvent answers the animation's named events with a lunge
 * or with Release, and both AdvanceSkill and BreakSkill clean up through CloseSkill. The barrage
 * and the storm's rain run as coroutines beside the animation: the barrage fires for as long as
 * isLoopSkill4 is set, while the rain counts out its own arrows and then lifts the darkness
 * itself.
 */
namespace Duskmarch.Game.Combat.Heroes.Player3;

public sealed partial class Player3Control
{
    /// <summary>
    /// These numbers match the first argument of the aniSkill entries in Player3Template, so the
    /// two have to change together.
    /// </summary>
    private const int Fan = 1;
    private const int Gale = 2;
    private const int Fury = 3;
    private const int Barrage = 4;
    private const int Storm = 5;

    private const float WideFieldOfView = 45;
    private const float BarrageEndMix = 0.3f;
    private const float RainDelay = 1;
    private const int RainSweeps = 3;
    private const int RainColumns = 10;

    /// <summary>How far above the screen the rain starts.</summary>
    private const float RainHeight = 7;
    private const int RainSounds = 5;

    /// <summary>The gale's recoil.</summary>
    public Vector2 velocitySkill2;

    /// <summary>The seconds of one stride of the barrage.</summary>
    public float timeSkill4 = 0.1f;

    /// <summary>The length of that stride.</summary>
    public float disXSkill4 = 0.5f;

    /// <summary>The seconds between the barrage's shots.</summary>
    public float timeStepSkill4 = 0.1f;

    /// <summary>The gap between the columns of the rain.</summary>
    public float paddingBulletSkill5 = 0.5f;

    /// <summary>The barrage is running.</summary>
    public bool isLoopSkill4;

    protected override void OnDisable()
    {
        base.OnDisable();
        // StartSkill refuses a barrage while this flag is set, so leaving it on would lock the
        // skill the next time she is enabled.
        isLoopSkill4 = false;
    }

    protected override void StartSkill(int skill)
    {
        switch (skill)
        {
            case Fan:
                PlaySound(TypeClip.player3Skill11);
                Darken(true);
                if (!isEnemy)
                    ZoomAndUnZoom(WorldCamera.DefaultFieldOfView, WideFieldOfView, 0.3f, 0.5f);
                break;
            case Gale:
                LookAhead(Overlay.Dark2, true);
                break;
            case Fury:
                PlaySound(TypeClip.player3Skill3);
                StartFury();
                break;
            // A second start while the barrage runs matches no case, so the shots and strides are
            // not doubled. The flag is set before Run because Skill4 tests it ahead of its first
            // shot.
            case Barrage when !isLoopSkill4:
                isLoopSkill4 = canFlip = true;
                Run(Skill4());
                MoveSkill4();
                PlaySound(TypeClip.player3Skill4);
                break;
        }
    }

    protected override void OnSkillEvent((int Skill, int Part) playing, string eventName)
    {
        // The pattern covers both skills, so each needs the move event. They borrow the last combo
        // velocity, which Player3Template sets to (-4, 0), so she hops backwards.
        if (eventName == eventMove && playing.Skill is Fan or Storm)
            Lunge(velocityAtk[^1]);
        else if (eventName == eventStart)
            Release(playing.Skill);
    }

    protected override void AdvanceSkill((int Skill, int Part) ended)
    {
        // While isSkillLoop is set, only the gale passes this line and is closed.
        if (ended.Skill == 0 || (isSkillLoop && ended.Skill != Gale))
            return;
        // Closing comes before the follow-up, so shots and strides stop before the barrage's end
        // animation. When that second part ends the barrage is closed once more, so its clean-up
        // must bear repeating.
        CloseSkill(ended.Skill);
        if (ended is (Barrage, 1))
            ContinueSkill(Barrage, mix: BarrageEndMix);
        else
            EndSkill();
    }

    protected override void BreakSkill(int skill) => CloseSkill(skill);

    private void Release(int skill)
    {
        switch (skill)
        {
            case Fan:
                PlaySound(TypeClip.player3Skill12);
                // Move has to follow the spawn: it detaches the thorns, sends each along its own
                // tilt and destroys the empty fan.
                SpawnAttack(TemplateOf(Shot.ThornFan), posAtk[0].Position).Require<Player3Skill1>().Move();
                break;
            case Gale:
                PlaySound(TypeClip.player3Skill2);
                Lunge(velocitySkill2);
                Shoot(Shot.Gale, posAtk[0]);
                break;
            case Storm:
                ShowOwnOverlay(Overlay.Dark2, true);
                ZoomOwnView(WideFieldOfView);
                Game.prefabControl.effectDark.Spawn(Node.Position);
                Skill5();
                break;
        }
    }

    // The storm is not closed here: its darkness stays until the rain is over.
    private void CloseSkill(int skill)
    {
        switch (skill)
        {
            case Fan:
                Darken(false);
                break;
            case Gale:
                LookAhead(Overlay.Dark2, false);
                break;
            case Barrage:
                // Clearing the flag ends only the shots. The stride in MoveSkill4 chains itself
                // without looking at the flag, so the tweens on rib have to be killed.
                Node.KillTweens();
                rib.KillTweens();
                isLoopSkill4 = false;
                break;
        }
    }

    private void Darken(bool isOn)
    {
        if (!isEnemy)
            ShowOverlay(Overlay.Dark2, isOn);
    }

    /// <summary>
    /// Facing is read afresh for each stride, so a turn during the barrage takes effect at the next
    /// one. With the defaults, 0.5 in 0.1 seconds makes 5 units a second.
    /// </summary>
    private void MoveSkill4() => rib.MoveXBy(disXSkill4 * Facing, timeSkill4).Eased(Ease.Linear).Then(MoveSkill4);

    private IEnumerator<Wait> Skill4()
    {
        for (var i = 0; isLoopSkill4; i++)
        {
            // Shots cycle through the muzzles: with three of them, shots 0 to 4 use 0, 1, 2, 0, 1.
            // An empty posAtk would divide by zero.
            Shoot(Shot.Barrage, posAtk[i % posAtk.Length]);
            yield return Wait.Seconds(timeStepSkill4);
        }
    }

    private void Skill5()
    {
        PlaySound(TypeClip.player3Skill51);
        SpawnAttack(TemplateOf(Shot.SkyFan), posAtk[0].Position).Require<Player3Skill5>().Move(this);
        Run(EffectSkill5());
    }

    private IEnumerator<Wait> EffectSkill5()
    {
        yield return Wait.Seconds(RainDelay);
        Run(EffectSkill5Bullet(1, endsDarkness: false));
        // Both sides rain at once, but their random waits differ, so just one of them is given the
        // task of lifting the darkness.
        Run(EffectSkill5Bullet(-1, endsDarkness: true));
        Run(EffSoundSkill5());
    }

    private IEnumerator<Wait> EffectSkill5Bullet(int sign, bool endsDarkness)
    {
        // Thirty arrows a side, with 0.03 to 0.06 seconds between them, take roughly 0.9 to 1.8
        // seconds.
        for (var i = 0; i < RainSweeps * RainColumns; i++)
        {
            // Arrow 13 falls in column 3, which is 1.5 units from the anchor at the default gap.
            // The anchor is read for each arrow, so the rain moves along with her.
            var x = posCallEffectSkill[0].X + paddingBulletSkill5 * (i % RainColumns) * sign;
            var start = new Vector2(x, MyUtils.GetPosScreen().Y + RainHeight);
            TemplateOf(Shot.Rain).Spawn(start, Rotation.Tilt(-90)).OwnedBy(this);
            yield return Wait.Seconds(App.Random.Range(0.03f, 0.06f));
        }
        if (endsDarkness)
            Darken(false);
    }

    private static IEnumerator<Wait> EffSoundSkill5()
    {
        // The sounds keep their own time and are not tied to single arrows: the first comes 0.1
        // seconds into the rain and the fifth at about 1.3.
        yield return Wait.Seconds(0.1f);
        for (var i = 0; i < RainSounds; i++)
        {
            PlaySound(TypeClip.player3Skill52);
            yield return Wait.Seconds(0.3f);
        }
    }
}
