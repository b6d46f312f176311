namespace Duskmarch.Engine.Rigs;

/// <summary>How a curve arrives at a key.</summary>
internal enum KeyEase
{
    /// <summary>Flows through keys that it passes and slows into those where it turns.</summary>
    Smooth,
    Linear,
    In,
    Out,
    Back,
    Step,
}

internal readonly record struct CurveKey(float Time, float Value, KeyEase Ease);

/// <summary>The course of one channel through an animation.</summary>
internal sealed class Curve
{
    private readonly CurveKey[] _keys;
    private readonly float[] _slopes;

    /// <param name="cyclic">The last key repeats the first, and the curve flows through the joint.</param>
    public Curve(int channel, CurveKey[] course, bool cyclic)
    {
        Channel = channel;
        _keys = course.All(key => key.Value == course[0].Value) ? [course[0]] : course;
        _slopes = new float[_keys.Length];
        for (var i = 1; i < _slopes.Length - 1; i++)
            _slopes[i] = Passing(Rate(i - 1), Rate(i));
        if (cyclic && _slopes.Length > 2)
            _slopes[0] = _slopes[^1] = Passing(Rate(_slopes.Length - 2), Rate(0));
    }

    public int Channel { get; }

    public float At(float time)
    {
        var next = 1;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        var from = _keys[next - 1];
        if (next == _keys.Length)
            return from.Value;

        var to = _keys[next];
        var span = to.Time - from.Time;
        var done = (time - from.Time) / span;
        var left = 1 - done;
        var way = to.Value - from.Value;
        return from.Value
            + to.Ease switch
            {
                KeyEase.Linear => way * done,
                KeyEase.In => way * Ease.InQuad.Apply(done),
                KeyEase.Out => way * Ease.OutCubic.Apply(done),
                KeyEase.Back => way * Ease.OutBack.Apply(done),
                KeyEase.Step => 0,
                _ => way * done * done * (1 + 2 * left)
                    + span * done * left * (_slopes[next - 1] * left - _slopes[next] * done),
            };
    }

    // The harmonic mean never carries a curve past a key, so planted feet stay planted.
    private static float Passing(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;

    private float Rate(int key) =>
        _keys[key + 1].Time > _keys[key].Time
            ? (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time)
            : 0;
}
