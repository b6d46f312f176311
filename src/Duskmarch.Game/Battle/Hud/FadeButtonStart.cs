namespace Duskmarch.Game.Battle.Hud;

/// <summary>Fades a button in, key and all, each time it is shown. The battle's controls come faster than the rest.</summary>
public sealed class FadeButtonStart(Group group) : Component
{
    private const float ControlSeconds = 1;
    private const float OtherSeconds = 3;

    public float delay = 2;

    protected override void OnEnable()
    {
        App.Tweens.Kill(group);
        group.Alpha = 0;
        group.FadeTo(1, Node.Get<OnScreenButton>() is null ? OtherSeconds : ControlSeconds).After(delay);
    }
}
