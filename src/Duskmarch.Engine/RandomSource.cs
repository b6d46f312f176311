namespace Duskmarch.Engine;

/// <summary>The game's dice. The same seed gives the same run.</summary>
public sealed class RandomSource(Random generator)
{
    /// <summary>From 0 up to 1.</summary>
    public float Value => generator.NextSingle();

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives the minimum.</summary>
    public int Int(int min, int max) => max <= min ? min : generator.Next(min, max);

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];
}
