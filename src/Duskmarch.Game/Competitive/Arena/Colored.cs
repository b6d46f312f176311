namespace Duskmarch.Game.Competitive.Arena;

/// <summary>The colour tags for what is the player's or good, and for what is the opponent's or bad.</summary>
internal static class Colored
{
    public static string Green(string text) => $"<color=#00ff00ff>{text}</color>";

    public static string Red(string text) => $"<color=#ff0000ff>{text}</color>";
}
