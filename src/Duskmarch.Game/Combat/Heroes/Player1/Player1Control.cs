namespace Duskmarch.Game.Combat.Heroes.Player1;

/// <summary>The swordsman. This half plays his combo; the other plays his skills.</summary>
public sealed partial class Player1Control : PlayerControl
{
    private const int Finisher = 5;

    /// <summary>The lunge of each combo hit. The skills lunge as the last hit does.</summary>
    public Vector2[] velocityAtk = [];

    /// <summary>Where the last hit meets the ground.</summary>
    public Node posAtk5 = null!;

    protected override void State_Start(string animation)
    {
        var step = ComboStep(animation);
        if (step > 0)
            canFlip = true;
        if (step == 4)
            PlaySound(TypeClip.player1Atk4);
        else if (step == Finisher)
            PlaySound(TypeClip.player1atk5);
        else if (animation == aniDie || animation == aniStart)
            ani.SortLayer = SortingLayers.Land;
        else if (SkillPart(animation) is (var skill, 1))
            StartSkill(skill);
    }

    protected override void State_Event(string animation, string eventName)
    {
        if (eventName == eventMoveEnd)
            EndLunge(animation);
        else if (ComboStep(animation) is > 0 and var step)
            OnComboEvent(step, eventName);
        else if (animation == aniJumpAtk[1] && eventName == eventStart && !isEnemy)
            Game.cameraControl.BigShake();
        else
            OnSkillEvent(SkillPart(animation), eventName);
    }

    protected override void State_Complete(string animation)
    {
        base.State_Complete(animation);
        if (animation == aniStart || ComboStep(animation) == Finisher)
            ani.SortLayer = SortingLayers.Player;
        else
            AdvanceSkill(SkillPart(animation));
    }

    private void OnComboEvent(int step, string eventName)
    {
        if (eventName == eventMove)
        {
            Lunge(velocityAtk[step - 1]);
        }
        else if (eventName == eventStart)
        {
            canFlip = false;
            if (step == Finisher)
                Slam();
        }
        else if (eventName == eventEnd)
        {
            canFlip = false;
            ani.SortLayer = SortingLayers.Player;
        }
        else if (eventName == eventCall && ChainCombo(step) && step < 3)
        {
            // The last two hits have sounds of their own.
            PlaySound(typeClipAtk);
        }
    }

    private void Slam()
    {
        ani.SortLayer = SortingLayers.Land;
        Game.prefabControl.effectDark.Spawn(posAtk5.Position);
        PlaySound(typeClipAtk);
        PlaySound(TypeClip.player4Skill52);
        if (IsHuman)
            Game.cameraControl.BigShake();
    }
}
