using Duskmarch.Server.Accounts;

namespace Duskmarch.Server.Arena;

/// <summary>Finds an opponent of a nearby rating.</summary>
internal sealed class Matchmaker(Database database, LoginKeys keys)
{
    public const string BotName = "Sparring Bot";

    private const int NeighboursEachWay = 8;

    // Anyone this little further off than the nearest may be drawn too, so that searching again brings someone new.
    private const int RatingSlack = 100;

    public object Find(Form form)
    {
        var account = keys.Caller(form);
        return database.Read(db =>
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
