/*
 * Runs the lancer's five skills through callbacks of his base class for the start, the animation
 * events, the end of each part and a break. Spirit and Field have three parts: when the first
 * ends, AdvanceSkill lets Channel loop the second for a set time and then play the third, whose
 * end closes the skill. Fury, Rain and Twin have a single part, and Rain drops its shots from a
 * coroutine of its own. The timer in _channelling and the zoom in _fieldZoom outlast the calls
 * that start them, so they are kept for stopping.
 */
using Duskmarch.Game.Combat.Ai;

namespace Duskmarch.Game.Combat.Heroes.Player4;

public sealed partial class Player4Control
{
    private const int Spirit = 1;
    private const int Field = 2;
    private const int Fury = 3;
    private const int Rain = 4;
    private const int Twin = 5;

    private const float SpiritSeconds = 1.6f;
    private const float FieldFieldOfView = 45;
    private const float RainFieldOfView = 40;
    private const float RainHeight = 7;
    private const float RainStep = 3;
    private const float RainRange = 8;
    private const float RainInterval = 0.1f;

    /// <summary>The rain falls ahead of him, and then behind.</summary>
    private static readonly float[] RainAngles = [-60, -120];

    /// <summary>The length of the field.</summary>
    public float timeSkill1 = 6;

    /// <summary>Where the field's pillars are placed.</summary>
    public Node posSkill2 = null!;

    /// <summary>The blizzard that whirls round him in the field.</summary>
    public ParticleEmitter aniSkill2 = null!;

    private Routine? _channelling;
    private Tween? _fieldZoom;

    /// <summary>
    /// This thrust and the field's zone are found by position, so triggerAtt needs at least seven
    /// entries, in a fixed order.
    /// </summary>
    private Node OpeningThrust => triggerAtt[5];

    private Node FieldZone => triggerAtt[6];

    protected override void OnDisable()
    {
        base.OnDisable();
        _fieldZoom?.Kill();
        CloseField();
        if (isAI)
            ShowOverlay(Overlay.Dark | Overlay.Buff, false);
    }

    protected override void StartSkill(int skill)
    {
        switch (skill)
        {
            case Field:
                PlaySound(TypeClip.player4Skill21);
                // The tween is kept so that ZoomBack can stop it, even halfway, before it turns
                // the view round.
                _fieldZoom = Zoom(WorldCamera.DefaultFieldOfView, FieldFieldOfView, 1);
                ShowOwnOverlay(Overlay.Dark, true);
                break;
            case Fury:
                PlaySound(TypeClip.player4Skill3);
                StartFury();
                break;
            case Rain:
                PlaySound(TypeClip.player4Skill4);
                break;
            case Twin:
                ShowOwnOverlay(Overlay.Dark, true);
                ShakeOwnView();
                PlaySound(TypeClip.player4Skill51);
                break;
        }
    }

    protected override void OnSkillEvent((int Skill, int Part) playing, string eventName)
    {
        // Field lunges in its second part, which is looped, so the event can come round again with
        // each pass. The start event counts only in part 1, so later parts cannot release a skill
        // twice.
        if (eventName == eventMove && playing is (Spirit or Twin, 1) or (Field, 2))
            Lunge(velocityAtk[^1]);
        else if (eventName == eventStart && playing.Part == 1)
            Release(playing.Skill);
        else if (eventName == eventEnd && playing is (Spirit, 1))
            OpeningThrust.Hide();
        else if (eventName == eventEnd && playing is (Twin, 1))
            SummonTwin();
    }

    protected override void AdvanceSkill((int Skill, int Part) ended)
    {
        // The end of a second part has no case here, since Channel's timer decides when that loop
        // is over.
        switch (ended)
        {
            case (Spirit, 1) when !isSkillLoop:
                SendSpirit();
                Channel(Spirit, SpiritSeconds);
                break;
            case (Field, 1):
                OpenField();
                Channel(Field, timeSkill1);
                break;
            case (Twin, 1):
                ShowOwnOverlay(Overlay.Dark, false);
                EndSkill();
                break;
            // The guard belongs to the second label alone: the field's third part ends the skill
            // even while isSkillLoop is set, and the others wait until it is not.
            case (Field, 3):
            case (Spirit, 3) or (Fury or Rain, 1) when !isSkillLoop:
                EndSkill();
                break;
        }
    }

    protected override void BreakSkill(int skill)
    {
        // Without this the pending timer would still fire and play the third part of a skill that
        // has been broken off.
        _channelling?.Stop();
        ShowOwnOverlay(Overlay.Dark, false);
        CloseField();
        if (skill == Field)
            ZoomBack();
    }

    protected override void SendSlanted(BulletControl shot, float angle) => shot.MoveAngle(Facing, angle, RainStep);

    private void Release(int skill)
    {
        switch (skill)
        {
            case Field:
                ShowOwnOverlay(Overlay.Dark, false);
                aniSkill2.Node.Show();
                break;
            case Rain:
                ShowOwnOverlay(Overlay.Rain, true);
                ZoomOwnView(RainFieldOfView);
                Run(EffectSkill4());
                Game.prefabControl.effectDark.Spawn(Node.Position);
                break;
            case Twin:
                PlaySound(TypeClip.player4Skill52);
                break;
        }
    }

    /// <summary>Loops a skill's second animation for a while, and then plays its third.</summary>
    private void Channel(int skill, float seconds)
    {
        Pose(SkillAnimation(skill, 2), loop: true);
        // Field, for example, loops for timeSkill1, 6 seconds by default, then its zone and
        // blizzard are hidden and part 3 begins. For Spirit, CloseField merely hides what is not
        // in use.
        _channelling = Delay(seconds, () =>
        {
            CloseField();
            ContinueSkill(skill, part: 3);
        });
    }

    private void SendSpirit()
    {
        var figure = SpawnAttack(listObjectSkill[3], posCallEffectSkill[^1].Position).Require<Player4Skill1>();
        // The skin is copied before Show, so that the figure appears in the one he is wearing.
        figure.ani.Skin = currentSkin;
        figure.Show();
    }

    private void OpenField()
    {
        FieldZone.Show();
        ShakeOwnView();
        PlaySound(TypeClip.player4Skill22);
        Game.prefabControl.effectDark.Spawn(Node.Position);
        // The view starts to narrow as the field opens, so it is widened only for the cast and not
        // for the whole channel.
        ZoomBack();
        SpawnAttack(listObjectSkill[1], posSkill2.Position);
    }

    private void CloseField()
    {
        FieldZone.Hide();
        aniSkill2.Node.Hide();
    }

    // A clone's cast widens the view as well, so a clone too has to narrow it again.
    private void ZoomBack()
    {
        // The old tween goes first, or two would pull at the same view. The new one starts from
        // the present field of view because a break can come before the widening is done.
        _fieldZoom?.Kill();
        _fieldZoom = Zoom(Game.cameraControl.mainCamera.FieldOfView, WorldCamera.DefaultFieldOfView, 0.5f);
    }

    private IEnumerator<Wait> EffectSkill4()
    {
        PlaySound(TypeClip.player4Skill4);
        foreach (var angle in RainAngles)
        {
            // The first point is left out. With five points, each angle gives four shots, so eight
            // fall in about 0.8 seconds. The points are read shot by shot, so the rain follows him
            // if he moves.
            foreach (var point in posCallEffectSkill.Skip(1))
            {
                SpawnBullet(listObjectSkill[2], point.Position + Vector2.UnitY * RainHeight, angle, RainRange);
                yield return Wait.Seconds(RainInterval);
            }
        }
        ShowOwnOverlay(Overlay.Rain, false);
    }

    private void SummonTwin()
    {
        PlaySound(TypeClip.player4Skill53);
        // A lancer run by the AI makes the sound but gets no twin, so such a copy cannot go on
        // copying itself.
        if (isAI)
            return;
        var twin = HeroPilot.SpawnCopy(dataHero, Node.Position);
        twin.Node.Add(new PlayerAIAutoAtk(twin)).Init(this);
        Player4Effects.MakeEcho(twin.ani);
        listObjectSkill[0].Spawn(Node.Position);
    }
}
