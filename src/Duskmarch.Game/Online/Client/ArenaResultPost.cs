namespace Duskmarch.Game.Online.Client;

/// <summary>
/// An arena result that the server has not acknowledged yet, with the fields of its post. Its <paramref name="Id"/>
/// travels with the post, so that the server counts it once however often it is posted.
/// </summary>
/// <param name="Matches">
/// Only in results kept before posts carried their id: the count of fights that the server held for the player when the
/// fight was decided, or -1 when it was not known. The server never saw those ids, so the count is all that can tell
/// whether such a post arrived although its reply did not. Newer results hold -1.
/// </param>
/// <param name="IsPenalty">A fight abandoned by closing the game, posted without the hero's profile.</param>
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
    int Pet,
    bool IsPenalty = false
)
{
    public const int NoCount = -1;

    /// <summary>The fields of its post. A method, so that they are never stored beside the record's own.</summary>
    public (string Name, object Value)[] Fields() =>
        IsPenalty
            ? [("elo_me", EloMe), ("result_id", Id)]
            : [.. ProfileFields(EloMe, Hero, Skin, Level, Damage, Hp, Pet), ("result_id", Id)];

    /// <summary>A change of rating with the hero that other players will meet from now on, as the server reads it.</summary>
    public static (string, object)[] ProfileFields(
        int eloMe,
        int hero,
        int skin,
        int level,
        int damage,
        int hp,
        int pet
    ) =>
        [
            ("elo_me", eloMe),
            ("hero_arena", hero),
            ("skin_arena", skin),
            ("damage", damage),
            ("hp", hp),
            ("level", level),
            ("pet", pet),
        ];

    /// <summary>Whether the result was kept before posts carried their id, with a count to judge it by.</summary>
    public bool IsJudgedByCount => Matches > NoCount;

    public static string NewId() => $"{Guid.NewGuid():N}";

    public static ArenaResultPost Penalty(string user, int change) =>
        new(NewId(), user, NoCount, change, 0, 0, 0, 0, 0, 0, IsPenalty: true);

    /// <summary>
    /// Whether a reply refuses this result for good: a refusal that names one of its own fields meets the same fields
    /// again however often they are posted. A refusal of the request as a whole, as of the application, its key or an
    /// unreadable form, names none, and the result is worth posting again.
    /// </summary>
    public bool IsRefusedForItself(int status, string field) =>
        status == ServerStatus.Refused && field.Length > 0 && Array.Exists(Fields(), own => own.Name == field);
}

/// <summary>
/// Arena results waiting for the server's acknowledgement, oldest first. Each is kept with the fight's other records, in
/// the same deed, and forgotten only once the server has acknowledged its id or refused one of its fields, so that
/// neither a stop after the deciding blow nor a failed post loses it, and no repeat counts it twice.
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

    /// <summary>
    /// Forgets a player's results judged by count that the server's count of their fights shows, and has the others
    /// judged by their id alone. Each result adds one fight to the count that it was kept with, or to the count that the
    /// results before it reach, whichever is more: two kept with the same count, as offline, need two more fights to
    /// be shown. A count tells how many arrived, not which; the oldest were posted first.
    /// </summary>
    public static void JudgeByCount(string user, int matches)
    {
        var reached = ArenaResultPost.NoCount;
        List<ArenaResultPost> kept = [];
        foreach (var post in Waiting)
        {
            if (post.User != user)
            {
                kept.Add(post);
                continue;
            }
            if (post.IsJudgedByCount)
            {
                reached = Math.Max(reached, post.Matches) + 1;
                if (matches >= reached)
                    continue;
            }
            kept.Add(post with { Matches = ArenaResultPost.NoCount });
        }
        Store(kept);
    }

    private static void Store(List<ArenaResultPost> waiting)
    {
        if (waiting.Count == 0)
            App.Settings.Delete(Key);
        else
            App.Settings.SetString(Key, JsonRecords.Write(waiting));
    }
}
