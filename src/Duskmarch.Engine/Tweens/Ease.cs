/*
 * Turns linear progress into eased progress. Apply pins both ends and picks a formula for what
 * lies between; most outward and two-way curves are built by Reversed and BothWays, which call
 * Apply again with the inward curve.
 */
namespace Duskmarch.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    InOutQuint,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes the back curves leave the range 0 to 1: InBack at 0.5 is 0.25 * (0.5 - 0.85) =
    /// -0.0875.
    /// </summary>
    private const float Overshoot = 1.7f;

    /// <summary>Maps progress from 0 to 1 onto the curve, which starts at exactly 0 and ends at exactly 1.</summary>
    public static float Apply(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => Reversed(Ease.InQuad, t),
            Ease.InOutQuad => BothWays(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Reversed(Ease.InCubic, t),
            Ease.InOutCubic => BothWays(Ease.InCubic, t),
            Ease.InQuint => t * t * t * t * t,
            Ease.InOutQuint => BothWays(Ease.InQuint, t),
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.OutSine => Reversed(Ease.InSine, t),
            Ease.InOutSine => BothWays(Ease.InSine, t),
            Ease.InExpo => float.Exp2(10 * (t - 1)),
            Ease.OutExpo => Reversed(Ease.InExpo, t),
            Ease.InBack => t * t * (t + Overshoot * (t - 1)),
            Ease.OutBack => Reversed(Ease.InBack, t),
            Ease.InOutBack => BothWays(Ease.InBack, t),
            Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(t * 6.5f),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };

    /// <summary>
    /// Turns the curve half round: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Reversed(Ease inward, float t) => 1 - inward.Apply(1 - t);

    /// <summary>
    /// Each half is the inward curve at double speed and half height, so InOutQuad at 0.75 is 1 -
    /// 0.25 / 2 = 0.875.
    /// </summary>
    private static float BothWays(Ease inward, float t) =>
        t < 0.5f ? inward.Apply(2 * t) / 2 : 1 - inward.Apply(2 - 2 * t) / 2;

    // A fall followed by three hops, each half as long as the one before.
    private static float Bounce(float t)
    {
        // The fall takes 1 and the hops 1, 0.5 and 0.25, which makes 2.75 in all.
        var time = t * 2.75f;
        var (apex, halfWidth) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // Each parabola is 1 at both ends of its hop, so the pieces join; the first hop dips to
        // 0.75 at time 1.5.
        return 1 - halfWidth * halfWidth + (time - apex) * (time - apex);
    }
}
