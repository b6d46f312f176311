namespace Duskmarch.Game.Foundation.Data;

/// <summary>The dice behind drops and gifts.</summary>
internal static class Rolls
{
    /// <summary>A whole number in a range that includes both ends.</summary>
    public static int Between(int first, int last) => App.Random.Int(first, last + 1);

    /// <summary>Which of three bands a roll falls in, given the widths of the first two.</summary>
    public static int Band(int roll, int first, int second) =>
        roll <= first ? 0
        : roll <= first + second ? 1
        : 2;
}
