using Duskmarch.Server.Accounts;

namespace Duskmarch.Server.Arena;

/// <summary>
/// Finds an opponent of a nearby rating. Each match found gives the player one fight whose result may count, but never
/// sooner after the last than a fight takes: searching again, as the opponent card's Find next does, brings a new
/// opponent and no further fight.
/// </summary>
internal sealed class Matchmaker(Database database, LoginKeys keys, TimeProvider clock, ServerOptions options)
{
    public const string BotName = "Sparring Bot";

    /// <summary>
    /// The least time between two matches that each give a fight: the battle's ready count-down and one blow. The
    /// count-down holds both fighters through a first beat and the calls "Ready" and "Fight", 1 s each, and the 0.4 s
    /// fade of the second call; a blow needs a swing after that. Real matches are further apart still (the opponent
    /// card's 2 s wait and 4 s count, the loading cover), which leaves room for the network to bunch searches up.
    /// </summary>
    public static readonly TimeSpan ShortestFight = TimeSpan.FromSeconds(ReadyCountdownSeconds + BlowSeconds);

    private const double ReadyCountdownSeconds = 3.4;
    private const double BlowSeconds = 0.6;

    private const int NeighboursEachWay = 8;

    // Anyone this little further off than the nearest may be drawn too, so that searching again brings someone new.
    private const int RatingSlack = 100;

    public async Task<object?> Find(Form form)
    {
        var account = keys.Caller(form);
        var opponent = database.Read(db =>
        {
            var caller = Fighter.Of(db, account);
            var neighbours = Neighbours(db, caller);
            if (neighbours.Count == 0)
                return SparringBot(caller);

            var reach = neighbours.Min(Distance) + RatingSlack;
            neighbours.RemoveAll(other => Distance(other) > reach);
            return neighbours[Random.Shared.Next(neighbours.Count)];

            int Distance(Fighter other) => Math.Abs(other.Elo - caller.Elo);
        });
        if (options.MatchedFightsOnly)
            await GiveFight(account);
        return opponent;
    }

    /// <summary>Unless the last one came too lately, or after now by a clock that has since been set back.</summary>
    private Task GiveFight(long account)
    {
        var now = clock.Milliseconds();
        var since = now - (long)ShortestFight.TotalMilliseconds;
        return database.Write(db =>
            db.Execute(
                """
                UPDATE fighters SET unfought = unfought + 1, matched_at = @now
                WHERE account = @account AND (matched_at <= @since OR matched_at > @now)
                """,
                new
                {
                    account,
                    now,
                    since,
                }
            )
        );
    }

    private static List<Fighter> Neighbours(SqliteConnection db, Fighter caller) =>
        db.Query<Fighter>(
                $"""
                SELECT * FROM ({Fighter.Select} WHERE elo > @Elo ORDER BY elo LIMIT @NeighboursEachWay)
                UNION ALL
                SELECT * FROM ({Fighter.Select} WHERE elo <= @Elo AND account <> @Account
                               ORDER BY elo DESC, fought_at DESC LIMIT @NeighboursEachWay)
                """,
                new
                {
                    caller.Elo,
                    caller.Account,
                    NeighboursEachWay,
                }
            )
            .AsList();

    /// <summary>Belongs to no account. Having no damage or HP of its own, it fights as strong as the player.</summary>
    private static Fighter SparringBot(Fighter caller) =>
        new()
        {
            Name = BotName,
            Elo = caller.Elo,
            Level = caller.Level,
            Hero = Random.Shared.Next(Form.HeroCount),
        };
}
