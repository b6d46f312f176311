/*
 * Keeps the winner of each finished season and lets players like them. Enter copies a score row
 * into the winners table, List reads the newest seasons with names and like counts, and Like adds
 * a row and answers with the fresh list.
 */
using Duskmarch.Server.Accounts;
using Duskmarch.Server.Seasons;

namespace Duskmarch.Server.Hall;

/// <summary>The winners of the latest tournament seasons, newest first, and their likes.</summary>
internal sealed class HallOfFame(Database database, LoginKeys keys, TimeProvider clock)
{
    private const int Size = 20;

    /// <summary>
    /// Hero, skin and score are copied as they stand, so later changes to the scores leave the hall
    /// alone. An account without a score row adds nothing.
    /// </summary>
    public static void Enter(SqliteConnection db, Season season, long account) =>
        db.Execute(
            """
            INSERT INTO winners (season, starts, ends, account, hero, skin, score)
            SELECT @Number, @Starts, @Ends, account, hero, skin, score FROM scores WHERE account = @account
            """,
            new
            {
                season.Number,
                season.Starts,
                season.Ends,
                account,
            }
        );

    /// <summary>
    /// Likes belong to the account, not the season: a player who won twice shows the same total on
    /// both rows.
    /// </summary>
    public object List() =>
        database.Read(db =>
            db.Query<Winner>(
                """
                SELECT season, starts, ends, account, name AS Username, hero, skin, score,
                       (SELECT count(*) FROM likes WHERE winner = account) AS Likes
                FROM winners JOIN accounts ON id = account ORDER BY season DESC LIMIT @Size
                """,
                new { Size }
            )
        );

    /// <summary>Here "user_id" names the winner, and the liker is known by the key alone. A day's second like adds nothing.</summary>
    public async Task<object?> Like(Form form)
    {
        // Whole days by integer division: second 86,399 falls in day 0 and 86,400 in day 1.
        var like = new
        {
            liker = keys.Holder(form),
            winner = form.Number("user_id", 1),
            day = clock.Seconds() / TimeSpan.SecondsPerDay,
        };
        if (form.Text("rate") != "1")
            throw Refusal.BadField("rate");

        await database.Write(db =>
        {
            // Any past winner qualifies, even one too old for the list.
            if (!db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM winners WHERE account = @winner)", like))
                throw new Refusal(Status.NotFound, "No such winner");
            db.Execute("INSERT OR IGNORE INTO likes (winner, liker, day) VALUES (@winner, @liker, @day)", like);
        });
        return List();
    }
}
