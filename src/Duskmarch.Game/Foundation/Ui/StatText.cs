namespace Duskmarch.Game.Foundation.Ui;

/// <summary>
/// How a fighter's figures are written wherever they are shown, so that a panel and the fight agree on them: HP,
/// damage and power as the nearest whole number, a half going away from zero.
/// </summary>
public static class StatText
{
    public static string Whole(double value) => $"{Round(value):0}";

    /// <summary>
    /// The HP left out of the most, by the same rule, except that HP left never reads below 0, nor 0 while any is
    /// left: a fighter that still stands does not read as fallen.
    /// </summary>
    public static string Hp(float left, float most) => $"{(left > 0 ? Math.Max(1, Round(left)) : 0):0} / {Whole(most)}";

    private static double Round(double value) => Math.Round(value, MidpointRounding.AwayFromZero);
}
