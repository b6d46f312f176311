/*
 * Plays the swordsman's five skills from the notices that HeroControl passes on. StartSkill opens
 * a skill, OnSkillEvent answers its animation events with lunges and shots, and AdvanceSkill ends
 * the cast or leads on to its second part. The vanish and the volley also run coroutines, which
 * keep their own time beside the animations. Both use the dark overlay, which their coroutines
 * lift at the end and BreakSkill lifts when a grab cuts in.
 */
namespace Duskmarch.Game.Combat.Heroes.Player1;

public sealed partial class Player1Control
{
    private const int Wave = 1;
    private const int Vanish = 2;
    private const int Fury = 3;
    private const int Heal = 4;
    private const int Volley = 5;

    /// <summary>
    /// MoveX measures this from the camera, not from the point where the wave leaves the sword.
    /// </summary>
    private const float WaveRange = 8;
    private const float VanishDistance = 8;

    /// <summary>Where the heal sits in the swordsman's list of skills.</summary>
    private const int HealIndex = 2;
    private const float VolleyAngle = -60;
    private const float VolleyDistance = 5;
    private const float VolleyInterval = 0.2f;
    private const float VolleyFieldOfView = 40;
    private const float BladeFadeSeconds = 1;

    /// <summary>The event at which the wave is released.</summary>
    public string eventSkill = "skill";

    /// <summary>What is seen of him, and what cuts, while he has vanished.</summary>
    public Node effectSkill2 = null!;
    public float timeSkill2 = 2;

    /// <summary>The circle of light in which he heals.</summary>
    public Template effectSkill4 = null!;

    /// <summary>How long he holds his sword aloft during the volley.</summary>
    public float timeSkill5 = 2;

    protected override void OnDisable()
    {
        base.OnDisable();
        effectSkill2.Hide();
    }

    protected override void StartSkill(int skill)
    {
        switch (skill)
        {
            case Wave:
                PlaySound(TypeClip.player1Skill1);
                break;
            case Vanish:
                PlaySound(TypeClip.player1Skill2);
                ShowOwnOverlay(Overlay.Dark, true);
                break;
            case Fury:
                PlaySound(TypeClip.player1Skill3);
                StartFury();
                break;
            case Heal:
                PlaySound(TypeClip.player1Skill4);
                effectSkill4.Spawn(Node.Position);
                hpItem.Play();
                // The list does not follow the animation numbers: the heal is skill 4 but sits at
                // index 2, so Heal - 1 would read another entry. The table holds a percentage,
                // hence the division.
                AddtoHPPer(Definition.dataSkill.GetDataLevel(HealIndex).attackPer[0] / 100);
                break;
            case Volley:
                PlaySound(TypeClip.player4Skill21);
                break;
        }
    }

    protected override void OnSkillEvent((int Skill, int Part) playing, string eventName)
    {
        // The "or" joins patterns, not conditions, so the test for the move event covers all three
        // skills.
        if (eventName == eventMove && playing is (Wave, 1) or (Vanish, 2) or (Volley, 1))
            Lunge(velocityAtk[^1]);
        else if (eventName == eventSkill && playing is (Wave, 1))
            ReleaseWave();
        else if (eventName == eventStart && playing is (Volley, 1))
            Run(EffectSkill5());
    }

    protected override void AdvanceSkill((int Skill, int Part) ended)
    {
        switch (ended)
        {
            case (Vanish, 1):
                Run(IVanish());
                break;
            case (Vanish, 2):
            // The guard belongs to this label alone. The vanish's second part ends the cast even
            // while isSkillLoop is set, but these animations may still have rounds to go.
            case (Wave or Fury or Heal, 1) when !isSkillLoop:
                EndSkill();
                break;
            case (Volley, 1) when !isSkillLoop:
                // The hold counts from the end of the first animation, whereas the blades count
                // from its start event, so changing one time does not shift the other.
                Delay(timeSkill5, () => ContinueSkill(Volley));
                break;
            case (Volley, 2) when !isSkillLoop:
                ani.SortLayer = SortingLayers.Player;
                EndSkill();
                break;
        }
    }

    protected override void BreakSkill(int skill) => ShowOwnOverlay(Overlay.Dark, false);

    private void ReleaseWave() =>
        SpawnAttack(listObjectSkill[0], posCallEffectSkill[0].Position)
            .Require<BulletControl>()
            .MoveX(Facing, WaveRange);

    private IEnumerator<Wait> IVanish()
    {
        PlaySound(TypeClip.dash);
        (ani.IsVisible, effectSkill2.IsActive) = (false, true);
        // The direction is read once, here. With 8 units in 2 seconds he travels at 4 units a
        // second.
        rib.MoveXBy(VanishDistance * Facing, timeSkill2);
        yield return Wait.Seconds(timeSkill2);
        (ani.IsVisible, effectSkill2.IsActive) = (true, false);
        // After a grab this poses nothing, so the figure, the phantom and the overlay are put back
        // outside it, whether or not the cast goes on.
        ContinueSkill(Vanish);
        ShowOwnOverlay(Overlay.Dark, false);
    }

    private IEnumerator<Wait> EffectSkill5()
    {
        PlaySound(TypeClip.player4Skill52);
        ani.SortLayer = SortingLayers.Land;
        ShowOwnOverlay(Overlay.Dark, true);
        ZoomOwnView(VolleyFieldOfView);

        yield return Wait.Seconds(VolleyInterval);
        // The first anchor belongs to the wave. The other nine drop a blade each, from 0.2 to 1.8
        // seconds after the event, and the darkness lifts at 2.0.
        foreach (var point in posCallEffectSkill.Skip(1))
        {
            SpawnBullet(listObjectSkill[1], point, VolleyAngle);
            yield return Wait.Seconds(VolleyInterval);
        }
        ShowOwnOverlay(Overlay.Dark, false);
    }

    private void SpawnBullet(Template bullet, Node pos, float angle)
    {
        // The anchor's position is read as each blade leaves, so the later ones start from
        // wherever he stands by then.
        var blade = SpawnAttack(bullet, pos.Position, angle);
        var picture = blade.Children[0].Require<Sprite>();
        // A tween still at work on this picture would go on changing its colour, so it has to go
        // before the blade is made opaque and its own fade begins.
        App.Tweens.Kill(picture);
        picture.Color = Color.White;
        picture.FadeTo(0, BladeFadeSeconds).Eased(Ease.InCubic);
        blade.Require<BulletControl>().Move(Facing, angle, VolleyDistance, null);
    }
}
