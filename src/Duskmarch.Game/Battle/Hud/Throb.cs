namespace Duskmarch.Game.Battle.Hud;

/// <summary>Swings a value from 0 to 1 and back, in game time, for as long as its node is shown.</summary>
public sealed class Throb(float seconds, Action<float> apply) : Component
{
    protected override void OnEnable() =>
        Tween.Value(this, 0, 1, seconds, apply).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopMode.ThereAndBack);

    protected override void OnDisable() => App.Tweens.Kill(this);
}
