namespace Duskmarch.Game.Foundation.Util;

/// <summary>The shared toolbox: the save store, time stamps, texts, geometry, random choice and waits.</summary>
public static partial class MyUtils
{
    public static bool IsInternetAvailable() => App.Device.IsNetworkReachable;

    /// <summary>An index chosen with the given weights.</summary>
    public static int ChooseRandomWithProbs(float[] probs)
    {
        var point = App.Random.Value * probs.Sum();
        for (var i = 0; i < probs.Length; i++)
        {
            if (point < probs[i])
                return i;
            point -= probs[i];
        }
        return probs.Length - 1;
    }

    public static void Shuffle<T>(T[] array)
    {
        for (var i = 0; i < array.Length; i++)
        {
            var j = App.Random.Int(0, array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }

    public static IEnumerator<Wait> WaitForSecondsThenExecute(Action method, float time)
    {
        yield return Wait.Seconds(time);
        method();
    }

    /// <summary>A routine that lasts some real seconds, whatever the time scale.</summary>
    public static IEnumerator<Wait> WaitForRealSeconds(float time)
    {
        yield return Wait.RealSeconds(time);
    }

    /// <inheritdoc cref="WaitForRealSeconds"/>
    public static IEnumerator<Wait> WaitForSecondsIgnoreTimeScale(float time) => WaitForRealSeconds(time);

    /// <summary>A routine that moves a node from one point to another at a steady speed, then calls back.</summary>
    public static IEnumerator<Wait> MoveFromTo(Node t, Vector2 a, Vector2 b, float speed, Action<Node>? callback = null)
    {
        var distance = Vector2.Distance(a, b);
        for (var travelled = 0f; travelled < distance; travelled += speed * App.Clock.Delta)
        {
            t.Position = Vector2.Lerp(a, b, travelled / distance);
            yield return Wait.NextFrame;
        }
        t.Position = b;
        callback?.Invoke(t);
    }

    /// <summary>Like <see cref="MoveFromTo"/>, but each step starts from wherever the node has been pushed since.</summary>
    public static IEnumerator<Wait> MoveFollowTarget(
        Node t,
        Vector2 a,
        Vector2 b,
        float speed,
        Action<Node>? callback = null
    )
    {
        t.Position = a;
        while (Vector2.Distance(t.Position, b) > speed * App.Clock.Delta)
        {
            t.Position += Vector2.Normalize(b - t.Position) * speed * App.Clock.Delta;
            yield return Wait.NextFrame;
        }
        t.Position = b;
        callback?.Invoke(t);
    }
}
