namespace Duskmarch.Server.Seasons;

/// <summary>A line of a board: whose it is, and what it is ranked by.</summary>
internal interface IRanked
{
    long Account { get; }

    long Points { get; }
}

/// <summary>
/// The head of a season's board, ready to send. Most replies carry it and few changes touch it, so it is read again only
/// after one that does.
/// </summary>
internal sealed class TopList<TRow>(
    Database database,
    Competition competition,
    Func<SqliteConnection, int, List<TRow>> leaders
)
    where TRow : IRanked
{
    private const int Size = 100;

    private readonly Lock _lock = new();
    private Snapshot? _snapshot;

    public ReadyJson Current
    {
        get
        {
            lock (_lock)
            {
                var season = competition.Current.Number;
                if (_snapshot?.Season != season)
                {
                    var rows = database.Read(db => leaders(db, Size));
                    _snapshot = new Snapshot(season, rows, new ReadyJson(rows));
                }
                return _snapshot.Json;
            }
        }
    }

    /// <summary>To be told of each change once it is stored.</summary>
    public void Notice(long account, long points)
    {
        lock (_lock)
        {
            if (
                _snapshot?.Rows is { } rows
                && (rows.Count < Size || points >= rows[^1].Points || rows.Exists(row => row.Account == account))
            )
                _snapshot = null;
        }
    }

    private sealed record Snapshot(long Season, List<TRow> Rows, ReadyJson Json);
}
