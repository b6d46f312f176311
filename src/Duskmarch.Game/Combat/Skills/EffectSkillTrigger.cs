namespace Duskmarch.Game.Combat.Skills;

/// <summary>A skill object whose events open its attack triggers one by one and close them together.</summary>
public sealed class EffectSkillTrigger : EffectSkill
{
    public Node[] atkTrigger = [];

    /// <summary>For each trigger, the event that shows it.</summary>
    public string[] eventStart = [];

    protected override void State_Event(string animation, string eventName)
    {
        if (Array.IndexOf(eventStart, eventName) is >= 0 and var index)
            atkTrigger[index].Show();
        else if (eventName == eventEnd)
            CloseTriggers();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseTriggers();
    }

    private void CloseTriggers()
    {
        foreach (var trigger in atkTrigger)
            trigger.Hide();
    }
}
