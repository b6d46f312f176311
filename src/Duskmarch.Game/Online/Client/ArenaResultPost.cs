namespace Duskmarch.Game.Online.Client;

/// <summary>
/// An arena result that the server has not confirmed yet, with the fields of its post.
/// <paramref name="Matches"/> is the count of fights that the server held for the player when the fight was decided,
/// or -1 when it was not known: a count beyond it tells that the post arrived although its reply did not.
/// </summary>
public sealed record ArenaResultPost(
    string Id,
    string User,
    int Matches,
    int EloMe,
    int Hero,
    int Skin,
    int Level,
    int Damage,
    int Hp,
    int Pet
)
{
    public (string, object)[] Fields =>
        [
            ("elo_me", EloMe),
            ("hero_arena", Hero),
            ("skin_arena", Skin),
            ("damage", Damage),
            ("hp", Hp),
            ("level", Level),
            ("pet", Pet),
        ];

    /// <summary>Whether the server's count of the player's fights shows that this one was counted.</summary>
    public bool IsCountedIn(int matches) => Matches >= 0 && matches > Matches;
}

/// <summary>
/// Arena results waiting for their post. Each is kept with the fight's other records, in the same deed, and forgotten
/// once the server has it, so that a stop after the deciding blow neither loses the result nor posts it twice.
/// </summary>
public static class ArenaResultPosts
{
    private const string Key = "ArenaResultsToPost";

    public static List<ArenaResultPost> Waiting =>
        ForeignJson.TryRead<List<ArenaResultPost>>(App.Settings.GetString(Key)) ?? [];

    public static void Add(ArenaResultPost post) => Store([.. Waiting, post]);

    public static void Remove(string id)
    {
        var waiting = Waiting;
        if (waiting.RemoveAll(post => post.Id == id) > 0)
            Store(waiting);
    }

    private static void Store(List<ArenaResultPost> waiting)
    {
        if (waiting.Count == 0)
            App.Settings.Delete(Key);
        else
            App.Settings.SetString(Key, JsonRecords.Write(waiting));
    }
}
