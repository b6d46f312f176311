/*
 * Keeps one best run per account and serves the head of the board. Post stores the run, tells the
 * cached TopList and replies with the board; List replies from the same cache. Leaders fills that
 * cache and also gives Prizes the places to pay, so both rank by the same rule.
 */
using Duskmarch.Server.Accounts;
using Duskmarch.Server.Seasons;

namespace Duskmarch.Server.Scores;

/// <summary>The best survival scores of the running tournament season. Of two equal scores the earlier leads.</summary>
internal sealed class ScoreBoard(Database database, LoginKeys keys, TimeProvider clock, Competition tournament)
{
    private readonly TopList<ScoreRow> _top = new(database, tournament, Leaders);

    public static List<ScoreRow> Leaders(SqliteConnection db, int count)
    {
        // The account as last key settles even equal scores of the same millisecond, so repeated
        // reads agree. A score of 0 may be stored but is not listed.
        var rows = db.Query<ScoreRow>(
                """
                SELECT account, name AS UserName, score FROM scores JOIN accounts ON id = account
                WHERE score > 0 ORDER BY score DESC, posted_at, account LIMIT @count
                """,
                new { count }
            )
            .AsList();
        // Ranks follow position and are not shared: 900, 900, 700 become 1, 2, 3.
        for (var i = 0; i < rows.Count; i++)
            rows[i].Rank = i + 1;
        return rows;
    }

    /// <summary>Open to players without an account, who see it after a survival run; a stale key is still refused.</summary>
    public object List(Form form)
    {
        if (form.Optional("login_key") is not "")
            keys.Caller(form);
        return Board();
    }

    public async Task<object?> Post(Form form)
    {
        var run = new
        {
            account = keys.Caller(form),
            score = form.Number("score", 0),
            hero = form.Hero("hero"),
            skin = form.Skin("skin"),
            level = form.Level("level"),
            wave = form.Number("wave", 0),
            now = clock.Milliseconds(),
        };
        // With 500 stored, posting 400 or 500 changes nothing, so an equal run keeps its earlier
        // posted_at and its place. Posting 600 replaces the whole row, hero and wave included.
        await database.Write(db =>
            db.Execute(
                """
                INSERT INTO scores (account, score, hero, skin, level, wave, posted_at)
                VALUES (@account, @score, @hero, @skin, @level, @wave, @now)
                ON CONFLICT DO UPDATE
                SET score = @score, hero = @hero, skin = @skin, level = @level, wave = @wave, posted_at = @now
                WHERE @score > score
                """,
                run
            )
        );
        // Must follow the write: told earlier, the list could be read again with the old rows and
        // stay so. With 100 rows ending at 700, a 650 from an unlisted account keeps the cache and
        // a 700 drops it.
        _top.Notice(run.account, run.score);
        return Board();
    }

    private object Board() => new { leaderboard = _top.Current };
}
