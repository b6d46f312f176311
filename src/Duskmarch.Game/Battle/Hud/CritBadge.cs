/*
 * Resets the sprite's colour and scale on each enable, punches the scale, then fades the sprite
 * and recycles the node.
 */
namespace Duskmarch.Game.Battle.Hud;

/// <summary>The pooled burst behind a critical hit's number.</summary>
public sealed class CritBadge(Sprite sprite) : Component
{
    private const float Punch = 1.1f;
    private const float PunchSeconds = 0.2f;
    private const float FadeSeconds = 0.4f;

    protected override void OnEnable()
    {
        (sprite.Color, Node.LocalScale) = (Config.colorNormal, Vector2.One);
        Node.PunchScale(Punch, PunchSeconds, swings: 1).Then(() => sprite.FadeTo(0, FadeSeconds).Then(Node.Recycle));
    }

    protected override void OnDisable()
    {
        // The punch runs on the node and the fade on the sprite, so each needs its own kill.
        Node.KillTweens();
        App.Tweens.Kill(sprite);
    }
}
