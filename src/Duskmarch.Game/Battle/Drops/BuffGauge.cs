namespace Duskmarch.Game.Battle.Drops;

/// <summary>A timed buff and the bar that shows what is left of it. It is hidden while no buff runs.</summary>
public sealed class BuffGauge(Image fill) : Component
{
    public float seconds = 8;

    private Action<bool>? _apply;

    /// <summary>Starts from full. The buff is applied at every step, since skills write to the same stats.</summary>
    public void Start(Action<bool> apply)
    {
        _apply = apply;
        App.Tweens.Kill(this);
        Node.Show();
        Step(1);
        Tween.Value(this, 1, 0, seconds, Step).Eased(Ease.Linear).Then(End);
    }

    public void End()
    {
        App.Tweens.Kill(this);
        Node.Hide();
        _apply?.Invoke(false);
        _apply = null;
    }

    private void Step(float left)
    {
        fill.FillAmount = left;
        _apply?.Invoke(true);
    }
}
