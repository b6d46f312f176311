namespace Duskmarch.Game.Combat.Input;

/// <summary>Turns an attack button, a real one or a pilot's, into a hero's combo presses.</summary>
public sealed class AttackButton(PlayerControl hero)
{
    /// <summary>After a pause this long, the next release starts the combo afresh.</summary>
    private const float ComboPause = 0.7f;

    /// <summary>A press this soon after a release attacks at once.</summary>
    private const float QuickPress = 0.5f;
    private const float RepeatSeconds = 0.1f;

    private double lastTimeAttackDown = double.NegativeInfinity;
    private double timer;

    public void Read(VirtualButton button)
    {
        NotePause();
        if (button.WentDown && App.Clock.Now - lastTimeAttackDown < QuickPress)
            hero.NormalAttack();
        else if (button is { IsHeld: true, WentDown: false } && App.Clock.Now >= timer)
            Repeat();
        if (button.WentUp)
            Release();
    }

    /// <summary>A pilot's whole press: asks for a random number of hits and lets go.</summary>
    public void InputAttack()
    {
        NotePause();
        if (hero.isSkill)
            return;
        AskForHits();
        Release();
    }

    public void AskForHits()
    {
        for (var hits = App.Random.Int(1, hero.maxComboAttack); hits > 0; hits--)
            hero.NormalAttack();
    }

    private void Repeat()
    {
        timer = App.Clock.Now + RepeatSeconds;
        hero.NormalAttack();
    }

    private void NotePause()
    {
        if (App.Clock.Now - lastTimeAttackDown > ComboPause)
            hero.canResetCombo = true;
    }

    private void Release()
    {
        hero.CheckResetCombo();
        lastTimeAttackDown = App.Clock.Now;
    }
}
