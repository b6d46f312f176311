namespace Duskmarch.Server.Seasons;

/// <summary>The tournament or the arena: its running season, and what closing one means.</summary>
internal sealed class Competition(string name, TimeSpan seasonLength, Action<SqliteConnection, Season> close)
{
    private readonly long _length =
        seasonLength >= TimeSpan.FromSeconds(1)
            ? (long)seasonLength.TotalSeconds
            : throw new ArgumentException($"A season of the {name} must last at least a second.");

    private volatile Season _current = new(0, 0, long.MinValue);

    public Season Current => _current;

    public async ValueTask CatchUp(Database database, long now)
    {
        if (now >= _current.Ends)
            _current = await database.Write(db => Advance(db, now));
    }

    // The stored season decides, and changes in the same transaction as the rewards: that is what pays them only once.
    private Season Advance(SqliteConnection db, long now)
    {
        var stored = db.QuerySingleOrDefault<Season>(
            "SELECT number, starts, ends FROM seasons WHERE competition = @name",
            new { name }
        );
        if (now < stored?.Ends)
            return stored;
        if (stored is not null)
            close(db, stored);

        var next = stored?.SuccessorAt(now, _length) ?? new Season(1, now, now + _length);
        db.Execute(
            "REPLACE INTO seasons (competition, number, starts, ends) VALUES (@name, @Number, @Starts, @Ends)",
            new
            {
                name,
                next.Number,
                next.Starts,
                next.Ends,
            }
        );
        return next;
    }
}
