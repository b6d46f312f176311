namespace Duskmarch.Game.Battle.Hud;

/// <summary>Runs its node clockwise round a rectangle, from the top left corner. Hiding holds it where it is.</summary>
public sealed class EffectMove : Component
{
    public float x = 153;
    public float y = 46;
    public float speedMove = 306;

    private Tween? _laps;

    protected override void OnStart()
    {
        var start = Node.LocalPosition;
        var lap = new Polyline([
            start,
            start + new Vector2(x, 0),
            start + new Vector2(x, -y),
            start + new Vector2(0, -y),
            start,
        ]);
        _laps = Tween
            .Value(this, 0, 1, 2 * (x + y) / speedMove, share => Node.LocalPosition = lap.At(share))
            .Eased(Ease.Linear)
            .Looped(Tween.Forever);
    }

    protected override void OnEnable() => _laps?.IsPaused = false;

    protected override void OnDisable() => _laps?.IsPaused = true;
}
