namespace Duskmarch.Game.Tests.Battle;

/// <summary>Fair dice, until a test says what they shall show.</summary>
public sealed class LoadedDice() : Random(1)
{
    /// <summary>The next whole-number draws, in order.</summary>
    public Queue<int> Coming { get; } = [];

    /// <summary>What every later whole-number draw gives, as nearly as its range allows.</summary>
    public int? Number { get; set; }

    /// <summary>What every draw between 0 and 1 gives.</summary>
    public float? Share { get; set; }

    public override int Next(int minValue, int maxValue) =>
        Coming.TryDequeue(out var next) ? next
        : Number is { } number ? Math.Clamp(number, minValue, maxValue - 1)
        : base.Next(minValue, maxValue);

    public override float NextSingle() => Share ?? base.NextSingle();
}
