using System.Globalization;

namespace Duskmarch.Game.Competitive.Arena;

/// <summary>Reads an arena player's record. It comes from another player's game, so no figure in it is trusted.</summary>
public static class FighterFacts
{
    /// <summary>The hero to field; the first, for one that this game does not know.</summary>
    public static HeroInfo Hero(this LeaderboardArenaInfo record) =>
        DataControl.Ins.FindHero((HeroType)(record.hero_arena + 1)) ?? DataControl.Ins.StarterHero;

    /// <summary>A damage or an HP; null for anything but a whole number.</summary>
    public static int? ReadStat(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>
    /// The HP or attack that an arena player fights with: the whole number that the server gave; with none, the player's
    /// own; and at 0 a share of the player's own, drawn once for each match.
    /// </summary>
    public static float Strength(string? text, float playersOwn, Func<float> shareAtZero) =>
        ReadStat(text) is not { } value ? playersOwn
        : value == 0 ? playersOwn * shareAtZero()
        : value;

    /// <summary>In percent. A player who has not fought has not lost.</summary>
    public static double WinRate(int wins, int matches) => matches <= 0 ? 100 : 100.0 * wins / matches;
}
