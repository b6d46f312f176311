namespace Duskmarch.Engine.Tweens;

/// <summary>Advances every live tween once a frame, oldest first.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    /// <summary>Whether the target has a live tween, paused and delayed ones included.</summary>
    public bool IsTweening(object target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && tween.IsAlive)
                return true;
        }
        return false;
    }

    public void Kill(object target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal Tween Add(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    internal void Advance()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!App.Faults.Guard(_tweens[i], static tween => tween.Advance()))
                _tweens[i].Kill();
        }
        _tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
