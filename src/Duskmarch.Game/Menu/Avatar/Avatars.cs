namespace Duskmarch.Game.Menu.Avatar;

/// <summary>The pictures that a player can go by.</summary>
public static class Avatars
{
    /// <summary>The social network's picture of the player, in the data folder.</summary>
    public const string SocialFile = "avatarFb";

    // The art sets whose portraits are offered. The choice is saved as a position, so only ever append.
    private static readonly string[] Sitters =
    [
        "Heroes/Hero1",
        "Heroes/Hero2",
        "Heroes/Hero3",
        "Heroes/Hero4",
        "Heroes/Hero5",
        "Enemies/Enemy9",
        "Pets/Pet1",
        "Pets/Pet2",
        "Pets/Pet3",
        "Enemies/Enemy1",
        "Enemies/Enemy2",
        "Enemies/Enemy14",
        "Enemies/Enemy5",
        "Enemies/Enemy6",
        "Enemies/Enemy15",
        "Bosses/Boss1",
        "Bosses/Boss2",
        "Bosses/Boss3",
    ];

    public static IReadOnlyList<Picture> BuiltIn => [.. Sitters.Select(PortraitOf)];

    /// <summary>The chosen picture. A position past the built-in ones means the social picture.</summary>
    public static Picture Current =>
        Sitters.ElementAtOrDefault(CanvasUIAvatar.IndexAvatar) is { } sitter
            ? PortraitOf(sitter)
            : (ServerManager.Instance.IsLoginFb ? MyUtils.LoadTexture2D(SocialFile) : null) ?? PortraitOf(Sitters[0]);

    private static Picture PortraitOf(string set) => App.Art[$"{set}/portrait"];
}
