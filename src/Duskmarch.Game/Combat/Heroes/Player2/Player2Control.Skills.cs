/*
 * Plays the hammer-bearer's five skills from the notices that HeroControl passes on. StartSkill
 * sets up what runs along with the animation, and Release sets off the effect at the start event.
 * CloseSkill then stops the whirlwind, raises the visible shield or returns the view. AdvanceSkill
 * calls it after a normal end and BreakSkill after a grab, so both ways out tidy up alike.
 */
namespace Duskmarch.Game.Combat.Heroes.Player2;

public sealed partial class Player2Control
{
    private const int Whirlwind = 1;
    private const int Shield = 2;
    private const int Aura = 3;
    private const int GroundWave = 4;
    private const int DarkBurst = 5;

    private const float WhirlVolume = 0.6f;
    private const int ShieldBlinks = 5;
    private const float ShieldBlinkSeconds = 0.1f;
    private const int BurstSounds = 3;
    private const float BurstSoundInterval = 0.1f;

    /// <summary>The vortex about him while he spins.</summary>
    public Node effectSkill1 = null!;

    /// <summary>The shield.</summary>
    public EffectSkill effectSkill2 = null!;

    /// <summary>How long the shield holds before it starts to blink.</summary>
    public float timeSkill2 = 2;

    // The bursts as the shield goes up and as the aura starts.
    public ParticleEmitter effectSkill21 = null!;
    public ParticleEmitter effectSkill32 = null!;

    /// <summary>The ground wave.</summary>
    public Template effectSkill4 = null!;

    /// <summary>The rift that the dark burst leaves.</summary>
    public Template effectSkill5 = null!;

    private Node WaveStart => posCallEffectSkill[2];

    protected override void OnDisable()
    {
        base.OnDisable();
        // StopClip is told only which clip to stop, not whose, so a hero who is not spinning must
        // leave it alone.
        if (effectSkill1.IsActive)
            StopWhirling();
        LowerShield();
    }

    protected override void StartSkill(int skill)
    {
        switch (skill)
        {
            case Whirlwind:
                // The sound loops until StopWhirling ends it, so whatever cuts the spin short has
                // to go through there.
                SoundManager.Ins.PlayClip(TypeClip.player2Skill1, WhirlVolume, loop: true);
                canFlip = triggerAtt[0].IsActive = effectSkill1.IsActive = true;
                break;
            case Aura:
                PlaySound(TypeClip.player2Skill3);
                break;
            case DarkBurst:
                // A combo hit that was cut short may have left him on the Land layer, since only
                // its completion puts him back.
                ani.SortLayer = SortingLayers.Player;
                LookAhead(Overlay.Dark, true);
                break;
        }
    }

    protected override void OnSkillEvent((int Skill, int Part) playing, string eventName)
    {
        // The "or" joins the two skill numbers, so both need the move event.
        if (eventName == eventMove && playing.Skill is Whirlwind or DarkBurst)
            Lunge(velocityAtk[^1]);
        else if (eventName == eventStart)
            Release(playing.Skill);
    }

    protected override void AdvanceSkill((int Skill, int Part) ended)
    {
        // Number 0 means that the animation belongs to no skill. The shield ends its cast after
        // one round even while isSkillLoop is set; the others wait.
        if (ended.Skill == 0 || (isSkillLoop && ended.Skill != Shield))
            return;
        EndSkill();
        CloseSkill(ended.Skill);
    }

    protected override void BreakSkill(int skill) => CloseSkill(skill);

    private void Release(int skill)
    {
        switch (skill)
        {
            case Shield:
                PlaySound(TypeClip.player2Skill2);
                effectSkill21.Play();
                // Protection starts here, at the event, before the shield itself is seen.
                // LowerShield takes both flags down.
                isReflect = isProtect = true;
                break;
            case Aura:
                effectSkill32.Play();
                ShowAura(true);
                Delay(timeSkill3, () => ShowAura(false));
                break;
            case GroundWave:
                PlaySound(TypeClip.player2Skill4);
                if (!isEnemy)
                    Game.cameraControl.SmallShake();
                // The wave gets his node because it reads from it which way to run and which
                // stones to throw.
                SpawnAttack(effectSkill4, WaveStart.Position).Require<EffectSkill>().Play(Node);
                break;
            case DarkBurst:
                StrikeGround();
                ani.SortLayer = SortingLayers.Land;
                effectSkill5.Spawn<Player2EffetSkill5>(Impact.Position).Play(Node.LocalRotation);
                Run(EffectSkill5());
                break;
        }
    }

    private void CloseSkill(int skill)
    {
        if (skill == Whirlwind)
            StopWhirling();
        else if (skill == Shield && isReflect)
            Run(EffectSkill2());
        else if (skill == DarkBurst)
            LookAhead(Overlay.Dark, false);
    }

    private void StopWhirling()
    {
        triggerAtt[0].IsActive = effectSkill1.IsActive = false;
        SoundManager.Ins.StopClip(TypeClip.player2Skill1);
    }

    // Unlike the other heroes' fury, his aura is only for show.
    private void ShowAura(bool isOn)
    {
        effectSkill3.IsActive = isOn;
        if (!isEnemy)
            ShowOverlay(Overlay.Buff, isOn);
    }

    private IEnumerator<Wait> EffectSkill2()
    {
        effectSkill2.Node.Show();
        effectSkill2.Play();
        yield return Wait.Seconds(timeSkill2);
        // Ten steps of 0.1 seconds, visible on the even ones and hidden on the odd, add a second
        // of blinking to the 2 seconds of hold. The flags stay up throughout, so the shield
        // protects for about 3 seconds after the cast ends.
        for (var i = 0; i < 2 * ShieldBlinks; i++)
        {
            effectSkill2.ani.IsVisible = i % 2 == 0;
            yield return Wait.Seconds(ShieldBlinkSeconds);
        }
        LowerShield();
    }

    private void LowerShield()
    {
        effectSkill2.Node.Hide();
        // The blinking stops on a hidden step, so without this the next shield would start out
        // invisible.
        effectSkill2.ani.IsVisible = true;
        isReflect = isProtect = false;
    }

    private static IEnumerator<Wait> EffectSkill5()
    {
        // The sound plays at 0, 0.1 and 0.2 seconds, overlapping into one long burst if the clip
        // is longer than the gap.
        for (var i = 0; i < BurstSounds; i++)
        {
            PlaySound(TypeClip.player2Skill5);
            yield return Wait.Seconds(BurstSoundInterval);
        }
    }
}
