namespace Duskmarch.Engine.Tweens;

public enum LoopMode
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    ThereAndBack,

    /// <summary>Each pass goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time, set up by chaining: <c>node.MoveBy(step, 1).Eased(Ease.Linear).Then(Land)</c>. It reads its
/// start value when it first moves, outlives the hiding of its target, and ends with the target's destruction.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>> _begin;
    private readonly float _duration;
    private Action<float>? _apply;
    private Action? _started;
    private Action? _completed;
    private Action? _passed;
    private int _pass;
    private Ease _ease = Ease.OutQuad;
    private LoopMode _loopMode;
    private int _passes = 1;
    private float _delay;
    private double _elapsed;
    private bool _isRealTime;

    private Tween(object target, float duration, Func<Action<float>> begin) =>
        (Target, _duration, _begin) = (target, duration, begin);

    /// <summary>What the tween is filed under, for <see cref="TweenRunner.Kill"/>.</summary>
    public object Target { get; }

    /// <summary>False once completed or killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; set; }

    /// <summary>
    /// The general form. <paramref name="begin"/> runs when the tween first moves and returns the setter, which is given
    /// the eased progress; that may lie outside 0 to 1.
    /// </summary>
    public static Tween Start(object target, float duration, Func<Action<float>> begin) =>
        App.Tweens.Add(new Tween(target, duration, begin));

    public static Tween Value(object target, float from, float to, float duration, Action<float> set) =>
        Start(target, duration, () => t => set(float.Lerp(from, to, t)));

    public static Tween Value(object target, Func<float> get, Action<float> set, float to, float duration) =>
        Start(target, duration, () => Between(get(), to, set));

    public static Tween Value(object target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Start(target, duration, () => Between(get(), to, set));

    /// <summary>Sets the ease; the default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween After(float delay)
    {
        _delay = delay;
        return this;
    }

    public Tween Looped(int passes, LoopMode mode = LoopMode.Restart)
    {
        (_passes, _loopMode) = (passes, mode);
        return this;
    }

    /// <summary>Ignores the time scale, so that the tween plays during a pause.</summary>
    public Tween InRealTime()
    {
        _isRealTime = true;
        return this;
    }

    /// <summary>Calls back when the delay is over.</summary>
    public Tween WhenStarted(Action action)
    {
        _started += action;
        return this;
    }

    /// <summary>Calls back in each frame in which a loop has gone on to its next pass.</summary>
    public Tween AfterEachPass(Action action)
    {
        _passed += action;
        return this;
    }

    /// <summary>Calls back on completion. A killed tween never completes.</summary>
    public Tween Then(Action action)
    {
        _completed += action;
        return this;
    }

    public void Kill() => IsAlive = false;

    internal void Advance()
    {
        if (Target is Node { IsDestroyed: true } or Component { IsDestroyed: true })
            Kill();
        var delta = _isRealTime ? App.Clock.RealDelta : App.Clock.Delta;
        if (!IsAlive || IsPaused || delta <= 0)
            return;
        _elapsed += delta;
        var time = _elapsed - _delay;
        if (time < 0)
            return;

        if (_apply is null)
        {
            _started?.Invoke();
            if (!IsAlive)
                return;
            _apply = _begin();
        }

        var isDone = _duration <= 0 || (_passes != Forever && time + Wait.Slack >= _duration * _passes);
        var pass = isDone ? Math.Max(0, _passes - 1) : (int)(time / _duration);
        _apply(Progress(pass, isDone ? 1 : (float)(time / _duration - pass)));
        if (pass > _pass && IsAlive)
        {
            _pass = pass;
            _passed?.Invoke();
        }
        if (isDone && IsAlive)
        {
            Kill();
            _completed?.Invoke();
        }
    }

    private float Progress(int pass, float t) =>
        _loopMode switch
        {
            LoopMode.ThereAndBack when pass % 2 == 1 => _ease.Apply(1 - t),
            LoopMode.Incremental => pass + _ease.Apply(t),
            _ => _ease.Apply(t),
        };

    private static Action<float> Between(float from, float to, Action<float> set) => t => set(float.Lerp(from, to, t));

    private static Action<float> Between(Vector2 from, Vector2 to, Action<Vector2> set) =>
        t => set(Vector2.Lerp(from, to, t));

    public override string ToString() => $"a tween of {Target}";
}
