using Duskmarch.Server.Accounts;
using Duskmarch.Server.Seasons;

namespace Duskmarch.Server.Arena;

/// <summary>Ratings, and the board of those who have fought in the running season.</summary>
internal sealed class ArenaBoard(
    Database database,
    LoginKeys keys,
    TimeProvider clock,
    Competition arena,
    ServerOptions options
)
{
    private const int PetCount = 3;
    private const int WorstLoss = -50;

    // A revenge on a far stronger opponent with the top tier's bonus comes to less than this.
    private const int BestWin = 50;

    // The game's ids are 32 hexadecimal digits; a little more leaves room for another client's.
    private const int LongestId = 64;

    private readonly TopList<Fighter> _top = new(database, arena, Leaders);

    public static List<Fighter> Leaders(SqliteConnection db, int count) =>
        db.Query<Fighter>(
                $"{Fighter.Select} WHERE placed ORDER BY elo DESC, fought_at, account LIMIT @count",
                new { count }
            )
            .AsList();

    public object List(Form form)
    {
        var account = keys.Caller(form);
        return BoardFor(database.Read(db => Fighter.Of(db, account)));
    }

    /// <summary>
    /// Records one fight. An abandoned one comes without a profile, and leaves the stored one as it is. A result that
    /// carries an id is counted once: posted again, because its reply was lost, it changes nothing and succeeds. A
    /// result counts only for a fight that a match gave (see <see cref="Matchmaker"/>); one that comes when every fight
    /// has been counted is held back as a refusal of the request, with nothing changed, so that the game posts it again
    /// after its next match.
    /// </summary>
    public async Task<object?> Post(Form form)
    {
        var account = keys.Caller(form);
        var change = form.Number("elo_me", WorstLoss, BestWin);
        if (change == 0)
            throw Refusal.BadField("elo_me");
        var profile = form.Has("hero_arena") ? ReadProfile(form, account) : null;
        var id = form.Optional("result_id", LongestId);

        var own = await database.Write(db =>
        {
            if (id.Length > 0 && IsCounted(db, account, id))
                return Fighter.Of(db, account);
            if (options.MatchedFightsOnly && !TakeFight(db, account))
                return null;
            if (id.Length > 0)
                Keep(db, account, id);
            Count(db, account, change, profile);
            return Fighter.Of(db, account);
        });
        if (own is null)
            throw new Refusal(Status.Refused, "Every fight matched has been counted");
        _top.Notice(account, own.Elo);
        return BoardFor(own);
    }

    private static bool IsCounted(SqliteConnection db, long account, string id) =>
        db.ExecuteScalar<bool>(
            "SELECT EXISTS (SELECT 1 FROM arena_results WHERE account = @account AND id = @id)",
            new { account, id }
        );

    private static bool TakeFight(SqliteConnection db, long account) =>
        db.Execute(
            "UPDATE fighters SET unfought = unfought - 1 WHERE account = @account AND unfought > 0",
            new { account }
        ) > 0;

    // In the transaction of the change, so that the id and the rating are stored together or not at all.
    private void Keep(SqliteConnection db, long account, string id) =>
        db.Execute(
            "INSERT INTO arena_results (account, id, came_at) VALUES (@account, @id, @now)",
            new
            {
                account,
                id,
                now = clock.GetUtcNow().ToUnixTimeSeconds(),
            }
        );

    private void Count(SqliteConnection db, long account, int change, object? profile)
    {
        db.Execute(
            """
            UPDATE fighters
            SET elo = max(0, elo + @change), matches = matches + 1, wins = wins + (@change > 0),
                placed = TRUE, fought_at = @now
            WHERE account = @account
            """,
            new
            {
                account,
                change,
                now = clock.Milliseconds(),
            }
        );
        if (profile is not null)
            SaveProfile(db, profile);
    }

    private static object ReadProfile(Form form, long account) =>
        new
        {
            account,
            hero = form.Hero("hero_arena"),
            skin = form.Skin("skin_arena"),
            damage = $"{form.Number("damage", 0)}",
            hp = $"{form.Number("hp", 0)}",
            level = form.Level("level"),
            pet = form.Number("pet", 0, PetCount),
        };

    private static void SaveProfile(SqliteConnection db, object profile) =>
        db.Execute(
            """
            UPDATE fighters SET hero = @hero, skin = @skin, damage = @damage, hp = @hp, level = @level, pet = @pet
            WHERE account = @account
            """,
            profile
        );

    private object BoardFor(Fighter own) => new { leaderboardarena = _top.Current, user_info = own };
}
