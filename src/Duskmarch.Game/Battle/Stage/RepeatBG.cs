/*
 * Drives the band's Offset with an endless tween that Scroll starts and Pause and Play hold or
 * release.
 */
namespace Duskmarch.Game.Battle.Stage;

/// <summary>Scrolls the <see cref="SceneryBand"/> on its node without end.</summary>
public sealed class RepeatBG : Component
{
    private const float Stride = 0.1f;

    public bool isHor = true;

    /// <summary>Seconds per tenth of a tile.</summary>
    public float timeMove = 0.3f;
    public int sign = 1;
    public bool isAutoPlay = true;

    private Tween? tweener;

    public void Scroll(float valueStart)
    {
        var band = Node.Require<SceneryBand>();
        var direction = -sign * (isHor ? Vector2.UnitX : Vector2.UnitY);
        // A second Scroll would otherwise leave two tweens writing the same Offset.
        tweener?.Kill();
        // Each loop carries on from the last one's end value, so the drift never jumps back. At
        // 0.3 seconds per 0.1 tile, a whole tile takes 3 seconds.
        tweener = Tween
            .Value(this, valueStart, valueStart + Stride, timeMove, value => band.Offset = direction * value)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopMode.Incremental);
        tweener.IsPaused = !isAutoPlay;
    }

    public void Pause() => tweener?.IsPaused = true;

    public void Play() => tweener?.IsPaused = false;

    protected override void OnStart() => Scroll(0);
}
