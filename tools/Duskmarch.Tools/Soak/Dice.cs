/*
 * Adds an even random pick from a list, which must not be empty.
 */
namespace Duskmarch.Tools.Soak;

internal static class Dice
{
    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
