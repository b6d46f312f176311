/*
 * Runs the rogue's five skills in step with their animations. StartSkill plays the sound and
 * whatever must begin at once; OnSkillEvent then answers the animation's events by releasing
 * blades, lunging or darkening the view. A skill that ends goes through AdvanceSkill and one that
 * is cut short through BreakSkill, and both use CloseSkill to undo the overlay and the sorting
 * layer. Blades that return are sent out by coroutines, which wait and then set them following
 * posHeal.
 */
namespace Duskmarch.Game.Combat.Heroes.Player5;

public sealed partial class Player5Control
{
    /// <summary>
    /// The five numbers have to agree with those of the aniSkill entries in Player5Template, from
    /// new(1, "skill1") to new(5, "skill5").
    /// </summary>
    private const int Fang = 1;
    private const int Moonstrike = 2;
    private const int Ring = 3;
    private const int Bloodlust = 4;
    private const int Nightfall = 5;

    private const float BloodlustShare = 0.8f;
    private const float WideFieldOfView = 45;
    private const float FangDistance = 6;
    private const float FangReturnDelay = 0.5f;

    /// <summary>How far from the camera the second blade flies on.</summary>
    private const float FangRange = 8;
    private const float RingSeconds = 0.2f;
    private const float RingRadius = 4;

    /// <summary>The lunge of her first skill and of her last.</summary>
    public Vector2 velocityAtk51;

    /// <summary>The event at which she throws the second blade, which does not come back.</summary>
    public string eventSkill = "skill";

    /// <summary>Where the ring's blades start, each pointing the way that it flies.</summary>
    public Node[] posSkill3 = [];

    /// <summary>How long they stay out.</summary>
    public float timeWaitSkill3 = 1;

    protected override void StartSkill(int skill)
    {
        switch (skill)
        {
            case Fang:
                PlaySound(TypeClip.player5Atk5Skill1);
                break;
            case Moonstrike:
                PlaySound(TypeClip.player5Skill2);
                ShowOwnOverlay(Overlay.Dark2, true);
                break;
            case Ring:
                PlaySound(TypeClip.player5Skill3);
                break;
            case Bloodlust:
                PlaySound(TypeClip.player5Skill4);
                StartFury(BloodlustShare);
                break;
            case Nightfall:
                PlaySound(TypeClip.player5Skill5);
                break;
        }
    }

    protected override void OnSkillEvent((int Skill, int Part) playing, string eventName)
    {
        // The "or" in the second test belongs to the pattern, so both Fang and Nightfall still
        // need eventMove. Fang thus has three events: one for the returning blade, one for the
        // lunge and one for the blade that flies on.
        if (eventName == eventStart)
            Release(playing.Skill);
        else if (eventName == eventMove && playing.Skill is Fang or Nightfall)
            Lunge(velocityAtk51);
        else if (eventName == eventSkill && playing.Skill == Fang)
            SpawnBullet(listObjectSkill[0], posCallEffectSkill[0].Position, 0, FangRange);
    }

    protected override void AdvanceSkill((int Skill, int Part) ended)
    {
        // While isSkillLoop is set, the end of an animation closes Moonstrike only; the other
        // skills stay open. Skill 0 is none of her five, so there is nothing to close.
        if (ended.Skill == 0 || (isSkillLoop && ended.Skill != Moonstrike))
            return;
        CloseSkill();
        EndSkill();
    }

    protected override void BreakSkill(int skill) => CloseSkill();

    /// <summary>
    /// Bloodlust has no case here because StartFury has already run in StartSkill.
    /// </summary>
    private void Release(int skill)
    {
        switch (skill)
        {
            case Fang:
                Run(EffectSkill1());
                break;
            case Ring:
                Run(ISkill3());
                break;
            case Moonstrike or Nightfall:
                ShowOwnOverlay(Overlay.Dark2, true);
                ZoomOwnView(WideFieldOfView);
                // Only Nightfall changes her sorting layer; CloseSkill puts it back.
                if (skill == Nightfall)
                    ani.SortLayer = SortingLayers.Land;
                break;
        }
    }

    private void CloseSkill()
    {
        // Runs after every skill, also those that never darkened the view, so both lines must be
        // harmless when there is nothing to undo.
        ShowOwnOverlay(Overlay.Dark2, false);
        ani.SortLayer = SortingLayers.Player;
    }

    private IEnumerator<Wait> EffectSkill1()
    {
        var blade = SpawnAttack(listObjectSkill[0], posCallEffectSkill[0].Position);
        blade.Require<BulletControl>().Move(Facing, 0, FangDistance, null);
        yield return Wait.Seconds(FangReturnDelay);
        CallBack(blade);
    }

    private IEnumerator<Wait> ISkill3()
    {
        // All blades leave in the same frame, so a single wait serves the whole ring.
        var blades = Array.ConvertAll(posSkill3, SpawnObjectSkill3);
        // The flight out takes 0.2 of this one second, so the blades hang in place for about 0.8.
        // A wait shorter than RingSeconds would start the return while the outward tween still
        // runs.
        yield return Wait.Seconds(timeWaitSkill3);
        Array.ForEach(blades, CallBack);
    }

    private Node SpawnObjectSkill3(Node point)
    {
        // The same angle turns the blade and sets its course; Player5Skill3.Move mirrors only the
        // horizontal part by Facing.
        var angle = point.Rotation.Degrees;
        var blade = SpawnAttack(listObjectSkill[2], point.Position, angle);
        blade.Require<Player5Skill3>().Move(Facing, angle, RingSeconds, RingRadius);
        return blade;
    }

    private void CallBack(Node blade) => blade.Require<FollowTarget2D>().StartFollow(posHeal);
}
